/*
 * Covers what greets the player on reaching the home: a screen that a battle asked for, offers,
 * level-ups, the day's bonus, meal-time gifts and the request for a rating. The tests shape the
 * save in a prepare step, set the clock where time matters, and then read the stack of panels,
 * whose first entry is the top one. Several of these popups compete for the same moment, so a test
 * has to settle the others before it can see its own.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.MainRoad;

public sealed class FirstPopupTests : ShellFixture
{
    [Theory]
    [InlineData(SceneName.HeroPanel)]
    [InlineData(SceneName.FactoryPanel)]
    [InlineData(SceneName.SummonGatePanel)]
    [InlineData(SceneName.MapPanel)]
    public void TheScreenABattleAskedForOpensOnce(SceneName target)
    {
        using Driver driver = Driver.ArrivingHome(Save.Veteran, prepare: _ => Config.backToHomePanel = target);
        // The enum names match the panel class names, which lets one comparison serve all four.
        // The request is reset to NONE once served, so a later return home does not open the
        // screen again.
        Assert.Equal(target.ToString(), driver.Home.TopPanel!.GetType().Name);
        Assert.Equal(SceneName.NONE, Config.backToHomePanel);
    }

    [Fact]
    public void ThePopupsComeOneAtATimeAndTakeTheGiftsTurn()
    {
        using Driver driver = Driver.ArrivingHome(
            Save.Early,
            At("12:00:00"),
            game =>
            {
                // Four things are made due at once: an offer, a level-up, a rating and, as it is
                // noon, a meal gift.
                game.WinUpTo(1006);
                game.GainLevel();
                game.UserGroup.RateCanOpen = true;
                AppSettings.Instance.storePageUrl = "https://example.org/store";
            }
        );
        Assert.Equal([driver.Home.InappPopup, driver.Menu], driver.Home.Panels);
        driver.Back();
        Assert.Equal([driver.Home.LevelUpPanel, driver.Menu], driver.Home.Panels);
        driver.Tap(driver.Home.LevelUpPanel.btnClaim);
        driver.Wait(1);
        Assert.Equal([driver.Home.RatePanel, driver.Menu], driver.Home.Panels);
        // The noon gift was due as well, but the popups took its turn, so it must not be marked as
        // eaten.
        Assert.False(Game.DailyQuestsGroup.EatNoonToday);
    }

    [Fact]
    public void A_levels_pack_waits_until_the_level_has_been_put_before_the_player()
    {
        using Driver driver = Driver.ArrivingHome(
            Save.Early,
            prepare: game =>
            {
                // Level 9 claimed, and level 10 reached since.
                UserGroup user = game.UserGroup;
                while (user.Level < 10)
                {
                    // Earlier levels are claimed before each new one is gained, so the loop ends
                    // with level 10 as the only one waiting.
                    while (user.CanShowLevelUp())
                        user.ClaimLevel();
                    game.GainLevel();
                }
            }
        );
        LevelUpPanel levelUp = driver.Home.LevelUpPanel;
        Assert.Equal([levelUp, driver.Menu], driver.Home.Panels);
        Assert.False(Game.StoreGroup.InAppPopupIsShow(InappPopup.ID_lv10Pack));
        // One claim may bring up a further level on the same panel, so this taps until the panel
        // gives way. The level on show may never run more than one ahead of the last claimed.
        while (driver.Home.TopPanel == levelUp)
        {
            Assert.True(Game.UserGroup.LevelShowup <= Game.UserGroup.LastClaimLevel + 1);
            driver.Tap(levelUp.btnClaim);
            driver.Wait(1);
        }
        Assert.Equal([driver.Home.InappPopup, driver.Menu], driver.Home.Panels);
        Assert.True(Game.StoreGroup.InAppPopupIsShow(InappPopup.ID_lv10Pack));
    }

    [Theory]
    [InlineData(1003, false)]
    [InlineData(1004, true)]
    public void TheDaysBonusGreetsAPlayerPastTheThirdMission(int mission, bool greets)
    {
        using Driver driver = Driver.AtHome(Save.Early, prepare: game => game.WinUpTo(mission));
        // WinUpTo leaves the named mission still to be won, so 1003 means two missions cleared and
        // 1004 means three. The relaunch a day later makes a new bonus due.
        driver.Relaunch(TimeSpan.FromDays(1));
        driver.TapToPlay();
        Assert.Equal(greets, driver.Home.TopPanel is EventAllPanel);
    }

    // The home is entered a fraction of a second after the launch.
    [Theory]
    [InlineData("11:45:00", 0)]
    [InlineData("11:45:01", 50)]
    [InlineData("12:14:59", 50)]
    [InlineData("12:15:00", 0)]
    [InlineData("20:00:00", 100)]
    public void AMealTimeGiftComesOnlyInItsWindow(string time, int gems)
    {
        using Driver driver = Driver.ArrivingHome(Save.New, At(time));
        // A new save holds no gems, so the balance is the gift itself: 50 around noon and 100 in
        // the evening. Both ends of the noon window, 11:45:00 and 12:15:00, lie outside it.
        Assert.Equal(gems, Game.CurrenciesGroup.GetGem());
        Assert.Equal(gems > 0, driver.Home.TopPanel is RewardsPopup);
    }

    [Fact]
    public void AMealTimeGiftComesOnceADayAndOnlyAtALaunch()
    {
        using Driver driver = Driver.ArrivingHome(Save.New, At("11:40:00"));
        // The clock moves from 11:40 to 11:50, inside the window, but loading the home scene again
        // is no launch and brings nothing.
        driver.Clock.Advance(TimeSpan.FromMinutes(10));
        Scenes.Load(VellmarchGame.Home);
        driver.Wait(2);
        Assert.Equal(0, Game.CurrenciesGroup.GetGem());
        // The first launch pays 50 gems, and the second, still in the window, must leave the
        // balance at 50.
        for (int launch = 0; launch < 2; launch++)
        {
            driver.Relaunch();
            driver.TapToPlay();
            Assert.Equal(50, Game.CurrenciesGroup.GetGem());
        }
    }

    [Fact]
    public void ARatingIsAskedForOnceADayAndNeverAfterItWasGiven()
    {
        using Driver driver = Driver.AtHome(Save.Early, prepare: game => game.WinUpTo(1006));
        RatePanel rate = driver.Home.RatePanel;
        // Without a store page there is nowhere to send a rating, so the question is not put.
        Assert.False(Asks());
        AppSettings.Instance.storePageUrl = "https://example.org/store";
        Assert.True(Asks());
        // The button to send the rating appears only after a star has been chosen.
        Assert.False(rate.btnRate.Node.Active);
        driver.Tap(rate.btnStars[2]);
        // The last choice counts: after the third star, tapping the first leaves one lit and four
        // grey.
        driver.Tap(rate.btnStars[0]);
        Assert.Equal([false, true, true, true, true], rate.btnStars.Select(star => star.Box.Grey));
        driver.Back();
        Assert.False(Asks());

        driver.Relaunch(TimeSpan.FromDays(1));
        driver.EnterHome();
        rate = driver.Home.RatePanel;
        // The relaunch brings fresh settings, so the store page has to be set again each time.
        AppSettings.Instance.storePageUrl = "https://example.org/store";
        Assert.True(Asks());
        driver.Tap(rate.btnStars[0]);
        driver.Tap(rate.btnRate);
        Assert.Equal("/store", driver.Run.Options.Platform.Shell.LastOpened?.AbsolutePath);
        Assert.Same(driver.Menu, driver.Home.TopPanel);

        driver.Relaunch(TimeSpan.FromDays(1));
        driver.EnterHome();
        AppSettings.Instance.storePageUrl = "https://example.org/store";
        // A new day alone would allow the question, as it did above, so the refusal comes from the
        // rating already given.
        Assert.False(Asks());

        // Clears the way for the rating by claiming the day's bonus and marking the daily offer as
        // shown, since either could take the turn. It then asks the menu for its first panel and
        // tells whether the rating came up.
        bool Asks()
        {
            Game.DailyQuestsGroup.ClaimToDayBonus();
            Game.StoreGroup.InAppPopupUpdateShow(StoreGroup.DailyOfferId, true);
            Game.UserGroup.RateCanOpen = true;
            driver.Menu.ShowFirstPanel();
            driver.Step(10);
            return driver.Home.TopPanel is RatePanel;
        }
    }
}
