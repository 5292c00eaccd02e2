namespace Vellmarch.UI;

/// <summary>One way to sort gear, which remembers its direction.</summary>
public sealed class GearOrder(Func<GearData, int> key, bool isAscending = false)
{
    public bool IsAscending { get; set; } = isAscending;

    /// <summary>An exchange sort: players know the order in which it leaves equal pieces, which no library sort has.</summary>
    public GearData[] Sort(IEnumerable<GearData> gear)
    {
        GearData[] sorted = [.. gear];
        int[] keys = [.. sorted.Select(piece => IsAscending ? key(piece) : -key(piece))];
        for (int p = 0; p < sorted.Length; p++)
        {
            for (int q = p + 1; q < sorted.Length; q++)
            {
                if (keys[q] < keys[p])
                    (keys[p], keys[q], sorted[p], sorted[q]) = (keys[q], keys[p], sorted[q], sorted[p]);
            }
        }
        return sorted;
    }
}
