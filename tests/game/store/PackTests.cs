/*
 * Checks the packs and deals of the store: what costs money is never granted without a payment,
 * the gift is claimed once, and deals open again with the calendar. Payments fail in these tests,
 * so purchases are simulated on the save, by AddBuyCount or by TakeDeals, before the store is
 * opened. Belongings is compared before and after to show that nothing was gained or lost.
 * DealsTaken reads bought deals from their disabled buttons.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.Shopping;

public sealed class PackTests : StoreFixture
{
    private const int GiftId = 1;

    /// <summary>
    /// Names come in the order of the list, which the tests rely on when they compare arrays. The
    /// deals have to be loaded in the store.
    /// </summary>
    private string[] DealsTaken =>
        [
            .. Store
                .deals.Items.Where((_, index) => !Store.deals.Reveal(index).btnBuy.IsEnabled)
                .Select(deal => deal.Name),
        ];

    [Fact]
    public void NoPackWithAPriceIsGrantedWithoutAPayment()
    {
        Start();
        (Func<StorePanel, Toggle> tab, Func<SimpleTextButton[]> buttons)[] shelves =
        [
            (store => store.togSpecialPacks, () => PriceButtons(Store.specialPacks.Cells)),
            (store => store.togGemPacks, () => PriceButtons(Store.gemPacks.Cells)),
            (store => store.togBattlePacks, () => PriceButtons(Store.battlePacks.Cells)),
            (store => store.togDeals, () => PriceButtons(Store.deals.Cells)),
            (store => store.togPremiumPacks, () => [.. Store.premiumPacks.Cells.Select(cell => cell.btnBuy)]),
        ];
        // Taken before the first tap and compared after a relaunch, so a grant that only reached
        // the save would show too.
        object before = Belongings();
        foreach ((Func<StorePanel, Toggle> tab, Func<SimpleTextButton[]> buttons) in shelves)
        {
            OpenStore(tab);
            // An empty shelf would let the loop below pass without testing anything.
            Assert.NotEmpty(buttons());
            // Priced by what each holds, not all alike.
            Assert.True(buttons().Length == 1 || buttons().DistinctBy(button => button.labelText.Text).Count() > 1);
            foreach (SimpleTextButton button in buttons())
            {
                AssertPriced(button);
                Player.Tap(button);
                DismissWarning(ConstantsString.INAPP_FAILD);
            }
        }
        Player.BackToMenu();
        Home.ShowPackageDetailPanel(InappPopup.ID_starterPack);
        Player.Wait(0.2f);
        AssertPriced(Home.PackageDetailPanel.btnBuy);
        Player.Tap(Home.PackageDetailPanel.btnBuy);
        DismissWarning(ConstantsString.INAPP_FAILD);
        // A failed payment leaves the detail panel open, so the player can try again.
        Assert.Same(Home.PackageDetailPanel, Home.TopPanel);

        Relaunch();
        Assert.Equal(before, Belongings());
        Assert.Equal(
            (0, 0, 0, 0),
            (
                Stock.BuyCount,
                User.InappBuyGemCount,
                QuestCount(IDs.QUEST_BUY_ANYTHING_IN_STORE),
                QuestCount(IDs.QUEST_TAKE_SUBSCRIBLE_BONUS)
            )
        );
        OpenStore();
        // The gift is the last special pack and stays locked, as no purchase has been counted.
        PackageView gift = Store.specialPacks.Reveal(Store.specialPacks.Items.Count - 1);
        Assert.Equal((GiftId, false), (gift.Pack!.Id, gift.btnBuy.IsEnabled));
    }

    [Fact]
    public void TheGiftOfAnEarlierPurchaseIsClaimedOnceAtTheEndOfTheList()
    {
        // Stands for a purchase made earlier, which is what unlocks the gift.
        Start(prepare: game => game.StoreGroup.AddBuyCount());
        OpenStore();
        PackageView Last() => Store.specialPacks.Reveal(Store.specialPacks.Items.Count - 1);
        Assert.Equal((GiftId, "Claim", true), (Last().Pack!.Id, Last().btnBuy.labelText.Text, Last().btnBuy.IsEnabled));
        Assert.All(Store.specialPacks.Items, pack => Assert.True(pack.baseData.level <= User.Level));

        Relaunch();
        int heroes = Heroes.GetAllHeroDatas().Count;
        Player.Tap(Player.Menu.btnFirstTimePurchasePack);
        AssertPaysOnce(Home.PackageDetailPanel.btnBuy, Stock.GetSpecialPackageData(GiftId)!.GetRewards());
        // AssertPaysOnce compares balances only for currencies, so the hero is counted here.
        Assert.Equal(heroes + 1, Heroes.GetAllHeroDatas().Count);
        Assert.False(Player.Menu.btnFirstTimePurchasePack.Node.Active);
        // Asking for the claimed gift by its id must open nothing, leaving the menu on top.
        Home.ShowPackageDetailPanel(GiftId);
        Player.Wait(0.2f);
        Assert.Same(Player.Menu, Home.TopPanel);
        Assert.False(Home.PackageDetailPanel.Node.Active);
        OpenStore();
        Assert.DoesNotContain(Store.specialPacks.Items, pack => pack.Id == GiftId);
    }

    [Fact]
    public void ACellThatGetsAnotherPackGetsItsLabelToo()
    {
        Start(prepare: game => TakeDeals(game, 2));
        OpenStore(store => store.togDeals);
        // Remembers the cells themselves, not their packs, to see whether they are used again for
        // other packs.
        PackageView[] used = [.. Store.deals.Cells.Where(cell => cell.btnBuy.labelText.Text == "Bought")];
        Assert.Equal(2, used.Length);
        // The toggles take their kind out of the list: without daily deals the two bought ones are
        // gone, without weekly ones a single monthly deal is left, and then none.
        Player.Tap(Store.togDailyDeal);
        // Makes sure that cells really were reused; otherwise the label check would prove nothing.
        Assert.NotEmpty(used.Intersect(Store.deals.Cells));
        Assert.All(Store.deals.Cells, cell => AssertPriced(cell.btnBuy));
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
        // Saturday the 7th opens the daily deals and Sunday the 8th the weekly ones, so the week
        // starts on Sunday. 23 days later it is the 31st, still the same month, and one more day
        // opens the monthly deals.
        ComeBackAfter(days: 3);
        Assert.Equal(Of(IDs.WEEKLY_PACK, IDs.MONTHLY_PACK), DealsTaken);
        ComeBackAfter(days: 1);
        Assert.Equal(Of(IDs.MONTHLY_PACK), DealsTaken);
        ComeBackAfter(days: 23);
        Assert.Equal(Of(IDs.MONTHLY_PACK), DealsTaken);
        ComeBackAfter(days: 1);
        Assert.Empty(DealsTaken);
    }

    [Fact]
    public void AClockSetBackTakesNothingAway()
    {
        TakeEveryDeal();
        object before = Belongings();
        // Only the wall clock jumps back. Deals bought on a date that is now in the future must
        // still count as taken.
        Player.Clock.ShiftWallClock(TimeSpan.FromDays(-400));
        ComeBackAfter(days: 0);
        Assert.Equal(Store.deals.Items.Count, DealsTaken.Length);

        Player.Clock.Reboot(TimeSpan.Zero);
        Relaunch();
        OpenStore(store => store.togFlashSale);
        // The countdown must stay within its usual length, under 9 hours here and under 13 for the
        // wheels, and not grow by the 400 days.
        Assert.Matches(@"^Reset in 0[0-8]:\d\d:\d\d$", Store.txtFlashSaleTime.Text);
        Player.BackToMenu();
        Player.Tap(Player.Menu.btnWheels);
        Assert.Matches(@"\n(0\d|1[0-2]):\d\d:\d\d$", Home.WheelsPanel.general.txtTime.Text);
        Assert.Equal(before, Belongings());
    }

    [Fact]
    public void PackNamesAndPerksReadInVietnamese()
    {
        Start(options: new DriverOptions { Language = "vi" });
        OpenStore(store => store.togBattlePacks);
        Assert.Equal("Bộ Công Binh", Store.battlePacks.Reveal(0).txtName.Text);
        PackageData[] packs =
        [
            .. Stock.GetAllSpecialPackageDatas(),
            .. Stock.GetAllGemPackageDatas(),
            .. Stock.GetAllDealPackageDatas(),
        ];
        // Names and perks are kept in English and translated when shown, so a text that comes back
        // unchanged counts as untranslated.
        Assert.All(
            [.. packs.Select(pack => pack.Name), .. User.VipUsers.Select(level => level.unlockFeature)],
            (string english) => Assert.NotEqual(english, Localization.Translate(english))
        );
    }

    /// <summary>A pack bought with money shows its price, in dollars and cents, and takes the tap that asks to pay.</summary>
    private static void AssertPriced(SimpleTextButton button)
    {
        Assert.Matches(@"^\$\d+\.\d\d$", button.labelText.Text);
        // The pattern above would accept a price of zero.
        Assert.NotEqual("$0.00", button.labelText.Text);
        Assert.True(button.IsEnabled);
    }

    /// <summary>
    /// A tuple compares by value even as an object, so Assert.Equal can match two snapshots.
    /// </summary>
    private static object Belongings() =>
        (Held(Coin), Held(Gem), User.VipExp, Heroes.GetAllHeroDatas().Count, Gears.GetAllGearDatasCache().Count);

    /// <summary>
    /// Free packs are left out, as they show no price and need no payment.
    /// </summary>
    private static SimpleTextButton[] PriceButtons(IEnumerable<PackageView> cells) =>
        [.. cells.Where(cell => !cell.Pack!.IsFree()).Select(cell => cell.btnBuy)];

    /// <summary>Deals that the save says were bought, as a purchase completed elsewhere would leave them.</summary>
    private static void TakeDeals(GameData game, int count)
    {
        // Take stops at the end of the list, so int.MaxValue means every deal.
        foreach (PackageData deal in game.StoreGroup.GetAllDealPackageDatas().Take(count))
            deal.Buy();
    }

    private void TakeEveryDeal()
    {
        Start(prepare: game => TakeDeals(game, int.MaxValue));
        OpenStore(store => store.togDeals);
    }
}
