namespace Vellmarch.Tools;

/// <summary>Writes a file whole or not at all: into a temporary file beside it, which then replaces it.</summary>
public static class SafeFile
{
    /// <exception cref="ToolFailure">The file could not be written; what was there before is unchanged.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string pending = path + ".writing";
        try
        {
            using (FileStream file = new(pending, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(pending, path, overwrite: true);
        }
        catch (Exception error) when (ToolFailure.IsFileFault(error))
        {
            Discard(pending);
            throw new ToolFailure($"Could not write {path}: {error.Message}", error);
        }
    }

    /// <summary>Removes a file that is of no use, if it is there and can go.</summary>
    public static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (ToolFailure.IsFileFault(error)) { }
    }
}
