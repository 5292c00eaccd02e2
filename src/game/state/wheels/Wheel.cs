namespace Vellmarch;

/// <summary>One prize wheel: a ring of slots, their prizes, and the countdown to a free refresh.</summary>
internal sealed class Wheel
{
    private readonly WheelData owner;
    private readonly WheelPrizes prizeTables;
    private readonly int refreshSeconds;
    private readonly TimerTask timer;
    private readonly IntegerData drawCount;
    private readonly BoolData freeRefresh;
    private readonly RowGroup<SlotRewardData> prizes;

    /// <summary>Adds the wheel's saved values to <paramref name="owner"/> under the given ids.</summary>
    internal Wheel(
        WheelData owner,
        string slotTable,
        WheelPrizes prizeTables,
        int refreshSeconds,
        (int Timer, int DrawCount, int FreeRefresh, int Prizes) ids,
        Action<TimerTask, long> onCountdownEnd
    )
    {
        (this.owner, this.prizeTables, this.refreshSeconds) = (owner, prizeTables, refreshSeconds);
        timer = owner.AddData(new TimerTask(ids.Timer, false, refreshSeconds));
        drawCount = owner.AddData(new IntegerData(ids.DrawCount, 0)).Within(0, int.MaxValue);
        freeRefresh = owner.AddData(new BoolData(ids.FreeRefresh, false));
        prizes = owner.AddData(new RowGroup<SlotRewardData>(ids.Prizes));

        // The ring interleaves the two halves of the table.
        var rows = ContentTable.Read<SlotDefinition>(slotTable, minRows: 2);
        int half = rows.Count / 2;
        Slots = [.. Enumerable.Range(0, half).SelectMany(i => new[] { rows[i], rows[half + i] })];
        prizeTables.Check(slotTable, Slots);
        prizes.AddRows(slotTable, Slots, slot => new(slot));

        timer.SetOnComplete(onCountdownEnd);
    }

    /// <summary>The slots in ring order.</summary>
    public IReadOnlyList<SlotDefinition> Slots { get; }

    /// <summary>The slots' prizes in ring order.</summary>
    public IReadOnlyList<SlotRewardData> Prizes => prizes;
    public bool FreeRefresh => freeRefresh.Value;

    public SlotRewardData? GetSlotReward(int slot) => prizes.Find(slot);

    public string GetTimeRefresh() => TimeHelper.FormatHHMMss(timer.RemainSeconds, true);

    /// <summary>One spin: the position won in the ring, and its prize for the caller to grant.</summary>
    public void Draw(out int index, out RewardInfo reward)
    {
        index = LogicAPI.CalcRandomWithChances([
            .. Slots.Select((slot, i) => prizes[i].CanClaim ? slot.GetWeight(drawCount.Value) : 0),
        ]);
        reward = prizes[index].ClaimReward();
        drawCount.Value++;
        owner.CountSpin();
    }

    /// <summary>Deals new prizes. A countdown that is under way goes on.</summary>
    public void Refresh()
    {
        drawCount.Value = 0;
        freeRefresh.Value = false;
        DealPrizes();
        if (!timer.IsRunning)
            timer.Start(refreshSeconds);
    }

    internal void GrantFreeRefresh(BaseEvent announcement)
    {
        freeRefresh.Value = true;
        EventDispatcher.Raise(announcement);
    }

    internal void CheckRefreshTime()
    {
        if (!timer.IsRunning && !FreeRefresh)
            Refresh();
    }

    /// <summary>Deals new prizes if a saved one is not what the slot's table could have dealt.</summary>
    internal void CheckPrizes()
    {
        if (Slots.Index().All(slot => prizeTables.Holds(slot.Item, prizes[slot.Index].GetReward())))
            return;
        Log.Warning($"Saved prizes of the wheel {prizes.Key} are not the table's; it is dealt anew");
        DealPrizes();
    }

    internal void DealPrizes()
    {
        foreach (var (slot, prize) in prizes.Zip(prizeTables.Deal(Slots)))
            slot.Init(prize);
    }
}
