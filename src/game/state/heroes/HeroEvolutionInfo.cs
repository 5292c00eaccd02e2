namespace Vellmarch;

/// <summary>A row of Data/HeroEvolution: the five heroes and the coin that make a better one.</summary>
public sealed class HeroEvolutionInfo
{
    /// <summary>The kind that results.</summary>
    public int heroId;

    /// <summary>The kind that evolves, keeping its level, stars and gear.</summary>
    public int idMaterial_1;
    public int idMaterial_2;
    public int idMaterial_3;
    public int rankMaterial_4;
    public int rankMaterial_5;
    public int coinCost;
}
