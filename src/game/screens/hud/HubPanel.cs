using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>The battle's heads-up display. It holds no battle state: the controller drives it and takes its taps.</summary>
public sealed partial class HubPanel : TessaryBasePanel, IBattleHud
{
    /// <summary>An enemy below this is about to reach the wall.</summary>
    private const float ThreatY = -2.75f;

    /// <summary>An enemy up to this height can be pointed at on the field.</summary>
    private const float TutorialTargetY = 5;

    public static HubPanel Instance => MainGamePanel.instance.HubPanel;

    /// <summary>The two guided missions can be neither paused nor left to play themselves.</summary>
    public static bool IsGuidedMission => Missions.CurrentMissionId is 1001 or 1002;

    public bool initialized { get; private set; }

    public IPvPScorePanel PvpScore => PvpScoreInGamePanel;

    private static GameplayController Battle => GameplayController.Instance;
    private static MissionsGroup Missions => GameData.Instance.MissionsGroup;

    public override void Init()
    {
        bool isPvP = GameplayController.IsPvP;
        (offlinePanel.Active, onlinePanel.Active) = (!isPvP, isPvP);
        if (isPvP)
            PvpScoreInGamePanel.CallStart();
        if (MissionCaption.Current is { } mission)
            waveBar.Begin(MissionCaption.Of(mission), mission.baseData.waveInfos.Count);

        btnPause.SetActive(!IsGuidedMission);
        btnSkip.SetActive(false);
        btnAutoPlay.SetActive(!IsGuidedMission && OffersAutoPlay(isPvP));
        if (!IsGuidedMission && !GameOrvelData.instance.GameRemoteConfig.Function_Autoplay_Active)
            Battle.SetAutoPlay(false);

        btnPause.SetUpEvent(MainGamePanel.instance.ShowPausePanel);
        btnAutoPlay.Clicked.Add(Battle.ChangeAutoPlay);
        btnTimeScale.SetUpEvent(Battle.ChangeTimeScale);
        btnSkip.SetUpEvent(() =>
        {
            Battle.Skip();
            Config.LogEvent(TrackingConstants.CLICK_SKIP_INTRO);
        });
        btnForTutorial.SetUpEvent(() =>
        {
            Battle.tapToTarget?.SetTarget(btnForTutorial.Node.Position);
            btnForTutorial.SetActive(false);
        });
        initialized = true;
    }

    public void ShowHero()
    {
        foreach ((HubHeroSkill button, HeroExControl hero) in btnHeroSkills.Zip(Battle.heroExs))
            button.Bind(hero, aimGhosts);
    }

    public void ShowWaveInfo(int index, int count) => waveBar.ShowWave(index, count);

    public void UpdateWaveInfo(int current, int total) => waveBar.ShowKills(current, total);

    public void ShowCoin(int coin) => coinTally.Show(coin);

    public Vector2 GetCoinIconPos() => coinTally.imgIconCoin.Node.Position;

    public void WarningBoss() => imgWarningBoss.SetActive(true);

    public void ShowTextAutoPlay() => btnAutoPlay.Node.Require<ButtonHelper>().ChangeValue(Battle.autoPlay);

    public void ShowTimeScale(bool doubled) => btnTimeScale.Node.Require<ButtonHelper>().ChangeValue(doubled);

    public void ShowTrapData(TrapData item) => items[item.Id].Show(item);

    /// <summary>A skill button, but only once an enemy is close to the wall.</summary>
    public JustButton? GetBtnHeroSkill(int index) =>
        Battle.GetEnemies().Exists(static enemy => !enemy.IsDead() && enemy.Node.Position.Y <= ThreatY)
            ? GetBtnHeroSkillHard(index)
            : null;

    public JustButton GetBtnHeroSkillHard(int index) => btnHeroSkills[index].Button;

    /// <summary>
    /// Shows the tutorial's tap target, over the first living enemy low enough to be shot at, if there is one. The target
    /// stays shown either way.
    /// </summary>
    public SimpleTextButton? GetBtnForTutorial()
    {
        btnForTutorial.SetActive(true);
        if (
            Battle.GetEnemies().Find(static enemy => !enemy.IsDead() && enemy.Center.Y <= TutorialTargetY)
            is not { } enemy
        )
            return null;
        btnForTutorial.Node.Position = enemy.Center;
        return btnForTutorial;
    }

    /// <summary>Casts a hero's skill, as its own button does.</summary>
    public static void BtnHeroSkill_Pressed(HeroControl hero) => hero.BtnSkill_Pressed();

    public bool HaveHeroSkillFull() => Array.Exists(btnHeroSkills, static skill => skill.Node.Active && skill.isFull());

    private static bool OffersAutoPlay(bool isPvP)
    {
        GameRemoteConfig remote = GameOrvelData.instance.GameRemoteConfig;
        return remote.Function_Autoplay_Active
            && (isPvP || Missions.CurrentMissionId >= remote.Function_Autoplay_ActiveLevel);
    }
}
