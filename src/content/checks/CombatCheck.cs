/*
 * Checks the combat tables against limits that keep a battle moving. Check starts with the
 * formulas, because the xSpeed row gives the factor by which CheckEnemies turns movement into
 * walking speed. CheckEnemies then runs once for the swarm and once for the bosses, setting each
 * enemy table beside its level-up table. CheckBase ends with the traps and the base levels that
 * unlock them.
 */
using Vellmarch.Units;

namespace Vellmarch.Dev;

/// <summary>The formulas, the enemies and the traps: the limits beyond which a battle stalls or a gun stays silent.</summary>
public sealed class CombatCheck : TableCheck
{
    /// <summary>
    /// Both walking limits apply to movement times xSpeed, not to the number in the table.
    /// </summary>
    private const float SlowestWalk = 6;
    private const float FastestWalk = 18;

    // With more, an enemy can stop above the field, where it neither attacks nor can be hurt.
    private const float LongestReach = 8;

    // A shorter cooldown would start a skill while the last one's jumps are still running.
    private const float ShortestCooldown = 6;
    private const int SecondCannonLevel = 10;
    private const int GuidedBaseLevels = 3;

    private static readonly string[] formulas =
    [
        "stat",
        "power",
        "powerGear",
        "realDamage",
        "criticalDamage",
        "elementDamage",
    ];
    /// <summary>
    /// These rows must hold a bare number, while the formulas above are only required here to be
    /// present.
    /// </summary>
    private static readonly string[] numbers =
    [
        "a",
        "xSpeed",
        "percentOutRangeDamage",
        "bonusDamageFormationByElement",
    ];

    protected override void Check()
    {
        // Set by the xSpeed demand below as a side effect of parsing. It stays 0 when that row is
        // absent or not a whole number, and then the enemies fail the walking limits too, since
        // movement times 0 is below 6.
        int speedFactor = 0;
        Table<FormulaDefinition>("Formula")
            .Covers(row => row.stat, [.. formulas, .. numbers], "the name")
            .Each(row => !numbers.Contains(row.stat) || double.TryParse(row.formula, out _), "must be a plain number")
            .Each(row => row.stat != "xSpeed" || int.TryParse(row.formula, out speedFactor), "must be a whole number");
        Table<FormulaElementDamageDefinition>("FormulaElementDamage")
            .Numbered(row => row.element, IDs.ELEMENT_ELECTRIC, IDs.ELEMENT_LAVA);

        // The roster is split by IsBoss, so each id is demanded in just one of the two tables, in
        // roster order.
        CheckEnemies(
            "Enemy",
            [.. EnemyRoster.Ids.Where(id => !EnemyRoster.IsBoss(id))],
            "the roster's swarm",
            speedFactor
        );
        CheckEnemies("Boss", [.. EnemyRoster.Ids.Where(EnemyRoster.IsBoss)], "the roster's bosses", speedFactor);
        // Only the row counts of the two tutorial tables are compared, not their ids.
        foreach (string kind in (string[])["Enemy", "Boss"])
            Table<EnemyLevelUpStat>($"{kind}LevelUpStatTutorial")
                .Exactly(Table<EnemyDefinition>($"{kind}Tutorial").Rows.Count);
        CheckBase();
    }

    private void CheckEnemies(string name, int[] kinds, string whose, int speedFactor)
    {
        // The chain collects faults without stopping, and Rows also holds the rows that failed. As
        // an example of the walking limits, with an xSpeed of 10 a movement of 1 gives 10 and
        // passes, while 2 gives 20 and fails.
        List<EnemyDefinition> enemies = Table<EnemyDefinition>(name)
            .Numbered(enemy => enemy.id, kinds, whose)
            .Distinct(enemy => enemy.name, "name")
            .Covers(enemy => enemy.element, Span(IDs.ELEMENT_ELECTRIC, IDs.ELEMENT_LAVA), "element")
            .Each(
                enemy => enemy is { hp: > 0, damage: > 0, attackSpeed: > 0, critDamage: >= 100 },
                "needs hit points, damage, an attack speed and critical damage of 100 or more"
            )
            .Each(
                enemy => enemy.movement * speedFactor is >= SlowestWalk and <= FastestWalk,
                $"its speed must be {SlowestWalk} to {FastestWalk}"
            )
            .Each(
                enemy => enemy.attackRange is > 0 and <= LongestReach,
                $"its range must be above 0 and at most {LongestReach}"
            )
            .Each(
                enemy => enemy.bulletSpeed.All(speed => speed > 0) && (enemy.bulletSpeed.Length > 0 || !HasGun(enemy)),
                "a gun needs a bullet speed above 0"
            )
            .Each(
                enemy => !EnemyRoster.Casts(enemy.id) || enemy is { cooldown: >= ShortestCooldown, attackSpeed: <= 1 },
                $"with a skill it needs a cooldown of {ShortestCooldown} or more and at most one attack a second"
            )
            .Each(enemy => enemy.id != IDs.E5 || !enemy.invisible, "the group cannot be invisible")
            .Rows;
        // Rows are paired by position, which works because both tables must list the same kinds in
        // the same order. A gain beyond the last enemy compares its length with null, which is
        // unequal, so it becomes a fault and not an exception.
        Table<EnemyLevelUpStat>($"{name}LevelUpStat")
            .Numbered(gain => gain.id, kinds, whose)
            .Each(gain => gain is { attackRange: 0, movement: 0, attackSpeed: 0 }, "range and speeds must not grow")
            .Each(
                (gain, i) => gain.bulletSpeed.Length == enemies.ElementAtOrDefault(i)?.bulletSpeed.Length,
                "needs as many bullet speeds as its kind"
            );
    }

    // The beamer is the one ranged kind without a gun.
    private static bool HasGun(EnemyDefinition enemy) =>
        enemy.attackTypes.Contains(IDs.ATTACK_TYPE_RANGE) && enemy.id != IDs.E15;

    private void CheckBase()
    {
        Table<TrapDefinition>("Trap")
            .Numbered(trap => trap.id, IDs.ITEM_TRAP_BARRIER, IDs.ITEM_TRAP_CANON)
            .Each(
                trap =>
                    trap.duration > 0 || trap.id is IDs.ITEM_TRAP_BARRIER or IDs.ITEM_TRAP_MINE or IDs.ITEM_TRAP_CANON,
                "needs a duration: 0 does nothing, or never ends"
            );
        Table<TrapLevelUpStat>("TrapLevelUpStat")
            .Numbered(gain => gain.id, IDs.ITEM_TRAP_BARRIER, IDs.ITEM_TRAP_CANON)
            .Each(gain => gain.levelUpCoin > 0, "a level must cost something");
        // Covers and the range demand work together: each trap must be unlocked by some level, and
        // no level may name an id outside the range of traps. The exemptions further down go by
        // level, which is why the numbering from 1 matters to them.
        Table<BaseDefinition>("Base")
            .AtLeast(SecondCannonLevel)
            .Numbered(row => row.level)
            .Covers(row => row.trapUnlock, Span(IDs.ITEM_TRAP_BARRIER, IDs.ITEM_TRAP_CANON), "the trap")
            .Each(row => row.trapUnlock is >= IDs.ITEM_TRAP_BARRIER and <= IDs.ITEM_TRAP_CANON, "names no trap")
            .Each(
                row => row.level > 1 || row.trapUnlock == IDs.ITEM_TRAP_BARRIER,
                "the first level must unlock the barrier"
            )
            .Each(
                row => row.level > GuidedBaseLevels || row.userLevelRequest <= 1,
                "a tutorial buys this level, so it can ask for no player level"
            );
    }
}
