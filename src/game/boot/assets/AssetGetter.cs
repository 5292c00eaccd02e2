namespace Vellmarch;

/// <summary>One list of the asset registry. An asset is loaded when first asked for; a miss is logged and gives null.</summary>
public sealed class AssetGetter<T>(IEnumerable<string> names, Func<string, T?> load)
    where T : class
{
    private readonly string[] names = [.. names];
    private readonly Dictionary<int, T?> loaded = [];

    public int Count => names.Length;

    /// <param name="pIndex">The position in the list: the id less one.</param>
    public T? GetAsset(int pIndex)
    {
        if (pIndex >= 0 && pIndex < Count)
            return loaded.TryGetValue(pIndex, out T? asset) ? asset : loaded[pIndex] = load(names[pIndex]);
        Log.Error($"Index {pIndex} {typeof(T).Name} is invalid!");
        return null;
    }

    /// <summary>Ignores case, unlike <see cref="GetAssetIndex"/>.</summary>
    public T? GetAsset(string? pName) =>
        Find(pName, StringComparison.OrdinalIgnoreCase) is >= 0 and int index ? GetAsset(index) : null;

    /// <summary>The position of the asset of exactly this name, or -1.</summary>
    public int GetAssetIndex(string? pName) => Find(pName, StringComparison.Ordinal);

    /// <summary>Loads every asset side by side, so the loader must be safe on any thread.</summary>
    public void LoadAll()
    {
        var assets = new T?[Count];
        Parallel.For(0, Count, index => assets[index] = loaded.ContainsKey(index) ? null : load(names[index]));
        for (int index = 0; index < Count; index++)
            loaded.TryAdd(index, assets[index]);
    }

    private int Find(string? name, StringComparison comparison)
    {
        for (int index = 0; index < Count; index++)
        {
            if (names[index].Equals(name, comparison))
                return index;
        }
        Log.Error($"Not found {typeof(T).Name} with name {name}");
        return -1;
    }
}
