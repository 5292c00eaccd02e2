using Vellmarch.Desktop;

namespace Utilities.Tests;

/// <summary>A run on a machine that a test can quit, switch off and relaunch. A logged exception fails the test.</summary>
public abstract class FrameworkFixture : IDisposable
{
    protected const float Frame = 0.05f;

    private Run run;

    protected FrameworkFixture() => run = Launch();

    protected MemoryPrefStore Store { get; private set; } = new();

    protected ManualClock Machine { get; } = new();

    protected StubHttp Network { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    protected IEnumerable<string> Errors =>
        Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Exception);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            run.Step(Frame);
    }

    protected void Pass(float seconds) => Step(Maths.RoundToInt(seconds / Frame));

    protected void Tap(Vector2 canvasPoint)
    {
        Input.PostPress(canvasPoint);
        Input.PostRelease(canvasPoint);
        Step();
    }

    protected void Relaunch(Action? whileClosed = null)
    {
        run.Dispose();
        whileClosed?.Invoke();
        Store = Store.Reopen();
        run = Launch();
    }

    private Run Launch()
    {
        Log.Written += Logged.Add;
        return new Run(
            new()
            {
                Seed = 1,
                Font = InterFont.Instance,
                Platform = new()
                {
                    Prefs = Store,
                    Clock = Machine,
                    Http = Network,
                },
            }
        );
    }
}
