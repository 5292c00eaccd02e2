namespace Utilities;

/// <summary>One entry of a save slot. Entries order by the numbers of their dotted keys, so 3.10 follows 3.9.</summary>
public sealed class KeyValue(string key, string value) : IComparable<KeyValue>
{
    public string k = key;
    public string v = value;

    public int CompareTo(KeyValue? other) =>
        other is null ? 1 : Ids().Zip(other.Ids(), (a, b) => a.CompareTo(b)).FirstOrDefault(order => order != 0);

    private IEnumerable<int> Ids() => k.Split('.').Select(part => int.TryParse(part, out int id) ? id : 0);
}
