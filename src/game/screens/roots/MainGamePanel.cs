/*
 * Runs the battle scene's stack of screens and is handed to the battle as its IBattleScreens.
 * RootPanel.Init calls Open once the child screens have been through their set-up, and Open ties
 * the hub's drones to the battle's events before it calls the battle's own Init. ShowWinPanel and
 * its like push a screen first and only then hand it its data.
 */
using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>The root screen of the battle scene. It starts the battle, and opens every screen around it.</summary>
public sealed partial class MainGamePanel : RootPanel, IBattleScreens
{
    /// <summary>The battle root, for code that only runs in battle. Other code asks <see cref="RootPanel.Current"/>.</summary>
    public static MainGamePanel instance =>
        Current as MainGamePanel ?? throw new InvalidOperationException("No battle is loaded.");

    protected override TessaryBasePanel BaseScreen => HubPanel;

    public void ShowMissionDetailPanel(Action onShowDone)
    {
        // In PvP the callback goes to the matchmaking, and MissionDetailPanel is not pushed.
        if (GameplayController.IsPvP)
            ShowMatchmaking(onShowDone);
        else
            Push(MissionDetailPanel).OnShowDone = onShowDone;
    }

    public void ShowPausePanel() => Push(PausePanel);

    public void ShowWinPanel(List<RewardInfo> rewards, List<RewardInfo>? bonusRewards) =>
        Push(WinPanel).Init(rewards, bonusRewards);

    public void ShowLosePanel(RewardInfo reward) => Push(LosePanel).Init(reward);

    public void ShowHeroStatisticsPanel() => Push(HeroDamagePanel).Init(DamageTracker.instance.heroDamageInBattle);

    public void ShowDroneWatchAdPopup(Action callback) => Push(DroneWatchAdPopup).Init(callback);

    public void ShowDronePayGemPopup(Action callback) => Push(DronePayGemPopup).Init(callback);

    protected override void Open()
    {
        SoundManager.Instance.PlayMusic(Rand.Range(IDs.MUSIC_BATTLE_1, IDs.MUSIC_BATTLE_5 + 1), fade: true);
        Config.backToHomePanel = SceneName.NONE;
        GameplayController battle = GameplayController.Instance;
        // Both listeners are added before Init, so that an event raised as early as Init still
        // reaches the drones.
        battle.LevelStarted.Add(HubPanel.drones.Init);
        battle.WaveStarted.Add(HubPanel.drones.CallRandomDrone);
        // The argument is evaluated first, so the hub is already pushed when Init begins.
        battle.Init(Push(HubPanel), this);
    }

    protected override void BackOnBaseScreen()
    {
        // In a guided mission the back key does nothing over the hub.
        if (!HubPanel.IsGuidedMission)
            ShowPausePanel();
    }
}
