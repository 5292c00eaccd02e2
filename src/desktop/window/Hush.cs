using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>
/// Discards the error output until disposed. Linux's display and sound libraries print pages there while they look
/// for a device, which would bury the one line that the player needs.
/// </summary>
internal sealed partial class Hush : IDisposable
{
    private const int ErrorOutput = 2;

    private readonly int saved = -1;

    public Hush()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The console takes its own copy of the output when first used, and that must not be the discarding one.
        Console.Error.Flush();
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        saved = Duplicate(ErrorOutput);
        if (saved >= 0)
            Replace((int)nowhere.DangerousGetHandle(), ErrorOutput);
    }

    public void Dispose()
    {
        if (saved < 0)
            return;
        Replace(saved, ErrorOutput);
        Close(saved);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int file);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Replace(int with, int file);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);
}
