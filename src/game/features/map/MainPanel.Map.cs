/*
 * Leads from the home screen into a battle, by way of the map or directly, as a remote switch
 * decides. Config.typeModeInGame is shared state that MissionCaption reads to name the mission, so
 * the entry points set it before the loading screen goes up. The ways in end in
 * LoadGamePlayScreen, which pushes the loading panel and then tells it to load.
 */
namespace Vellmarch.UI;

// The way from the home into a battle.
public sealed partial class MainPanel
{
    public MapPanel MapPanel { get; private set; } = null!;
    public LoadingPanel LoadingPanel { get; private set; } = null!;

    /// <summary>Opens the map or, when that is switched off, goes straight into the current mission.</summary>
    public void ShowMapPanel()
    {
        Config.typeModeInGame = Config.TYPE_MODE_NORMAL;
        // Done before the hero check below, which looks at the formation that is current at that
        // moment.
        Game.HeroesGroup.SetCurrentFormation(0);
        if (GameOrvelData.instance.GameRemoteConfig.Function_ShowMap)
        {
            Push(MapPanel);
        }
        else if (CheckCanStartGame())
        {
            Game.UserGroup.SetGameStep(UserGroup.UserGameStep.CLICK_BATTLE);
            StartGame();
            Config.LogEvent("click_battle");
        }
    }

    /// <summary>Whether the current formation has a hero. If not, a message offers the formation screen.</summary>
    public bool CheckCanStartGame()
    {
        if (Game.HeroesGroup.GetEquippedHeroes().Any(hero => hero != null))
            return true;
        ShowMessagePopup(
            new MessagesPopup.Message
            {
                content = "You must choose a formation with some heroes to fight.",
                yesActionLabel = "FORMATION",
                yesAction = () =>
                {
                    // Leaves the panel on top first, unless that is the main menu.
                    if (TopPanel != MainMenuPanel)
                        Back();
                    ShowFormationPanel();
                },
                noActionLabel = "BACK",
                noAction = () => { },
                allowIgnore = true,
                popupSize = new Vector2(900, 660),
            }
        );
        // Returned while the popup is still open; its buttons act later and do not resume the
        // start.
        return false;
    }

    public void StartGame()
    {
        // MissionDetailPanel.StartGame makes this call itself and goes to LoadGamePlayScreen
        // directly, so routing it through here would count the mission twice.
        Game.DailyQuestsGroup.PlayMission();
        Config.typeModeInGame = Config.TYPE_MODE_NORMAL;
        LoadGamePlayScreen();
    }

    public void StartGamePvP()
    {
        Config.typeModeInGame = Config.TYPE_MODE_PvP;
        LoadGamePlayScreen();
        Config.LogEvent("click_pvp_battle");
    }

    public void LoadGamePlayScreen()
    {
        ShowLoadingPanel();
        LoadingPanel.LoadGamePlayScreenNotTap();
    }

    public void ShowLoadingPanel() => Push(LoadingPanel);
}
