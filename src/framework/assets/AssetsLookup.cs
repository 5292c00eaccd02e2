namespace Utilities;

/// <summary>Assets found by name or position. A miss is logged and gives the default asset.</summary>
public abstract class AssetsLookup<T>(T? defaultAsset)
    where T : class
{
    public T? defaultAsset = defaultAsset;

    protected abstract IReadOnlyList<T?> Items { get; }

    /// <summary>The first asset of that name, in any letter case.</summary>
    public T? GetAsset(string? name) =>
        Find(name, StringComparison.OrdinalIgnoreCase) is >= 0 and var index ? Items[index] : defaultAsset;

    public T? GetAsset(int index)
    {
        if (index >= 0 && index < Items.Count)
            return Items[index];
        Log.Error($"Index {index} {typeof(T).Name} is invalid!");
        return defaultAsset;
    }

    /// <summary>The position of the first asset of exactly that name, or -1.</summary>
    public int GetAssetIndex(string? name) => Find(name, StringComparison.Ordinal);

    private static string? NameOf(T? asset) =>
        asset switch
        {
            Sprite sprite => sprite.Key[(sprite.Key.LastIndexOf('/') + 1)..],
            Node node => node.Name,
            Component component => component.Node.Name,
            _ => asset?.ToString(),
        };

    private int Find(string? name, StringComparison comparison)
    {
        for (int i = 0; i < Items.Count; i++)
            if (NameOf(Items[i])?.Equals(name, comparison) == true)
                return i;
        Log.Error($"Not found {typeof(T).Name} with name {name}");
        return -1;
    }
}
