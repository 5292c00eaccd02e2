namespace Vellmarch;

/// <summary>A row of Data/GearStarUpCost: the price of reaching a star with gear of one rank.</summary>
public sealed class GearStarUpCost
{
    public int rank;
    public int star;
    public int material;
    public int coin;
}
