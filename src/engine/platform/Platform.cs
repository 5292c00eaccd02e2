namespace Vellmarch.Engine;

/// <summary>
/// The machine that a run is on: its storage, clocks, network and desktop. The defaults touch nothing outside the
/// process. Giving the same platform to a second run is a relaunch on the same machine.
/// </summary>
public sealed class Platform
{
    private static Platform? current;
    private string? scratchFolder;

    static Platform() => Statics.OnRunEnd(() => current = null);

    /// <summary>The running game's platform; code that runs outside a run gets a default one.</summary>
    public static Platform Current => current ?? new Platform().Launch();

    public PrefStore Prefs { get; init; } = new MemoryPrefStore();

    public ClockSource Clock { get; init; } = new ManualClock();

    public IHttpTransport Http { get; init; } = new StubHttp();

    public Shell Shell { get; init; } = new();

    /// <summary>Where the game keeps its files: beside the preferences, or in a temporary folder if those have none.</summary>
    public string DataFolder => Prefs is FilePrefStore store ? store.Folder : scratchFolder ??= CreateScratchFolder();

    /// <summary>When the machine started, by the time of day at launch.</summary>
    internal DateTime BootedAt { get; private set; }

    /// <summary>Makes this the current platform, as a run does when it begins.</summary>
    public Platform Launch()
    {
        BootedAt = Clock.UtcNow - Clock.SinceBoot;
        return current = this;
    }

    private static string CreateScratchFolder()
    {
        var folder = Directory.CreateTempSubdirectory("vellmarch-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        return folder.FullName;
    }
}
