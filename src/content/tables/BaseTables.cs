/*
 * Turns the growth source into three tables: the traps' starting stats, their gains per level, and
 * the levels of the base. The first two read the same "damage", "seconds" and "regen" columns,
 * each of which holds a first value and a step.
 */
namespace Vellmarch.Dev;

/// <summary>The base's levels and its traps.</summary>
public sealed class BaseTables : TableGenerator
{
    protected override IEnumerable<(string, IEnumerable<object>)> Tables()
    {
        SourceFile growth = SourceFile.Load("growth");
        return
        [
            ("Trap", growth["Traps"].Select(Trap)),
            ("TrapLevelUpStat", growth["Traps"].Select(TrapGain)),
            ("Base", growth["Base"].Select(level => Level(level, growth["Traps"]))),
        ];
    }

    private static TrapDefinition Trap(SourceRow trap) =>
        new()
        {
            id = trap.Id,
            name = trap.Name,
            logName = LogName(trap.Name),
            AI = trap["note"],
            damage = trap.Rising("damage").First,
            duration = trap.Rising("seconds").First,
            hpRegen = trap.Rising("regen").First,
        };

    /// <summary>
    /// Takes the Step where Trap takes the First, so editing one of those columns can change both
    /// tables. The shared id links the two rows.
    /// </summary>
    private static TrapLevelUpStat TrapGain(SourceRow trap) =>
        new()
        {
            id = trap.Id,
            damage = trap.Rising("damage").Step,
            duration = trap.Rising("seconds").Step,
            hpRegen = trap.Rising("regen").Step,
            levelUpCoin = trap.Int("coin"),
        };

    /// <summary>
    /// The "unlocks" column is looked up among the rows that the Trap table is made from, so
    /// trapUnlock matches an id there.
    /// </summary>
    private static BaseDefinition Level(SourceRow level, IReadOnlyList<SourceRow> traps) =>
        new()
        {
            level = level.Int("level"),
            trapUnlock = level.Follow("unlocks", traps).Id,
            levelUpCost = level.Int("coin"),
            userLevelRequest = level.Int("player level"),
        };
}
