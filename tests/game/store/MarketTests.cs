/*
 * Plays the market and flash sale tabs of the store through taps on their buttons, and checks
 * prices, limits, restocking and the store's badge. A test starts the game, opens a tab and reads
 * the cells back through Reveal. Purchases go through AssertPaysOnce, which double-taps, so a
 * second charge or reward would show. Relaunches in between prove that sold-out stock is saved.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.Shopping;

public sealed class MarketTests : StoreFixture
{
    [Fact]
    public void TheMarketSellsUpToItsLimitUntilItIsRestocked()
    {
        Start();
        OpenStore(store => store.togMarketPlace);
        Assert.DoesNotContain(Store.market.Items, item => item.GetReward().Type == IDs.REWARD_TYPE_TRAP);
        MarketItemData item = Store.market.Items[0];
        // Fetched anew at each call, as purchases, the relaunch and the restock may change what
        // the first cell shows.
        MarketItemView Cell() => Store.market.Reveal(0);
        AssertRefused(Cell().btnBuy, Coin, item.CoinCost, Localization.MESSAGE_9);
        // Running short of coins isn't counted here, whereas the gem refusal further down raises
        // the count to 1.
        Assert.Equal(0, User.MissGemCount);

        int coins = Held(Coin);
        // The label counts what is left: with a limit of 3 it reads 3/3, 2/3, 1/3.
        for (int left = item.BuyLimit; left > 0; left--)
        {
            Assert.Equal($"{left}/{item.BuyLimit}", Cell().txtBuyCount.Text);
            AssertPaysOnce(Cell().btnBuy, [item.GetReward()]);
        }
        Assert.Equal(coins - item.BuyLimit * item.CoinCost, Held(Coin));
        Relaunch();
        OpenStore(store => store.togMarketPlace);
        Assert.False(Cell().btnBuy.IsEnabled);

        // A refused restock must leave the item sold out; only the paid one, for 100 gems, opens
        // it again.
        AssertRefused(Store.btnF5Market, Gem, 100, Localization.MESSAGE_2);
        Assert.Equal((1, false), (User.MissGemCount, Cell().btnBuy.IsEnabled));
        int gems = Held(Gem);
        Player.Tap(Store.btnF5Market);
        Assert.Equal((gems - 100, true), (Held(Gem), Cell().btnBuy.IsEnabled));
    }

    [Fact]
    public void TheMarketRestocksWhenItsCountdownEnds()
    {
        Start();
        OpenStore(store => store.togMarketPlace);
        Assert.StartsWith("Reset in 21:59:", Store.txtTimeNextMarket.Text);
        // One purchase first, or a BuyCount of 0 at the end would prove nothing.
        Player.Tap(Store.market.Reveal(0).btnBuy);
        Player.CollectRewards();
        // Slightly less than 22 hours were left, so this just passes the end, and the next
        // countdown starts from 24.
        Player.Clock.Advance(TimeSpan.FromHours(22));
        Player.Step(2);
        Assert.Equal(0, Store.market.Items[0].BuyCount);
        Assert.StartsWith("Reset in 23:59:", Store.txtTimeNextMarket.Text);
    }

    [Fact]
    public void EachFlashOfferSellsOnceAtThePriceShown()
    {
        Start();
        OpenStore(store => store.togFlashSale);
        Assert.Equal(6, Store.flashSale.Items.Count);
        // Ends because a sold offer leaves the list, which moves the next one to the front.
        while (Store.flashSale.Items is [var offer, ..])
        {
            FlashSaleView cell = Store.flashSale.Reveal(0);
            (int currency, int full, int sale) = offer.ByCoin
                ? (Coin, offer.CoinCost, offer.CoinCostSale)
                : (Gem, offer.GemCost, offer.GemCostSale);
            // A sale price of 0 means no discount: the full price applies, and the crossed cost
            // and percentage stay hidden.
            int price = sale > 0 ? sale : full;
            Assert.Equal(
                (price.ToKKK(), sale > 0, sale > 0),
                (cell.btnBuy.labelTextCost.Text, cell.txtCost.IsLive, cell.txtPercentSale.IsLive)
            );
            // Full 200 and sale 150 give -25%. Math.Round takes halves to the even number, so 12.5
            // becomes 12.
            if (sale > 0)
                Assert.Equal($"-{Math.Round(100.0 * (full - sale) / full)}%", cell.txtPercentSale.Text);
            AssertRefused(cell.btnBuy, currency, price, offer.ByCoin ? Localization.MESSAGE_9 : Localization.MESSAGE_2);
            int held = Held(currency);
            AssertPaysOnce(cell.btnBuy, [offer.GetReward()]);
            Assert.Equal(held - price, Held(currency));
        }
        Relaunch();
        OpenStore(store => store.togFlashSale);
        Assert.Empty(Store.flashSale.Cells);
        int gems = Held(Gem);
        Player.Tap(Store.btnF5FlashSale);
        Assert.Equal((gems - 100, 6), (Held(Gem), Store.flashSale.Cells.Count()));
    }

    [Fact]
    public void ANewFlashSaleMarksTheStoreUntilItIsVisited()
    {
        Start();
        Player.Clock.Advance(TimeSpan.FromSeconds(StoreGroup.TIME_REFRESH));
        // Gives the running game time to notice that the refresh is due.
        Player.Wait(2);
        Assert.True(Player.Menu.btnStore.Badge.IsLive);
        OpenStore();
        Assert.False(Player.Menu.btnStore.Badge.IsLive);
    }

    [Fact]
    public void TheLegalLinksOpenTheirPagesIfTheBuildHasThem()
    {
        Start();
        // Only the privacy address is set, so the terms button has to stay hidden.
        AppSettings.Instance.privacyUrl = "https://example.org/privacy";
        OpenStore();
        Assert.False(Store.btnTermOfService.Node.Active);
        Player.Tap(Store.btnPrivacyPolicy);
        Assert.Equal("/privacy", Platform.Current.Shell.LastOpened?.AbsolutePath);
    }
}
