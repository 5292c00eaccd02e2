using Vellmarch.UI;

namespace Vellmarch.Tests.Shopping;

public sealed class PackTests : StoreFixture
{
    private const int GiftId = 1;

    private string[] DealsTaken =>
        [
            .. Store
                .deals.Items.Where((_, index) => !Store.deals.Reveal(index).btnBuy.IsEnabled)
                .Select(deal => deal.Name),
        ];

    [Fact]
    public void ASpecialPackPaysOnceAndOpensTheGiftAtTheEndOfTheList()
    {
        Start();
        OpenStore();
        PackageView Last() => Store.specialPacks.Reveal(Store.specialPacks.Items.Count - 1);
        Assert.Equal(
            (GiftId, "Claim", false),
            (Last().Pack!.Id, Last().btnBuy.labelText.Text, Last().btnBuy.IsEnabled)
        );
        Assert.All(Store.specialPacks.Items, pack => Assert.True(pack.baseData.level <= User.Level));

        PackageData first = Store.specialPacks.Items[0];
        AssertPaysOnce(Store.specialPacks.Reveal(0).btnBuy, first.GetRewards());
        Assert.Equal((1, 1), (Stock.BuyCount, QuestCount(IDs.QUEST_BUY_ANYTHING_IN_STORE)));
        Assert.DoesNotContain(first, Store.specialPacks.Items);
        Assert.True(Last().btnBuy.IsEnabled);

        Relaunch();
        int heroes = Heroes.GetAllHeroDatas().Count;
        Player.Tap(Player.Menu.btnFirstTimePurchasePack);
        AssertPaysOnce(Home.PackageDetailPanel.btnBuy, Stock.GetSpecialPackageData(GiftId)!.GetRewards());
        Assert.Equal(heroes + 1, Heroes.GetAllHeroDatas().Count);
        Assert.False(Player.Menu.btnFirstTimePurchasePack.Node.Active);
        Home.ShowPackageDetailPanel(GiftId);
        Player.Wait(0.2f);
        Assert.Same(Player.Menu, Home.TopPanel);
        Assert.False(Home.PackageDetailPanel.Node.Active);
        OpenStore();
        Assert.DoesNotContain(Store.specialPacks.Items, pack => pack.Id == first.Id || pack.Id == GiftId);
    }

    [Fact]
    public void OnlyTheFirstGemPackTradesItsBonusForTwiceTheGems()
    {
        Start();
        Player.Tap(Player.Menu.purse.gemView);
        Assert.All(Store.gemPacks.Cells, cell => Assert.True(cell.firstTimexValue_view.IsLive));
        int gems = Store.gemPacks.Items[0].GetRewards()[0].Value;
        AssertPaysOnce(Store.gemPacks.Reveal(0).btnBuy, [RewardInfo.Currency(Gem, 2 * gems)]);
        Assert.True(User.isIAP());
        Assert.Equal("Bought", Store.gemPacks.Reveal(0).btnBuy.labelText.Text);
        Assert.All(Store.gemPacks.Cells, cell => Assert.False(cell.firstTimexValue_view.IsLive));
        AssertPaysOnce(Store.gemPacks.Reveal(1).btnBuy, Store.gemPacks.Items[1].GetRewards());
    }

    [Fact]
    public void ACellThatGetsAnotherPackGetsItsLabelToo()
    {
        Start();
        OpenStore(store => store.togDeals);
        foreach (int index in (int[])[0, 1])
        {
            Player.Tap(Store.deals.Reveal(index).btnBuy);
            Player.CollectRewards();
        }
        PackageView[] used = [.. Store.deals.Cells.Where(cell => cell.btnBuy.labelText.Text == "Bought")];
        Player.Tap(Store.togDailyDeal);
        Assert.NotEmpty(used.Intersect(Store.deals.Cells));
        Assert.All(
            Store.deals.Cells,
            cell => Assert.Equal(("Take", true), (cell.btnBuy.labelText.Text, cell.btnBuy.IsEnabled))
        );
        Player.Tap(Store.togWeeklyDeal);
        Assert.Equal(IDs.MONTHLY_PACK, Assert.Single(Store.deals.Items).Type);
        Player.Tap(Store.togMonthlyDeal);
        Assert.Empty(Store.deals.Cells);
    }

    // The clock starts on Wednesday the 4th of March.
    [Fact]
    public void DealsOpenAgainWithTheirDayWeekAndMonth()
    {
        string[] Of(params int[] kinds) =>
            [.. Store.deals.Items.Where(deal => kinds.Contains(deal.Type)).Select(deal => deal.Name)];
        TakeEveryDeal();
        Relaunch();
        OpenStore(store => store.togDeals);
        Assert.Equal(Of(IDs.DAILY_PACK, IDs.WEEKLY_PACK, IDs.MONTHLY_PACK), DealsTaken);
        ComeBackAfter(days: 3);
        Assert.Equal(Of(IDs.WEEKLY_PACK, IDs.MONTHLY_PACK), DealsTaken);
        ComeBackAfter(days: 1);
        Assert.Equal(Of(IDs.MONTHLY_PACK), DealsTaken);
        ComeBackAfter(days: 23);
        Assert.Equal(Of(IDs.MONTHLY_PACK), DealsTaken);
        ComeBackAfter(days: 1);
        Assert.Empty(DealsTaken);
        AssertPaysOnce(Store.deals.Reveal(Store.deals.Items.Count - 1).btnBuy, Store.deals.Items[^1].GetRewards());
    }

    [Fact]
    public void AClockSetBackTakesNothingAway()
    {
        object Belongings() =>
            (Held(Coin), Held(Gem), User.VipExp, Heroes.GetAllHeroDatas().Count, Gears.GetAllGearDatasCache().Count);
        TakeEveryDeal();
        object before = Belongings();
        Player.Clock.ShiftWallClock(TimeSpan.FromDays(-400));
        ComeBackAfter(days: 0);
        Assert.Equal(Store.deals.Items.Count, DealsTaken.Length);

        Player.Clock.Reboot(TimeSpan.Zero);
        Relaunch();
        OpenStore(store => store.togFlashSale);
        Assert.Matches(@"^Reset in 0[0-8]:\d\d:\d\d$", Store.txtFlashSaleTime.Text);
        Player.BackToMenu();
        Player.Tap(Player.Menu.btnWheels);
        Assert.Matches(@"\n(0\d|1[0-2]):\d\d:\d\d$", Home.WheelsPanel.general.txtTime.Text);
        Assert.Equal(before, Belongings());
    }

    [Fact]
    public void APremiumPackPaysOnceADay()
    {
        Start();
        OpenStore(store => store.togPremiumPacks);
        List<RewardInfo> daily = Stock.GetAllPremiumPackageDatas()[0].GetDailyRewards();
        AssertPaysOnce(Store.premiumPacks.Cells[0].btnBuy, daily);
        Assert.Equal(1, QuestCount(IDs.QUEST_TAKE_SUBSCRIBLE_BONUS));
        Relaunch();
        OpenStore(store => store.togPremiumPacks);
        Assert.Equal(
            [("Claimed", false), ("Claim", true)],
            Store.premiumPacks.Cells.Select(cell => (cell.btnBuy.labelText.Text, cell.btnBuy.IsEnabled))
        );
        ComeBackAfter(days: 1);
        AssertPaysOnce(Store.premiumPacks.Cells[0].btnBuy, daily);
    }

    [Fact]
    public void PacksTheirButtonsAndTheMenuReadInVietnamese()
    {
        Start(options: new DriverOptions { Language = "vi" });
        Assert.Equal(
            ["NHIỆM VỤ", "Vòng quay", "Thám hiểm", "Thưởng treo máy"],
            (
                (HomeButton[])
                    [Player.Menu.btnQuest, Player.Menu.btnWheels, Player.Menu.btnDiscovery, Player.Menu.btnTimeCollect]
            ).Select(button => button.labelText.Text)
        );
        OpenStore(store => store.togBattlePacks);
        Assert.Equal("Bộ Công Binh", Store.battlePacks.Reveal(0).txtName.Text);
        Player.Tap(Store.togPremiumPacks);
        Player.Tap(Store.premiumPacks.Cells[0].btnBuy);
        Player.CollectRewards();
        Assert.Equal(["Đã nhận", "Nhận"], Store.premiumPacks.Cells.Select(cell => cell.btnBuy.labelText.Text));
        Player.Tap(Store.togMarketPlace);
        Assert.StartsWith("Làm mới sau ", Store.txtTimeNextMarket.Text);
        PackageData[] packs =
        [
            .. Stock.GetAllSpecialPackageDatas(),
            .. Stock.GetAllGemPackageDatas(),
            .. Stock.GetAllDealPackageDatas(),
        ];
        Assert.All(
            [.. packs.Select(pack => pack.Name), .. User.VipUsers.Select(level => level.unlockFeature)],
            (string english) => Assert.NotEqual(english, Localization.Translate(english))
        );
    }

    private void TakeEveryDeal()
    {
        Start();
        OpenStore(store => store.togDeals);
        for (int index = 0; index < Store.deals.Items.Count; index++)
            AssertPaysOnce(Store.deals.Reveal(index).btnBuy, Store.deals.Items[index].GetRewards());
    }
}
