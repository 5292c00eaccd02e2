namespace Vellmarch.UI;

/// <summary>Keeps a label counting down to the season's end.</summary>
public sealed class SeasonCountdown(Label label) : Component
{
    private long? shownSeconds;

    /// <summary>Makes a label the countdown, hidden until the deadline is known.</summary>
    public static Label On(Label label) => label.Hidden().Plus(new SeasonCountdown(label));

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        long seconds = (Config.PvpConfig.TimeLocalDeadline - Clock.SteadyNow).Ticks / TimeSpan.TicksPerSecond;
        if (seconds != shownSeconds)
            (shownSeconds, label.Text) = (seconds, Config.PvpConfig.DeadlineTimeString());
    }
}
