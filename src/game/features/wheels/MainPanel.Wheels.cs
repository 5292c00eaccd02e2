/*
 * Opens the wheels panel if the UNLOCK_WHEELS gate lets the player pass, and logs the click and
 * the screen only in that case.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public WheelsPanel WheelsPanel { get; private set; } = null!;

    public void ShowWheelsPanel()
    {
        if (!PassesGate(Constants.UNLOCK_WHEELS))
            return;
        Push(WheelsPanel);
        Config.LogEvent(TrackingConstants.CLICK_WHEEL);
        Config.LogScene("Screen_Home_LuckyWheel");
    }
}
