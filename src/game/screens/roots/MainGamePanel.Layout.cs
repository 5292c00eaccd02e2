/*
 * Makes the battle root's own screens and puts them under its node, where RootPanel.Init finds
 * them and sets them up. The property initialisers run before either constructor body, so each
 * screen exists by the time it is held here.
 */
namespace Vellmarch.UI;

public sealed partial class MainGamePanel
{
    public MainGamePanel()
    {
        // The battle's own screens
        this.Holding(HubPanel, PausePanel, WinPanel, LosePanel, HeroDamagePanel, DroneWatchAdPopup, DronePayGemPopup);

        // The mission start screen
        this.Holding(MissionDetailPanel);

        // UITooltips was made by the RootPanel constructor, which has finished before this body
        // starts.
        UITooltips.SkipPlace = HubPanel.SkipPlace;
        HubPanel.Node.IsDrawnAhead = true;
    }

    public HubPanel HubPanel { get; } = new();
    public PausePanel PausePanel { get; } = new();
    public WinPanel WinPanel { get; } = new();
    public LosePanel LosePanel { get; } = new();
    public HeroDamageStatisticsPanel HeroDamagePanel { get; } = new();
    public DroneConfirmWatchAdPanel DroneWatchAdPopup { get; } = new();
    public DronePayGemPanel DronePayGemPopup { get; } = new();
    public MissionDetailPanel MissionDetailPanel { get; } = new(inBattle: true);
}
