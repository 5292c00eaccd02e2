namespace Vellmarch.Tools;

/// <summary>
/// The files that one command writes, inside its project folder: nothing is written until all are given, and then
/// all of them are, or, should one fail, none, each left as it was.
/// </summary>
public sealed class FileBatch(string project)
{
    private readonly Dictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public int Count => files.Count;

    /// <summary>Puts a file in the batch, in place of what the batch held for it.</summary>
    /// <exception cref="ToolFailure">The file lies outside the project folder.</exception>
    public void Add(string path, byte[] bytes)
    {
        string full = Path.GetFullPath(path);
        if (!IsInside(project, full))
            throw new ToolFailure($"{full} lies outside the project folder {project}.");
        files[full] = bytes;
    }

    /// <exception cref="ToolFailure">A file could not be written; every file of the batch is then as it was.</exception>
    public void Commit()
    {
        List<(string Path, string? Kept)> done = [];
        string? failed = null;
        try
        {
            foreach ((string path, byte[] bytes) in files)
            {
                failed = path;
                string? kept = File.Exists(path) ? path + ".before" : null;
                if (kept != null)
                    File.Copy(path, kept, overwrite: true);
                done.Add((path, kept));
                SafeFile.Write(path, bytes);
            }
        }
        catch (Exception error) when (error is ToolFailure || ToolFailure.IsFileFault(error))
        {
            foreach ((string path, string? kept) in Enumerable.Reverse(done))
                Restore(path, kept);
            throw error as ToolFailure ?? new ToolFailure($"Could not write {failed}: {error.Message}", error);
        }
        finally
        {
            files.Clear();
        }
        foreach ((_, string? kept) in done)
        {
            if (kept != null)
                SafeFile.Discard(kept);
        }
    }

    /// <summary>Forgets what the batch holds, writing nothing.</summary>
    public void Clear() => files.Clear();

    /// <summary>
    /// Whether a path lies inside a folder once every link on its way is followed, so that a linked folder in the
    /// project cannot lead a write elsewhere.
    /// </summary>
    public static bool IsInside(string folder, string path)
    {
        string root = RealPath(Path.GetFullPath(folder));
        string real = RealPath(Path.GetFullPath(path));
        return real.StartsWith(
            root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar,
            StringComparison.Ordinal
        );
    }

    // The path with each folder that is a link replaced by where it leads; the parts that do not exist yet stay.
    private static string RealPath(string path)
    {
        string? parent = Path.GetDirectoryName(path);
        if (parent is null)
            return path;
        string real = Path.Combine(RealPath(parent), Path.GetFileName(path));
        try
        {
            return new DirectoryInfo(real).ResolveLinkTarget(returnFinalTarget: true) is { } target
                ? RealPath(target.FullName)
                : real;
        }
        catch (Exception error) when (ToolFailure.IsFileFault(error))
        {
            return real;
        }
    }

    private static void Restore(string path, string? kept)
    {
        try
        {
            if (kept is null)
                File.Delete(path);
            else
                File.Move(kept, path, overwrite: true);
        }
        catch (Exception error) when (ToolFailure.IsFileFault(error)) { }
    }
}
