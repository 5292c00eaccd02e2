/*
 * Follows a battle to its win or loss and on to the screens behind the result. Some tests let the
 * battle run its course with PlayToEnd, others force the ending to get to the panel quickly, then
 * press its buttons through the driver. Rewards are checked as differences in the coins of
 * GameData.Instance, so the moment at which the starting figure is read decides what is measured.
 * The tests also cover ads, the advice after a loss and the damage statistics.
 */
using Vellmarch.Battle;
using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class ResultTests
{
    private static GameData Game => GameData.Instance;
    private static int Coins => Game.CurrenciesGroup.GetCoin();

    [Fact]
    public void A_new_player_wins_the_first_mission_by_taps_and_keeps_its_rewards()
    {
        using Driver driver = Driver.InBattle(Save.New);
        int before = Coins;

        var win = Assert.IsType<WinPanel>(driver.PlayToEnd());
        // Adds up only the coins shown on the cards, so the balance is checked against what the
        // player was told.
        int earned = win.mainRewardViews.Cards.Select(card => card.Reward!).Where(IsCoin).Sum(coin => coin.Value);
        Assert.Equal(("Mission Tut 1", before + earned), (win.txtMissionName.Text, Coins));
        Assert.NotEmpty(win.txtUnlock.Text);

        driver.Tap(win.btnStatistic);
        HeroDamageRow row = Assert.Single(driver.BattleRoot.HeroDamagePanel.rows, row => row.Node.Active);
        // The only hero is also the best one, so its bar is full.
        Assert.Equal(1, row.imgShare.FillAmount);
        driver.Back();
        // The first step back closes the statistics. This second one must not dismiss the result,
        // whose home button is pressed next while time is still stopped.
        driver.Back();
        Assert.Equal(0, Time.Scale);

        driver.Tap(win.btnHome);
        driver.AwaitHome();
        // Starts the game again, so the mission and the coins have to come from the save and not
        // from memory.
        driver.Relaunch();
        Assert.Equal((1002, before + earned), (Game.MissionsGroup.CurrentMissionId, Coins));
    }

    [Fact]
    public void A_whole_video_doubles_the_first_coins_once_and_next_leads_to_the_next_mission()
    {
        using Driver driver = Driver.InBattle(Save.Early);
        // Gives this battle a length of about three seconds, against which the start of the next
        // one is measured at the end.
        driver.Wait(3);
        WinPanel win = driver.ForceWin();
        float fought = driver.BattleSeconds;
        RewardView card = win.mainRewardViews.Cards[0];
        // Read after the win, so the first payment is already in it. A card of 50 must therefore
        // add only 50 more while its text goes to 100.
        int before = Coins;

        driver.Tap(win.btnXCoin);
        // A video that is broken off pays nothing and must leave the button usable for a second
        // try.
        driver.WatchVideo(toItsEnd: false);
        Assert.Equal(before, Coins);

        driver.Wait(2);
        driver.Tap(win.btnXCoin);
        driver.WatchVideo();
        driver.Wait(2);
        Assert.Equal(before + card.Reward!.Value, Coins);
        Assert.Equal((2 * card.Reward.Value).ToString(), card.txtQuantity.Text);
        Assert.False(win.btnXCoin.IsEnabled);

        driver.Tap(win.btnNextMission);
        driver.Tap(driver.Await<MissionDetailPanel>().btnPlay);
        Assert.StartsWith("Mission 1-2 ", driver.Hud.waveBar.txtWaveInfo.Text);
        Assert.Equal((1, 2), (Time.Scale, driver.Battle.heroExs.Count));
        // The next battle is timed from its own start, or a sitting of wins in a row would read as a battle without end.
        Assert.InRange(driver.BattleSeconds, 0, fought / 2);
    }

    [Fact]
    public void Taps_meant_for_the_battle_press_nothing_on_the_result_that_comes_up_under_them()
    {
        using Driver driver = Driver.InBattle(Save.Early);
        WinPanel? win = null;
        driver.Until(
            () =>
            {
                // Runs again on each check, so enemies that appear later die too. The copy lets
                // the list change while its units are being killed.
                foreach (BattleUnit enemy in driver.Battle.enemies.ToArray())
                    enemy.AnimDead();
                return (win = driver.BattleRoot.TopPanel as WinPanel) != null;
            },
            60,
            "the win"
        );
        // One tap a frame, as fast as a finger goes, on each of its buttons in turn.
        Vector2[] buttons = [.. new[] { win!.btnXCoin, win.btnHome, win.btnNextMission }.Select(Driver.PlaceOf)];
        // Stops 0.1 seconds before the panel begins to listen. The wait of 0.2 seconds further
        // down then crosses that border, and the same kind of tap has to work.
        for (int frame = 0; frame < (ResultPanel.DeafSeconds - 0.1f) * driver.Options.FramesPerSecond; frame++)
        {
            Input.PostPress(buttons[frame % buttons.Length]);
            Input.PostRelease(buttons[frame % buttons.Length]);
            driver.Step();
        }
        // An ad card would betray the coin button, and another panel on top one of the other two.
        Assert.Empty(Scenes.FindAll<AdCard>());
        Assert.Same(win, driver.BattleRoot.TopPanel);

        driver.Wait(0.2f);
        driver.Tap(win.btnXCoin);
        Assert.Single(Scenes.FindAll<AdCard>());
    }

    [Fact]
    public void A_discovery_win_bears_the_name_of_its_level_and_offers_only_the_way_home()
    {
        using Driver driver = Driver.AtHome(Save.Veteran);
        // The level and the mode are static state and have to be set before the battle screen is
        // loaded.
        DiscoveryData discovery = DiscoveriesGroup.lastDiscoveryData = Game.DiscoveriesGroup.GetDiscoveryData(1)!;
        Config.typeModeInGame = Config.TYPE_MODE_DISCOVERY;
        driver.Home.LoadGamePlayScreen();
        driver.AwaitBattle();

        WinPanel win = driver.ForceWin();

        Assert.Equal($"{discovery.NameLocal} Lv.1", win.txtMissionName.Text);
        Assert.False(win.btnNextMission.Node.Active || win.btnXCoin.Node.Active);
        Assert.Single(win.mainRewardViews.Cards);
    }

    [Fact]
    public void A_loss_pays_a_consolation_and_a_retry_waits_for_the_interstitial()
    {
        using Driver driver = Driver.InBattle(
            Save.Veteran,
            prepare: _ => GameOrvelData.instance.gameRemoteConfig.ads_inter_active = true
        );
        int before = Coins;

        LosePanel lose = driver.ForceLoss();
        // A step back on the loss must neither pay the consolation again nor close the panel,
        // whose restart button is pressed next.
        driver.Back();
        Assert.Equal(before + MissionsGroup.ConsolationCoin, Coins);
        Assert.True(Config.isLoseToday);

        driver.Tap(lose.btnRestart);
        var ad = driver.Await<AdCard>();
        // Two seconds pass with the ad still open, to show that the retry waits for it to be
        // closed and not for a delay.
        driver.Wait(2);
        Assert.True(lose.IsLive);
        driver.Tap(ad.btnClose);
        Assert.Equal("MISSION 4-16", driver.Await<MissionDetailPanel>().txtMission.Text);
    }

    [Fact]
    public void A_team_far_too_weak_for_its_mission_falls_to_the_swarm()
    {
        using Driver driver = Driver.InBattle(Save.Early, prepare: game => game.WinUpTo(3010));
        // The ending is not forced, so the strength of the enemies alone has to beat the team.
        Assert.IsType<LosePanel>(driver.PlayToEnd());
        Assert.All(driver.Battle.heroExs, hero => Assert.True(hero.IsDead()));
    }

    [Fact]
    public void A_loss_leads_to_the_screen_that_its_advice_names()
    {
        using Driver driver = Driver.InBattle(Save.Veteran);

        driver.Tap(driver.ForceLoss().btnLevelUpHero);
        driver.Await<HeroPanel>();
        // The first loss happens in the battle already open; the later ones begin on the screen
        // that the last advice led to, so the helper first walks home, to the menu and into a new
        // battle.
        LoseAgain(lose => lose.btnUpgradeEquipment);
        driver.Await<FactoryPanel>();
        LoseAgain(lose => lose.btnSummonHero);
        driver.Await<SummonGatePanel>();

        void LoseAgain(Func<LosePanel, Button> advice)
        {
            driver.AwaitHome();
            driver.BackToMenu();
            driver.EnterBattle();
            driver.Tap(advice(driver.ForceLoss()));
        }
    }

    [Fact]
    public void A_loss_offers_only_the_ways_to_get_stronger_that_are_open()
    {
        using Driver driver = Driver.InBattle(Save.Early);
        // Guards the premise: if the early save ever came to unlock the factory, the hidden
        // equipment button expected below would be wrong.
        Assert.True(GameData.Instance.LevelUnlockContent < Constants.UNLOCK_FACTORY);
        LosePanel lose = driver.ForceLoss();
        Assert.Equal(
            (true, false, true),
            (lose.btnLevelUpHero.IsLive, lose.btnUpgradeEquipment.IsLive, lose.btnSummonHero.IsLive)
        );
        driver.Tap(lose.btnLevelUpHero);
        driver.Await<HeroPanel>();
    }

    [Fact]
    public void Statistics_measure_heroes_against_the_best_beyond_two_billion()
    {
        using Driver driver = Driver.InBattle(Save.Early);
        HeroDamageStatisticsPanel screen = driver.BattleRoot.HeroDamagePanel;

        // Both damages exceed the largest int, 2,147,483,647, so a narrowing on the way would
        // spoil the shares. Against the best, 9e9, the first hero gets 3e9 / 9e9, a third of the
        // bar.
        screen.Init(new Dictionary<int, double> { [0] = 3e9, [1] = 9e9 });

        Assert.Equal([1 / 3f, 1], screen.rows.Where(row => row.Node.Active).Select(row => row.imgShare.FillAmount));
        Assert.StartsWith("9", screen.rows[1].txtDamage.Text);
    }

    private static bool IsCoin(RewardInfo reward) =>
        reward is { Type: IDs.REWARD_TYPE_CURRENCY, Id: IDs.CURRENCY_COIN };
}
