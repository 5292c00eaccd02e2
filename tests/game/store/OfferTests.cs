/*
 * Checks which offers greet the player on the home screen, in what order, and what closing or
 * tapping them does. InappPopup.CheckConditionToShow names the next offer from the player's
 * progress, and some tests ask it directly. The others use ComeHomeToOffers, which sets the state
 * and loads the home again, and CloseOffers, which closes one offer after another and returns
 * their ids.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.Shopping;

public sealed class OfferTests : StoreFixture
{
    private InappPopup Popup => Home.InappPopup;

    [Fact]
    public void OffersComeOneAfterAnotherInOrderAndOnlyOnce()
    {
        ComeHomeToOffers(() => (Config.isLoseToday, User.MissGemCount, User.LevelShowup) = (true, 5, 35));
        Assert.Equal([1, 3, 2, 99, 6, 7, 8], CloseOffers());
        Relaunch();
        Assert.Equal(InappPopup.NoOffer, InappPopup.CheckConditionToShow());

        ComeBackAfter(days: 1);
        Assert.Equal(InappPopup.ID_1stTimeBuy, InappPopup.CheckConditionToShow());
        // The count of shortfalls holds through the fifth day and is cleared on the sixth, when
        // the subscription offer may also show again.
        for (int day = 2; day <= 6; day++)
        {
            Assert.Equal(5, User.MissGemCount);
            ComeBackAfter(days: 1);
        }
        Assert.Equal((0, false), (User.MissGemCount, Stock.InAppPopupIsShow(InappPopup.ID_subcription)));
    }

    /// <summary>
    /// At mission 1005 the fifth shortfall brings the subscription. From 1006 the first purchase
    /// offer goes ahead of it, even with five shortfalls.
    /// </summary>
    [Theory]
    [InlineData(1005, 4, InappPopup.NoOffer)]
    [InlineData(1005, 5, InappPopup.ID_subcription)]
    [InlineData(1006, 5, InappPopup.ID_1stTimeBuy)]
    public void AnOfferWaitsForItsMoment(int mission, int shortfalls, int offer)
    {
        Start(Save.Early);
        Game.WinUpTo(mission);
        User.MissGemCount = shortfalls;
        Assert.Equal(offer, InappPopup.CheckConditionToShow());
    }

    [Fact]
    public void AnOfferThatGreetsThePlayerIsDrawnAheadWithTheHome()
    {
        // Filled at the first step only, through ??=, so it holds what was prepared on arrival and
        // not what was drawn later.
        DrawList? ahead = null;
        using Driver driver = Driver.ArrivingHome(
            Save.Early,
            new DriverOptions { Watching = watched => watched.Stepped += () => ahead ??= watched.Run.DrawAhead() },
            game => game.WinUpTo(1010)
        );
        InappPopup popup = driver.Home.InappPopup;
        Assert.Same(popup, driver.Home.TopPanel);
        // Flat colour needs no raster.
        Picture[] shown =
        [
            .. popup
                .packageView.Node.FindAllInChildren<Image>()
                .Where(image => image.IsLive && image.Sprite != Sprite.White)
                .Select(image => (Picture)image.Sprite!),
        ];
        // Without this, a popup with no pictures would pass the next check unnoticed.
        Assert.NotEmpty(shown);
        Assert.Empty(shown.Except(ahead!.Quads.ToArray().Select(quad => quad.Picture)));
    }

    [Fact]
    public void TheLockedGiftLeadsToTheStoreAndEndsTheGreeting()
    {
        ComeHomeToOffers();
        Assert.False(Popup.packageView.btnBuy.IsLive || Popup.PanelProfit.IsLive);
        Player.Tap(Popup.packageView.btnGoShop);
        Player.Wait(0.5f);
        // The top panel comes first. The popup must be gone, not waiting beneath the store.
        Assert.Equal([Store, Player.Menu], Home.Panels);
    }

    [Fact]
    public void AnOfferWithAPriceGrantsNothingAndStaysUntilClosed()
    {
        ComeHomeToOffers(() => User.LevelShowup = 10);
        // Closes the first offer, which brings up the starter pack.
        Player.Tap(Popup.Btn_Back1);
        Assert.Equal(InappPopup.ID_starterPack, Popup.packageView.Pack!.Id);
        int gems = Held(Gem);
        Player.Tap(Popup.packageView.btnBuy);
        DismissWarning(ConstantsString.INAPP_FAILD);
        Assert.Equal((gems, 0, InappPopup.ID_starterPack), (Held(Gem), Stock.BuyCount, Popup.packageView.Pack!.Id));
        // The failed payment doesn't use the offer up: it is closed like the others, and the next
        // one follows.
        Assert.Equal([InappPopup.ID_starterPack, InappPopup.ID_lv10Pack], CloseOffers());
    }

    private void ComeHomeToOffers(Action? prepare = null)
    {
        Start();
        // Offers are chosen on arriving home, so the seen marks and the prepared state have to be
        // in place before the scene is loaded.
        Game.SetOffersSeen(false);
        prepare?.Invoke();
        Scenes.Load(VellmarchGame.Home);
        Player.Step(2);
        Player.AwaitHome();
    }

    private List<int> CloseOffers()
    {
        List<int> shown = [];
        while (Home.TopPanel == Popup)
        {
            // Packs and the subscription sit on two panels of one popup, each with its own back
            // button. Only a pack has an id to read, so the other panel is noted as the
            // subscription.
            shown.Add(Popup.PanelPack.IsLive ? Popup.packageView.Pack!.Id : InappPopup.ID_subcription);
            Player.Tap(Popup.PanelPack.IsLive ? Popup.Btn_Back1 : Popup.Btn_Back2);
        }
        // The loop also ends when any other panel comes on top, which would be an error.
        Assert.Same(Player.Menu, Home.TopPanel);
        return shown;
    }
}
