namespace Utilities;

/// <summary>A growable list of assets.</summary>
public class AssetsList<T>(List<T?>? source = null, T? defaultAsset = null) : AssetsLookup<T>(defaultAsset)
    where T : class
{
    public List<T?> source = source ?? [];

    /// <summary>A hint for a tool that lists the assets: show a preview of each.</summary>
    public virtual bool showBox => false;

    /// <summary>A hint for a tool that lists the assets: allow no edits.</summary>
    public virtual bool @readonly => false;

    protected override IReadOnlyList<T?> Items => source;

    public AssetsList<T> Init(List<T?> assets, T? fallback)
    {
        (source, defaultAsset) = (assets, fallback);
        return this;
    }
}
