/*
 * Buys heroes at the summon gate through a driver that taps like a player, and checks prices,
 * grants, refusals and what survives a restart. AtGate builds the game with a given purse and
 * opens the gate, and each test then compares the currency held and the hero count before and
 * after a press. The game, the gate and the counts are looked up on each use, since several tests
 * relaunch the game midway. Each test owns its driver and disposes of it at the end.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class SummonGateTests
{
    private const int Fragment = IDs.CURRENCY_POWER_FRAGMENT;
    private const int Crystal = IDs.CURRENCY_POWER_CRYSTAL;
    private const int Divine = IDs.CURRENCY_DEVINE_CRYSTAL;
    private const int Gem = IDs.CURRENCY_GEM;

    private static GameData Game => GameData.Instance;

    private static SummonGatePanel Gate => MainPanel.instance.SummonGatePanel;

    private static int HeroCount => Game.HeroesGroup.GetAllHeroDatasCache().Count;

    /// <summary>
    /// The purse covers the listed prices exactly: 1 + 10 of each summoning currency and 100 + 1000
    /// gems. The rows must keep their order, because a free summon comes before the paid ones and
    /// the crystal buttons turn to gems once the crystals are spent.
    /// </summary>
    [Fact]
    public void Every_summon_takes_its_price_once_and_shows_the_heroes_that_it_grants()
    {
        using Driver driver = AtGate((Fragment, 11), (Crystal, 11), (Divine, 11), (Gem, 1100));
        (PriceTextButton Button, string Label, int Currency, int Paid, int Heroes)[] summons =
        [
            (Gate.btnPowerFragment, "Free", Fragment, 0, 1),
            (Gate.btnPowerFragment, "1", Fragment, 1, 1),
            (Gate.btnPowerFragmentX10, "10", Fragment, 10, 10),
            (Gate.btnDevineCrytal, "1", Divine, 1, 1),
            (Gate.btnDevineCrytalX10, "10", Divine, 10, 10),
            (Gate.btnPowerCrytal, "Free", Crystal, 0, 1),
            (Gate.btnPowerCrytal, "1", Crystal, 1, 1),
            (Gate.btnPowerCrytalX10, "10", Crystal, 10, 10),
            (Gate.btnPowerCrytal, "100", Gem, 100, 1),
            (Gate.btnPowerCrytalX10, "1000", Gem, 1000, 10),
        ];
        // Declared outside the loop because the last batch is examined after it. That batch holds
        // ten heroes at 0 to 9 and the bonus at 10. The eleven Divine held at first are spent by
        // then, so the one left in the purse is that bonus.
        List<RewardInfo> shown = [];
        foreach ((PriceTextButton button, string label, int currency, int paid, int heroes) in summons)
        {
            (int held, int owned) = (Held(currency), HeroCount);
            // The currency icon is hidden as long as the summon is free.
            Assert.Equal((label, paid > 0), (button.labelTextCost.Text, button.imgCurrency.IsLive));
            driver.DoubleTap(button);
            shown = driver.CollectRewards();
            Assert.Equal((held - paid, owned + heroes), (Held(currency), HeroCount));
            Assert.Equal(heroes, shown.Count(reward => reward.HeroGiven() != null));
        }

        // The fifteenth paid senior summon fell in the middle of the last ten, and its bonus is shown last.
        Assert.Equal((Divine, 1), (shown[10].Id, Held(Divine)));
        // Counted before the restart, so that heroes lost or granted twice on loading would show.
        int total = HeroCount;
        driver.Relaunch();
        driver.EnterHome();
        Assert.Equal(total, HeroCount);
    }

    /// <summary>
    /// Each purse falls one short: 9 of 10 fragments, 9 of 10 crystals with 999 of the 1000 gems
    /// that could replace them, and 0 of 1 Divine.
    /// </summary>
    [Fact]
    public void A_summon_that_cannot_be_paid_says_so_and_takes_nothing()
    {
        using Driver driver = AtGate((Fragment, 9), (Crystal, 9), (Divine, 0), (Gem, 999));
        (int heroes, int missed) = (HeroCount, Game.UserGroup.MissGemCount);
        foreach (
            (Button button, string key) in new[]
            {
                (Gate.btnPowerFragmentX10, "MESSAGE_34"),
                (Gate.btnPowerCrytalX10, "MESSAGE_35"),
                (Gate.btnDevineCrytal, "MESSAGE_36"),
            }
        )
        {
            driver.Tap(button);
            Assert.Equal(Localization.Get(key), driver.Home.MessagesPopup.txtContent.Text);
            // Closes the message, so that the next tap reaches the gate again.
            driver.Back();
        }
        // Leaves time for a grant or a payment that might come late.
        driver.Wait(5);
        Assert.Equal((9, 9, 999, heroes), (Held(Fragment), Held(Crystal), Held(Gem), HeroCount));
        // Three refusals may raise this count by one in total.
        Assert.Equal(missed + 1, Game.UserGroup.MissGemCount);
    }

    [Fact]
    public void The_gate_cannot_be_left_from_the_frame_of_the_press_and_greets_nobody_until_it_has_closed()
    {
        using Driver driver = AtGate((Crystal, 0), (Gem, 0));
        Assert.False(Gate.btnPowerCrytal.imgCurrency.IsLive);
        // Names the panel that the gate should give way to. The map at the end proves that the
        // setting outlived the refused Back presses.
        Config.backToHomePanel = SceneName.MapPanel;

        Vector2 button = Driver.PlaceOf(Gate.btnPowerFragment);
        // Press and release are posted with no wait before Back, so the gate must already be
        // locked in that frame. The second Back, after a wait, must be refused as well because the
        // summon is still running.
        Input.PostPress(button);
        Input.PostRelease(button);
        driver.Back();
        driver.Wait(1);
        driver.Back();
        Assert.Same(Gate, driver.Home.TopPanel);

        Assert.Single(driver.CollectRewards());
        driver.Back();
        Assert.IsType<MapPanel>(driver.Home.TopPanel);
    }

    [Fact]
    public void A_basic_summon_paid_just_before_the_game_quits_is_granted_on_the_way_out()
    {
        using Driver driver = AtGate((Fragment, 1));
        // The first pass uses the free summon and keeps the fragment, the second pays with it:
        // held goes 1, 1, 0 while the heroes grow by one each time.
        foreach (string price in (string[])["Free", "1"])
        {
            (int held, int owned) = (Held(Fragment), HeroCount);
            Assert.Equal(price, Gate.btnPowerFragment.labelTextCost.Text);
            driver.Tap(Gate.btnPowerFragment);
            // The game quits before the reward is collected, so the hero must come from the summon
            // already booked.
            driver.Relaunch();
            driver.EnterHome();
            Assert.Equal((price == "Free" ? held : held - 1, owned + 1), (Held(Fragment), HeroCount));
            // A relaunch ends at home, and the next pass expects to stand at the gate.
            driver.Tap(driver.Menu.btnSummonGate);
        }
    }

    [Fact]
    public void The_rewards_popup_offers_the_same_pool_again()
    {
        using Driver driver = AtGate((Divine, 11));
        // Spends 1 of the 11 Divine, which leaves exactly the price of the tenfold button in the
        // popup. A double tap there must still pay once and leave 0.
        driver.Tap(Gate.btnDevineCrytal);
        driver.DoubleTap(driver.AwaitRewards().summonNextPopup.btnTenfold);
        Assert.True(Gate.isOpeningGem);

        RewardsPopup popup = driver.AwaitRewards();
        Assert.Equal((10, 0), (popup.Cards.Count, Held(Divine)));
        // The ten cards lie on a circle of radius 400 around the origin, rounded to whole units.
        Assert.All(popup.Cards, card => Assert.Equal(400, Driver.PlaceOf(card).Length(), 0));
        Assert.True(Game.UserGroup.RateCanOpen);
        // No Divine is left, so the popup's own button has to answer with a message instead of a
        // summon.
        driver.Tap(popup.summonNextPopup.btnSingle);
        Assert.IsType<MessagesPopup>(driver.Home.TopPanel);
    }

    private static int Held(int currency) => Game.CurrenciesGroup.GetValue(currency);

    /// <summary>
    /// Sets the listed currencies while the game is being prepared, before the gate opens and shows
    /// its prices. Currencies that are not listed keep what the save gives. The caller must dispose
    /// of the driver.
    /// </summary>
    private static Driver AtGate(params (int Currency, int Amount)[] purse)
    {
        Driver driver = Driver.AtHome(
            Save.Early,
            new DriverOptions { FramesPerSecond = 20 },
            game =>
            {
                foreach ((int currency, int amount) in purse)
                    game.Hold(currency, amount);
            }
        );
        driver.Tap(driver.Menu.btnSummonGate);
        return driver;
    }
}
