namespace Vellmarch;

public sealed partial class DailyQuestsGroup
{
    private const int BonusDays = 7;
    private const int GiftsPerDay = 5;

    private readonly RowGroup<DailyLoginData> logins;
    private readonly IntegerData dayCount;
    private readonly BoolData claimedToday;
    private readonly IntegerData dailyGiftCountInDay;
    private readonly BoolData eatNoonToday;
    private readonly BoolData eatDinnerToday;

    /// <summary>The game days begun so far: 1 on the first.</summary>
    public int DayCount => dayCount.Value;

    public IReadOnlyList<DayBonus> DaysBonus { get; } = ContentTable.Read<DayBonus>("7DaysBonus", BonusDays);

    /// <summary>Whether there is no seven-day bonus left to take today; before the first day is counted there is none.</summary>
    public bool ClaimedToday => DayCount is < 1 or > BonusDays || claimedToday.Value;

    public IReadOnlyList<DailyGift> DailyGifts { get; } = ContentTable.Read<DailyGift>("DailyGift", GiftsPerDay);
    public int DailyGiftCountInDay => dailyGiftCountInDay.Value;
    public bool MaxDailyGiftCountInDay => DailyGiftCountInDay >= GiftsPerDay;
    public bool EatNoonToday => eatNoonToday.Value;
    public bool EatDinnerToday => eatDinnerToday.Value;

    public List<DailyLoginData> GetAllDailyLoginDatas() => [.. logins];

    /// <summary>Whether an open day has a prize left: its free one, or its premium ones where the premium pass is owned.</summary>
    public bool IsAnyDailyLoginCanClaimButNotClaimed()
    {
        bool hasPass = !GameData.Instance.StoreGroup.PremiumPass.CanBuy;
        return logins.Any(day => day.CanClaim && (!day.ClaimedFree || hasPass && !day.ClaimedVip));
    }

    public bool CheckDailyLoginNoti() => IsAnyDailyLoginCanClaimButNotClaimed();

    /// <summary>Today's seven-day bonus; none when it was taken or the seven days are over.</summary>
    public RewardInfo? ClaimToDayBonus()
    {
        if (ClaimedToday)
            return null;
        claimedToday.Value = true;
        EventDispatcher.Raise(new DailyBonusChangeEvent());
        return DaysBonus[DayCount - 1].GetReward();
    }

    /// <summary>Counts a gift, whose reward the caller grants.</summary>
    public void DailyGiftClaim()
    {
        dailyGiftCountInDay.Value++;
        EventDispatcher.Raise(new DailyGiftsChangeEvent());
    }

    public void EatNoon() => eatNoonToday.Value = true;

    public void EatDinner() => eatDinnerToday.Value = true;
}
