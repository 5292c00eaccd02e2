/*
 * Opens the formation screen if its gate passes, initialising it after the push and then logging
 * click and scene.
 */
using Vellmarch.Services;

namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public FormationPanel FormationPanel { get; } = new();

    public void ShowFormationPanel()
    {
        if (!PassesGate(Constants.UNLOCK_FORMATION))
            return;
        Push(FormationPanel).Init();
        Config.LogEvent(TrackingConstants.CLICK_FORMATION);
        Config.LogScene("Screen_Home_Formation");
    }
}
