/*
 * Checks the income that builds up as time passes, its instant counterpart in the fast collect
 * panel, and the level-up popups met on arriving home. The tests drive the interface through a
 * Driver, move its clock or relaunch the game, and compare the wallet before and after through
 * AssertPays and ClaimTwice. Those two count currencies alone, so user experience and levels are
 * checked through UserGroup.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.Goals;

public sealed class IdleTests : GoalsFixture
{
    /// <summary>
    /// These shortcuts look up Home and Game again at every use, so no panel is held across a
    /// relaunch.
    /// </summary>
    private static AFKRewardPanel Idle => Home.AFKRewardPanel;
    private static FastCollectPanel Fast => Home.FastCollectPanel;
    private static MissionsGroup Missions => Game.MissionsGroup;

    [Fact]
    public void NineHoursClosedPayEightOnceAndRaiseTheLevel()
    {
        using Driver driver = Driver.AtHome(Save.Early);
        // Nine hours go past the limit, so the 08:00:00 below shows the cap at work.
        Reopen(driver, TimeSpan.FromHours(9));
        Assert.True(Menu.timeCollectNotif.Node.Active);
        driver.Tap(Menu.btnTimeCollect);
        Assert.Contains("08:00:00", Idle.txtTimeAFK.Text);
        // The rate is per minute and 480 minutes make the eight paid hours: a rate of 10 gives 10
        // * 480 * 3 / 2 = 7200.
        Assert.Equal(Missions.GetLastWinMissionData()!.CoinAFK * 480 * 3 / 2, Idle.rewardsInfos[0].Value);
        ClaimTwice(driver, Idle.btnCollect, Idle.rewardsInfos);
        Assert.Same(Home.LevelUpPanel, Home.TopPanel);

        // No closed time is added here, so the empty list shows that the claim outlived the
        // relaunch.
        Reopen(driver);
        driver.Tap(Menu.btnTimeCollect);
        Assert.Empty(Idle.rewardsInfos);
    }

    [Fact]
    public void OnlyAWholeVideoRaisesCoinsAndExperienceOfTheAmountsShownAtOpening()
    {
        using Driver driver = Driver.AtHome(Save.Veteran);
        driver.Clock.Advance(TimeSpan.FromMinutes(61));
        driver.Wait(1.1f);
        driver.Tap(Menu.btnTimeCollect);
        (RewardInfo coin, RewardInfo gem) = (Idle.rewardsInfos[0], Idle.rewardsInfos[1]);
        (RewardInfo exp, RewardInfo heroExp) = (Idle.rewardsInfos[2], Idle.rewardsInfos[3]);
        // Another hour passes with the panel open. Amounts worked out afresh at the claim would be
        // about twice those captured above, and the test would fail.
        driver.Clock.Advance(TimeSpan.FromHours(1));
        driver.Tap(Idle.btnXCoin);
        AssertPays([], () => driver.WatchVideo(toItsEnd: false));
        driver.Wait(1.1f);
        // 61 and 60 minutes make 02:01, and the last digit is left open for the seconds spent
        // waiting. It also shows that the abandoned video did not restart the count.
        Assert.Contains("02:01:0", Idle.txtTimeAFK.Text);

        int expBefore = Game.UserGroup.Exp;
        driver.Tap(Idle.btnXCoin);
        AssertPays([Raised(coin), gem, Raised(heroExp)], () => driver.WatchVideo());
        Assert.Equal(Raised(exp).Value, Game.UserGroup.Exp - expBefore);

        // Multiplying first keeps the integer division from losing the bonus: 7 becomes 21 / 2 =
        // 10.
        static RewardInfo Raised(RewardInfo reward) => new(reward.Type, reward.Id, reward.Value * 3 / 2);
    }

    [Fact]
    public void TheRatesAreThoseOfTheMissionThatPaysAndZeroWithoutOne()
    {
        using Driver driver = Driver.AtHome(Save.Early, prepare: game => game.MissionsGroup.SetCurrentMission(2001));
        driver.Tap(Menu.btnTimeCollect);
        Assert.Equal($"{Missions.GetListMissionDataInMap(1)[^1].CoinAFK}/m", Idle.txtCoinAFK.Text);
        Missions.SetCurrentMission(1001);
        Idle.Init(Missions.GetAFKRewards());
        Assert.Equal(("0/m", "0/h"), (Idle.txtCoinAFK.Text, Idle.txtGemAFK.Text));
    }

    [Fact]
    public void FastCollectIsFreeOnceThenTakesATicketAndLeavesTheCollectorAlone()
    {
        using Driver driver = Driver.AtHome(Save.Veteran, prepare: game => game.Hold(IDs.CURRENCY_TICKET, 1));
        List<RewardInfo> income = Missions.GetLastWinMissionData()!.GetAFKRewardInfos(7200);
        // This hour belongs to the collector. The last assertion finds it again as 3600 seconds,
        // plus up to 100 for the time spent playing.
        driver.Clock.Advance(TimeSpan.FromHours(1));
        driver.Tap(Menu.btnTimeBuff);
        ClaimTwice(driver, Fast.btnUse, income);
        Reopen(driver);
        Assert.False(Menu.btnTimeBuff.Badge.Node.Active);
        Game.Hold(IDs.CURRENCY_TICKET, 1);
        driver.Tap(Menu.btnTimeBuff);
        // The negative reward makes AssertPays expect one ticket less, even after a double tap.
        ClaimTwice(driver, Fast.btnUse, [.. income, RewardInfo.Currency(IDs.CURRENCY_TICKET, -1)]);
        driver.BackToMenu();

        Game.Hold(IDs.CURRENCY_TICKET, 0);
        driver.Tap(Menu.btnTimeBuff);
        AssertPays([], () => driver.Tap(Fast.btnUse));
        Assert.Equal(Localization.Get(Localization.MESSAGE_25), Warning);
        Assert.InRange(Missions.GetNextTimeAFK(), 3600, 3700);
    }

    [Fact]
    public void NewLevelsAreClaimedOneByOneAndThenTheGreetingsGoOn()
    {
        using Driver driver = Driver.ArrivingHome(
            Save.Early,
            prepare: game =>
            {
                game.WinUpTo(1006);
                game.SetOffersSeen(true);
                // Lands one point past the threshold two levels up: with a threshold of 300 and 40
                // points held, it adds 261.
                game.UserGroup.AddExp(
                    game.UserGroup.GetLevelInfo(game.UserGroup.Level + 2).exp + 1 - game.UserGroup.Exp
                );
                game.UserGroup.RateCanOpen = true;
                AppSettings.Instance.storePageUrl = "https://example.org/store";
            }
        );
        LevelUpPanel popup = Home.LevelUpPanel;
        // Two levels were gained but three popups are due, since the level held before the gain is
        // still unclaimed. Back must not dismiss any of them.
        for (int level = Game.UserGroup.Level - 2; level <= Game.UserGroup.Level; level++)
        {
            driver.Back();
            Assert.Equal(($"Level {level}", level), (popup.txtNewLevel.Text, Game.UserGroup.LevelShowup));
            AssertPays([.. popup.rewardViews.Cards.Select(card => card.Reward!)], () => driver.Tap(popup.btnClaim));
        }
        Assert.Same(Home.RatePanel, Home.TopPanel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void WithNoLevelWaitingTheHomeMarksNoneAsShown(int experience)
    {
        using Driver driver = Driver.ArrivingHome(
            Save.New,
            prepare: game =>
            {
                game.UserGroup.AddExp(experience);
                game.WinUpTo(0);
            }
        );
        // A level recorded here would count as shown although no popup had appeared.
        Assert.Equal(0, Game.UserGroup.LevelShowup);
        Assert.False(Home.LevelUpPanel.IsLock);
    }
}
