using Vellmarch.Services;

namespace Vellmarch.Tests;

/// <summary>A machine on which a test launches the game, as often as it likes. Any logged exception fails the test.</summary>
public abstract class BootFixture : IDisposable
{
    private const float Frame = 1 / 60f;

    private readonly List<LogEntry> log = [];
    private Run? run;

    protected BootFixture() => Begin();

    protected ManualClock MachineClock => (ManualClock)Machine.Clock;
    protected Platform Machine { get; } = new();

    public virtual void Dispose()
    {
        run?.Dispose();
        Assert.DoesNotContain(log, entry => entry.Level == LogLevel.Exception);
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits, and begins a new run in which the game has not started yet.</summary>
    protected void Begin()
    {
        run?.Dispose();
        Statics.Reset();
        run = new Run(
            new RunOptions
            {
                Platform = Machine,
                Seed = 1,
                Font = Desktop.InterFont.Instance,
            }
        );
        Log.Written += log.Add;
    }

    /// <summary>Starts the game on an empty stage, and steps until its services are up.</summary>
    protected void Launch(string? remoteValues = null)
    {
        if (remoteValues != null)
            File.WriteAllText(Path.Combine(Machine.DataFolder, LocalRemoteValues.FileName), remoteValues);
        Scenes.Register("Stage", _ => { });
        VellmarchGame.Start("Stage");
        Play(0.2f);
    }

    protected void Play(float seconds)
    {
        for (int frame = 0; frame < MathF.Ceiling(seconds / Frame); frame++)
            run!.Step(Frame);
    }

    protected void Tap(string caption, float thenPlay = 0.1f)
    {
        run!.Draw();
        Label label = Scenes
            .FindAll<Label>()
            .Single(each => each.Text.Equals(caption, StringComparison.OrdinalIgnoreCase));
        Vector2 point = label.Node.Position * Canvas.UnitsPerWorldUnit;
        Input.PostPress(point);
        Input.PostRelease(point);
        Play(thenPlay);
    }

    protected void PressBack()
    {
        Input.PostKeyDown(Key.Escape);
        Input.PostKeyUp(Key.Escape);
        Play(0.1f);
    }

    protected bool Logged(string text) => log.Exists(entry => entry.Message.Contains(text));

    /// <summary>What the stand-ins were sent, without the time of day.</summary>
    protected static string[] Reported(string start) =>
        [.. ServiceLog.Latest.Select(line => line[(line.IndexOf(' ') + 1)..]).Where(line => line.StartsWith(start))];

    /// <summary>Runs an action with a resource folder that holds only the given files.</summary>
    protected void WithResources(Dictionary<string, string> files, Action action)
    {
        string shipped = Resources.Root;
        string folder = Path.Combine(Machine.DataFolder, "Resources");
        Directory.CreateDirectory(Path.Combine(folder, "Data"));
        foreach ((string path, string text) in files)
            File.WriteAllText(Path.Combine(folder, path), text);
        try
        {
            Resources.Root = folder;
            action();
        }
        finally
        {
            Resources.Root = shipped;
        }
    }
}
