/*
 * Follows one discovery, the first in the list, from its opening days through fights, raids and
 * bought entries. OpenGoldRush reaches it by the menu, and Beat advances its levels directly in
 * the data, which saves fighting for them. What is shown and what is paid are then compared with
 * the data, partly through helpers inherited from GoalsFixture. Levels count from 1 in the data
 * and from 0 in the views.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.Goals;

public sealed class DiscoveryTests : GoalsFixture
{
    private const int GoldRush = 1;

    private static DiscoveryPanel Screen => Home.DiscoveryPanel;
    private static DiscoveryLevelView[] Levels => Screen.discoveryLevelViews;
    private static DiscoveryData Gold => Game.DiscoveriesGroup.GetDiscoveryData(GoldRush)!;

    [Theory]
    [InlineData("07:00:00", "2/2")]
    [InlineData("06:00:00", "Opens on Mon, Wed, Fri, Sun")]
    public void AWednesdayDiscoveryOpensWithTheGameDay(string time, string info)
    {
        using Driver driver = Driver.AtHome(Save.Veteran, At(time));
        OpenGoldRush(driver);
        Assert.Equal(info, Screen.discoveryViews[0].txtInfo.Text);
        Assert.Equal(info == "2/2", Levels[0].IsLive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void ALossCostsNothingAndAWinPaysOpensTheRaidAndLeadsBack(int level)
    {
        using Driver driver = Driver.AtHome(Save.Veteran, prepare: _ => Beat(level - 1));
        int mission = Game.MissionsGroup.CurrentMissionId;
        OpenGoldRush(driver);
        driver.DoubleTap(Levels[level - 1].btnChallenge);
        driver.AwaitBattle();
        driver.Tap(driver.ForceLoss().btnRestart);
        driver.Tap(driver.Await<MissionDetailPanel>().btnPlay);
        // The loss neither used an entry nor moved the level on, and the second fight can start.
        Assert.Equal((0, level), (Gold.CountClaimInDay, Gold.LevelChallenge));

        int coins = Game.CurrenciesGroup.GetCoin();
        // Level 1 is really fought to its end, while level 5 is won by force.
        ResultPanel result = level == 1 ? driver.PlayToEnd() : driver.ForceWin();
        DiscoveryLevel row = Gold.discoveryLevels[level - 1];
        // InRange includes both ends, but the reward's maximum is itself never paid, hence the
        // minus one.
        Assert.InRange(Game.CurrenciesGroup.GetCoin() - coins, row.rewardValueMin, row.rewardValueMax - 1);
        driver.Tap(result.btnStatistic);
        driver.Back();
        driver.Tap(result.btnHome);
        driver.AwaitHome();
        Assert.True(Levels[level - 1].btnRaid.IsLive);
        // Of two entries the win used one and the loss none. The mission of the main game is
        // untouched by a discovery fight.
        Assert.Equal(("1/2", mission), (Screen.txtDiscoveryCount.Text, Game.MissionsGroup.CurrentMissionId));
        Assert.Same(Screen.btnBackToDiscovery, GuidedPlayer.NextTap()?.Control);

        driver.BackToMenu();
        // The mission screen served the discovery fight too, so it must show the main game's
        // mission again.
        Assert.Contains("4-16", driver.OpenMission().txtMission.Text);
    }

    [Fact]
    public void RaidsUseUpTheEntriesAndOneMoreCanBeBought()
    {
        using Driver driver = Driver.AtHome(Save.Veteran, prepare: _ => Beat(1));
        OpenGoldRush(driver);
        // Another entry cannot be bought while some are left.
        Assert.False(Screen.btnBuyMoreCount.IsEnabled);
        Assert.Equal("Beat level 2 first", Levels[2].txtUnlock.Text);
        foreach (string left in (string[])["1/2", "0/2"])
        {
            // The second tap of each pair must not use a second entry, so the count goes down by
            // one at a time.
            driver.DoubleTap(Levels[0].btnRaid);
            Assert.Single(driver.CollectRewards());
            Assert.Equal(left, Screen.txtDiscoveryCount.Text);
        }
        Reopen(driver);
        OpenGoldRush(driver);
        // Used entries stay used after a new launch, and they block the raid of a beaten level as
        // well as the fight for the next.
        Assert.False(Levels[0].btnRaid.IsEnabled || Levels[1].btnChallenge.IsEnabled);

        // An entry costs 100 gems, so 99 fall one short: nothing is taken, and the failed purchase
        // is counted.
        Game.Hold(IDs.CURRENCY_GEM, 99);
        AssertPays([], () => driver.Tap(Screen.btnBuyMoreCount));
        Assert.Equal((Localization.Get(Localization.MESSAGE_2), 1), (Warning, Game.UserGroup.MissGemCount));
        driver.Back();
        Game.Hold(IDs.CURRENCY_GEM, 500);
        // Two quick taps take 100 gems once and add one entry.
        AssertPays([RewardInfo.Currency(IDs.CURRENCY_GEM, -100)], () => driver.DoubleTap(Screen.btnBuyMoreCount));
        Assert.Equal((Localization.Get(Localization.MESSAGE_12), "1/2"), (Warning, Screen.txtDiscoveryCount.Text));
    }

    [Fact]
    public void ALevelWaitsForItsMission()
    {
        using Driver driver = Driver.AtHome(Save.Early, prepare: game => game.WinUpTo(3006));
        // Level 1 is beaten, so only the mission, 3-10, still holds level 2 back.
        Beat(1);
        OpenGoldRush(driver);
        Assert.Equal("To unlock: clear 3-10", Levels[1].txtUnlock.Text);
        Assert.False(Levels[1].btnChallenge.IsLive);
    }

    private static void Beat(int levels)
    {
        for (int level = 0; level < levels; level++)
            Gold.LevelUp();
    }

    private static void OpenGoldRush(Driver driver)
    {
        driver.Tap(Menu.btnDiscovery);
        driver.Tap(Screen.discoveryViews[0].btnOpen);
    }
}
