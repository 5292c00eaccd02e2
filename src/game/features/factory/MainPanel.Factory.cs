/*
 * Opens the factory at its front or at one of two inner pages, by passing OpenFactory the step to
 * run last.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public FactoryPanel FactoryPanel { get; private set; } = null!;

    public void ShowFactoryPanel() => OpenFactory(() => Config.LogScene("Screen_Home_WorkShop"));

    public void ShowUpgradeGearPanel() => OpenFactory(() => NextFrame(FactoryPanel.ShowUpgrade));

    public void ShowDisassembleGearPanel() => OpenFactory(() => NextFrame(FactoryPanel.ShowDisassemble));

    private void OpenFactory(Action then)
    {
        // A closed gate ends here, before any push, log entry or follow-up step.
        if (!PassesGate(Constants.UNLOCK_FACTORY))
            return;
        Push(FactoryPanel).Init();
        Config.LogEvent(TrackingConstants.CLICK_FACTORY);
        then();
    }
}
