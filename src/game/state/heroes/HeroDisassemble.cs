namespace Vellmarch;

/// <summary>A row of Data/HeroDisassemble: what a hero of one rank and star gives back.</summary>
public sealed class HeroDisassemble
{
    public int rank;
    public int star;
    public int elementDust;
    public int coin;

    // Percents of what the hero's levels cost.
    public int payBackCoin;
    public int payBackExpHero;
}
