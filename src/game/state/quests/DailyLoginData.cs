/*
 * Joins a calendar row to two saved marks, one for the free prize and one for the premium prizes,
 * which are claimed independently. The claim methods set a mark, announce the change and return
 * the reward for the caller to grant; they test neither the day nor the mark.
 */
namespace Vellmarch;

/// <summary>One day of the log-in calendar. Once reached, it stays open.</summary>
public sealed class DailyLoginData : DataGroup
{
    private readonly BoolData claimedFree;
    private readonly BoolData claimedVip;

    public DailyLoginData(DailyLoginDefinition baseData)
        : base(baseData.day)
    {
        ContentTable.RequireRewards(
            "DailyLogin",
            Id,
            baseData.vipRewardTypes,
            baseData.vipRewardIds,
            baseData.vipRewardValues
        );
        this.baseData = baseData;
        claimedFree = AddData(new BoolData(0, false));
        claimedVip = AddData(new BoolData(1, false));
    }

    public DailyLoginDefinition baseData { get; }
    public int Day => baseData.day;
    public bool ClaimedFree => claimedFree.Value;
    public bool ClaimedVip => claimedVip.Value;
    /// <summary>
    /// Compares with the running day count, which DailyQuestsGroup.NewDay raises without clearing
    /// these marks, so a missed day can still be claimed later.
    /// </summary>
    public bool CanClaim => GameData.Instance.DailyQuestsGroup.DayCount >= Day;

    public RewardInfo GetFreeReward() => baseData.GetFreeReward();

    public List<RewardInfo> GetVipRewards() => baseData.GetVipRewards();

    public RewardInfo ClaimFreeReward()
    {
        claimedFree.Value = true;
        EventDispatcher.Raise(new DailyLoginChangeEvent());
        return GetFreeReward();
    }

    public List<RewardInfo> ClaimVipRewards()
    {
        // Set before the event, so a listener that asks for unclaimed prizes already sees this one
        // as taken.
        claimedVip.Value = true;
        EventDispatcher.Raise(new DailyLoginChangeEvent());
        return GetVipRewards();
    }
}
