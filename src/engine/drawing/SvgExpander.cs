/*
 * Rewrites a symbol by walking it recursively. Convert copies each element under the Style
 * inherited so far, hands a use to Inline and a painted shape to Painted, and passes attribute
 * values through Resolve. References found there go to Define, which converts the target on demand
 * into the shared defs element under a fresh id. The defs and the table of defined names belong to
 * one result, so an instance serves a single Expand call.
 */
using System.Globalization;
using System.Xml.Linq;
using static System.FormattableString;

namespace Vellmarch.Engine;

/// <summary>
/// Turns one symbol of a sheet into self-contained standard SVG: it inlines <c>use</c>, resolves named colours and
/// draws every <c>paint</c>ed shape in the house style. docs/ART.md describes the dialect.
/// </summary>
internal sealed class SvgExpander(SpriteSheet sheet, string key)
{
    private const float DefaultDepth = 9;
    private const float DefaultLine = 6;
    private const int MaxNesting = 32;

    private static readonly HashSet<string> shapes = ["path", "rect", "circle", "ellipse", "polygon", "polyline"];
    private static readonly HashSet<string> dialect = ["id", "paint", "depth", "line", "rim", "palette", "slice"];
    private static readonly HashSet<string> wholeShape = ["transform", "opacity", "clip-path", "mask", "filter"];
    private static readonly HashSet<string> definitions =
    [
        "defs",
        "symbol",
        "clipPath",
        "mask",
        "filter",
        "pattern",
        "linearGradient",
        "radialGradient",
    ];
    /// <summary>
    /// Shared by all expanders and raised atomically, so ids stay distinct when several sprites'
    /// markup ends up in one document.
    /// </summary>
    private static int lastId;

    private readonly XElement defs = new("defs");
    /// <summary>
    /// The palette is part of the key because a gradient with named colours needs a separate copy
    /// for each palette.
    /// </summary>
    private readonly Dictionary<(string Id, string Palette), string> defined = [];

    /// <summary>What an element inherits from those around it.</summary>
    private readonly record struct Style(
        Palette Palette,
        string? Paint,
        float Depth,
        float Line,
        bool Rim,
        int Nesting
    );

    public string Expand(XElement symbol, Palette palette)
    {
        // The arguments are evaluated before the group is built, so Convert has filled defs by the
        // time it is added.
        var root = new XElement("g", defs, Convert(symbol, Plain(palette)));
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static Style Plain(Palette palette) => new(palette, null, DefaultDepth, DefaultLine, true, 0);

    private static string NewId() => $"i{Interlocked.Increment(ref lastId)}";

    private static float? Number(XElement element, string name) =>
        element.Attribute(name) is { } text ? float.Parse(text.Value, CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// A symbol's own palette lies beneath the surrounding one, so it acts as a set of defaults; on
    /// other elements it remaps the surrounding palette. A fill without a paint cancels the
    /// inherited paint. Nesting grows with every element level, groups included, not just with each
    /// use.
    /// </summary>
    private static Style Inherit(XElement element, Style style)
    {
        Palette own = Palette.Parse((string?)element.Attribute("palette"));
        return new Style(
            element.Name.LocalName == "symbol" ? style.Palette.Over(own) : style.Palette.Remap(own),
            (string?)element.Attribute("paint") ?? (element.Attribute("fill") == null ? style.Paint : null),
            Number(element, "depth") ?? style.Depth,
            Number(element, "line") ?? style.Line,
            Number(element, "rim") is { } rim ? rim != 0 : style.Rim,
            style.Nesting + 1
        );
    }

    private XElement Convert(XElement source, Style outer)
    {
        Style style = Inherit(source, outer);
        string name = source.Name.LocalName;
        if (name == "use")
            return Inline(source, style);

        // Only local names are kept, so the result carries no namespaces or prefixes; Sprite.Svg
        // supplies the namespace.
        var result = new XElement(name == "symbol" ? "g" : name, Attributes(source, style.Palette));
        if (name == "symbol")
            result.SetAttributeValue("viewBox", null);
        // Definitions are left out here and reach the output through Define, when something refers
        // to them.
        foreach (XElement child in source.Elements().Where(child => !definitions.Contains(child.Name.LocalName)))
            result.Add(Convert(child, style));
        // Paint on a group draws nothing by itself; it is passed down until it meets a shape.
        return style.Paint != null && shapes.Contains(name) ? Painted(result, style) : result;
    }

    private IEnumerable<XAttribute> Attributes(XElement source, Palette palette) =>
        source
            .Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration && !dialect.Contains(attribute.Name.LocalName))
            .Select(attribute => new XAttribute(attribute.Name.LocalName, Resolve(attribute, palette)));

    // A used symbol keeps its own origin and size, like a group.
    private XElement Inline(XElement use, Style style)
    {
        string id = use.Attributes().FirstOrDefault(a => a.Name.LocalName == "href")?.Value.TrimStart('#') ?? "";
        // This limit ends self-reference. A symbol whose direct child uses it again alternates
        // symbol and use, with uses at levels 2, 4 and so on, and stops at 34.
        if (style.Nesting > MaxNesting || sheet.Element(id) is not { } target)
        {
            Log.Error($"Sprite {key} uses '{id}', which is absent or contains itself");
            return new XElement("g");
        }
        // These attributes must go before Attributes runs below: resolving the href would define
        // the target a second time, and the position is already in the transform.
        var bare = new XElement(use);
        bare.Attributes().Where(a => a.Name.LocalName is "href" or "x" or "y" or "width" or "height").Remove();
        // Passing the style of the use lets its paint, palette and depth reach the target.
        XElement inner = Convert(target, style);
        string offset = Invariant($"translate({Number(use, "x") ?? 0} {Number(use, "y") ?? 0})");
        // No wrapping group, as a clip path may hold only shapes.
        inner.SetAttributeValue(
            "transform",
            $"{use.Attribute("transform")?.Value} {offset} {inner.Attribute("transform")?.Value}".Trim()
        );
        // The target's own attributes win; those of the use only fill gaps.
        inner.Add(Attributes(bare, style.Palette).Where(attribute => inner.Attribute(attribute.Name) == null));
        return inner;
    }

    private string Resolve(XAttribute attribute, Palette palette)
    {
        string value = attribute.Value;
        if (attribute.Name.LocalName == "href" && value.StartsWith('#'))
            return $"#{Define(value[1..], palette)}";
        if (value.StartsWith("url(#", StringComparison.Ordinal))
            return $"url(#{Define(value[5..value.IndexOf(')')], palette)})";
        if (!value.StartsWith('@'))
            return value;
        string[] parts = value[1..].Split('.');
        Paint paint = PaintOf(parts[0], palette);
        Color color = parts[^1] switch
        {
            "shade" => paint.Shade,
            "light" => paint.Light,
            _ => paint.Base,
        };
        return color.ToHex();
    }

    private string Define(string id, Palette palette)
    {
        if (defined.TryGetValue((id, palette.ToString()), out string? name))
            return name;
        // Recorded before the conversion, so that a definition referring back to itself finds its
        // name instead of recursing.
        defined[(id, palette.ToString())] = name = NewId();
        if (sheet.Element(id) is { } source)
        {
            // Starts from a plain style, not the referrer's, so that the result depends on nothing
            // but the id and palette it is stored under.
            XElement definition = Convert(source, Plain(palette));
            definition.SetAttributeValue("id", name);
            defs.Add(definition);
        }
        else
        {
            Log.Error($"Sprite {key} refers to '{id}', which is absent");
        }
        return name;
    }

    private Paint PaintOf(string name, Palette palette)
    {
        if (palette.Find(name) is { } paint)
            return paint;
        Log.Error($"Sprite {key} has no paint for '{name}'");
        return new Paint(Color.Grey, Color.Grey, Color.Grey);
    }

    /// <summary>
    /// Stacks copies of the shape: shade at the bottom, then base colour and rim clipped to the
    /// outline, then the ink line. The shape arrives with its attributes already resolved, so a
    /// stroke of its own replaces the ink.
    /// </summary>
    private XElement Painted(XElement shape, Style style)
    {
        Paint paint = PaintOf(style.Paint!, style.Palette);
        // These move to the group so that opacity, masks and filters act once on the finished
        // stack, and because Shifted overwrites a layer's transform.
        var group = new XElement("g", shape.Attributes().Where(a => wholeShape.Contains(a.Name.LocalName)));
        string ink = (string?)shape.Attribute("stroke") ?? PaintOf("ink", style.Palette).Base.ToHex();
        shape.Attributes().Where(a => wholeShape.Contains(a.Name.LocalName)).Remove();

        float depth = style.Depth;
        if (depth == 0)
        {
            group.Add(Layer(shape, paint.Base.ToHex()));
        }
        else
        {
            string clip = NewId();
            defs.Add(new XElement("clipPath", new XAttribute("id", clip), new XElement(shape)));
            var lit = new XElement("g", new XAttribute("clip-path", $"url(#{clip})"));
            // Moves the base colour up and left, leaving a band of shade along the lower right. At
            // the default depth of 9 the shift is -9 by about -10.08.
            lit.Add(Shifted(Layer(shape, paint.Base.ToHex()), -depth));
            if (style.Rim)
            {
                // Shallow shapes get a thinner rim. A depth of 4.5 gives 0.65, so a width of 4.55
                // and a shift of 3.38; from a depth of about 6.9 the size stays at 1.
                float size = MathF.Min(depth / DefaultDepth * 1.3f, 1);
                XElement rim = Shifted(Layer(shape, "none", paint.Light.ToHex(), 7 * size), 5.2f * size);
                rim.SetAttributeValue("stroke-opacity", 0.75);
                lit.Add(rim);
            }
            group.Add(Layer(shape, paint.Shade.ToHex()), lit);
        }
        // Added last and outside the clipped group, so that the full width of the line shows.
        if (style.Line > 0)
            group.Add(Layer(shape, "none", ink, style.Line));
        return group;
    }

    /// <summary>
    /// Works on a copy, so the shape can be reused for the next layer. Fill and stroke already on
    /// it are overwritten.
    /// </summary>
    private static XElement Layer(XElement shape, string fill, string stroke = "none", float width = 0)
    {
        var layer = new XElement(shape);
        layer.SetAttributeValue("fill", fill);
        layer.SetAttributeValue("stroke", stroke);
        layer.SetAttributeValue("stroke-width", width);
        layer.SetAttributeValue("stroke-linejoin", "round");
        layer.SetAttributeValue("stroke-linecap", "round");
        return layer;
    }

    /// <summary>
    /// Changes the layer it is given, replacing any transform there. Positive distances go down and
    /// right.
    /// </summary>
    private static XElement Shifted(XElement layer, float distance)
    {
        layer.SetAttributeValue("transform", Invariant($"translate({distance} {distance * 1.12f})"));
        return layer;
    }
}
