using System.Collections;
using Vellmarch.Units;

namespace Vellmarch.Battle;

public partial class GameplayController
{
    private const float PauseBetweenWaves = 0.5f;
    private const float PauseAfterLastWave = 0.25f;

    /// <summary>Multiplies the health of the level's enemies.</summary>
    public float hpx = 1;

    /// <summary>Multiplies the damage of the level's enemies.</summary>
    public float damx = 1;

    private readonly List<WaveIngameInfor> waveIngameInfors = [];

    /// <summary>Kills left before the booster drops; below 1 none will.</summary>
    private int indexPowSpawn = -1;

    private bool hasEnemyAppeared;
    private Routine? IEAutoSpawnEnemy;

    /// <summary>Every wave has come. A PvP match never gets this far.</summary>
    public bool isSpawnEnd { get; private set; }

    /// <summary>Raised as a level begins outside PvP, with the number of its waves.</summary>
    public Signal<int> LevelStarted { get; } = new();

    /// <summary>Raised as a wave begins outside PvP, with its number from 1.</summary>
    public Signal<int> WaveStarted { get; } = new();

    /// <summary>A wave's complete rows, row 0 first.</summary>
    public static IEnumerable<EnemyInfo[]> RowsOf(WaveInfo wave) =>
        wave.enemyInfos.Chunk(WaveInfo.Columns).Where(row => row.Length == WaveInfo.Columns);

    public EnemyControl SpawnEnemy(EnemyData enemyData, int level, float posX, float posY, float hpx, float damx)
    {
        var position = new Vector2(posX, posY);
        EnemyControl enemy = SimplePool.Spawn(EnemyTemplate(enemyData.Id), position, parent: transformPool);
        Place(enemy.Scaled(Field.UnitScale), position, OderLayerZ.PIVOT_POINT);
        enemy.Init(enemyData, level, hpx, damx);
        if (enemy.isBoss)
            hubPanel.WarningBoss();
        return enemy;
    }

    /// <summary>Spawns with the level's multipliers. The enemy belongs to no wave.</summary>
    public EnemyControl SpawnEnemyWithId(int id, int level, float posX, float posY) =>
        SpawnEnemy(listEnemyDatas[id - 1], level, posX, posY, hpx, damx);

    private static EnemyControl EnemyTemplate(int id) => UnitTemplates.Enemy(id);

    /// <summary>Readies as many of each kind as the largest wave of it has.</summary>
    private static void PreloadEnemies()
    {
        if (IsPvP)
        {
            Config.PvpConfig.LevelsToPlay_CurrentIndex = 0;
            return;
        }
        var kinds = CurrentMission
            .waveInfos.SelectMany(wave => wave.enemyInfos.Where(cell => cell.id > 0).CountBy(cell => cell.id))
            .GroupBy(count => count.Key, count => count.Value);
        foreach (IGrouping<int, int> kind in kinds)
            SimplePool.Preload(EnemyTemplate(kind.Key), kind.Max());
    }

    private IEnumerator DoAutoSpawnEnemy()
    {
        while (!canStartGame)
            yield return Yielders.Get(1);
        CanAutoSkill = false;
        yield return IsPvP ? PlayMatch() : PlayLevel(CurrentMission);
        isSpawnEnd = true;
        WinIfCleared();
    }

    /// <summary>Plays the match's levels round and round, until the match's end stops the routine.</summary>
    private IEnumerator PlayMatch()
    {
        hubPanel.PvpScore.StartGame();
        while (true)
        {
            int levelId = Config.PvpConfig.GetCurrentLevelToPlay();
            Config.LogEvent("pvp_play_count");
            hubPanel.PvpScore.Record_InitLevel(levelId);
            Log.Info($"PvP level {levelId}");
            int firstFrame = Time.Frame;
            yield return PlayLevel(MissionsGroup.GetMissionData(levelId)!.baseData);
            // A level without waves takes no time, and a list of such would hang the game.
            while (enemies.Count > 0 || Time.Frame == firstFrame)
                yield return Yielders.Get(1);
            hubPanel.PvpScore.Record_PackCurrentRecord();
        }
    }

    private IEnumerator PlayLevel(MissionInfo level)
    {
        LoadMultipliers(level);
        IReadOnlyList<WaveInfo> waves = level.waveInfos;
        EnemyCounter.instance.Init(waves);
        if (!IsPvP)
            LevelStarted.Raise(waves.Count);
        hasEnemyAppeared = false;
        for (int number = 1; number <= waves.Count; number++)
        {
            WaveInfo wave = waves[number - 1];
            var record = new WaveIngameInfor();
            waveIngameInfors.Add(record);
            hubPanel.ShowWaveInfo(number, waves.Count);
            if (!IsPvP)
                WaveStarted.Raise(number);
            indexPowSpawn = wave.powActive ? Rand.Range(1, wave.powValue + 1) : -1;

            yield return SpawnRows(wave, record);
            bool isLast = number == waves.Count;
            float due = Time.Now + wave.time;
            yield return Wait.While(() => !isLast && Time.Now < due && enemies.Count > 0);
            yield return Yielders.Get(isLast ? PauseAfterLastWave : PauseBetweenWaves);
            record.SetSpawnAll();
        }
    }

    /// <summary>From the last row to the first, a second apart and a second more for each empty row between.</summary>
    private IEnumerator SpawnRows(WaveInfo wave, WaveIngameInfor record)
    {
        int pause = 0;
        foreach ((int index, EnemyInfo[] row) in RowsOf(wave).Index().Reverse())
        {
            pause++;
            if (row.All(cell => cell.id == 0))
                continue;
            if (index != 0 && hasEnemyAppeared)
                yield return Yielders.Get(pause);
            foreach ((int column, EnemyInfo cell) in row.Index().Where(entry => entry.Item.id != 0))
            {
                float x = Field.Cell * (column - WaveInfo.Columns / 2);
                record.AddEnemy(SpawnEnemyWithId(cell.id, cell.level, x, Field.SpawnY));
            }
            (hasEnemyAppeared, pause) = (true, 0);
        }
    }

    private void LoadMultipliers(MissionInfo level)
    {
        (hpx, damx) = (level.hpx > 0 ? level.hpx : 1, level.damx > 0 ? level.damx : 1);
        if (!IsCampaign && !IsPvP)
            return;
        foreach (LevelConfigObject change in Constants.LevelDataFromCloud?.LevelConfigDatas ?? [])
        {
            if (change.levelToChange != MissionsGroup.CurrentMissionId)
                continue;
            (hpx, damx) = (change.hpx > 0 ? change.hpx : hpx, change.damx > 0 ? change.damx : damx);
            Log.Info($"Set CloudData to current Level {change}");
        }
    }
}
