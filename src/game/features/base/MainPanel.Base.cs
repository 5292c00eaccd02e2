/*
 * Opens the base screen if its unlock gate passes; Push comes before Init, which ignores a panel
 * not showing.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public BasePanel BasePanel { get; private set; } = null!;

    public void ShowBasePanel()
    {
        if (!PassesGate(Constants.UNLOCK_BASE))
            return;
        Push(BasePanel).Init();
        Config.LogEvent(TrackingConstants.CLICK_BASE);
        Config.LogScene("Screen_Home_Base");
    }
}
