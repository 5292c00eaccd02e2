namespace Vellmarch.UI;

/// <summary>Counts down to the next game day in a label, and reports when that has begun.</summary>
/// <param name="wording">Turns the time that is left into the label's text.</param>
/// <param name="onNewDay">Must call <see cref="Begin"/> again.</param>
public sealed class DayCountdown(Label label, Func<string, string> wording, Action onNewDay) : Component
{
    private TimeSpan end = TimeSpan.MaxValue;
    private long shown;

    /// <summary>A running time in the colour of all the timers of rewards.</summary>
    public static string InGreen(string time) => $"<color=#1EEE40>{time}</color>";

    public void Begin()
    {
        // A second late, so that the new day has surely begun when the count ends, and never less, so that a day that
        // nobody has checked for yet is not reported at every frame.
        DateTime begins = GameData.Instance.GameConfigGroup.NextDayBegins;
        long seconds = Math.Max((long)Math.Ceiling((begins - Clock.SteadyUtcNow).TotalSeconds), 0) + 1;
        end = Clock.SinceBoot + TimeSpan.FromSeconds(seconds);
        Show(seconds);
    }

    protected override void OnUpdate()
    {
        long seconds = (long)Math.Ceiling((end - Clock.SinceBoot).TotalSeconds);
        if (seconds <= 0)
            onNewDay();
        else if (seconds != shown)
            Show(seconds);
    }

    private void Show(long seconds) => label.Text = wording(InGreen(TimeHelper.FormatHHMMss(shown = seconds, true)));
}
