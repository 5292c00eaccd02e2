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
            () => new HasFreeGeneralRefresh()
        );
        Royale = new(
            this,
            "RoyaleSlot",
            prizes,
            TIME_ROYALE_REFRESH,
            (Timer: 2, DrawCount: 6, FreeRefresh: 10, Prizes: 12),
            () => new HasFreeRoyaleRefresh()
        );
        spinCountByAdsInDay = AddData(new IntegerData(13, 0)).Within(0, int.MaxValue);
    }

    public Wheel General { get; }
    public Wheel Royale { get; }
    public int SpinCount => spinCount.Value;
    public int SpinCountByAdsInDay => spinCountByAdsInDay.Value;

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

    internal void CountSpin()
    {
        spinCount.Value++;
        GameData.Instance.DailyQuestsGroup.SpinWheels();
        GameData.Instance.AchievementsGroup.SpinWheels();
    }
}
