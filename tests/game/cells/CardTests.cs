using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class CardTests : IDisposable
{
    private readonly Driver driver = Driver.AtHome(Save.Early);

    private static GameData Game => GameData.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_reward_is_framed_by_its_amount_and_a_reused_card_forgets_its_count_up()
    {
        RewardView card = OnScreen(new RewardView());
        (int Currency, int Amount, int Rank)[] frames =
        [
            (IDs.CURRENCY_COIN, 99_999, 2),
            (IDs.CURRENCY_COIN, 100_000, 3),
            (IDs.CURRENCY_GEM, 1000, 5),
            (IDs.CURRENCY_GEM, 0, 5),
            (IDs.CURRENCY_BLUE_HERO_FRAGMENT, 20, 3),
            (IDs.CURRENCY_EPIC_HERO_FRAGMENT, 29, 3),
            (IDs.CURRENCY_DUST_LAVA, 100, 4),
        ];
        foreach ((int currency, int amount, int rank) in frames)
        {
            card.Init(RewardInfo.Currency(currency, amount));
            driver.Step();
            Assert.Equal(rank, card.FrameRank);
        }
        Assert.Equal(2, Rarity.OfStock(IDs.CURRENCY_BLUE_HERO_FRAGMENT, 29));

        card.Init(RewardInfo.Gear(1));
        driver.Wait(1.2f);
        Assert.Equal("", card.txtQuantity.Text);
    }

    [Fact]
    public void A_reward_card_is_laid_out_on_the_next_frame_with_its_icon_sized_by_what_it_shows()
    {
        // Half the standard size, so that the border that a whole thing leaves does not scale with it.
        RewardView card = OnScreen(new RewardView(100));
        (RewardInfo Reward, bool ShowValue, float Size, float Rise)[] layouts =
        [
            (RewardInfo.Currency(IDs.CURRENCY_GEM, 5), true, 45, 8),
            (RewardInfo.Currency(IDs.CURRENCY_GEM, 5), false, 80, 0),
            (RewardInfo.UserExp(5), true, 45, 8),
            (new(IDs.REWARD_TYPE_TRAP, IDs.ITEM_TRAP_MINE, 1), true, 70, 8),
            (new(IDs.REWARD_TYPE_VIP, 0, 5), true, 70, 8),
            (new(IDs.REWARD_TYPE_FRAGMENT, 1, 5), true, 80, 0),
            (RewardInfo.Gear(1), true, 80, 0),
        ];
        card.Init(layouts[0].Reward);
        Assert.False(card.imgIcon.Node.Active);
        foreach ((RewardInfo reward, bool showValue, float size, float rise) in layouts)
        {
            card.Init(reward, showValue);
            driver.Step();
            Rect icon = card.imgIcon.Box.CanvasRect;
            Assert.Equal(reward.GetIcon(), card.imgIcon.Sprite);
            Assert.Equal(
                (size, rise),
                (MathF.Round(icon.Height), MathF.Round(icon.Center.Y - card.Box.CanvasRect.Center.Y))
            );
        }
        Assert.Equal(new Vector2(-38, 38), card.imgRankElement.Box.CanvasRect.Center - card.Box.CanvasRect.Center);
    }

    [Fact]
    public void A_tap_on_a_reward_opens_the_details_that_it_has()
    {
        RewardView card = OnScreen(new RewardView());
        (RewardInfo Reward, Type Top)[] taps =
        [
            (RewardInfo.Currency(IDs.CURRENCY_GEM, 1), typeof(ItemDetailPanel)),
            (new(IDs.REWARD_TYPE_TRAP, IDs.ITEM_TRAP_MINE, 1), typeof(ItemDetailPanel)),
            (RewardInfo.UserExp(1), typeof(ItemDetailPanel)),
            (RewardInfo.Gear(1), typeof(GearDetailPanel)),
            (RewardInfo.Hero(1), typeof(MainMenuPanel)),
            (RewardInfo.Currency(19, 1), typeof(MainMenuPanel)),
            (RewardInfo.Gear(-1), typeof(MainMenuPanel)),
            (new(IDs.REWARD_TYPE_FRAGMENT, -1, 5), typeof(ItemDetailPanel)),
        ];
        foreach ((RewardInfo reward, Type top) in taps)
        {
            card.Init(reward);
            driver.Tap(card.btnChoice);
            Assert.IsType(top, driver.Home.TopPanel);
            Assert.False(driver.Home.GearDetailPanel.btnDisassemble.IsLive);
            driver.BackToMenu();
        }
        Assert.Equal((IDs.RANK_A, false), (card.FrameRank, card.imgElement.IsLive || card.imgRankElement.IsLive));
    }

    [Fact]
    public void A_counter_follows_the_currency_that_it_was_last_given()
    {
        CurrencyView counter = OnScreen(new CurrencyView(IDs.CURRENCY_COIN));
        counter.Init(IDs.CURRENCY_GEM);
        Game.Hold(IDs.CURRENCY_GEM, 7);
        Game.Hold(IDs.CURRENCY_COIN, 8);
        Assert.Equal("7", counter.txtValue.Text);

        counter.SetActive(false);
        Game.Hold(IDs.CURRENCY_GEM, 12_500);
        counter.SetActive(true);
        Assert.Equal("12.5K", counter.txtValue.Text);
    }

    [Fact]
    public void A_shortcut_opens_the_store_on_its_own_tab()
    {
        StorePanel store = driver.Home.StorePanel;
        (Button Shortcut, Toggle Tab)[] shortcuts =
        [
            (driver.Menu.purse.gemView.BtnShortcut, store.togGemPacks),
            (driver.Menu.btnSpecialPack, store.togSpecialPacks),
        ];
        foreach ((Button shortcut, Toggle tab) in shortcuts)
        {
            driver.Tap(shortcut);
            Assert.Same(store, driver.Home.TopPanel);
            Assert.True(tab.IsOn);
            driver.BackToMenu();
        }
    }

    [Fact]
    public void A_hero_card_toggles_and_keeps_its_dot_true_only_while_it_is_on_show()
    {
        var screen = new RichHeroNotices();
        HeroData hero = Game.HeroesGroup.GetEquippedHeroes()[0]!;
        List<bool> toggles = [];
        HeroView card = OnScreen(new HeroView());
        int listeners = EventDispatcher.DelegateLookupCount;
        card.Init(hero, screen, (_, isAdded) => toggles.Add(isAdded));
        driver.Tap(card.btnChoice);
        Assert.True(card.IsChosen);
        driver.Tap(card.btnChoice);
        Assert.Equal([true, false], toggles);

        Assert.False(card.imgNoti.IsLive);
        Game.Hold(IDs.CURRENCY_COIN, RichHeroNotices.Coins);
        Assert.True(card.imgNoti.IsLive);

        card.Init(new HeroData(HeroData.NotOwned, 1, 1), screen);
        Assert.Equal((false, listeners), (card.imgNoti.IsLive, EventDispatcher.DelegateLookupCount));
        card.SetActive(false);
        card.Init(hero, screen);
        driver.Step(2);
        Assert.Equal(listeners, EventDispatcher.DelegateLookupCount);
        card.SetActive(true);
        card.Node.Destroy();
        driver.Step(2);
        Assert.Equal(listeners, EventDispatcher.DelegateLookupCount);
    }

    private T OnScreen<T>(T view)
        where T : View => driver.Menu.Node.AddChild(view);

    private sealed class RichHeroNotices : PanelController, IHeroNotices
    {
        public const int Coins = 1_000_000;

        public bool HasNotice(HeroData hero) => Game.CurrenciesGroup.GetCoin() >= Coins;
    }
}
