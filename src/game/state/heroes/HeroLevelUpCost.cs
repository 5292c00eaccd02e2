namespace Vellmarch;

/// <summary>A row of Data/HeroLevelUpCost: the coin and hero experience that reaching a level costs.</summary>
public sealed class HeroLevelUpCost
{
    public int level;
    public int gold;
    public int exp;
}
