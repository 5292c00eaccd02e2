using System.Collections;
using Vellmarch.Tutorials;
using Vellmarch.Units;

namespace Vellmarch.Battle;

public partial class GameplayController
{
    private const float AutoSkillDelay = 2;

    /// <summary>Real seconds from the last enemy's or hero's fall to the end screen.</summary>
    private const float EndDelay = 3;

    private const float PvPEndDelay = 1;
    private const string RewardSource = "mission";

    /// <summary>What a PvP wave pays for being cleared within so many seconds; the index is the text's colour.</summary>
    private static readonly (float Within, string Text, int Score)[] waveBonuses =
    [
        (10, "Astonishing\n+2000", 2000),
        (15, "Great\n+1500", 1500),
        (20, "Excellent\n+1000", 1000),
    ];

    /// <summary>This battle's kills by enemy id.</summary>
    public readonly Dictionary<int, int> totalKills = [];

    /// <summary>Heroes cast their skills by themselves.</summary>
    public bool autoPlay;

    private Routine? IEAutoSkill;
    private bool hasMatchEnded;

    public int enemiesCoin { get; private set; }

    /// <summary>The speed that the battle runs at while it is not paused.</summary>
    public float currentTimeScale { get; private set; } = 1;

    /// <summary>The battle is decided, though its end screen may not be up yet.</summary>
    public bool isShowedEndPanel { get; private set; }

    /// <summary>Enemies have been on the field long enough for automatic casts to be worth their cooldown.</summary>
    public bool CanAutoSkill { get; private set; }

    private static GameConfigGroup Settings => Data.GameConfigGroup;

    public void AddEnemy(EnemyControl enemy)
    {
        Enlist(enemies, enemy);
        if (enemies.Count > 1)
            return;
        ForbidAutoSkill();
        IEAutoSkill = CallAfter(AutoSkillDelay, () => CanAutoSkill = true);
    }

    /// <summary>Books an enemy's death: the booster, its wave, its coins or score, and perhaps the win.</summary>
    public virtual void RemoveEnemy(EnemyControl enemy)
    {
        if (indexPowSpawn >= 1 && --indexPowSpawn == 0)
            SimplePool.Spawn(FieldTemplates.Booster, enemy.Node.Position, parent: transformPool);
        enemies.Remove(enemy);
        if (waveIngameInfors.Find(wave => wave.RemoveEnemy(enemy)) is { isDone: true } cleared)
            waveIngameInfors.Remove(cleared);
        if (enemies.Count == 0)
            ForbidAutoSkill();

        if (IsPvP)
            AddScore(enemy.Score);
        else
            hubPanel.ShowCoin(enemiesCoin += enemy.CoinDrop);
        EnemyCounter.instance.OnEnemyDie();
        if (enemy.enemyData is { Id: int kind })
            totalKills[kind] = totalKills.GetValueOrDefault(kind) + 1;
        WinIfCleared();
    }

    public void RemoveHeroEx(HeroExControl hero)
    {
        heroExs.Remove(hero);
        if (heroExs.Count == 0)
            CallShowLose(EndDelay);
    }

    public void CallShowLose(float delay) => Decide(delay, ShowLose);

    /// <summary>Gives a match up from the pause screen: it is lost at once, unless it has already ended.</summary>
    public void ResignMatch()
    {
        if (!isShowedEndPanel)
            hubPanel.PvpScore.SetUserResigned();
        CallShowLose(0);
    }

    public void PauseGame() => Time.Scale = 0;

    public void ResumeGame() => Time.Scale = currentTimeScale;

    /// <summary>Switches double speed on or off, and saves the choice.</summary>
    public void ChangeTimeScale()
    {
        Settings.SetX2Speed(!Settings.EnableX2Speed && !Settings.EnableX3Speed);
        Settings.SetX3Speed(false);
        LoadTimeScale();
    }

    public void LoadTimeScale()
    {
        currentTimeScale = GameOrvelData.instance.BattleSpeed(IsPvP, Settings.EnableX2Speed);
        ResumeGame();
        hubPanel.ShowTimeScale(Settings.EnableX2Speed);
    }

    public void ChangeAutoPlay() => SetAutoPlay(!autoPlay);

    public void SetAutoPlay(bool isAuto)
    {
        Settings.SetAutoTarget(isAuto);
        LoadAutoPlay();
    }

    public void LoadAutoPlay()
    {
        autoPlay = Settings.EnableAutoTarget;
        SetTapToShotActive(true);
        // The HUD may switch auto-play off while it sets itself up, before the battle has been given it.
        hubPanel?.ShowTextAutoPlay();
    }

    public void SetTapToShotActive(bool isActive) => tapToTarget?.SetActive(isActive);

    public void BackToHome() => Leave("Home", showStartScreen: false);

    public void RestartGame() => Leave("Gameplay", showStartScreen: true);

    /// <summary>The win has already moved the campaign on, so the next mission is just the scene again.</summary>
    public void NextGame() => RestartGame();

    /// <summary>Wins the mission at once, grants its rewards unseen and goes home.</summary>
    public void Skip()
    {
        if (TutorialsManager.IsGuiding)
            TutorialsManager.Instance.SkipFixedTutotiral();
        MissionsGroup.Cleared(out var rewards, out var bonusRewards, totalKills, enemiesCoin);
        foreach (RewardInfo reward in rewards.Concat(bonusRewards))
            LogicAPI.ClaimReward(reward, RewardSource, false);
        BackToHome();
    }

    /// <summary>Ends the match, once: its clock may run out while the heroes' fall is being waited on.</summary>
    public void PvPEndMatch()
    {
        if (hasMatchEnded)
            return;
        hasMatchEnded = isShowedEndPanel = true;
        IEAutoSpawnEnemy?.Stop();
        hubPanel.PvpScore.UpdateBarriers(barriersPool[BarrierPool].list);
        hubPanel.PvpScore.Record_FinishRecord();
        CallAfter(PvPEndDelay, screens.ShowPvPEndgamePanel);
    }

    /// <summary>Stops everything that the controller has going and clears the field of enemies.</summary>
    public void BreakGame()
    {
        StopAllRoutines();
        CancelCalls();
        foreach (EnemyControl enemy in enemies)
            enemy.Node.Active = false;
    }

    private static void Leave(string scene, bool showStartScreen)
    {
        Time.Scale = 1;
        SceneLoader.LoadScene(scene, false);
        Config.showAdsTrap = showStartScreen;
    }

    private static IEnumerator AfterRealSeconds(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private void ForbidAutoSkill()
    {
        CanAutoSkill = false;
        IEAutoSkill?.Stop();
    }

    private void WinIfCleared()
    {
        if (isSpawnEnd && enemies.Count == 0)
            Decide(EndDelay, ShowWin);
    }

    /// <summary>The first of win and loss to come stands.</summary>
    private void Decide(float delay, Action outcome)
    {
        if (isShowedEndPanel)
            return;
        isShowedEndPanel = true;
        StartRoutine(AfterRealSeconds(delay, outcome));
    }

    private void ShowWin()
    {
        if (IsCampaign)
        {
            MissionsGroup.Cleared(out var rewards, out var bonusRewards, totalKills, enemiesCoin);
            screens.ShowWinPanel(rewards, bonusRewards);
            Log.Info("Endgame Win");
            Data.UserGroup.SetGameStep(UserGroup.UserGameStep.END_MISSION);
        }
        else
        {
            DiscoveriesGroup.Cleared(out var rewards, out var bonusRewards, totalKills);
            screens.ShowWinPanel(rewards, bonusRewards);
        }
    }

    private void ShowLose()
    {
        if (!IsPvP)
        {
            screens.ShowLosePanel(IsCampaign ? MissionsGroup.Lose() : DiscoveriesGroup.Lose());
        }
        else if (!hasMatchEnded)
        {
            hubPanel.PvpScore.SetUserDied();
            PvPEndMatch();
        }
    }

    private void OnWaveEndEvent(WaveEndEvent e)
    {
        int grade = Array.FindIndex(waveBonuses, bonus => e.timePlay <= bonus.Within);
        if (grade < 0)
            return;
        SpawnTextInGame(waveBonuses[grade].Text, grade, e.position);
        AddScore(waveBonuses[grade].Score);
    }

    private void AddScore(int points) => hubPanel.PvpScore.SetScore(0, points);
}
