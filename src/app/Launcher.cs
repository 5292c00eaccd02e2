using Vellmarch.Desktop;
using Vellmarch.Online;
using Vellmarch.Server;

namespace Vellmarch.App;

/// <summary>Puts the game on the real machine: its data folder, clock, network and window.</summary>
public static class Launcher
{
    private const string Title = "Vellmarch";

    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Title
        );

    /// <summary>Plays until the player quits, and gives the exit code.</summary>
    /// <param name="onStarted">Runs once the first scene is built.</param>
    public static int Play(string dataFolder, string firstScene, Action? onStarted = null)
    {
        if (string.IsNullOrWhiteSpace(dataFolder))
            return Refuse("--data-dir needs the name of a folder.");
        try
        {
            // The log lives in the folder, so what is logged while the folder is opened has to wait for it.
            List<LogEntry> early = [];
            Log.Written += early.Add;
            using var prefs = new FilePrefStore(dataFolder);
            Log.Written -= early.Add;
            using var log = new LogFile(prefs.Folder);
            Log.Info($"{Title} {Device.AppVersion} on {Device.SystemName}");
            early.ForEach(log.Write);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);

            var platform = new Platform
            {
                Prefs = prefs,
                Clock = new SystemClock(),
                Http = new NetworkHttp(),
                Shell = new WindowShell(),
            };
            using var server = new EmbeddedServer(
                new ServerOptions(Path.Combine(prefs.Folder, ServerOptions.UsualFileName))
                {
                    OnFault = error => log.Write(new LogEntry(LogLevel.Error, $"The local server failed: {error}")),
                    OnWarning = warning => log.Write(new LogEntry(LogLevel.Warning, warning)),
                    IsReadable = path => DataFile.IsReadable(path),
                }
            );
            using var host = new WindowHost(
                Title,
                new RunOptions { Platform = platform, FirstPictures = () => VellmarchGame.FirstPictures }
            )
            {
                Icon = Art.Icons.App.Icon,
            };
            string? fault = null;
            host.Play(
                () =>
                {
                    ServerAddress.Embedded = server.AddressAsync;
                    VellmarchGame.Start(firstScene);
                    onStarted?.Invoke();
                },
                // The splash reads the content after its first frame, so a damaged file is known only by the end.
                ending: () => fault = GameData.StartupFault
            );
            if (fault != null)
                return Refuse(fault);
            log.Write(new LogEntry(LogLevel.Info, "Quit in order"));
            return 0;
        }
        catch (Exception error) when (error is DataFolderException or WindowException)
        {
            return Refuse(error.Message);
        }
    }

    /// <summary>Says in one line why the game cannot start, and gives the exit code.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"vellmarch: {reason}");
        return 1;
    }
}
