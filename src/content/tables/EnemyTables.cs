/*
 * Builds the tables of enemies and bosses from the enemies source, and their gains per level from
 * the growth source. Tables first defines the whole roster and splits it by role, then derives the
 * level-up rows from the finished definitions. A change to a base stat therefore carries through
 * to its growth.
 */
using static Vellmarch.Dev.Vocabulary;

namespace Vellmarch.Dev;

/// <summary>The swarm and its bosses.</summary>
public sealed class EnemyTables : TableGenerator
{
    private const float CritDamage = 150;

    // The game loads these, but no tutorial has enemies of its own.
    private static readonly string[] unused =
    [
        "EnemyTutorial",
        "EnemyLevelUpStatTutorial",
        "BossTutorial",
        "BossLevelUpStatTutorial",
    ];

    // The roles that the boss table holds.
    private static readonly string[] bossRoles = ["mini-boss", "boss"];

    protected override IEnumerable<(string, IEnumerable<object>)> Tables()
    {
        SourceFile growth = SourceFile.Load("growth");
        SourceFile source = SourceFile.Load("enemies");
        // A roster row joins its stats by id, and the role alone decides the table: whatever
        // bossRoles does not list goes to Enemy. The lookup defines each enemy once, though two
        // tables read it, and a side with no rows gives an empty sequence, not an error.
        ILookup<bool, EnemyDefinition> isBoss = source["Roster"]
            .ToLookup(who => bossRoles.Contains(who["role"]), who => Define(who, source.Row("Stats", who.Id)));
        return
        [
            ("Enemy", isBoss[false]),
            ("EnemyLevelUpStat", isBoss[false].Select(enemy => LevelUp(growth, enemy))),
            ("Boss", isBoss[true]),
            ("BossLevelUpStat", isBoss[true].Select(enemy => LevelUp(growth, enemy))),
            .. unused.Select(name => (name, Enumerable.Empty<object>())),
        ];
    }

    /// <summary>
    /// Regen is written as a percent of hp and stored as an amount: 2000 hp at 1.5 gives 30. The
    /// other stats are taken over as written, except critDamage, which is the same for the whole
    /// roster.
    /// </summary>
    private static EnemyDefinition Define(SourceRow who, SourceRow stats) =>
        new()
        {
            id = who.Id,
            name = who.Name,
            attackTypes = who.IdsOf<Reach>("reach"),
            race = who.IdOf<Race>("race"),
            element = who.IdOf<Element>("element"),
            targetToHero = who.IdOf<Reach>("prefers"),
            AI = who["note"],
            cooldown = stats.Float("cooldown"),
            hp = stats.Float("hp"),
            hpRegen = Round.Stat(stats.Number("hp") * stats.Number("regen") / 100),
            damage = stats.Float("damage"),
            movement = stats.Float("speed"),
            armor = stats.Float("armor"),
            attackSpeed = stats.Float("rate"),
            dodge = stats.Float("dodge"),
            critRate = stats.Float("crit"),
            critDamage = CritDamage,
            attackRange = stats.Float("range"),
            invisible = stats.Flag("invisible"),
            coinDrop = stats.Int("coin"),
            bulletSpeed = stats.Floats("shots"),
        };

    /// <summary>
    /// Works from the stored base values, which for hpRegen means the rounded one. Regen shares the
    /// growth rate of hp, so the two keep in proportion apart from rounding. The new bulletSpeed
    /// array holds zeros, one for each shot, so shots gain no speed but the lengths still match.
    /// </summary>
    private static EnemyLevelUpStat LevelUp(SourceFile growth, EnemyDefinition enemy) =>
        new()
        {
            id = enemy.id,
            name = enemy.name,
            lvUp = 1,
            hp = Round.Stat(enemy.hp * growth.Share("enemy hp growth")),
            hpRegen = Round.Stat(enemy.hpRegen * growth.Share("enemy hp growth")),
            damage = Round.Stat(enemy.damage * growth.Share("enemy damage growth")),
            armor = Round.Stat(enemy.armor * growth.Share("enemy armor growth")),
            coinDrop = Round.Whole(enemy.coinDrop * growth.Share("enemy coin growth")),
            bulletSpeed = new float[enemy.bulletSpeed.Length],
        };
}
