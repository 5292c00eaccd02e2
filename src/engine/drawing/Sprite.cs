using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using static System.FormattableString;

namespace Vellmarch.Engine;

/// <summary>A vector drawing: a symbol of an SVG sheet under "Art/", in one palette. Safe on any thread.</summary>
public sealed class Sprite : Picture
{
    /// <summary>A white square. Devices draw it as flat colour, with no soft edge at any size.</summary>
    public static readonly Sprite White = new(
        "white",
        new Rect(-50, -50, 100, 100),
        _ => """<rect x="-50" y="-50" width="100" height="100" fill="#fff"/>"""
    );

    /// <summary>Stands for a sprite that was asked for and is not there. It draws nothing.</summary>
    public static readonly Sprite Missing = new("missing", White.Bounds, _ => "");

    private readonly Func<Palette, string> markup;
    private readonly IReadOnlySet<string>? roles;
    private readonly ConcurrentDictionary<string, Sprite> variants;

    /// <param name="markup">Gives standard SVG elements (y down, pivot at the origin) for a palette.</param>
    /// <param name="roles">The names that the drawing paints with, if known.</param>
    public Sprite(
        string key,
        Rect bounds,
        Func<Palette, string> markup,
        Edges slice = default,
        IReadOnlySet<string>? roles = null
    )
        : base(bounds)
    {
        (Key, Slice, this.markup, this.roles) = (key, slice, markup, roles);
        variants = new() { [""] = this };
        Made?.Invoke(this);
    }

    private Sprite(Sprite source, Palette palette)
        : base(source.Bounds)
    {
        (Key, Slice, markup, roles, variants) = (
            source.Key,
            source.Slice,
            source.markup,
            source.roles,
            source.variants
        );
        Palette = palette;
        Made?.Invoke(this);
    }

    /// <summary>Raised, on any thread, for each new sprite, so that a device can prepare it before it is drawn.</summary>
    public static event Action<Sprite>? Made;

    /// <summary>"sheet/id", such as "icons/currencies/coin".</summary>
    public string Key { get; }

    public Palette Palette { get; } = Palette.None;

    /// <summary>The drawing as SVG elements, whose ids clash with no other markup, so that it can be composed.</summary>
    public string Markup => markup(Palette);

    /// <summary>The drawing as a standard SVG document of <see cref="Picture.Size"/>.</summary>
    public string Svg =>
        Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" width="{Size.X}" height="{Size.Y}" """)
        + Invariant($"""viewBox="{Bounds.Left} {0 - Bounds.Top} {Size.X} {Size.Y}">{Markup}</svg>""");

    /// <summary>The sprite of a key. A miss is logged and gives <see cref="Missing"/>.</summary>
    public static Sprite Get(string key)
    {
        if (TryGet(key, out Sprite? sprite))
            return sprite;
        Log.Error($"Sprite {key} not found");
        return Missing;
    }

    public static bool TryGet(string key, [NotNullWhen(true)] out Sprite? sprite)
    {
        int split = key.LastIndexOf('/');
        sprite = split > 0 ? SpriteSheet.Find(key[..split])?[key[(split + 1)..]] : null;
        return sprite != null;
    }

    /// <summary>The same drawing recoloured; equal palettes give the same object.</summary>
    public Sprite With(Palette palette)
    {
        Palette merged = palette.Over(Palette);
        if (roles != null)
            merged = merged.Only(roles);
        return variants.GetOrAdd(merged.ToString(), _ => new Sprite(this, merged));
    }

    /// <inheritdoc cref="With(Engine.Palette)"/>
    public Sprite With(string palette) => With(Palette.Parse(palette));

    public override string ToString() => $"{Key} {Palette}".TrimEnd();
}
