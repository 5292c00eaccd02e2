namespace Utilities;

/// <summary>A list of sprites, each named by its id in its sheet.</summary>
public class SpritesList(List<Sprite?>? source = null, Sprite? defaultAsset = null)
    : AssetsList<Sprite>(source, defaultAsset)
{
    public override bool showBox => true;
}
