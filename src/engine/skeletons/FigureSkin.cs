namespace Vellmarch.Engine;

/// <summary>What each slot of a figure wears. The sheets are read at the first draw: a run with no window never does.</summary>
internal sealed class FigureSkin(string?[] keys, Palette palette)
{
    private Sprite?[]? sprites;

    public Sprite?[] Sprites => sprites ??= Resolve();

    private Sprite?[] Resolve() => Array.ConvertAll(keys, key => key == null ? null : Sprite.Get(key).With(palette));
}
