namespace Vellmarch;

/// <summary>Replacement multipliers for one mission; each counts only when above 0.</summary>
public sealed class LevelConfigObject
{
    public int levelToChange;
    public float hpx;
    public float damx;

    public override string ToString() => $"{levelToChange}_{hpx}_{damx}";
}
