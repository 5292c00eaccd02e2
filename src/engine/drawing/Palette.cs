namespace Vellmarch.Engine;

/// <summary>Says which paint each role of a drawing takes, as in "main=lava trim=gold".</summary>
public sealed class Palette
{
    public static readonly Palette None = new([]);

    private readonly SortedDictionary<string, string> roles;
    private readonly string text;

    private Palette(IEnumerable<(string Role, string Paint)> pairs)
    {
        roles = new(StringComparer.Ordinal);
        foreach ((string role, string paint) in pairs)
            roles[role] = paint;
        text = string.Join(' ', roles.Select(pair => $"{pair.Key}={pair.Value}"));
    }

    private IEnumerable<(string Role, string Paint)> Pairs => roles.Select(pair => (pair.Key, pair.Value));

    public static Palette Parse(string? text) =>
        string.IsNullOrWhiteSpace(text)
            ? None
            : new(text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParsePair));

    /// <summary>This palette, with <paramref name="defaults"/> for the roles that it leaves open.</summary>
    public Palette Over(Palette defaults) => defaults.roles.Count == 0 ? this : new(defaults.Pairs.Concat(Pairs));

    /// <summary>This palette with some roles reassigned, to a paint or to what another role has here.</summary>
    public Palette Remap(Palette changes) =>
        changes.roles.Count == 0 ? this : new(Pairs.Concat(changes.Pairs.Select(p => (p.Role, NameOf(p.Paint)))));

    /// <summary>Only the given roles, so that drawings that differ in no role they use share one raster.</summary>
    public Palette Only(IReadOnlySet<string> used) => new(Pairs.Where(pair => used.Contains(pair.Role)));

    /// <summary>The paint for a role or a paint's own name, or null.</summary>
    public Paint? Find(string name) => Paint.Find(NameOf(name)) ?? Paint.Find(NameOf(NameOf(name)));

    public override string ToString() => text;

    private string NameOf(string name) => roles.GetValueOrDefault(name, name);

    private static (string, string) ParsePair(string pair) =>
        pair.Split('=') is [var role, var paint]
            ? (role, paint)
            : throw new FormatException($"'{pair}' is not role=paint.");
}
