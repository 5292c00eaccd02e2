using System.Security.Cryptography;
using System.Text;

namespace Vellmarch.Dev;

/// <summary>Where generators put their files. Paths are relative to the content folder, with forward slashes.</summary>
public sealed class ContentOutput
{
    public const string ResourceFolder = "Core/Resources";

    // What each editable file held when it was last generated: one that no longer matches was edited since.
    private const string StampFile = "Sources/level-stamps.txt";
    private const int StampLength = 12;

    private readonly string folder;
    private readonly ContentMode mode;
    private readonly SortedDictionary<string, string> stamps = new(StringComparer.Ordinal);

    public ContentOutput(string folder, ContentMode mode)
    {
        (this.folder, this.mode) = (folder, mode);
        string lines = Encoding.UTF8.GetString(Read(StampFile) ?? []);
        foreach (string line in lines.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            stamps[line[(StampLength + 1)..]] = line[..StampLength];
    }

    /// <summary>The content folder that the paths start from.</summary>
    public string Folder => folder;

    public int FileCount { get; private set; }

    /// <summary>The files that were rewritten, or in <see cref="ContentMode.Check"/> would have been.</summary>
    public List<string> Changed { get; } = [];

    /// <summary>The editable files that were left alone because someone has edited them.</summary>
    public List<string> Kept { get; } = [];

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes)
    {
        FileCount++;
        if (Read(path) is { } present && present.AsSpan().SequenceEqual(bytes))
            return;
        Changed.Add(path);
        if (mode == ContentMode.Check)
            return;
        string file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>Writes a file that the designers' tools also edit, unless they have.</summary>
    public void WriteEditable(string path, string text) => WriteEditable(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteEditable(string, string)"/>
    public void WriteEditable(string path, byte[] bytes)
    {
        string? present = Read(path) is { } old ? Stamp(old) : null;
        bool edited = present != null && present != Stamp(bytes) && present != stamps.GetValueOrDefault(path);
        if (edited && mode != ContentMode.DiscardEdits)
        {
            Kept.Add(path);
            return;
        }
        stamps[path] = Stamp(bytes);
        Write(path, bytes);
    }

    /// <summary>Records what was generated; call it after the last generator.</summary>
    public void SaveStamps()
    {
        if (stamps.Count > 0)
            Write(StampFile, string.Concat(stamps.Select(stamp => $"{stamp.Value} {stamp.Key}\n")));
    }

    private byte[]? Read(string path)
    {
        string file = Path.Combine(folder, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    private static string Stamp(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes))[..StampLength];
}
