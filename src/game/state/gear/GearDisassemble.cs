namespace Vellmarch;

/// <summary>A row of Data/GearDisassemble: what gear of one rank and star gives back.</summary>
public sealed class GearDisassemble
{
    public int rank;
    public int star;
    public int material;
    public int coin;
}
