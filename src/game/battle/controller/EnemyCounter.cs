namespace Vellmarch.Battle;

/// <summary>Counts a level's enemies and the kills, for the progress bar.</summary>
public sealed class EnemyCounter : BattleSingleton<EnemyCounter>
{
    public int totalEnemy { get; private set; }
    public int totalWave { get; private set; }

    /// <summary>Every death since the battle began, summoned enemies and earlier PvP levels included.</summary>
    public int enemyDieCounter { get; private set; }

    public void Init(IReadOnlyList<WaveInfo> waveInfos)
    {
        totalWave = waveInfos.Count;
        totalEnemy = waveInfos.SelectMany(GameplayController.RowsOf).Sum(row => row.Count(cell => cell.id != 0));
        Show();
    }

    public void OnEnemyDie()
    {
        enemyDieCounter++;
        Show();
    }

    private void Show() => GameplayController.Instance.hubPanel.UpdateWaveInfo(enemyDieCounter, totalEnemy);
}
