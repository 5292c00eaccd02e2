/*
 * Holds the packs, subscriptions, market items and flash-sale offers together with their progress,
 * and the list of offers that the popup has shown. The constructor registers the members, fills
 * the row groups from their tables and ties the flash-sale countdown to CheckRefreshTime. Buying a
 * pack or subscription starts in that record's Buy, which calls back into AnnouncePackPurchase and
 * returns the rewards to its caller. NewDay is the daily step that makes limited items available
 * again.
 */
namespace Vellmarch;

/// <summary>Everything that the store sells, and what the offer popup has presented.</summary>
public sealed partial class StoreGroup : DataGroup
{
    public const int PREMIUM_PASS_ID = 16;

    /// <summary>The special pack that the offer popup may present once a day.</summary>
    public const int DailyOfferId = 1;

    /// <summary>Stands for the subscription among the ids of presented offers.</summary>
    public const int SubscriptionOfferId = 99;

    private const int SubscriptionOfferRestDays = 6;

    private readonly RowGroup<PackageData> specialPacks;
    private readonly RowGroup<PackageData> gemPacks;
    private readonly RowGroup<PackageData> battlePacks;
    private readonly RowGroup<PackageData> dealPacks;
    private readonly RowGroup<PremiumPackageData> premiumPacks;
    private readonly RowGroup<MarketItemData> marketItems;
    private readonly IntegerData buyCount;
    private readonly IntegerData inappPopupTarget;
    private readonly ListData<int> inappPopupWasShowed;
    private readonly ListData<int> inappPopupToShow;
    private readonly IntegerData inappPopupSubcriptionDayShow;

    public StoreGroup(int id)
        : base(id)
    {
        // The number given to each member is its id within this group. 0 to 13 are used here and
        // 16 by the premium pass, so a new member needs another one.
        specialPacks = AddPacks(0, "Special");
        flashSales = AddData(new RowGroup<FlashSaleData>(1));
        buyCount = AddData(new IntegerData(2, 0)).Within(0, int.MaxValue);
        idFlashSaleChoices = AddData(new ListData<int>(3));
        timerRefresh = AddData(new TimerTask(4, false, TIME_REFRESH));
        gemPacks = AddPacks(5, "Gem");
        battlePacks = AddPacks(6, "Battle");
        marketItems = AddData(new RowGroup<MarketItemData>(7));
        dealPacks = AddPacks(8, "Deal");
        premiumPacks = AddData(new RowGroup<PremiumPackageData>(9));
        inappPopupTarget = AddData(new IntegerData(10, -1));
        inappPopupWasShowed = AddData(new ListData<int>(11));
        inappPopupToShow = AddData(new ListData<int>(12));
        inappPopupSubcriptionDayShow = AddData(new IntegerData(13, 0)).Within(0, int.MaxValue);
        // Only the first row of the table is used, so it must have one, and the pack goes under
        // the fixed id instead of the row's own.
        PremiumPass = AddData(
            CreatePack("PremiumPass", PREMIUM_PASS_ID, ContentTable.Read<PackageDefinition>("PremiumPass")[0])
        );

        premiumPacks.AddOptionalTable<PremiumPackage>("Premium", CreateSubscription);
        flashSales.AddOptionalTable<FlashSaleDefinition>("FlashSale", CreateOffer);
        marketItems.AddOptionalTable<MarketItem>("MarketPlace", row => new(row));
        // Goes through CheckRefreshTime, which draws only while the timer reports that it is not
        // running.
        timerRefresh.SetOnComplete((_, _) => CheckRefreshTime());
    }

    /// <summary>How many packs were ever bought.</summary>
    public int BuyCount => buyCount.Value;

    /// <summary>The pass is owned once it can no longer be bought.</summary>
    public PackageData PremiumPass { get; }
    public IReadOnlyList<FreeDroneItem> FreeDroneItems { get; } = ContentTable.ReadOrEmpty<FreeDroneItem>("FreeDrone");
    public IReadOnlyList<PremiumDroneItem> PremiumDroneItems { get; } =
        ContentTable.ReadOrEmpty<PremiumDroneItem>("PremiumDrone");
    public int InAppPopupTarget => inappPopupTarget.Value;

    /// <summary>The days since the subscription was offered, counted from 1; 0 while not counting.</summary>
    public int InappPopupSubcriptionDayShow
    {
        get => inappPopupSubcriptionDayShow.Value;
        set => inappPopupSubcriptionDayShow.Value = value;
    }

    /// <summary>
    /// This getter and the five after it build a new list on each call: changing the list leaves
    /// the store alone, but its elements are the store's own records.
    /// </summary>
    public List<PackageData> GetAllSpecialPackageDatas() => [.. specialPacks];

    public List<PackageData> GetAllGemPackageDatas() => [.. gemPacks];

    public List<PackageData> GetAllBattlePackageDatas() => [.. battlePacks];

    public List<PackageData> GetAllDealPackageDatas() => [.. dealPacks];

    public List<PremiumPackageData> GetAllPremiumPackageDatas() => [.. premiumPacks];

    public List<MarketItemData> GetAllMarketItemDatas() => [.. marketItems];

    public PackageData? GetSpecialPackageData(int packId) => specialPacks.Find(packId);

    public PackageData? GetGemPackageData(int packId) => gemPacks.Find(packId);

    public PackageData? GetBattlePackageData(int packId) => battlePacks.Find(packId);

    public PackageData? GetDealPackageData(int packId) => dealPacks.Find(packId);

    public PremiumPackageData? GetPremiumPackageData(int packId) => premiumPacks.Find(packId);

    public MarketItemData? GetMarketItemData(int itemId) => marketItems.Find(itemId);

    public void AddBuyCount()
    {
        buyCount.Value++;
        EventDispatcher.Raise(new BuyCountChangeEvent());
    }

    /// <summary>Restocks the market.</summary>
    public void F5Market()
    {
        foreach (var item in marketItems)
            item.Clear();
    }

    public bool InAppPopupIsShow(int offerId) => inappPopupWasShowed.Contain(offerId);

    public void InAppPopupUpdateShow(int offerId, bool isShow)
    {
        // Keeps an offer in the list at most once, so that a single Remove is enough to take it
        // out.
        if (isShow == InAppPopupIsShow(offerId))
            return;
        if (isShow)
            inappPopupWasShowed.Add(offerId);
        else
            inappPopupWasShowed.Remove(offerId);
    }

    public void InAppPopupRequestShow(int offerId)
    {
        Log.Error("not support");
        inappPopupToShow.Add(offerId);
    }

    public int InAppPopupGetCurrentShow()
    {
        Log.Error("not support");
        return inappPopupToShow.Values.LastOrDefault(-1);
    }

    public void NewDay()
    {
        F5Market();
        foreach (var subscription in premiumPacks)
            subscription.Clear();
        // Each deal decides for itself whether its period is over: a daily one always reopens, a
        // weekly or monthly one by the date of its last purchase.
        foreach (var deal in dealPacks)
            deal.Clear();

        InAppPopupUpdateShow(DailyOfferId, false);
        // A count of 0 fails the first test and so is never raised. A count that starts at 1
        // becomes 6 on the fifth new day and 7 on the sixth, which exceeds the limit of 6: the
        // count ends and the subscription may be presented again.
        if (InappPopupSubcriptionDayShow > 0 && ++InappPopupSubcriptionDayShow > SubscriptionOfferRestDays)
        {
            GameData.Instance.UserGroup.MissGemCount = 0;
            InappPopupSubcriptionDayShow = 0;
            InAppPopupUpdateShow(SubscriptionOfferId, false);
        }
        Config.isLoseToday = false;
    }

    /// <summary>
    /// Shared by PackageData.Buy and PremiumPackageData.Buy. Market and flash-sale purchases report
    /// to the daily quests themselves and do not raise BuyCount. The count is raised first, so
    /// listeners to either event read the new number.
    /// </summary>
    internal void AnnouncePackPurchase()
    {
        AddBuyCount();
        GameData.Instance.DailyQuestsGroup.BuyAnythingInStore();
        EventDispatcher.Raise(new SpecialPackBoughtEvent());
    }

    private RowGroup<PackageData> AddPacks(int memberId, string table)
    {
        var packs = AddData(new RowGroup<PackageData>(memberId));
        packs.AddOptionalTable<PackageDefinition>(table, row => CreatePack(table, row.id, row));
        return packs;
    }

    /// <summary>
    /// The id is passed apart from the row because the premium pass does not use its row's id. The
    /// reward columns are checked before the pack is built, since RewardInfo.FromColumns reads an
    /// id and a value at each position of the types.
    /// </summary>
    private static PackageData CreatePack(string table, int id, PackageDefinition row)
    {
        ContentTable.RequireRewards(table, row.id, row.rewardTypes, row.rewardIds, row.rewardValues);
        return new(id, row);
    }

    private static PremiumPackageData CreateSubscription(PremiumPackage row)
    {
        ContentTable.RequireRewards("Premium", row.id, row.rewardTypes, row.rewardIds, row.rewardValues);
        // The daily columns are a second, independent set, read by GetDailyRewards, so they need
        // their own check.
        ContentTable.RequireRewards("Premium", row.id, row.dailyRewardTypes, row.dailyRewardIds, row.dailyRewardValues);
        return new(row);
    }
}
