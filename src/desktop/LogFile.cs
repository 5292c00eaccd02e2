namespace Vellmarch.Desktop;

/// <summary>Writes the log to a folder, keeping the previous launch's beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    private const string PreviousName = "log.previous.txt";

    /// <summary>A fault that recurs every frame must not fill the disk.</summary>
    private const long MaxBytes = 4 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;
    private string? last;

    /// <summary>Opens the log; one that cannot be opened is said on the error stream, and the game goes on without it.</summary>
    public LogFile(string folder)
    {
        string path = Path.Combine(folder, Name);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            writer = new StreamWriter(
                new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)
            )
            {
                AutoFlush = true,
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(
                $"vellmarch: the log cannot be written, so the game goes on without one: {error.Message}"
            );
            return;
        }
        Log.Written += Write;
    }

    public void Write(LogEntry entry)
    {
        string text = entry.ToString();
        lock (gate)
        {
            if (writer == null || text == last)
                return;
            last = text;
            try
            {
                writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {text}");
                if (writer.BaseStream.Position > MaxBytes)
                    Dispose();
            }
            catch (IOException)
            {
                // A full disk ends the log, not the game.
                writer?.BaseStream.Dispose();
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
