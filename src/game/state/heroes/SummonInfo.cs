namespace Vellmarch;

/// <summary>A row of a summon pool: a hero's weight, and what the weight gains with each unlucky summon.</summary>
public sealed class SummonInfo
{
    public int id;
    public float dropRate;
    public float dropChange;
    public float dropMax;
}
