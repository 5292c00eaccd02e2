/*
 * Tests what a new game day brings: the seven days' presents, the log-in calendar, the video gifts
 * and the free fast collect. Driver's clock is moved by hand, with the game running or closed, and
 * Reopen launches it again. AssertPays wraps an action and checks what exactly it paid, and an
 * empty list means nothing. A game day begins at 07:00 local time, and the later tests check that
 * no other move of the clock begins one.
 */
using System.Text.RegularExpressions;
using Vellmarch.UI;

namespace Vellmarch.Tests.Goals;

public sealed class EventTests : GoalsFixture
{
    private static EventAllPanel Hub => Home.EventAllPanel;
    private static DailyLoginView[] Calendar => Hub.dailyLoginPanel.dailyLoginViewsPool;
    private static DailyGiftView[] Gifts => Hub.dailygiftPanel.dailyGiftViewsPool;

    [Theory]
    [InlineData(1003, false)]
    [InlineData(1004, true)]
    public void TheHubGreetsAPlayerPastTheFirstMissionsOnANewDay(int mission, bool greets)
    {
        using Driver driver = Driver.AtHome(Save.Early, prepare: game => game.WinUpTo(mission));
        // The relaunch falls on the next day, because on the day already begun there is no reason
        // for the greeting.
        driver.Relaunch(Day);
        driver.TapToPlay();
        driver.AwaitHome();
        Assert.Equal(greets, Hub.IsShowing);
    }

    [Fact]
    public void EachOfTheSevenDaysPaysOnceWhileTheHubRefusesToClose()
    {
        using Driver driver = Driver.AtHome(Save.Early);
        // The clock moves on a day before each pass, so the presents in question are those of days
        // 2 to 7.
        foreach (DayBonus bonus in Days.DaysBonus.Skip(1))
        {
            driver.Clock.Advance(Day);
            AssertPays(
                [bonus.GetReward()],
                () =>
                {
                    driver.DoubleTap(Menu.btnEventAll);
                    driver.Tap(Hub.btn_FreeGift);
                    driver.Tap(Hub.btn_servenDay);
                    // Back is refused while the present is being handed over, so the hub still
                    // shows it as live and waiting, and the rewards can be collected.
                    driver.Back();
                    Assert.True(Hub.sevenDaysPanel.prizes[bonus.day - 1] is { IsLive: true, IsWaiting: true });
                    Assert.Equal(bonus.rewardId, Assert.Single(driver.CollectRewards()).Id);
                }
            );
            driver.BackToMenu();
        }
        // Launched again on the same day and then a day later, the finished week pays nothing
        // more.
        foreach (TimeSpan closedFor in (TimeSpan[])[default, Day])
        {
            AssertPays(
                [],
                () =>
                {
                    Reopen(driver, closedFor);
                    driver.Tap(Menu.btnEventAll);
                    // Gives a present that is handed over by itself the time to appear, so that
                    // paying nothing means something.
                    driver.Wait(1.5f);
                }
            );
            Assert.All(Hub.sevenDaysPanel.prizes, prize => Assert.True(prize.IsTaken));
            Assert.False(Hub.sevenDayNotif.Node.Active);
        }
    }

    [Fact]
    public void ADaysBonusTakenJustBeforeTheGameQuitsIsGrantedOnTheWayOut()
    {
        using Driver driver = Driver.AtHome(Save.Early);
        driver.Clock.Advance(Day);
        RewardInfo present = Days.DaysBonus[1].GetReward();
        Assert.Equal(IDs.REWARD_TYPE_CURRENCY, present.Type);
        AssertPays(
            [present],
            () =>
            {
                driver.Tap(Menu.btnEventAll);
                driver.Tap(Hub.btn_FreeGift);
                driver.Tap(Hub.btn_servenDay);
                // The game is closed before the rewards are collected, yet the present must be in
                // the wallet and count as claimed.
                Reopen(driver);
            }
        );
        Assert.Equal((2, true), (Days.DayCount, Days.ClaimedToday));
    }

    [Fact]
    public void ALogInDayPaysItsFreePrizeOnceAndNoneBeforeItsDayAndItsPremiumOnesOnlyWithThePass()
    {
        using Driver driver = Driver.AtHome(Save.Early);
        List<DailyLoginData> days = Days.GetAllDailyLoginDatas();
        OpenTab(driver, hub => hub.btn_dailyBonus);
        // Day 2's prize is refused because of its day, before the pass comes into question.
        AssertPays([], () => driver.Tap(Calendar[1].premium[0]));
        Assert.Equal("This reward opens on day 2.", Warning);
        driver.Back();
        ClaimTwice(driver, Calendar[0].free, days[0].GetFreeReward());
        // Without the pass the premium prizes do not count as left to take, so the badge goes out.
        Assert.False(Hub.dailyLoginNotif.Node.Active);

        // Nobody owns the pass, as it is bought with money and no payment can be made here.
        AssertPays([], () => driver.Tap(Calendar[0].premium[0]));
        Assert.Equal(ConstantsString.INAPP_FAILD, Warning);
        driver.Back();
        Reopen(driver);
        Assert.False(days[0].ClaimedVip || Menu.btnDailyLogin.Badge.Node.Active);
    }

    [Fact]
    public void WithThePassALogInDayPaysAllItsPrizesAtOnce()
    {
        using Driver driver = Driver.AtHome(Save.Early, prepare: game => game.StoreGroup.PremiumPass.Buy());
        List<DailyLoginData> days = Days.GetAllDailyLoginDatas();
        OpenTab(driver, hub => hub.btn_dailyBonus);
        // With the pass, one tap on the free prize pays the premium ones too.
        ClaimTwice(driver, Calendar[0].free, [days[0].GetFreeReward(), .. days[0].GetVipRewards()]);
        Assert.False(Hub.dailyLoginNotif.Node.Active);

        Reopen(driver, Day);
        OpenTab(driver, hub => hub.btn_dailyBonus);
        // On day 2 the list opens half a row down, not at its top.
        Assert.Equal(DailyLoginView.Height / 2, Hub.dailyLoginPanel.scroll.Offset);
        AssertPays([], () => driver.Tap(Calendar[0].premium[1]));
        // A tap on a premium prize pays the whole day just as the free one does.
        ClaimTwice(driver, Calendar[1].premium[1], [days[1].GetFreeReward(), .. days[1].GetVipRewards()]);
    }

    [Fact]
    public void WithThePassADayWhosePremiumPrizesAreLeftKeepsItsBadgeUntilTheyAreTaken()
    {
        using Driver driver = Driver.AtHome(
            Save.Early,
            prepare: game =>
            {
                game.StoreGroup.PremiumPass.Buy();
                // The free prize is taken beforehand without the premium ones, which leaves the
                // day half claimed.
                game.DailyQuestsGroup.GetAllDailyLoginDatas()[0].ClaimFreeReward();
            }
        );
        DailyLoginData day = Days.GetAllDailyLoginDatas()[0];
        OpenTab(driver, hub => hub.btn_dailyBonus);
        Assert.True(Hub.dailyLoginNotif.Node.Active);
        ClaimTwice(driver, Calendar[0].premium[0], day.GetVipRewards());
        Assert.False(Hub.dailyLoginNotif.Node.Active);
    }

    [Fact]
    public void TheGiftsOpenInTurnForWholeVideosAndComeBackTheNextDay()
    {
        using Driver driver = Driver.AtHome(Save.Early);
        OpenTab(driver, hub => hub.btn_FreeGift);
        driver.Tap(Gifts[0].btnClaim);
        // A video broken off pays nothing and leaves the first gift open for the loop.
        AssertPays([], () => driver.WatchVideo(toItsEnd: false));
        foreach ((DailyGiftView row, DailyGift gift) in Gifts.Zip(Days.DailyGifts))
        {
            // Only one gift is open at a time, and it must be this row's. Taking it opens the
            // next.
            Assert.Same(row, Assert.Single(Gifts, each => each.btnClaim.IsLive));
            driver.DoubleTap(row.btnClaim);
            AssertPays([gift.GetReward()], () => driver.WatchVideo());
            driver.CollectRewards();
        }
        Assert.False(Hub.dailyGiftNotif.Node.Active);
        Reopen(driver);
        OpenTab(driver, hub => hub.btn_FreeGift);
        Assert.DoesNotContain(Gifts, row => row.btnClaim.IsLive);
        Assert.False(Hub.dailyGiftNotif.Node.Active);

        driver.Back();
        // The day turns while the game runs, so the gifts must come back without a launch.
        driver.Clock.Advance(Day);
        driver.Tap(Menu.btnEventAll);
        Assert.True(Gifts[0].btnClaim.IsLive && Hub.dailyGiftNotif.Node.Active);
    }

    [Fact]
    public void SevenOClockResetsTheDayOnceUnderAnOpenCountdown()
    {
        using Driver driver = Driver.AtHome(Save.Early, At("06:59:30"));
        driver.Tap(Menu.btnTimeBuff);
        // Uses up the day's free ticket half a minute before the reset, so the button turns from
        // Free to Use and the countdown has less than 30 seconds to go.
        UseFastCollect();
        driver.Tap(Menu.btnTimeBuff);
        Assert.Equal("Use", Home.FastCollectPanel.btnUse.labelText.Text);
        Assert.Matches("00:00:[0-2]", Home.FastCollectPanel.txtTimeNextTicket.Text);
        // The panel stays open across 07:00 and must change by itself.
        driver.Until(() => Home.FastCollectPanel.btnUse.labelText.Text == "Free");
        Assert.Equal((2, 7, 0), (Days.DayCount, Clock.Now.Hour, Days.GetDailyQuestData(IDs.QUEST_FAST_TRAVEL)!.Time));

        UseFastCollect();
        // From just after 07:00, 23 hours lead to about 06:00 the next morning: another date but
        // the same game day, so the count stays at 2 and the ticket stays used.
        Reopen(driver, TimeSpan.FromHours(23));
        OpenTab(driver, hub => hub.btn_dailyBonus);
        Assert.Equal((2, false), (Days.DayCount, Game.MissionsGroup.FreeTicket));
        driver.Clock.Advance(TimeSpan.FromHours(1));
        driver.Step(2);
        // The last hour passes 07:00 and begins day 3. No free prize has been taken, so the first
        // three wait and the fourth does not.
        Assert.Equal([true, true, true, false], Calendar.Take(4).Select(row => row.free.IsWaiting));

        void UseFastCollect()
        {
            driver.Tap(Home.FastCollectPanel.btnUse);
            driver.BackToMenu();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(24 * 400)]
    public void AClockSetBackTakesNothingAway(int hours)
    {
        using Driver driver = Driver.AtHome(Save.Veteran);
        (int[] wallet, int heroes, int gear) = (Wallet, Heroes(), Gear());
        driver.Clock.ShiftWallClock(TimeSpan.FromHours(-hours));
        VisitAll();
        // Visiting the daily screens with the earlier time must not count as another day.
        Assert.Equal(1, Days.DayCount);
        driver.Quit();
        driver.Clock.Reboot(TimeSpan.Zero);
        Reopen(driver);
        VisitAll();
        // The reward for time away is collected too, as a negative time could take something away
        // there.
        driver.Tap(Menu.btnTimeCollect);
        driver.Tap(Home.AFKRewardPanel.btnCollect);
        Assert.All(Wallet.Zip(wallet), amounts => Assert.True(amounts.First >= amounts.Second));
        Assert.True(Heroes() >= heroes && Gear() >= gear);

        static int Heroes() => Game.HeroesGroup.GetAllHeroDatasCache().Count;
        static int Gear() => Game.GearsGroup.GetAllGearDatas().Count;
        void VisitAll()
        {
            foreach (Button button in (Button[])[Menu.btnEventAll, Menu.btnQuest, Menu.btnDiscovery, Menu.btnTimeBuff])
            {
                driver.Tap(button);
                driver.BackToMenu();
            }
        }
    }

    public static TheoryData<string> ClockMoves => ["set back", "another zone", "autumn change"];

    /// <summary>
    /// Launches again after each move of the clock, which begins no game day, and at last after the next 07:00, which
    /// begins one.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClockMoves))]
    public void OnlySevenInTheMorningGoneByBeginsAGameDay(string move)
    {
        (DateTime startsAt, TimeZoneInfo zone, double hoursLeft, Action<ManualClock>[] moves) = move switch
        {
            // A minute back before each launch, just after the day's reset.
            "set back" => (
                new DateTime(2026, 3, 4, 9, 0, 0, DateTimeKind.Utc),
                TimeZoneInfo.Utc,
                22.0,
                Moves(3, clock => clock.ShiftWallClock(TimeSpan.FromSeconds(-60)))
            ),
            // Half an hour before 07:00, then an hour east, five hours west and nine hours east.
            "another zone" => (
                new DateTime(2026, 3, 4, 6, 30, 0, DateTimeKind.Utc),
                TimeZoneInfo.Utc,
                0.5,
                [clock => clock.MoveTo(Zone(1)), clock => clock.MoveTo(Zone(-5)), clock => clock.MoveTo(Zone(9))]
            ),
            // At 01:30 summer time, six and a half hours before 07:00 on that longer day, then at 01:10 and 06:10 once
            // the clocks have gone back from 02:00 to 01:00.
            _ => (
                new DateTime(2026, 10, 25, 0, 30, 0, DateTimeKind.Utc),
                WithSummerTime(),
                6.5,
                [clock => clock.Advance(TimeSpan.FromMinutes(40)), clock => clock.Advance(TimeSpan.FromHours(5))]
            ),
        };
        using Driver driver = Driver.AtHome(Save.Veteran, new DriverOptions { StartsAt = startsAt, Zone = zone });
        (int days, int played) = (Days.DayCount, Game.UserGroup.PlayDayCount);
        driver.Tap(Menu.btnTimeBuff);
        // Uses the free ticket, so a ticket that is free again later can only come from a new game
        // day.
        driver.Tap(Home.FastCollectPanel.btnUse);
        var left = TimeSpan.Parse(Regex.Match(Home.FastCollectPanel.txtTimeNextTicket.Text, @"\d\d:\d\d:\d\d").Value);
        // The countdown may lag up to two minutes behind, the time the launch and the taps take,
        // but it must not exceed the hours expected.
        Assert.InRange(TimeSpan.FromHours(hoursLeft) - left, TimeSpan.Zero, TimeSpan.FromMinutes(2));
        driver.BackToMenu();
        foreach (Action<ManualClock> each in moves)
        {
            driver.Quit();
            each(driver.Clock);
            Reopen(driver);
            VisitDailyScreens(driver);
            Assert.Equal(
                (days, played, false),
                (Days.DayCount, Game.UserGroup.PlayDayCount, Game.MissionsGroup.FreeTicket)
            );
        }

        DateTime local = Clock.Now;
        // Taking the start off first gives the date of the game day. At 08:57 on the 4th that is
        // the 4th, so the next 07:00 is on the 5th; at 06:10 it is the day before, so 07:00 is
        // still to come the same day.
        DateTime seven = (local - GameDay.Start).Date.AddDays(1) + GameDay.Start;
        // One minute past seven, so the launch falls just inside the new day, whichever clock the
        // moves have left.
        Reopen(driver, seven - local + TimeSpan.FromMinutes(1));
        VisitDailyScreens(driver);
        Assert.Equal(
            (days + 1, played + 1, true),
            (Days.DayCount, Game.UserGroup.PlayDayCount, Game.MissionsGroup.FreeTicket)
        );

        static Action<ManualClock>[] Moves(int count, Action<ManualClock> move) => [.. Enumerable.Repeat(move, count)];
        static TimeZoneInfo Zone(int hours) =>
            TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), $"UTC{hours:+0;-0}", "");
    }

    /// <summary>A zone an hour ahead from the last Sunday of March to the last Sunday of October, at 02:00 local.</summary>
    private static TimeZoneInfo WithSummerTime()
    {
        // Week 5 means the last one in the month. The start is given in winter time, 01:00, and
        // the end in summer time, 02:00, so both fall at 01:00 UTC. Built by hand, the zone does
        // not depend on the machine's zone data.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 1, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 10, 5, DayOfWeek.Sunday)
        );
        return TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.Zero, "Summer", "Winter", "Summer", [rule]);
    }

    /// <summary>
    /// Opens each screen that depends on the day, so that one that wrongly begins a new day gets
    /// the chance to do so before the counts are compared.
    /// </summary>
    private static void VisitDailyScreens(Driver driver)
    {
        foreach (Button button in (Button[])[Menu.btnEventAll, Menu.btnQuest, Menu.btnDiscovery, Menu.btnTimeBuff])
        {
            driver.Tap(button);
            driver.BackToMenu();
        }
    }

    [Fact]
    public void TheMenusCalendarButtonsOpenTheHubOnTheirTabsAndFollowWhatIsLeftToTake()
    {
        using Driver driver = Driver.AtHome(Save.Early);
        driver.Clock.Advance(Day);
        driver.Relaunch();
        driver.EnterHome();
        // The hub may greet the player on the new day, so the menu is brought back first.
        driver.BackToMenu();
        Assert.Equal((false, true), (Days.ClaimedToday, Menu.btnDailyBonus.Badge.Node.Active));
        // The seven days' button is hidden although its badge is on for the unclaimed present.
        Assert.False(Menu.btnDailyBonus.Node.Active);

        (Button Opener, Func<EventAllPanel, Toggle> Tab)[] openers =
        [
            (Menu.btnDailyGifts, hub => hub.btn_FreeGift),
            (Menu.btnDailyLogin, hub => hub.btn_dailyBonus),
        ];
        foreach ((Button opener, Func<EventAllPanel, Toggle> tab) in openers)
        {
            driver.Tap(opener);
            Assert.Same(Hub, Home.TopPanel);
            Assert.True(tab(Hub).IsOn);
            driver.BackToMenu();
        }
        // Neither tab hands over the week's present, which waits for its own.
        Assert.False(Days.ClaimedToday);

        Assert.True(Menu.btnDailyLogin.Badge.Node.Active && Menu.btnDailyGifts.Badge.Node.Active);
        driver.Tap(Menu.btnDailyLogin);
        // The waiting rows are put into an array first, because claiming changes which rows are
        // waiting.
        foreach (DailyLoginView day in Calendar.Where(day => day.free.IsWaiting).ToArray())
        {
            driver.Tap(day.free);
            driver.CollectRewards();
        }
        driver.BackToMenu();
        Assert.False(Menu.btnDailyLogin.Badge.Node.Active);
    }

    [Fact]
    public void ALockedCalendarSaysWhatOpensItAndTheSevenDaysNeverShow()
    {
        using Driver driver = Driver.AtHome(Save.New);
        Assert.True(Menu.btnDailyLogin.IsLocked && Menu.btnDailyBonus.IsLocked);
        // A locked calendar shows no badge, even if prizes would be waiting in it.
        Assert.False(Menu.btnDailyLogin.Badge.Node.Active || Menu.btnDailyBonus.Node.Active);
        Assert.Equal(GameData.LevelUnlockContentText(Constants.UNLOCK_DAILY_LOGIN), Menu.btnDailyLogin.labelText.Text);

        driver.Tap(Menu.btnDailyLogin);
        Assert.Equal($"To unlock: {GameData.LevelUnlockContentText(Constants.UNLOCK_DAILY_LOGIN)}", Warning);
        driver.Back();
        // The tap opened only the message, so one Back leads to the menu.
        Assert.Same(Menu, Home.TopPanel);
    }

    private static void OpenTab(Driver driver, Func<EventAllPanel, Toggle> tab)
    {
        driver.Tap(Menu.btnEventAll);
        // Rewards that hold the hub are collected first, so they do not mix with what a test
        // claims on the tab afterwards.
        if (Hub.IsLock)
            driver.CollectRewards();
        driver.Tap(tab(Hub));
    }
}
