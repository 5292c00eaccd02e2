/*
 * Presses skip at different moments, at home, in battle and late in the game, and checks what the
 * player gets in exchange. The tests lead the guided player to a certain step, tap the board's
 * skip button and collect the rewards. AssertCompensated then describes the state that an early
 * skip must reach, wherever it was pressed. The last test covers a player who is already past that
 * state.
 */
using Vellmarch.Tutorials;
using Vellmarch.UI;
using static Vellmarch.TutorialsGroup;

namespace Vellmarch.Tests.Guidance;

public sealed class SkipTests : TutorialFixture
{
    [Fact]
    public void SkippingAtHomeBringsATrainedTeamAndTheThirdMission()
    {
        BeginAt(1001, [WELLCOME_NOTUT, WELLCOME_1, SUMMON_AUTO_SKILL_GAMEPLAY], game => game.GearsGroup.ClaimGear(1));
        PlayUntilPointedAt(() => Driver.Home.MissionDetailPanel.btnPlay);
        // The double tap must bring the ten heroes once. The total of 11 in AssertCompensated
        // would expose a second grant.
        Driver.DoubleTap(Board!.btnSkip);
        Assert.Equal(10, Driver.CollectRewards().Count(reward => reward.HeroGiven() != null));

        AssertCompensated();
        Assert.Single(Leader.GearDatas);
        Assert.EndsWith("1-1", Driver.Home.MissionDetailPanel.txtMission.Text);
        Driver.Relaunch();
        // Forgets the tutorials met before the skip, so the list shows whether any comes back
        // after the relaunch.
        Player.Met.Clear();
        Player.PlayUntil(() => RootPanel.Current?.TopPanel is WinPanel);
        Assert.Empty(Player.Met);
    }

    [Fact]
    public void TheMapFollowsASkipThatItDidNotSee()
    {
        BeginAt(1001, [WELLCOME_NOTUT]);
        // Skips before the map has been opened. The map must still show mission 1003 as current
        // and place its highlight there when it appears.
        Driver.Tap(Board!.btnSkip);
        Driver.BackToMenu();
        Driver.Tap(Driver.Menu.btnFight);
        MapPanel map = Driver.Home.MapPanel;
        Assert.Equal(
            (1003, true),
            (map.CurrentButton!.Mission.Id, map.highlightMission.IsWithin(map.CurrentButton.Node))
        );
    }

    [Fact]
    public void SkippingInBattleDropsTheQueueAndLeadsToTheMap()
    {
        BeginAt(1001, [WELLCOME_1, SUMMON_HERO_X10_GAMEPLAY]);
        Player.PlayUntil(() => GuidedPlayer.IsLed);
        Driver.Tap(Board!.btnSkip);
        AssertFree();
        // Skips once more after the button has already done so. The hero count below would betray
        // a second compensation.
        Manager.DoSkip();
        Driver.CollectRewards();
        Driver.AwaitHome();

        AssertCompensated();
        Assert.Equal((Driver.Home.MapPanel, 1), (Driver.Home.TopPanel, Time.Scale));
    }

    [Fact]
    public void ABoardInBattleLeavesTheHudButtonsToThePlayer()
    {
        BeginAt(1003, [SUMMON_AUTO_SKILL_GAMEPLAY]);
        PlayUntilPointedAt(() => Driver.Hud.btnAutoPlay);
        SimpleTextButton[] controls = [Driver.Hud.btnTimeScale, Driver.Hud.btnAutoPlay, Driver.Hud.btnPause];
        Assert.All(controls, control => Assert.True(control.Node.ActiveInHierarchy));
        // Tests the middle of each control. A hit on nothing gives null, which is not true and
        // therefore passes, so just a skip button lying over the control fails.
        Assert.DoesNotContain(
            controls,
            control => Canvas.HitTest(Driver.PlaceOf(control))?.IsWithin(Board!.btnSkip.Node) == true
        );
    }

    [Fact]
    public void SkippingOneTutorialKeepsTheNext()
    {
        BeginAt(1001, [WELLCOME_1, SUMMON_HERO_X10_GAMEPLAY]);
        Driver.EnterBattle();
        // Ends the current tutorial alone. The next in the queue must take over, unlike with the
        // skip button.
        Manager.SkipFixedTutotiral();
        Driver.Step(2);
        Assert.Equal((true, SUMMON_HERO_X10_GAMEPLAY), (Manager.IsCompleted(WELLCOME_1), Manager.Current?.id));
    }

    [Fact]
    public void ALateSkipSwapsTheStrongestForwardAndStopsAtTheLastLevel()
    {
        HeroData strongest = null!;
        BeginAt(
            2005,
            [USE_BASE_HOME],
            game =>
            {
                game.Hoard(12);
                LogicAPI.LoadAllHeroToFormation();
                // OfType drops empty places, and the last hero is taken so that a move to the
                // front can be seen.
                strongest = game.HeroesGroup.GetEquippedHeroes().OfType<HeroData>().Last();
                // Trains until two more levels reach the maximum. The skip must then raise the
                // hero by exactly those two and stop there.
                while (!game.HeroesGroup.IsMaxHeroLevelUp(strongest.levelUnlocked + 2))
                    strongest.LevelUp();
            }
        );
        int level = strongest.levelUnlocked;
        PlayUntilPointedAt(() => Driver.Home.BasePanel.btnUpgradeBase);
        Driver.Tap(Board!.btnSkip);
        Driver.CollectRewards();

        HeroData[] team = [.. Game.HeroesGroup.GetEquippedHeroes().OfType<HeroData>()];
        Assert.Equal((strongest, level + 2), (team[0], strongest.levelUnlocked));
        // A hero moved forward without a true swap would stand in two places, and Distinct would
        // shorten the list.
        Assert.Equal(team.Distinct(), team);
        // The mission and the twelve heroes stay as they were, so a late skip neither sets the
        // player back nor adds heroes.
        Assert.Equal((2005, 12), (Game.MissionsGroup.CurrentMissionId, Game.HeroesGroup.GetAllHeroDatas().Count));
        Assert.True(MainMenuPanel.canShowFirstPopup);
        Driver.BackToMenu();
    }

    /// <summary>
    /// An early skip ends at mission 1003 with eleven heroes, no crystals, a leader at level 6 who
    /// is the strongest, a filled second place and double speed enabled. It reads the state as it
    /// is, so rewards must be collected before the call.
    /// </summary>
    private static void AssertCompensated()
    {
        AssertFree();
        Assert.Equal((1003, 11), (Game.MissionsGroup.CurrentMissionId, Game.HeroesGroup.GetAllHeroDatas().Count));
        Assert.Equal(0, Game.CurrenciesGroup.GetValue(IDs.CURRENCY_POWER_CRYSTAL));
        Assert.Equal((6, Leader), (Leader.levelUnlocked, Game.HeroesGroup.GetAllHeroDatas().MaxBy(hero => hero.Power)));
        Assert.NotNull(Game.HeroesGroup.GetEquippedHeroes()[1]);
        Assert.True(Game.GameConfigGroup.EnableX2Speed);
    }
}
