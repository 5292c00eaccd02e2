namespace Vellmarch.Dev;

/// <summary>How a <see cref="Driver"/> sets up its runs.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;
    public float FramesPerSecond { get; init; } = 60;
    public Vector2 CanvasSize { get; init; } = Canvas.Portrait;

    /// <summary>The system's language: "en" or "vi".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The clock's first reading: a Wednesday morning, clear of the timed gifts.</summary>
    public DateTime StartsAt { get; init; } = new(2026, 3, 4, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>The machine's time zone, until a test moves it.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Makes each run's network; by default only this machine answers.</summary>
    public Func<IHttpTransport> Network { get; init; } = () => new LoopbackHttp();

    /// <summary>The content that the game reads; by default the working copy's.</summary>
    public string? Resources { get; init; }

    /// <summary>Given the driver before its first launch, so as to follow its frames from the very first.</summary>
    public Action<Driver>? Watching { get; init; }

    /// <summary>Files that the data folder holds before the first launch, by name.</summary>
    public IReadOnlyDictionary<string, string> Files { get; init; } = new Dictionary<string, string>();

    /// <summary>The same options, with the remote switch for the long list of tutorials on.</summary>
    public DriverOptions WithLongTutorials() =>
        this with
        {
            Files = new Dictionary<string, string>(Files) { ["remote-values.json"] = """{"tutorial_active": true}""" },
        };
}
