using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>
/// A new player's way from the title over the map through the first mission and home again. It is the way the first
/// tutorials point, so it leads through them as well.
/// </summary>
public static class FirstRoad
{
    public static bool IsDone =>
        RootPanel.Current is MainPanel { Initialized: true } && !GameData.Instance.MissionsGroup.IsFirstMission();

    /// <summary>The button to tap now; none while there is only waiting or watching to do.</summary>
    public static Button? NextButton()
    {
        Button? button = RootPanel.Current?.TopPanel switch
        {
            null => Scenes.Find<LoadingPanel>()?.btnTapToPlay,
            MainMenuPanel menu => menu.btnFight,
            MapPanel map => map.CurrentButton?.btnPlay,
            MissionDetailPanel start => start.btnPlay,
            WinPanel win => win.btnHome,
            var other => other.btnBack,
        };
        return button != null && Driver.CanReach(button) ? button : null;
    }
}
