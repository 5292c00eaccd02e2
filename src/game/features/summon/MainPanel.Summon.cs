/*
 * Opens the summon gate only when the unlock check passes; a refused tap neither pushes the panel
 * nor logs the click.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public SummonGatePanel SummonGatePanel { get; private set; } = null!;

    public void ShowSummonGatePanel()
    {
        if (!PassesGate(Constants.UNLOCK_SUMMON))
            return;
        Push(SummonGatePanel);
        Config.LogEvent(TrackingConstants.CLICK_SUMMON);
    }
}
