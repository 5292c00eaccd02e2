namespace Vellmarch.UI;

/// <summary>Keeps a label counting down to the season's end.</summary>
/// <param name="whileOff">What the label says while the arena is switched off, if it says anything else then.</param>
public sealed class SeasonCountdown(Label label, string? whileOff) : Component
{
    private long? shownSeconds;

    /// <summary>Makes a label the countdown, hidden until the deadline is known.</summary>
    public static Label On(Label label, string? whileOff = null) =>
        label.Hidden().Plus(new SeasonCountdown(label, whileOff));

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        // The switch may be turned off from afar while the line is on show.
        if (whileOff != null && !GameOrvelData.instance.GameRemoteConfig.Function_PvP_Active)
        {
            (shownSeconds, label.Text) = (null, whileOff);
            return;
        }
        long seconds = (Config.PvpConfig.TimeLocalDeadline - Clock.SteadyNow).Ticks / TimeSpan.TicksPerSecond;
        if (seconds != shownSeconds)
            (shownSeconds, label.Text) = (seconds, Config.PvpConfig.DeadlineTimeString());
    }
}
