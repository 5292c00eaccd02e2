namespace Vellmarch;

/// <summary>The general and the royale prize wheel, and the counts of spins that they share.</summary>
public sealed class WheelData : DataGroup
{
    public const int TIME_GENERAL_REFRESH = 43200;
    public const int TIME_ROYALE_REFRESH = 43200;

    // Below 0 until the first prizes are dealt.
    private readonly IntegerData spinCount;
    private readonly IntegerData spinCountByAdsInDay;

    public WheelData(int id)
        : base(id)
    {
        var prizes = new WheelPrizes();
        spinCount = AddData(new IntegerData(0, -1)).Within(-1, int.MaxValue);
        General = new(
            this,
            "GeneralSlot",
            prizes,
            TIME_GENERAL_REFRESH,
            (Timer: 1, DrawCount: 5, FreeRefresh: 9, Prizes: 11),
            TimeGeneralRefreshEnd
        );
        Royale = new(
            this,
            "RoyaleSlot",
            prizes,
            TIME_ROYALE_REFRESH,
            (Timer: 2, DrawCount: 6, FreeRefresh: 10, Prizes: 12),
            TimeRoyaleRefreshEnd
        );
        spinCountByAdsInDay = AddData(new IntegerData(13, 0)).Within(0, int.MaxValue);
    }

    public int SpinCount => spinCount.Value;
    public int SpinCountByAdsInDay => spinCountByAdsInDay.Value;
    public bool FreeGeneralRefresh => General.FreeRefresh;
    public bool FreeRoyaleRefresh => Royale.FreeRefresh;

    /// <summary>The slots in ring order.</summary>
    public IReadOnlyList<SlotDefinition> GeneralSlots => General.Slots;

    /// <inheritdoc cref="GeneralSlots"/>
    public IReadOnlyList<SlotDefinition> RoyaleSlots => Royale.Slots;

    private Wheel General { get; }
    private Wheel Royale { get; }

    /// <summary>The slots' prizes in ring order.</summary>
    public List<SlotRewardData> GetGeneralSlotRewards() => [.. General.Prizes];

    /// <inheritdoc cref="GetGeneralSlotRewards"/>
    public List<SlotRewardData> GetRoyaleSlotRewards() => [.. Royale.Prizes];

    public SlotRewardData? GetGeneralSlotReward(int slot) => General.GetSlotReward(slot);

    public SlotRewardData? GetRoyaleSlotReward(int slot) => Royale.GetSlotReward(slot);

    /// <summary>One spin: the position won in the ring, and its prize for the caller to grant.</summary>
    public void GeneralDraw(out int index, out RewardInfo reward) => General.Draw(out index, out reward);

    /// <inheritdoc cref="GeneralDraw"/>
    public void RoyaleDraw(out int index, out RewardInfo reward) => Royale.Draw(out index, out reward);

    /// <summary>Deals new prizes. A countdown that is under way goes on.</summary>
    public void RefreshGeneralReward() => General.Refresh();

    /// <inheritdoc cref="RefreshGeneralReward"/>
    public void RefreshRoyaleReward() => Royale.Refresh();

    public string GetTimeGeneralRefresh() => General.GetTimeRefresh();

    public string GetTimeRoyaleRefresh() => Royale.GetTimeRefresh();

    public override void PostLoad()
    {
        base.PostLoad();
        if (SpinCount >= 0)
        {
            General.CheckPrizes();
            Royale.CheckPrizes();
            return;
        }
        General.DealPrizes();
        Royale.DealPrizes();
        spinCount.Value = 0;
    }

    /// <summary>Refreshes each wheel whose countdown has never run, which starts it.</summary>
    public void CheckRefreshTime()
    {
        General.CheckRefreshTime();
        Royale.CheckRefreshTime();
    }

    public void AddSpinCountByAdsInDay() => spinCountByAdsInDay.Value++;

    public void NewDay() => spinCountByAdsInDay.Value = 0;

    /// <summary>The general wheel's countdown has finished: a free refresh is due. The prizes stay until it is used.</summary>
    public void TimeGeneralRefreshEnd(TimerTask timer, long remainingSeconds)
    {
        if (remainingSeconds <= 0)
            General.GrantFreeRefresh(new HasFreeGeneralRefresh());
    }

    /// <summary>The royale wheel's countdown has finished: a free refresh is due. The prizes stay until it is used.</summary>
    public void TimeRoyaleRefreshEnd(TimerTask timer, long remainingSeconds)
    {
        if (remainingSeconds <= 0)
            Royale.GrantFreeRefresh(new HasFreeRoyaleRefresh());
    }

    internal void CountSpin()
    {
        spinCount.Value++;
        GameData.Instance.DailyQuestsGroup.SpinWheels();
        GameData.Instance.AchievementsGroup.SpinWheels();
    }
}
