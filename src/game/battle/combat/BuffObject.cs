namespace Vellmarch.Battle;

/// <summary>The booster's bonus for all heroes and cannons, as fractions.</summary>
public sealed class BuffObject
{
    /// <summary>0.5 is half as much damage again.</summary>
    public float DamAddPercent;

    /// <summary>0.5 halves the time between attacks.</summary>
    public float ASAddPercent;
}
