/*
 * Checks the daily VIP bonus, the trading of gems for coins or tickets, and the way between the
 * purse counters and the store. The tests tap through the home panels and compare page texts,
 * balances and quest counts. Limits are per day, so the VIP test relaunches to show that a claim
 * is remembered and lets a day pass to show that it opens again.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.Shopping;

public sealed class VipAndTradeTests : StoreFixture
{
    private VipPanel Vip => Home.VipPanel;

    private (string, string, bool) Page => (Vip.txtVipTitle.Text, Vip.txtVipPercent.Text, Vip.btnClaim.IsLive);

    [Fact]
    public void OnlyThePlayersOwnVipLevelPaysAndOnlyOnceADay()
    {
        Start();
        Player.Tap(Player.Menu.btnVip);
        Assert.Equal(("VIP 1", "0/100%", false), Page);
        Assert.Equal((true, false), (Vip.ObjectLock.IsLive, Vip.btnPre.IsLive));
        Player.Back();

        // Halfway between the totals of VIP 2 and 3, so the player is VIP 2 with half of the next
        // step done. The page of VIP 1 is then full but offers no claim.
        User.AddVipExp((User.GetVipInfo(2).exp + User.GetVipInfo(3).exp) / 2);
        Assert.True(Player.Menu.imgVipNoti.IsLive);
        Player.Tap(Player.Menu.btnVip);
        Player.Tap(Vip.btnPre);
        Assert.Equal(("VIP 1", "100/100%", false), Page);
        Player.Tap(Vip.btnNext);
        Assert.Equal(("VIP 2", "50/100%", true), Page);
        AssertPaysOnce(Vip.btnClaim, User.GetVipInfo(2).GetRewards());
        Assert.Same(Player.Menu, Home.TopPanel);
        Assert.Equal((false, 1), (Player.Menu.imgVipNoti.IsLive, QuestCount(IDs.QUEST_TAKE_VIP_BONUS)));

        Relaunch();
        Player.Tap(Player.Menu.btnVip);
        Assert.False(Vip.btnClaim.IsEnabled);
        // The next button disappears on the last page, which ends the loop.
        while (Vip.btnNext.IsLive)
            Player.Tap(Vip.btnNext);
        Assert.Equal(($"VIP {User.VipUsers.Count}", "0/100%", false), Page);
        ComeBackAfter(days: 1);
        // ComeBackAfter ends in the store, where the new day is noticed, while the VIP button is
        // on the menu.
        Player.BackToMenu();
        Player.Tap(Player.Menu.btnVip);
        Assert.True(Vip.btnClaim.IsEnabled);
    }

    [Theory]
    [InlineData(Coin, 20, 50_000)]
    [InlineData(IDs.CURRENCY_TICKET, 100, 1)]
    public void GemsAreTradedFiveTimesADayAndOnceMoreAtVip1(int currency, int price, int amount)
    {
        Start(prepare: game => ReachVip(game, 1));
        TradePanel trade = currency == Coin ? Home.BuyCoinPanel : Home.BuyTicketPanel;
        // Turns the coin counter into one for the tested currency, so that tapping it opens the
        // matching trade panel.
        Player.Menu.purse.coinView.Init(currency);
        Player.Tap(Player.Menu.purse.coinView);
        AssertRefused(trade.btnBuy, Gem, price, Localization.MESSAGE_2);
        // Enough for six trades and one gem short of a seventh: at a price of 20, 139 - 6 * 20 =
        // 19.
        Game.Hold(Gem, 7 * price - 1);
        for (int trades = 0; trades < 6; trades++)
            AssertPaysOnce(trade.btnBuy, [RewardInfo.Currency(currency, amount)]);
        Assert.Equal((price - 1, Theme.Bad), (Held(Gem), trade.txtGemCost.Color));
        Assert.Equal(currency == Coin, QuestCount(IDs.QUEST_BUY_COIN) > 0);
        Player.Tap(trade.btnBuy);
        // Both the limit and the gems are used up, and the limit is reported. The shortfall count
        // therefore stays at the 1 from the first refusal.
        DismissWarning(Localization.MESSAGE_32);
        Assert.Equal(1, User.MissGemCount);
    }

    [Fact]
    public void CountersThatLeadToEachOtherNeverStackAScreenTwice()
    {
        Start();
        OpenStore();
        Player.Tap(Store.purse.coinView);
        Player.Tap(Home.BuyCoinPanel.counter);
        // The coin panel has to close on the way back to the store, which appears once and now
        // shows the gem packs.
        Assert.Equal([Store, Player.Menu], Home.Panels);
        Assert.True(Store.gemPacks.IsLive);
        Player.Tap(Store.btnBack!);
        Player.Tap(Player.Menu.btnSpecialPack);
        Assert.True(Store.specialPacks.IsLive);
    }
}
