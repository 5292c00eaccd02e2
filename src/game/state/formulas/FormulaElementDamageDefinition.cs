namespace Vellmarch;

/// <summary>A row of Data/FormulaElementDamage: the percent of its damage that one element deals to each.</summary>
public sealed class FormulaElementDamageDefinition
{
    public int element;
    public float electric;
    public float metalic;
    public float nitrogen;
    public float lava;
}
