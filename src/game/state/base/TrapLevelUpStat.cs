namespace Vellmarch;

/// <summary>A row of Data/TrapLevelUpStat: what a trap gains per level, and the price of its first level-up.</summary>
public sealed class TrapLevelUpStat
{
    public int id;
    public float hp;
    public float damage;
    public float duration;
    public float hpRegen;
    public int levelUpCoin;
    public int levelUpGem;
}
