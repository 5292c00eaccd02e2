/*
 * Opens the discovery screen from the menu, or back at the played levels after a battle, once the
 * unlock gate is passed.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public DiscoveryPanel DiscoveryPanel { get; private set; } = null!;

    public void ShowDiscoveryPanel()
    {
        if (!PassesGate(Constants.UNLOCK_DISCOVERY))
            return;
        Push(DiscoveryPanel).Init();
        Config.LogEvent(TrackingConstants.CLICK_DISCOVERY);
    }

    /// <summary>Returns to the levels of the discovery that was just played, and forgets it.</summary>
    public void ShowDiscoveryLevelPanel()
    {
        if (!PassesGate(Constants.UNLOCK_DISCOVERY))
            return;
        Config.LogScene("Screen_Home_Discovery");
        ShowDiscoveryPanel();
        if (DiscoveriesGroup.lastDiscoveryData is not { } played)
            return;
        // The pattern above has already kept the discovery in a local, so clearing the field loses
        // nothing for the next frame.
        DiscoveriesGroup.lastDiscoveryData = null;
        NextFrame(() => DiscoveryPanel.RefreshDiscoveryLevel(played));
    }
}
