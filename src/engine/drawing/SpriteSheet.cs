/*
 * Loads an SVG file and offers its symbols as sprites. Find maps a name to a file and keeps the
 * result, so callers on several threads share one load. The constructor indexes the elements by
 * id, then builds a sprite for each symbol among them. Only bounds, slice and roles are read at
 * that point; the markup is expanded later, whenever a sprite is asked for it, so the indexed
 * elements must stay unchanged after construction.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vellmarch.Engine;

/// <summary>An SVG file under "Art/" whose symbols are sprites.</summary>
public sealed partial class SpriteSheet
{
    private const string Folder = "Art";

    // Sheets never change, so they outlive runs. They are kept by file, as runs may differ in their content folder.
    private static readonly ConcurrentDictionary<string, Lazy<SpriteSheet?>> loaded = new();

    private readonly Dictionary<string, XElement> elements = [];
    private readonly OrderedDictionary<string, Sprite> sprites = [];

    private SpriteSheet(string name, XElement root)
    {
        Name = name;
        foreach (XElement element in root.Descendants())
        {
            if (element.Attribute("id") is { } id && !elements.TryAdd(id.Value, element))
                throw new FormatException($"the id '{id.Value}' is used twice");
        }
        // Needs the finished index: Read follows references, which may point to elements further
        // down the file.
        foreach ((string id, XElement symbol) in elements)
        {
            if (symbol.Name.LocalName == "symbol")
                sprites[id] = Read(id, symbol);
        }
    }

    public string Name { get; }

    /// <summary>The sprites in the file's order.</summary>
    public IEnumerable<Sprite> Sprites => sprites.Values;

    /// <summary>The names of all shipped sheets.</summary>
    public static IEnumerable<string> Names =>
        Resources.List(Folder, ".svg").Select(path => path[(Folder.Length + 1)..]);

    /// <summary>The sheet of a name such as "icons/gear"; null when absent, or unreadable (which is logged).</summary>
    public static SpriteSheet? Find(string name) =>
        Resources.FileOf($"{Folder}/{name}") is { } file
            ? loaded.GetOrAdd(file, static (file, name) => new(() => Load(name, file)), name).Value
            : null;

    public Sprite? this[string id] => sprites.GetValueOrDefault(id);

    internal XElement? Element(string id) => elements.GetValueOrDefault(id);

    /// <summary>
    /// A failure becomes null, which Find keeps like any other result, so a broken sheet is read
    /// and logged once. The FormatException covers duplicate ids, missing view boxes and malformed
    /// numbers.
    /// </summary>
    private static SpriteSheet? Load(string name, string file)
    {
        try
        {
            return new SpriteSheet(name, XElement.Load(file));
        }
        catch (Exception error) when (error is XmlException or FormatException or IOException)
        {
            Log.Error($"Sheet {name} cannot be read: {error.Message}");
            return null;
        }
    }

    private Sprite Read(string id, XElement symbol)
    {
        // SVG has y down and bounds have y up, so the lower edge is -(y + height). A viewBox of
        // "-50 -20 100 60" spans y from -20 to 40 and gives bounds from -40 to 20.
        if (Numbers(symbol, "viewBox") is not [var x, var y, var width, var height])
            throw new FormatException($"the symbol '{id}' has no viewBox");
        Edges slice = Numbers(symbol, "slice") is [var left, var top, var right, var bottom]
            ? new Edges(left, top, right, bottom)
            : default;
        var roles = new HashSet<string>();
        CollectRoles(symbol, roles, []);
        string key = $"{Name}/{id}";
        // Each expansion gets its own expander, as that gathers definitions for a single result.
        return new Sprite(
            key,
            new Rect(x, -y - height, width, height),
            palette => new SvgExpander(this, key).Expand(symbol, palette),
            slice,
            roles
        );
    }

    /// <summary>
    /// Gathers the names by which a palette can affect the drawing, so that Sprite.With can drop
    /// the others and share variants. References are followed too, and the seen set ends cycles.
    /// </summary>
    private void CollectRoles(XElement element, HashSet<string> roles, HashSet<XElement> seen)
    {
        if (!seen.Add(element))
            return;
        foreach (XAttribute attribute in element.DescendantsAndSelf().Attributes())
        {
            string value = attribute.Value;
            if (attribute.Name.LocalName is "paint" or "palette" || value.StartsWith('@'))
                roles.UnionWith(value.Split(['@', '.', ' ', '='], StringSplitOptions.RemoveEmptyEntries));
            else if (value.Contains('#') && Element(Reference().Match(value).Groups[1].Value) is { } target)
                CollectRoles(target, roles, seen);
        }
    }

    /// <summary>
    /// A missing attribute gives an empty array, which fails the four-number patterns in Read.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute) =>
        Array.ConvertAll(
            element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();
}
