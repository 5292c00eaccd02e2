using Vellmarch.Battle;
using Vellmarch.Services;
using static Vellmarch.UserGroup;

namespace Vellmarch.UI;

/// <summary>
/// The last stop before a battle: its enemies, its rewards and the formation that will fight. At home it loads the
/// battle; in the battle scene, closing it starts the fight.
/// </summary>
public sealed partial class MissionDetailPanel : IHeroFormationPanel
{
    /// <summary>Run whenever the screen starts to hide.</summary>
    public Action? OnShowDone;

    private MissionData? currentMission;

    private static GameData Data => GameData.Instance;
    private static GameRemoteConfig Remote => GameOrvelData.instance.GameRemoteConfig;

    /// <summary>Reports that a campaign mission is about to be played.</summary>
    public static void LogPlay(int missionId)
    {
        Config.LogEvent(TrackingConstants.MISSION_PLAY_COUNT, TrackingConstants.PARAM_MISSION, missionId);
        Config.LogEvent(
            TrackingConstants.MISSION_PLAY_DAY_COUNT,
            TrackingConstants.PARAM_MISSION,
            missionId.ToString(),
            "day",
            Data.UserGroup.PlayDayCount
        );
        AttributionManager.LogLevelAchieved(missionId);
    }

    public override void Init()
    {
        Lock(true);
        btnPlayWithTrap.SetActive(Data.LevelUnlockContent > Constants.UNLOCK_BASE);
        heroesGroup.CheckFormation();
        FormationInit();
        heroesGroup.SetCurrentFormation(GameplayController.IsPvP ? PvPMainPanel.ArenaFormation : 0);
        ShowCurrentFormation();

        currentMission = MissionCaption.Current;
        txtMission.Text = currentMission == null ? "PvP" : MissionCaption.Of(currentMission, capitals: true);
        if (currentMission == null)
            return;
        enemies.Show(currentMission);
        rewardViews.Show(currentMission.GetMainRewardInfos());
        bonusViews.Show([.. currentMission.GetBonusRewardInfos(), .. currentMission.GetBossRewardInfos()]);
        groupBonus.SetActive(bonusViews.Cards.Count > 0);
        rewardPanel.SetActive(MissionCaption.IsCampaign && rewardViews.Cards.Count + bonusViews.Cards.Count > 0);
    }

    public override void ShowCurrentFormation()
    {
        base.ShowCurrentFormation();
        txtPower.Text = heroesGroup.GetEquippedHeroesCP().ToString();
    }

    public void StartGame()
    {
        bool loadsBattle = Remote.Function_ShowMap && RootPanel.Current is MainPanel;
        if (MissionCaption.IsCampaign && currentMission != null)
        {
            LogPlay(currentMission.Id);
            Data.UserGroup.SetGameStep(UserGameStep.START_MISSION_CLICK_STARTGAME_SUCCESS);
            if (loadsBattle)
                Data.DailyQuestsGroup.PlayMission();
        }
        Lock(false);
        if (loadsBattle)
            MainPanel.instance.LoadGamePlayScreen();
        else
            Back();
    }

    /// <summary>Closes a window of its own. The screen itself is locked until a way out is chosen.</summary>
    public override void Back()
    {
        groupFormation.Node.Active = false;
        base.Back();
    }

    protected override void BeforeHiding()
    {
        base.BeforeHiding();
        OnShowDone?.Invoke();
    }

    private void BtnSlot_Click(int index)
    {
        Config.LogEvent(TrackingConstants.CLICK_BATTLE_DETAIL_OPENFORMATION);
        Data.UserGroup.SetGameStep(UserGameStep.START_MISSION_CLICK_HEROFORMATION);
        OpenFormationSetup(index);
    }

    private void BtnSaveFormation_Pressed()
    {
        if (!RequireHero(groupFormation.Choice))
            return;
        heroesGroup.SetCurrentFormation(groupFormation.Choice);
        groupFormation.SetActive(false);
        FormationInit();
    }

    private void BtnPlay_Pressed()
    {
        Data.UserGroup.SetGameStep(UserGameStep.START_MISSION_CLICK_STARTGAME);
        if (!CheckCanStartGame())
            return;
        Config.LogEvent(TrackingConstants.CLICK_BATTLE_DETAIL_PLAY);
        StartGame();
    }

    private void BtnPlayWithTrap_Pressed()
    {
        if (CheckCanStartGame())
            RewardedVideo.Offer(TrackingConstants.ADS_REWARD_START_WITH_TRAP, GrantTrapAndPlay);
    }

    private void GrantTrapAndPlay()
    {
        var trap = new RewardInfo(IDs.REWARD_TYPE_TRAP, Rand.Range(IDs.ITEM_TRAP_BARRIER, IDs.ITEM_TRAP_CANON), 1);
        LogicAPI.ClaimReward(trap, "StartWithTrap", onShowDone: BtnPlay_Pressed);
    }

    /// <summary>
    /// Back to the map, or, in the battle scene, home. No battle has begun there yet, so there is nothing to confirm.
    /// </summary>
    private void BtnExitPress()
    {
        Lock(false);
        if (RootPanel.Current is MainGamePanel)
            GameplayController.Instance.BackToHome();
        else
            Back();
    }
}
