namespace Vellmarch;

/// <summary>A row of Data/HeroStarUpCost: the element dust that reaching a star costs.</summary>
public sealed class HeroStarUpCost
{
    public int star;
    public int elementDust;
}
