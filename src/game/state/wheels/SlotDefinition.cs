namespace Vellmarch;

/// <summary>A row of a wheel's slot table: which prizes the slot takes and how likely it is.</summary>
public sealed class SlotDefinition
{
    public int slot;
    public int rank;

    /// <summary>Limits the slot to prizes of this group; 0 takes any of its rank.</summary>
    public int group;
    public float dropRate;
    public float dropChange;

    /// <summary>Where the weight stops: a ceiling when it grows, a floor when it shrinks.</summary>
    public float dropMax;

    /// <summary>The slot's weight after so many draws since the wheel was refreshed.</summary>
    public float GetWeight(int draws)
    {
        float weight = dropRate + dropChange * draws;
        return dropChange < 0 ? Math.Max(weight, dropMax) : Math.Min(weight, dropMax);
    }
}
