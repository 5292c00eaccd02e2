namespace Vellmarch.Engine;

/// <summary>The shipped content: loose files, addressed by case-sensitive path without extension.</summary>
public static class Resources
{
    private static readonly string shippedRoot = Path.Combine(AppContext.BaseDirectory, "Resources");
    private static readonly Lock gate = new();
    private static string root = shippedRoot;
    private static Dictionary<string, string>? index;

    /// <summary>The content folder: "Resources" beside the executable unless the host names another.</summary>
    public static string Root
    {
        get => root;
        set
        {
            lock (gate)
            {
                if (root != value)
                    (root, index) = (value, null);
            }
        }
    }

    // An index rather than the file system's own look-up, so that paths are case-sensitive on every platform.
    private static Dictionary<string, string> Index
    {
        get
        {
            lock (gate)
                return index ??= Scan(root);
        }
    }

    /// <summary>Looks at the folder afresh, after files were added or removed.</summary>
    public static void Rescan()
    {
        lock (gate)
            index = null;
    }

    /// <summary>The file behind a path such as "Data/Hero", or null.</summary>
    public static string? FileOf(string path) => Index.GetValueOrDefault(path);

    public static bool Exists(string path) => Index.ContainsKey(path);

    public static string? ReadText(string path) => FileOf(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? ReadBytes(string path) => FileOf(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The paths of the files below a folder that have an extension such as ".svg", sorted.</summary>
    public static IEnumerable<string> List(string folder, string extension) =>
        Index
            .Where(entry => entry.Key.StartsWith(folder + "/", StringComparison.Ordinal))
            .Where(entry => entry.Value.EndsWith(extension, StringComparison.Ordinal))
            .Select(entry => entry.Key)
            .Order(StringComparer.Ordinal);

    private static Dictionary<string, string> Scan(string folder)
    {
        var files = new Dictionary<string, string>();
        if (!Directory.Exists(folder))
            return files;
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            if (!files.TryAdd(path, file))
                Log.Error($"Two resources share the path {path}");
        }
        return files;
    }
}
