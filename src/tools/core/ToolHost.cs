using Vellmarch.Desktop;

namespace Vellmarch.Tools;

/// <summary>
/// Puts a tool's scene on the game's data, with a throwaway preference store so that no player's save is read or
/// written, in a window or under a test's driver.
/// </summary>
public static class ToolHost
{
    public const string SceneName = "Tool";

    /// <summary>The editors' canvas: a desktop form, wider than high.</summary>
    public static readonly Vector2 Landscape = new(1920, 1080);

    /// <summary>Reads the game data from the project and starts the scene. A run must be going on.</summary>
    public static void Start(ProjectFolder project, Action<Scene> build)
    {
        Resources.Root = project.Resources;
        AppSettings.Instance.Apply();
        Scenes.Register(SceneName, build);
        Scenes.Keep(new GameData().OnNode());
        if (GameData.Exists)
            Scenes.Start(SceneName);
    }

    /// <summary>A scene with one canvas that holds a view.</summary>
    public static Action<Scene> OnCanvas(Func<Node> view) => scene => scene.Add(Canvas.Create().Holding(view()));

    /// <summary>Opens a window until it is closed, and gives the exit code.</summary>
    public static int Open(string title, ProjectFolder project, Vector2 canvas, Action<Scene> build)
    {
        using var console = new ConsoleLog();
        try
        {
            project.Check();
            var platform = new Platform
            {
                Prefs = new MemoryPrefStore(),
                Clock = new SystemClock(),
                Shell = new WindowShell(),
            };
            using var host = new WindowHost(title, new RunOptions { CanvasSize = canvas, Platform = platform });
            string? fault = null;
            host.Play(() =>
            {
                Start(project, build);
                fault = GameData.StartupFault;
            });
            return fault == null ? 0 : Refuse(fault);
        }
        catch (Exception error) when (error is LevelFileException or WindowException)
        {
            return Refuse(error.Message);
        }
    }

    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"vellmarch-tools: {reason}");
        return 1;
    }

    /// <summary>The editor's log is the console: plain lines to the output, warnings and errors to the error stream.</summary>
    private sealed class ConsoleLog : IDisposable
    {
        public ConsoleLog() => Log.Written += Write;

        public void Dispose() => Log.Written -= Write;

        private static void Write(LogEntry entry)
        {
            if (entry.Level == LogLevel.Info)
                Console.WriteLine(entry.Message);
            else
                Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        }
    }
}
