/*
 * Starts tutorials in a game that lacks what they count on, such as crystals, coins, a playable
 * mission or rewards to collect, and checks that none of them traps the player. BeginAt sets the
 * mission, the tutorials to run and the odd state, and PlayOut follows the guidance to its end.
 * The tests then check whether the tutorial counts as completed and whether the player can move
 * on.
 */
using Vellmarch.Tutorials;
using Vellmarch.UI;
using static Vellmarch.TutorialsGroup;

namespace Vellmarch.Tests.Guidance;

/// <summary>Tutorials that find the game in another state than they expect.</summary>
public sealed class DetourTests : TutorialFixture
{
    [Fact]
    public void TooFewCrystalsPutTheSummonOffAndFreeTheBackKey()
    {
        // Nine crystals are one short of a tenfold summon. The lesson must stay uncompleted so
        // that it can return, and Back must work again.
        BeginAt(1002, [SUMMON_HERO_X10_HOME], game => game.Hold(IDs.CURRENCY_POWER_CRYSTAL, 9));
        PlayOut();
        Assert.False(Manager.IsCompleted(SUMMON_HERO_X10_HOME));
        Driver.Back();
        Assert.Same(Driver.Home.MessagesPopup, Driver.Home.TopPanel);
    }

    [Fact]
    public void TheWelcomeGivesUpInBattle()
    {
        BeginAt(1001, []);
        // Makes the welcome due again just before the battle, where it has no place. The log entry
        // below proves that it was triggered and gave up, rather than not having run at all.
        Game.TutorialsGroup.Reset(WELLCOME_NOTUT);
        Driver.EnterBattle();
        AssertFree();
        Assert.Contains(Driver.Logged, entry => entry.Message == "Trigger Tutorial -1");
        Assert.False(Manager.IsCompleted(WELLCOME_NOTUT));
    }

    [Fact]
    public void AMapWithNothingToPlayEndsTheTutorial()
    {
        BeginAt(1001, [WELLCOME_NOTUT]);
        // Disables the play buttons as the map is about to show, so the tutorial finds no mission
        // to point at.
        Driver.Home.MapPanel.onWillShow = () =>
            Driver.Home.MapPanel.btnMissions.ForEach(stop => stop.btnPlay.SetEnable(false));
        PlayOut();
        Assert.Same(Driver.Home.MapPanel, Driver.Home.TopPanel);
        Assert.True(Manager.IsCompleted(WELLCOME_NOTUT));
        Driver.BackToMenu();
    }

    [Fact]
    public void RunningOutOfCoinsEndsTheTrainingAndTheWarningCanBeClosed()
    {
        BeginAt(1002, [LEVELUP_HERO], game => game.Hold(IDs.CURRENCY_COIN, 0));
        Player.PlayUntil(() => Driver.Home.MessagesPopup.IsLive);
        // Checked while the warning is still open: the lesson has to end when the coins run out,
        // not when the message is closed.
        Assert.True(Manager.IsCompleted(LEVELUP_HERO));
        Driver.ConfirmMessage();
        Assert.Same(Driver.Home.HeroPanel.togGears, GuidedPlayer.Pointed);
        PlayOut();
        Assert.Equal(1, Leader.levelUnlocked);
    }

    [Fact]
    public void AnEmptyCollectorStillLeadsToAFreeFastCollect()
    {
        BeginAt(1003, [AUTO_BATTLE_REWARD], game => game.MissionsGroup.ClaimFreeTicket());
        // Empties the collector before the guide gets there. Any coins gained after the collect
        // button has been reached must therefore come from the later fast collect.
        Game.MissionsGroup.ClaimAFKRewards();
        PlayUntilPointedAt(() => Driver.Home.AFKRewardPanel.btnCollect);
        Assert.Empty(Driver.Home.AFKRewardPanel.rewardsInfos);
        int coins = Game.CurrenciesGroup.GetCoin();
        PlayOut();
        Assert.True(Game.CurrenciesGroup.GetCoin() > coins);
    }

    [Fact]
    public void APennilessPlayerIsPaidThroughTheBaseLesson()
    {
        BeginAt(2002, [USE_BASE_HOME], game => game.Hold(IDs.CURRENCY_COIN, 0));
        // The purse was set to 0, so what it holds now was given by the lesson: the summed costs
        // of the first three base levels. Costs of 100, 200 and 300 would make 600.
        Assert.Equal(
            Game.BaseGroup.BaseDefinitions.Take(3).Sum(level => level.levelUpCost),
            Game.CurrenciesGroup.GetCoin()
        );
        PlayOut();
        Assert.Equal(3, Game.BaseGroup.GetTrapData(IDs.ITEM_TRAP_BARRIER)!.Level);
    }

    /// <summary>
    /// The cap of 5 holds for mission 1002 without a skip. Having skipped, or being one mission
    /// further, lets the same tap reach 6.
    /// </summary>
    [Theory]
    [InlineData(1002, false, 5)]
    [InlineData(1002, true, 6)]
    [InlineData(1003, false, 6)]
    public void TheLongListCapsLevelsOnlyWhileItsLessonCanStillCome(int mission, bool hasSkipped, int reached)
    {
        BeginAt(
            mission,
            [SUMMON_HERO_X10_HOME, LEVELUP_HERO],
            game =>
            {
                game.UserGroup.SkipTut = hasSkipped;
                game.Hold(IDs.CURRENCY_POWER_CRYSTAL, 0);
                // Coins and experience are plentiful, so a level that does not rise can be blamed
                // on the cap alone.
                game.Hold(IDs.CURRENCY_COIN, 100_000);
                game.Hold(IDs.CURRENCY_EXP_HERO, 100_000);
                game.TrainTeam(5);
            },
            longList: true
        );
        PlayOut();
        Driver.Tap(Driver.Menu.btnHero);
        Driver.Tap(Driver.Home.HeroPanel.btnLevelUp);
        Assert.Equal(reached, Leader.levelUnlocked);
    }
}
