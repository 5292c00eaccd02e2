/*
 * Plays the battle hud as a player would: its buttons, auto play, the tutorial target, pausing,
 * restarting and the moving hints. Each test opens a battle from a prepared save, presses buttons
 * through the driver and waits for game time to pass, then compares the hud with the battle, the
 * clock and the saved progress. Time.Scale is shared by the hud, the pause screen and the battle,
 * so several tests follow it through a chain of steps whose order matters.
 */
using Vellmarch.Battle;
using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class HudTests
{
    private static GameRemoteConfig Switches => GameOrvelData.instance.gameRemoteConfig;

    [Fact]
    public void The_first_mission_has_no_pause_no_auto_play_and_no_items()
    {
        using Driver driver = Driver.InBattle(
            Save.New,
            prepare: game => game.BaseGroup.AddTrapItem(IDs.ITEM_TRAP_MINE, 1)
        );
        HubPanel hud = driver.Hud;

        // With no pause button on this mission, going back must not open the pause screen by
        // another way either, so the hud stays on top.
        driver.Back();

        Assert.Same(hud, driver.BattleRoot.TopPanel);
        Assert.False(
            hud.btnPause.Node.Active || hud.btnAutoPlay.Node.Active || hud.items[IDs.ITEM_TRAP_MINE].Node.Active
        );
        Assert.True(Driver.CanReach(hud.btnTimeScale));
        Assert.Single(hud.btnHeroSkills, skill => skill.Node.Active);
        Assert.StartsWith("Mission Tut 1     Wave 1/", hud.waveBar.txtWaveInfo.Text);
    }

    /// <summary>
    /// The early save stands on mission 1003, so a switch that starts at 1003 shows the button and
    /// one that starts at 1004 hides it. Hiding by mission leaves auto play running, whereas
    /// turning the switch off stops it as well.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true, true)]
    [InlineData(true, 1003, true, true)]
    [InlineData(true, 1004, false, true)]
    [InlineData(false, 0, false, false)]
    public void Auto_play_follows_its_remote_switch(bool isOn, int fromMission, bool isShown, bool staysOn)
    {
        using Driver driver = Driver.InBattle(
            Save.Early,
            prepare: game =>
            {
                (Switches.Function_Autoplay_Active, Switches.Function_Autoplay_ActiveLevel) = (isOn, fromMission);
                // Auto play is already chosen in the settings, so a battle that does not play by
                // itself can only have been held back by the switch.
                game.GameConfigGroup.SetAutoTarget(true);
            }
        );

        Assert.Equal((isShown, staysOn), (driver.Hud.btnAutoPlay.Node.Active, driver.Battle.autoPlay));
    }

    [Fact]
    public void Auto_play_casts_skills_and_the_kills_fill_the_bar_and_the_tally()
    {
        using Driver driver = Driver.InBattle(Save.Early);
        HubPanel hud = driver.Hud;
        float emptyBar = hud.waveBar.imgWaveInfo.FillAmount;
        // Waits for a charged skill before auto play goes on, so that the skill running empty
        // afterwards shows a cast.
        driver.Until(hud.HaveHeroSkillFull);

        driver.Tap(hud.btnAutoPlay);
        driver.Until(() => !hud.HaveHeroSkillFull());
        driver.Until(() => driver.Battle.enemiesCoin > 0);
        // Waits for the text instead of comparing at once, as the tally may reach the battle's
        // coin count some frames later.
        driver.Until(() => hud.coinTally.txtCoin.Text == driver.Battle.enemiesCoin.ToString());

        Assert.True(hud.waveBar.imgWaveInfo.FillAmount > emptyBar);
        Assert.True(GameData.Instance.GameConfigGroup.EnableAutoTarget);
    }

    [Fact]
    public void The_skip_that_no_mode_shows_wins_the_mission_with_its_rewards_and_goes_home()
    {
        using Driver driver = Driver.InBattle(Save.Early);
        MissionsGroup missions = GameData.Instance.MissionsGroup;
        int coins = GameData.Instance.CurrenciesGroup.GetCoin();
        Assert.False(driver.Hud.btnSkip.Node.Active);

        // The button is hidden in this battle, so it is shown by hand to reach what its tap does.
        driver.Hud.btnSkip.SetActive(true);
        driver.Tap(driver.Hud.btnSkip);
        driver.AwaitHome();

        Assert.Equal(1004, missions.CurrentMissionId);
        Assert.True(GameData.Instance.CurrenciesGroup.GetCoin() > coins);
        Assert.Contains(ServiceLog.Latest, line => line.EndsWith("analytics: event click_skip_intro"));
    }

    [Fact]
    public void The_tutorial_target_waits_for_an_enemy_in_reach_and_a_tap_on_it_shoots_there()
    {
        using Driver driver = Driver.InBattle(Save.Early);
        HubPanel hud = driver.Hud;
        // No enemy is in reach yet, so there is no button to hand out, although its node is
        // already active.
        Assert.Null(hud.GetBtnForTutorial());
        Assert.True(hud.btnForTutorial.Node.Active);

        driver.Until(() => hud.GetBtnForTutorial() != null);
        Vector2 target = hud.btnForTutorial.Node.Position;
        // The target must sit exactly on a living enemy's centre, which ties the place of the
        // later shot to a real enemy.
        Assert.Contains(driver.Battle.GetEnemies(), enemy => !enemy.IsDead() && enemy.Center == target);
        driver.Tap(hud.btnForTutorial);

        Node marker = driver.Battle.tapToTarget!.Node.FindInChildren<ParticleMan>()!.Node;
        Assert.Equal((target, false), (marker.Position, hud.btnForTutorial.Node.Active));
    }

    [Fact]
    public void Pause_freezes_the_battle_and_gives_back_its_chosen_speed()
    {
        using Driver driver = Driver.InBattle(Save.Early);
        PausePanel pause = driver.BattleRoot.PausePanel;
        driver.Tap(driver.Hud.btnTimeScale);
        Assert.Equal(2, Time.Scale);

        driver.Tap(driver.Hud.btnPause);
        Assert.Equal(0, Time.Scale);
        // Leaves the restart question open when the pause screen closes. Closing must bring back
        // the chosen speed of 2, not the default of 1.
        driver.Tap(pause.btnRestart);
        driver.Back();
        Assert.Equal(2, Time.Scale);

        // It opens again on the question that it was closed on.
        driver.Back();
        driver.Tap(pause.confirmRestartPanel.btnNo);
        driver.Tap(pause.btnQuit);
        driver.Tap(pause.confirmQuitPanel.btnYes);
        driver.AwaitHome();
        // Quitting resets the speed to 1 and leaves the mission at 1003, so a battle given up does
        // not count as won.
        Assert.Equal((1, 1003), (Time.Scale, GameData.Instance.MissionsGroup.CurrentMissionId));
    }

    [Fact]
    public void A_match_goes_on_behind_the_pause_screen_and_cannot_be_restarted_or_sped_up()
    {
        using Driver driver = Driver.InArena();
        driver.FindMatch();
        driver.StartMatch();
        Assert.False(driver.Hud.btnTimeScale.Node.ActiveInHierarchy);

        driver.Tap(driver.Hud.btnPause);

        // The scale stays at 1 with the pause screen open, since a match goes on against its
        // opponent.
        Assert.Equal(1, Time.Scale);
        Assert.False(driver.BattleRoot.PausePanel.btnRestart.Node.Active);
    }

    [Fact]
    public void Restart_loads_the_battle_afresh_behind_its_start_screen()
    {
        using Driver driver = Driver.InBattle(Save.Early);
        GameplayController first = driver.Battle;

        driver.Back();
        driver.Tap(driver.BattleRoot.PausePanel.btnRestart);
        driver.Tap(driver.BattleRoot.PausePanel.confirmRestartPanel.btnYes);

        // A new controller shows that the battle was loaded again and not merely reset, and no
        // heroes stand in it before its start screen is passed.
        Assert.NotSame(first, driver.Battle);
        Assert.Same(driver.BattleRoot.MissionDetailPanel, driver.BattleRoot.TopPanel);
        Assert.Empty(driver.Battle.heroExs);
    }

    [Fact]
    public void The_hints_move_while_the_battle_is_paused()
    {
        using Driver driver = Driver.InBattle(Save.Veteran);
        HubPanel hud = driver.Hud;
        driver.Battle.PauseGame();

        hud.barrierTutorial1.SetActive(true);
        hud.autoplayTutorial.SetActive(true);
        // The button is still hidden after 1.4 seconds and can be reached after 1.7, which pins
        // its appearance between the two. The hints have to count this time themselves, as the
        // battle is paused.
        driver.Wait(1.4f);
        Assert.False(hud.btnAutoPlay.Node.Active);
        driver.Wait(0.3f);
        Assert.True(Driver.CanReach(hud.btnAutoPlay));
        Assert.Equal(hud.barrierTutorial1.targetPos, hud.barrierTutorial1.Node.LocalPosition);

        // By 2.2 seconds the moving hint must lie over the barrier button, so that it points at
        // what the player should drag.
        driver.Wait(0.5f);
        Assert.True(hud.btnBarrier.Box.Contains(Driver.PlaceOf(hud.barrierTutorial1)));
        Assert.True(hud.imgZoneDragForTutorial.Box.Contains(Driver.PlaceOf(hud.btnBarrier)));
    }
}
