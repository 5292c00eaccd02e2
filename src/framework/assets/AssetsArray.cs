/*
 * Backs the inherited look-ups by name and index with an array that can be swapped; a null array
 * reads as empty.
 */
namespace Utilities;

/// <summary>A fixed array of assets.</summary>
public class AssetsArray<T>(T?[]? source = null, T? defaultAsset = null) : AssetsLookup<T>(defaultAsset)
    where T : class
{
    public T?[]? source = source;

    protected override IReadOnlyList<T?> Items => source ?? [];

    public AssetsArray<T> Init(T?[] assets, T? fallback)
    {
        (source, defaultAsset) = (assets, fallback);
        return this;
    }
}
