namespace Vellmarch;

/// <summary>A row of Data/HeroStarUpStat: the bonus percent at each star of one rank.</summary>
public sealed class HeroStarUpStat
{
    public int rank;
    public float[] valueUps = [];
}
