/*
 * Plays whole stretches of the game, from the title through battles and back, and checks that
 * progress survives a relaunch. The first test lets GuidedPlayer choose each tap, while the others
 * steer the driver themselves through winning, pausing, quitting and losing. Two helpers hold the
 * checks shared by the battle screens: StaysOnBack, and PlayFromStartScreen, which uses it.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.MainRoad;

public sealed class RoadTests : ShellFixture
{
    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void ANewPlayerWinsTheFirstMissionByPointerAloneAndKeepsIt(string language)
    {
        using Driver driver = Driver.OfGame(new DriverOptions { Language = language });
        List<string> tapped = [];
        // Runs until the first mission is won, or fails after 180 seconds. When there is something
        // to tap, the panel that owns the button is noted before the tap, as the tap may close it.
        driver.Until(
            () =>
            {
                if (GuidedPlayer.NextTap() is var (button, point))
                {
                    tapped.Add(button.Node.FindInParents<PanelController>()!.GetType().Name);
                    driver.TapAt(point);
                }
                return GuidedPlayer.HasWonFirstMission;
            },
            within: 180
        );
        // Each panel appears once and in order, so a second tap needed on any screen would fail
        // here.
        Assert.Equal(
            ["LoadingPanel", "MainMenuPanel", "MapPanel", "MissionDetailPanel", "HubPanel", "WinPanel"],
            tapped
        );
        int coins = Game.CurrenciesGroup.GetCoin();
        // Coins may also drop in the battle, so the mission's bonus is only the lower limit.
        Assert.True(coins >= Game.MissionsGroup.GetMissionData(1001)!.baseData.coinBonus);

        driver.Relaunch();
        driver.TapToPlay();
        driver.AwaitHome();
        Assert.Equal("Tut 2", Game.MissionsGroup.GetCurrentMissionData()!.GetName());
        Assert.EndsWith("Tut 2", driver.Menu.btnFight_CurrentLevel.Text);
        Assert.Equal(coins, Game.CurrenciesGroup.GetCoin());
        Assert.Equal(10, Game.CurrenciesGroup.GetValue(IDs.CURRENCY_POWER_CRYSTAL));
    }

    [Fact]
    public void WinNextPauseQuitLoseRetryAndRelaunch()
    {
        using Driver driver = Driver.InBattle(Save.Early, prepare: game => game.TrainTeam(10));
        var win = Assert.IsType<WinPanel>(driver.PlayToEnd());
        StaysOnBack(driver, win);
        driver.Tap(win.btnNextMission);
        PlayFromStartScreen(driver, "1-2");

        driver.Wait(3);
        driver.Back();
        Assert.Same(driver.BattleRoot.PausePanel, driver.BattleRoot.TopPanel);
        // Pausing stops the game's time altogether, and the back key both closes the pause and
        // sets time running again.
        Assert.Equal(0, Time.Scale);
        driver.Back();
        Assert.Equal(1, Time.Scale);
        driver.Tap(driver.Hud.btnPause);
        driver.Tap(driver.BattleRoot.PausePanel.btnQuit);
        driver.Tap(driver.BattleRoot.PausePanel.confirmQuitPanel.btnYes);
        driver.AwaitHome();
        driver.BackToMenu();
        // Quitting counts neither as a win nor as a step back, so the menu still offers 1-2.
        Assert.Equal("Stage 1-2", driver.Menu.btnFight_CurrentLevel.Text);

        driver.EnterBattle();
        LosePanel loss = driver.ForceLoss();
        StaysOnBack(driver, loss);
        driver.Tap(loss.btnRestart);
        PlayFromStartScreen(driver, "1-2");
        driver.ForceWin();
        int coins = Game.CurrenciesGroup.GetCoin();

        driver.Relaunch();
        driver.TapToPlay();
        // The early save starts at 1003, shown as 1-1. Winning it and then 1-2, which is 1004,
        // leaves 1005 as the current mission after the relaunch.
        Assert.Equal((1005, coins), (Game.MissionsGroup.CurrentMissionId, Game.CurrenciesGroup.GetCoin()));
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        using Driver driver = Driver.AtHome(Save.New);
        driver.Back();
        Assert.Equal("Are you sure you want to quit?", Warning);
        // A second press only takes the question away and does not count as a yes, so it has to be
        // asked again.
        driver.Back();
        Assert.Equal((null, false), (Warning, driver.Run.QuitRequested));
        driver.Back();
        driver.Tap(driver.Home.MessagesPopup.btnNo);
        Assert.True(driver.Run.QuitRequested);
    }

    private static void StaysOnBack(Driver driver, PanelController screen)
    {
        driver.Back();
        // Looks at the current root and not at the driver's home, because the screens checked here
        // belong to the battle.
        Assert.Same(screen, RootPanel.Current!.TopPanel);
    }

    private static void PlayFromStartScreen(Driver driver, string mission)
    {
        var start = driver.Await<MissionDetailPanel>();
        // The steps let the screen settle before its mission is read and the back key is tried.
        // Play must then leave the battle display on top.
        driver.Step(10);
        Assert.EndsWith(mission, start.txtMission.Text);
        StaysOnBack(driver, start);
        driver.Tap(start.btnPlay);
        Assert.Same(driver.Hud, driver.BattleRoot.TopPanel);
    }
}
