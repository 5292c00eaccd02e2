using System.Runtime.CompilerServices;
using Vellmarch.Desktop;
using Vellmarch.Online;
using Vellmarch.Server;

namespace Vellmarch.Dev;

/// <summary>
/// Plays a program with no window, on a stepped clock and a temporary data folder, through real input and
/// hit-testing. Any exception that the run logs is thrown from the step in which it happened.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private const int ShotWidth = 720;

    private readonly Action start;
    private readonly ScratchFolder scratch = new();
    private readonly List<LogEntry> log = [];
    private Exception? failure;
    private Run? run;
    private FilePrefStore? prefs;
    private EmbeddedServer? server;
    private int launches;

    /// <param name="start">Registers the program's scenes and starts the first.</param>
    public Driver(Action start, DriverOptions? options = null)
    {
        this.start = start;
        Options = options ?? new DriverOptions();
        Clock = new ManualClock(Options.StartsAt, Options.Zone);
        DataFolder = Directory.CreateDirectory(scratch["data"]).FullName;
        foreach ((string name, string text) in Options.Files)
            File.WriteAllText(Path.Combine(DataFolder, name), text);
        Resources.Root = Options.Resources ?? Repository.Resources;
        Options.Watching?.Invoke(this);
        try
        {
            Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public DriverOptions Options { get; }

    /// <summary>The device's clock. It follows the frames, and can be moved by hand.</summary>
    public ManualClock Clock { get; }

    public string DataFolder { get; }

    /// <summary>The address of the run's own server, which starts when this is first read.</summary>
    public string ServerUrl => (server ??= new EmbeddedServer(ServerOptions())).AddressAsync().Result;

    public Run Run => run ?? throw new InvalidOperationException("The program has quit.");

    /// <summary>Every warning and error logged so far, and the latest of the plain lines.</summary>
    public IReadOnlyList<LogEntry> Logged => log;

    /// <summary>Called before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Called after every frame.</summary>
    public event Action? Stepped;

    /// <summary>A run of one scene, for trying a widget or a mechanism on its own.</summary>
    public static Driver OfScene(Action<Scene> build, DriverOptions? options = null) =>
        new(
            () =>
            {
                Scenes.Register("Scene", build);
                Scenes.Start("Scene");
            },
            options
        );

    public void Step(int frames = 1)
    {
        float elapsed = 1 / Options.FramesPerSecond;
        for (int i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            Run.Step(elapsed);
            WatchBattle(elapsed);
            ThrowIfFailed();
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays for real seconds.</summary>
    public void Wait(float seconds) => Step(Maths.CeilToInt(seconds * Options.FramesPerSecond));

    /// <summary>Plays until a condition holds, and fails if it does not within so many real seconds.</summary>
    public void Until(
        Func<bool> condition,
        float within = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (float frames = within * Options.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Waited {within} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Plays until there is a live <typeparamref name="T"/>, and gives it.</summary>
    public T Await<T>(float within = 30)
        where T : Component
    {
        // Searching every tree is slow, so a long wait looks only now and then.
        int frame = 0;
        Until(() => frame++ % 4 == 0 && Scenes.Find<T>() != null, within, typeof(T).Name);
        return Scenes.Find<T>()!;
    }

    /// <summary>Quits in order, as closing the window does.</summary>
    public void Quit()
    {
        EndRun();
        ThrowIfFailed();
    }

    /// <summary>Quits, lets some time pass, and starts again on the same data folder.</summary>
    public void Relaunch(TimeSpan closedFor = default)
    {
        Quit();
        Clock.Advance(closedFor);
        Launch();
    }

    /// <summary>Saves what is on screen as a PNG.</summary>
    public void SavePicture(string path, int width = ShotWidth)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Snapshot.Save(Run.Draw(), width, path);
    }

    public void Dispose()
    {
        EndRun();
        scratch.Dispose();
    }

    private void Launch()
    {
        run = new Run(
            new RunOptions
            {
                CanvasSize = Options.CanvasSize,
                Seed = Options.Seed + launches++,
                Font = InterFont.Instance,
                Platform = new Platform
                {
                    Prefs = prefs = new FilePrefStore(DataFolder),
                    Clock = Clock,
                    Http = Options.Network(),
                    Shell = new Shell { Language = Options.Language },
                },
            }
        );
        Log.Written += Hear;
        ServerAddress.Embedded = StartedServer;
        start();
        Step();
        // The game's splash shows its title first and reads the game behind it, which is what a test goes on with.
        Until(() => Scenes.Find<SplashScene>() is not { HasRead: false } || Run.QuitRequested);
    }

    // Waited for, so that a request meets its reply in the same frame on every run; a server that failed is a failed task.
    private Task<string> StartedServer()
    {
        Task<string> address = (server ??= new EmbeddedServer(ServerOptions())).AddressAsync();
        ((IAsyncResult)address).AsyncWaitHandle.WaitOne();
        return address;
    }

    private ServerOptions ServerOptions() =>
        new(Path.Combine(DataFolder, Server.ServerOptions.UsualFileName))
        {
            UtcNow = () => Clock.UtcNow,
            Random = new Random(Options.Seed + launches),
            OnFault = Log.Exception,
            OnWarning = Log.Warning,
            IsReadable = path => DataFile.IsReadable(path),
        };

    // The store holds the data folder's lock, which the next launch needs.
    private void EndRun()
    {
        run?.Dispose();
        server?.Dispose();
        prefs?.Dispose();
        (run, server, prefs) = (null, null, null);
    }

    private void Hear(LogEntry entry)
    {
        const int plainLinesKept = 20_000;
        lock (log)
        {
            log.Add(entry);
            if (log.Count % plainLinesKept == 0)
                log.RemoveAll(line => line.Level == LogLevel.Info);
            failure ??= entry.Exception;
        }
    }

    private void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref failure, null) is { } logged)
            throw new InvalidOperationException($"The run logged an exception: {logged.Message}", logged);
    }
}
