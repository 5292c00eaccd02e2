namespace Vellmarch;

/// <summary>The level file that counts the campaign's maps and the discovery missions.</summary>
public sealed class TotalInfo
{
    public int countMap;
    public int countDiscovery;
}
