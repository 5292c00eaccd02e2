/*
 * Answers a battle's calls to its HUD, screens and score panel with no real interface, turning
 * some into lines of text in call order and adding up the score. One object plays all three roles,
 * so a single log holds the whole account.
 */
using Vellmarch.Battle;

namespace Vellmarch.Dev;

/// <summary>Stands in for a battle's screens, and writes down what it is told that matters to the outcome.</summary>
public sealed class BattleLog : IBattleHud, IBattleScreens, IPvPScorePanel
{
    /// <summary>
    /// Nothing here empties this list or resets the score, so a second battle on the same object
    /// would add to the first.
    /// </summary>
    public List<string> Lines { get; } = [];
    public int Score { get; private set; }

    /// <summary>
    /// Returning itself brings the match's points to SetScore below.
    /// </summary>
    public IPvPScorePanel PvpScore => this;

    public Vector2 GetCoinIconPos() => new(-4.8f, 7.8f);

    /// <summary>
    /// Calls back at once, before returning, since no panel exists to be closed.
    /// </summary>
    public void ShowMissionDetailPanel(Action onShowDone) => onShowDone();

    public void ShowWaveInfo(int index, int count) => Lines.Add($"wave {index}/{count}");

    public void ShowWinPanel(List<RewardInfo> rewards, List<RewardInfo>? bonusRewards) => Lines.Add("won");

    public void ShowLosePanel(RewardInfo reward) => Lines.Add("lost");

    public void ShowPvPEndgamePanel() => Lines.Add("match over");

    /// <summary>
    /// Adds points whatever the player index: 10 for player 0, then 5 for player 1, gives 15.
    /// </summary>
    public void SetScore(int playerIndex, int points) => Score += points;

    public void SetUserDied() => Lines.Add("died");

    public void SetUserResigned() => Lines.Add("resigned");

    public void Record_InitLevel(int levelId) => Lines.Add($"level {levelId}");

    public void Record_LogBarrierTakeDamage(float damage) => Lines.Add($"barrier {damage}");

    public void Record_PackCurrentRecord() => Lines.Add("packed");

    public void Record_FinishRecord() => Lines.Add("uploaded");

    /// <summary>
    /// The empty methods from here on leave no trace in the log.
    /// </summary>
    public void StartGame() { }

    public void UpdateBarriers(IReadOnlyList<HeroControl> barriers) { }

    public void ShowHero() { }

    public void UpdateWaveInfo(int current, int total) { }

    public void ShowCoin(int coin) { }

    public void WarningBoss() { }

    public void ShowTextAutoPlay() { }

    public void ShowTimeScale(bool doubled) { }

    public void ShowTrapData(TrapData item) { }
}
