namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    // Made at its first use: the battle mode left over from a discovery may name a mission that is no longer chosen.
    private MissionDetailPanel missionDetailPanel = Template.Of(() => new MissionDetailPanel(inBattle: false));

    public MissionDetailPanel MissionDetailPanel => missionDetailPanel;

    public void ShowMissionDetailPanel()
    {
        GameData.Instance.UserGroup.SetGameStep(UserGroup.UserGameStep.CLICK_MISSION);
        PushPanelToTop(ref missionDetailPanel).Init();
    }
}
