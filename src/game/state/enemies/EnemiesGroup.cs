using Vellmarch.Units;

namespace Vellmarch;

/// <summary>Every kind of enemy, mini-boss and boss, and a separate set of tutorial kinds.</summary>
public sealed class EnemiesGroup : DataGroup
{
    private readonly RowGroup<EnemyData> enemies;
    private readonly RowGroup<EnemyData> tutorialEnemies;
    private readonly IntegerData lastZombieViewedId;

    public EnemiesGroup(int id)
        : base(id)
    {
        enemies = AddData(new RowGroup<EnemyData>(0));
        tutorialEnemies = AddData(new RowGroup<EnemyData>(2));
        lastZombieViewedId = AddData(new IntegerData(1, 0)).Within(0, int.MaxValue);

        AddKinds(enemies, ("Enemy", "EnemyLevelUpStat"), ("Boss", "BossLevelUpStat"));
        AddKinds(
            tutorialEnemies,
            ("EnemyTutorial", "EnemyLevelUpStatTutorial"),
            ("BossTutorial", "BossLevelUpStatTutorial")
        );
    }

    public int LastZombieViewedId => lastZombieViewedId.Value;

    public void SetLastZombieViewed(int enemyId) => lastZombieViewedId.Value = enemyId;

    public EnemyData? GetEnemyData(int enemyId) => enemies.Find(enemyId);

    public List<EnemyData> GetAllEnemyDatas() => [.. enemies];

    public List<EnemyData> GetAllEnemyDatasTutorial() => [.. tutorialEnemies];

    public EnemyData? GetRandomEnemy() => enemies.PickRandom();

    public void UnlockEnemy(int enemyId) => GetEnemyData(enemyId)?.Unlock();

    public void UnlockAllEnemies()
    {
        foreach (var enemy in enemies)
            enemy.Unlock();
    }

    /// <summary>Adds a won battle's kills by kind. A kind of boss counts once for the achievement, however many died.</summary>
    public void RecordKills(IReadOnlyDictionary<int, int> kills, bool countBosses)
    {
        foreach (var (enemyId, count) in kills)
        {
            GetEnemyData(enemyId)?.AddKillsCount(count);
            if (countBosses && EnemyRoster.IsBoss(enemyId))
                GameData.Instance.AchievementsGroup.KillBoss();
        }
    }

    /// <summary>
    /// Adds the kinds of the swarm's and the bosses' tables in order of id, so that a kind stands at its id less one
    /// wherever its id falls.
    /// </summary>
    private static void AddKinds(RowGroup<EnemyData> group, params (string Kinds, string Growths)[] tables)
    {
        var kinds = tables.SelectMany(pair => Read(pair.Kinds, pair.Growths));
        foreach ((string path, EnemyData kind) in kinds.OrderBy(row => row.Kind.Id))
            group.Add(path, kind);
    }

    // A table and its growths pair by position once sorted, not by id.
    private static IEnumerable<(string Path, EnemyData Kind)> Read(string table, string growthTable)
    {
        var kinds = ContentTable.ReadOrEmpty<EnemyDefinition>(table);
        var growths = ContentTable.ReadOrEmpty<EnemyLevelUpStat>(growthTable);
        ContentTable.Require(
            growths.Count == 0 || growths.Count >= kinds.Count,
            growthTable,
            $"it has fewer rows than {table}."
        );

        foreach (var (kind, growth) in kinds.OrderBy(row => row.id).Zip(growths.OrderBy(row => row.id)))
        {
            ContentTable.Require(
                growth.bulletSpeed.Length >= kind.bulletSpeed.Length,
                growthTable,
                $"enemy {kind.id} lacks a bullet speed."
            );
            yield return (ContentTable.PathOf(table), new EnemyData(kind, growth));
        }
    }
}
