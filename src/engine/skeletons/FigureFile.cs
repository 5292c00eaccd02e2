using System.Collections.Concurrent;

namespace Vellmarch.Engine;

/// <summary>A ".figures" file under "Art/": rigs, and the figures that are built on them.</summary>
public sealed class FigureFile
{
    private const string Folder = "Art";
    private const int MaxNesting = 16;

    // Like sprite sheets, figure files never change and so outlive runs.
    private static readonly ConcurrentDictionary<string, FigureFile> loaded = new();

    private readonly OrderedDictionary<string, List<FigureLine>> blocks = [];
    private readonly ConcurrentDictionary<string, SkeletonData?> figures = new();
    private readonly string name;

    /// <summary>The file that holds the rigs which this one names and lacks.</summary>
    private readonly string? library;

    public FigureFile(string name, string text)
    {
        this.name = name;
        List<FigureLine> block = [];
        foreach ((int index, string row) in text.Split('\n').Index())
        {
            var line = new FigureLine(row, name, index + 1);
            if (line.Words is ["rig" or "figure", string title, ..] && !blocks.TryAdd(title, block = []))
                Log.Error(line.Fault($"'{title}' is defined twice").Message);
            if (line.Words is ["use", string file])
                library = file;
            else if (line.Words.Length > 0)
                block.Add(line);
        }
    }

    /// <summary>The names of all shipped figure files.</summary>
    public static IEnumerable<string> Names =>
        Resources.List(Folder, ".figures").Select(path => path[(Folder.Length + 1)..]);

    /// <summary>The file's sound figures in its order, without the rigs.</summary>
    public IEnumerable<SkeletonData> Figures =>
        blocks.Where(block => block.Value[0][0] == "figure").Select(block => this[block.Key]).OfType<SkeletonData>();

    /// <summary>The figure of that name; null when it is absent, or faulty (which is logged).</summary>
    public SkeletonData? this[string figure] => blocks.ContainsKey(figure) ? figures.GetOrAdd(figure, Build) : null;

    public static FigureFile? Find(string name) =>
        Resources.FileOf($"{Folder}/{name}") is { } file
            ? loaded.GetOrAdd(file, static (file, name) => new FigureFile(name, File.ReadAllText(file)), name)
            : null;

    private SkeletonData? Build(string figure)
    {
        try
        {
            var builder = new FigureBuilder();
            Read(blocks[figure], builder, 0);
            return builder.Build($"{name}/{figure}");
        }
        catch (FormatException error)
        {
            Log.Error($"Figure {name}/{figure} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>A block is the lines of the rigs that its heading names, in order, and then its own.</summary>
    private void Read(List<FigureLine> block, FigureBuilder builder, int nesting)
    {
        FigureLine heading = block[0];
        foreach (string rig in heading.Words.Skip(2))
        {
            FigureFile? file = library == null || blocks.ContainsKey(rig) ? this : Find(library);
            if (nesting > MaxNesting || file?.blocks.GetValueOrDefault(rig) is not { } inherited)
                throw heading.Fault($"the rig '{rig}' is absent or built on itself");
            file.Read(inherited, builder, nesting + 1);
        }
        foreach (FigureLine line in block.Skip(1))
            builder.Read(line);
    }
}
