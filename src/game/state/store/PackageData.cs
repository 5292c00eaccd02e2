namespace Vellmarch;

/// <summary>One pack of the store, with how often and when it was last bought.</summary>
public sealed class PackageData : DataGroup
{
    private const int DaysPerWeek = 7;

    private readonly IntegerData buyCount;
    private readonly IntegerData dayOfWeek;
    private readonly IntegerData dayOfYear;
    private readonly IntegerData monthOfYear;

    public PackageData(int id, PackageDefinition baseData)
        : base(id)
    {
        this.baseData = baseData;
        buyCount = AddData(new IntegerData(0, 0)).Within(0, int.MaxValue);
        dayOfWeek = AddData(new IntegerData(1, 0)).Within(0, 6);
        dayOfYear = AddData(new IntegerData(2, 0)).Within(0, 366);
        monthOfYear = AddData(new IntegerData(3, 0)).Within(0, 12);
    }

    public PackageDefinition baseData { get; }
    public int Type => baseData.type;
    public string Sku => baseData.sku;
    public string Name => baseData.name;
    public int ImgBgIndex => baseData.imgBgIndex;
    public int ImgGemIndex => baseData.imgGemIndex;
    public string LogName => baseData.logName;
    public string Usd => baseData.usd;
    public int BuyCount => buyCount.Value;
    public bool CanBuy =>
        BuyCount <= 0 || Type is not (IDs.SPECIAL_PACK or IDs.DAILY_PACK or IDs.WEEKLY_PACK or IDs.MONTHLY_PACK);
    public bool CanShow => GameData.Instance.UserGroup.Level >= baseData.level;

    public List<RewardInfo> GetRewards() => baseData.GetRewards();

    public int GetVipExp() => GetRewards().Find(reward => reward.Type == IDs.REWARD_TYPE_VIP)?.Value ?? 0;

    /// <summary>Records a purchase and returns the rewards for the caller to grant.</summary>
    public List<RewardInfo> Buy()
    {
        var now = Clock.SteadyNow;
        buyCount.Value++;
        dayOfWeek.Value = (int)now.DayOfWeek;
        dayOfYear.Value = now.DayOfYear;
        monthOfYear.Value = now.Month;
        GameData.Instance.StoreGroup.AnnouncePackPurchase();
        return GetRewards();
    }

    /// <summary>At a new day, opens a deal again if its day, week or month is over.</summary>
    public void Clear()
    {
        var now = Clock.SteadyNow;
        bool over = Type switch
        {
            IDs.DAILY_PACK => true,
            IDs.WEEKLY_PACK => (int)now.DayOfWeek < dayOfWeek.Value || DaysSincePurchase(now) >= DaysPerWeek,
            IDs.MONTHLY_PACK => now.Month != monthOfYear.Value,
            _ => false,
        };
        if (over)
            Reset();
    }

    // The year is not saved, so a day of the year before the purchase's must lie in the year after it.
    private int DaysSincePurchase(DateTime now)
    {
        int days = now.DayOfYear - dayOfYear.Value;
        return days >= 0 ? days : days + new DateTime(now.Year - 1, 12, 31).DayOfYear;
    }
}
