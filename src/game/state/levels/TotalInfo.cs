namespace Vellmarch;

/// <summary>The level file that counts the campaign's maps and the discovery missions.</summary>
public sealed class TotalInfo : ICheckedRecord
{
    public int countMap;
    public int countDiscovery;

    public string? Fault() =>
        RecordRules.First(
            RecordRules.InRange(nameof(countMap), countMap, 1),
            RecordRules.InRange(nameof(countDiscovery), countDiscovery, 0)
        );
}
