/*
 * Adds up frame times and, when focus is lost, sends the sum under the event name of the active
 * level variant.
 */
namespace Vellmarch.Services;

/// <summary>Measures the game time played, and reports it whenever the window loses the focus.</summary>
public sealed class ETTracking : Component
{
    public const string ABBase = "abt_base";
    public const string ABChange = "abt_change";

    private float timeOnline;

    protected override void OnUpdate() => timeOnline += Time.Delta;

    protected override void OnFocus(bool focused)
    {
        if (focused)
            return;
        // Cuts off the fraction, so 59.9 is sent as 59; the reset below then starts the next
        // stretch from zero.
        int seconds = (int)timeOnline;
        string variant = GameOrvelData.instance.GameRemoteConfig.active_ABLevel ? ABChange : ABBase;
        Config.LogEvent(variant, "time", "timeplay", TrackingConstants.PARAM_AMOUNT, seconds);
        Log.Error($"Time Online: {seconds}");
        timeOnline = 0;
    }
}
