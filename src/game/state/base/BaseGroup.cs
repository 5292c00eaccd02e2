/*
 * Keeps the base's level and derives from it which traps are open. The constructor joins the trap
 * tables to the rows of the base table, PostLoad unlocks the traps of the levels already reached,
 * and LevelUp does so again after its step. Callers ask CanLevelUp first and take the payment
 * themselves, since LevelUp checks only the maximum. Level counts from 1 while the rows are
 * indexed from 0.
 */
namespace Vellmarch;

/// <summary>The level of the player's base, and the traps that its levels unlock.</summary>
public sealed class BaseGroup : DataGroup
{
    private const string Table = "Base";

    private readonly List<BaseDefinition> definitions = ContentTable.Read<BaseDefinition>(Table);
    private readonly RowGroup<TrapData> traps;
    private readonly IntegerData level;

    public BaseGroup(int id)
        : base(id)
    {
        traps = AddData(new RowGroup<TrapData>(0));
        // The upper bound is the number of rows; Math.Max keeps the range valid, as 1 to 1, for an
        // empty table.
        level = AddData(new IntegerData(1, 1)).Within(1, Math.Max(definitions.Count, 1));

        var kinds = ContentTable.ReadOrEmpty<TrapDefinition>("Trap");
        var growths = ContentTable.ReadOrEmpty<TrapLevelUpStat>("TrapLevelUpStat");
        // If either trap table is empty there are no traps, and UnlockTrap then finds nothing to
        // open.
        if (kinds.Count == 0 || growths.Count == 0)
            return;
        // Distinct, because several levels may name the same trap and it must become a single row.
        traps.AddRows(
            Table,
            definitions.Select(row => row.trapUnlock).Distinct(),
            trapId =>
                new(
                    kinds.Find(row => row.id == trapId)
                        ?? throw ContentTable.Fault(Table, $"there is no trap {trapId}."),
                    growths.Find(row => row.id == trapId)
                        ?? throw ContentTable.Fault("TrapLevelUpStat", $"trap {trapId} has no row.")
                )
        );
    }

    public int Level => level.Value;
    public IReadOnlyList<BaseDefinition> BaseDefinitions => definitions;

    public override void PostLoad()
    {
        base.PostLoad();
        CheckUnlockTraps();
    }

    public bool IsMaxLevel() => Level >= definitions.Count;

    public BaseDefinition GetCurrentBase() => definitions[Math.Min(Level, definitions.Count) - 1];

    /// <summary>The next level's row; none at the maximum.</summary>
    public BaseDefinition? GetNextBase() => definitions.ElementAtOrDefault(Level);

    /// <summary>
    /// A 0 can also mean that there is no next level; IsMaxLevel tells the two apart.
    /// </summary>
    public int GetLevelUpCost() => GetNextBase()?.levelUpCost ?? 0;

    public int GetUserLevelRequest() => GetNextBase()?.userLevelRequest ?? 0;

    public bool CanLevelUp() =>
        GetNextBase() is { } next
        && GameData.Instance.UserGroup.Level >= next.userLevelRequest
        && GameData.Instance.CurrenciesGroup.CanPay(IDs.CURRENCY_COIN, next.levelUpCost);

    public bool CheckNoti() => CanLevelUp();

    /// <summary>Adds a level that the caller has checked and paid for.</summary>
    public void LevelUp()
    {
        if (!IsMaxLevel())
            level.Value++;
        // Done before the event, so that its listeners already see the new trap unlocked.
        CheckUnlockTraps();
        EventDispatcher.Raise(new BaseLevelUpEvent());
    }

    public BaseDefinition? GetBaseByTrapId(int trapId) => definitions.Find(row => row.trapUnlock == trapId);

    public TrapData? GetTrapData(int trapId) => traps.Find(trapId);

    /// <summary>All traps, in the order in which the base unlocks them.</summary>
    public List<TrapData> GetAllTrapDatas() => [.. traps];

    public TrapData? GetRandomTrap() => traps.PickRandom();

    public void UnlockTrap(int trapId) => GetTrapData(trapId)?.Unlock();

    public void UnlockAllTraps()
    {
        foreach (var trap in traps)
            trap.Unlock();
    }

    public TrapData? AddTrapItem(int trapId, int value)
    {
        var trap = GetTrapData(trapId);
        trap?.AddToStock(value);
        return trap;
    }

    public TrapData? AddTrapItemRandomly(int value) => GetRandomTrap() is { } trap ? AddTrapItem(trap.Id, value) : null;

    /// <summary>
    /// Walks the rows from the first up to the level: at level 3, rows 1 to 3. Repeating it changes
    /// nothing, as Unlock only sets a flag to true.
    /// </summary>
    private void CheckUnlockTraps()
    {
        foreach (var row in definitions.Take(Level))
            UnlockTrap(row.trapUnlock);
    }
}
