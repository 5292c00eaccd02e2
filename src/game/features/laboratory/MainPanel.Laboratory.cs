/*
 * Opens the laboratory through one shared step that checks a gate, pushes and draws the panel, and
 * logs the click. The tab-specific openers pick their tab afterwards, and only if the gate let the
 * player through.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public LaboratoryPanel LaboratoryPanel { get; private set; } = null!;

    public void ShowLaboratoryPanel() => OpenLaboratory(Constants.UNLOCK_STAR_UP_HERO);

    public void ShowHeroStarUpPanel()
    {
        if (!OpenLaboratory(Constants.UNLOCK_STAR_UP_HERO))
            return;
        // Runs after Init, which may itself have changed the tab.
        NextFrame(LaboratoryPanel.ShowStarUp);
        Config.LogScene("Screen_Home_HeroLab");
    }

    public void ShowDisassembleHeroPanel()
    {
        if (OpenLaboratory(Constants.UNLOCK_DISASSEMBLE_HERO))
            NextFrame(LaboratoryPanel.ShowDisassemble);
    }

    private bool OpenLaboratory(int unlockLevel)
    {
        if (!PassesGate(unlockLevel))
            return false;
        Push(LaboratoryPanel).Init();
        Config.LogEvent(TrackingConstants.CLICK_HERO_LAB);
        return true;
    }
}
