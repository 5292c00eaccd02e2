/*
 * Joins a subscription row to one flag: Claim sets it and returns the daily rewards, and
 * StoreGroup.NewDay clears it through Clear.
 */
namespace Vellmarch;

/// <summary>One subscription, and whether its daily reward was taken today.</summary>
public sealed class PremiumPackageData : DataGroup
{
    private readonly BoolData claimedToday;

    public PremiumPackageData(PremiumPackage baseData)
        : base(baseData.id)
    {
        this.baseData = baseData;
        claimedToday = AddData(new BoolData(0, false));
    }

    public PremiumPackage baseData { get; }
    public int Type => baseData.type;
    public string Name => baseData.name;
    public string LogName => baseData.logName;
    public string Sku => baseData.sku;
    public string Usd => baseData.usd;
    public bool ClaimedToday => claimedToday.Value;

    public List<RewardInfo> GetRewards() => baseData.GetRewards();

    public List<RewardInfo> GetDailyRewards() => baseData.GetDailyRewards();

    /// <summary>
    /// Leaves ClaimedToday as it is, and returns the purchase rewards without granting them.
    /// </summary>
    public List<RewardInfo> Buy()
    {
        GameData.Instance.StoreGroup.AnnouncePackPurchase();
        return GetRewards();
    }

    /// <summary>
    /// Does not test the flag, so ClaimedToday has to be read before the call.
    /// </summary>
    public List<RewardInfo> Claim()
    {
        claimedToday.Value = true;
        return GetDailyRewards();
    }

    public void Clear() => claimedToday.Value = false;
}
