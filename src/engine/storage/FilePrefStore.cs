using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vellmarch.Engine;

/// <summary>
/// The preference store of a data folder, which it holds for itself until disposed. At whatever moment the process
/// dies, the current file or the previous one holds the last complete flush. While the previous file holds what the
/// current one lost to damage, flushes replace only the current one.
/// </summary>
public sealed class FilePrefStore : PrefStore, IDisposable
{
    public const string CurrentFile = "prefs.json";
    public const string PreviousFile = "prefs.previous.json";
    public const string PendingFile = "prefs.pending.json";
    private const string LockFile = "lock";

    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        // A key written twice leaves no telling which is meant, so such a file is damaged.
        AllowDuplicateProperties = false,
        WriteIndented = true,
    };

    private readonly FileStream folderLock;

    /// <exception cref="DataFolderException">The folder cannot be written or read, or is in use.</exception>
    public FilePrefStore(string folder)
    {
        Folder = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(Folder);
            folderLock = TakeLock();
            // The lock file may be older than the folder's permissions, so it does not prove that a flush can work.
            DataFile.IsFile(PathOf(PendingFile));
            File.Create(PathOf(PendingFile), 0, FileOptions.DeleteOnClose).Dispose();
            if (Load(CurrentFile) is { } current)
            {
                Entries = current;
                PreviousEntries = Read(PreviousFile);
            }
            else
            {
                Entries = Load(PreviousFile) ?? new PrefEntries();
                // What was read is all that is left, so it stays as it is until the next launch.
                KeepsPrevious = File.Exists(PathOf(PreviousFile));
            }
        }
        catch (DataFolderException)
        {
            folderLock?.Dispose();
            throw;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            folderLock?.Dispose();
            throw new DataFolderException($"Cannot use the data folder {Folder}: {error.Message}", error);
        }
    }

    public string Folder { get; }

    public void Dispose() => folderLock.Dispose();

    public override void SetAside(string name, string text)
    {
        string path = UnusedDamagedPath(name);
        try
        {
            File.WriteAllText(path, text);
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Error($"Could not write {path}: {error.Message}");
        }
    }

    protected override bool TryWrite()
    {
        try
        {
            using (var file = File.Create(PathOf(PendingFile)))
            {
                JsonSerializer.Serialize(file, Entries, format);
                file.Flush(flushToDisk: true);
            }
            if (!KeepsPrevious && File.Exists(PathOf(CurrentFile)))
                KeepAsPrevious();
            File.Move(PathOf(PendingFile), PathOf(CurrentFile), overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Error($"Could not save {PathOf(CurrentFile)}: {error.Message}");
            return false;
        }
    }

    // A previous file that cannot be replaced, such as a folder in its place, costs the flush its second copy, not itself.
    private void KeepAsPrevious()
    {
        try
        {
            File.Move(PathOf(CurrentFile), PathOf(PreviousFile), overwrite: true);
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            Log.Error($"Could not keep {PathOf(PreviousFile)}: {error.Message}");
        }
    }

    private FileStream TakeLock()
    {
        string path = PathOf(LockFile);
        if (!DataFile.IsFile(path))
            File.Create(path).Dispose();
        try
        {
            // The system lets go of this however the process ends, so there is never a stale lock to clear.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException error)
        {
            throw new DataFolderException($"The data folder {Folder} is in use by another copy of the game.", error);
        }
    }

    private PrefEntries? Load(string name)
    {
        string path = PathOf(name);
        if (DataFile.ReadBytes(path) is not { } bytes)
            return null;
        if (Parse(bytes) is { } entries)
            return entries;

        string aside = UnusedDamagedPath(name);
        File.Move(path, aside);
        Log.Error($"{path} is damaged; it was set aside as {Path.GetFileName(aside)}");
        return null;
    }

    /// <summary>The entries of a file that is only looked into: one that cannot be read is left where it is.</summary>
    private PrefEntries? Read(string name)
    {
        try
        {
            return DataFile.ReadBytes(PathOf(name)) is { } bytes ? Parse(bytes) : null;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            return null;
        }
    }

    private static PrefEntries? Parse(byte[] bytes)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<PrefEntries>(bytes, format);
            return entries is null || entries.Texts.ContainsValue(null!) ? null : entries;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private string UnusedDamagedPath(string name)
    {
        for (int number = 1; ; number++)
        {
            string path = PathOf($"{Uri.EscapeDataString(name)}.damaged-{number}");
            if (!Path.Exists(path))
                return path;
        }
    }

    private string PathOf(string name) => Path.Combine(Folder, name);

    private static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
