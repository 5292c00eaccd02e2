/*
 * Tests the main menu: where its buttons lead, how the back key returns, and when features and
 * badges change. Tests prepare a save, tap the menu's widgets through the driver, and read either
 * the stack of home panels or the state of the buttons. Locked features and refused battles are
 * also checked by the warning they show and by the analytics reports they do or do not send.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests.MainRoad;

public sealed class HomeMenuTests : ShellFixture
{
    [Fact]
    public void EveryButtonOpensAScreenThatTheBackKeyCloses()
    {
        using Driver driver = Driver.AtHome(Save.Veteran);
        // Where runs lazily, so whether a button is live is asked when its turn comes, after the
        // previous screen has been closed. The main menu button is left out, as it opens no screen
        // of its own.
        foreach (
            Button button in driver
                .Menu.Node.FindAllInChildren<Button>()
                .Where(button => button.IsLive && button != driver.Menu.btnMainMenu)
        )
        {
            driver.Tap(button);
            driver.Wait(0.5f);
            // The message names the button and its place, because one loop covers them all and the
            // failure alone would not tell which.
            Assert.True(driver.Home.TopPanel != driver.Menu, $"{button} at {Driver.PlaceOf(button)} opens nothing");
            driver.BackToMenu();
        }
    }

    [Fact]
    public void TheBackKeyClosesAPopupAndLeavesTheScreenUnderIt()
    {
        HeroData? evolving = null;
        using Driver driver = Driver.AtHome(
            Save.Veteran,
            prepare: game =>
            {
                // The prepared save gets a hero that can evolve and a fragment in stock, without
                // which the evolution button and the first fragment cell below would have nothing
                // to act on.
                evolving = game.ClaimEvolutionSet();
                game.ItemsGroup.GetHeroFragmentItems()[0].AddToStock(1);
            }
        );
        MainPanel home = driver.Home;
        HeroPanel heroes = home.HeroPanel;
        InventoryPanel inventory = home.InventoryPanel;
        (Button Entry, Func<ISceneObject>[] Taps, Type Popup)[] roads =
        [
            (driver.Menu.btnHero, [() => heroes.heroSkillViews[0].btnSkill], typeof(SkillDetailPanel)),
            (driver.Menu.btnHero, [() => heroes.btnFormulaBook], typeof(FormulaBookPanel)),
            (driver.Menu.btnHero, [() => heroes.togGears, () => heroes.heroGearSlots[0]], typeof(ListGearsPanel)),
            (
                driver.Menu.btnHero,
                [() => heroes.heroStrip.Reveal(evolving!), () => heroes.btnEvolution],
                typeof(EvolutionPanel)
            ),
            (
                driver.Menu.btnHero,
                [
                    () => heroes.heroStrip.Reveal(evolving!),
                    () => heroes.btnEvolution,
                    () => home.EvolutionPanel.btnFormulaBook,
                ],
                typeof(FormulaBookPanel)
            ),
            (driver.Menu.btnInventory, [() => inventory.gears.Cells.First().btnChoice], typeof(GearDetailPanel)),
            (
                driver.Menu.btnInventory,
                [() => inventory.togItem, () => inventory.items.Cells.First().btnChoice],
                typeof(ItemDetailPanel)
            ),
            (
                driver.Menu.btnInventory,
                [() => inventory.togFragment, () => inventory.fragments.Cells.First().btnChoice],
                typeof(HeroFragmentDetailPanel)
            ),
        ];
        foreach ((Button entry, Func<ISceneObject>[] taps, Type popup) in roads)
        {
            driver.Tap(entry);
            PanelController? under = null;
            // The widgets are given as functions and looked up one at a time, because a cell or a
            // slot may exist only after the tap before it.
            foreach (Func<ISceneObject> widget in taps)
            {
                // Overwritten at each tap, this ends as the panel that was on top just before the
                // last one. For the formula book reached through evolution that is the evolution
                // panel, not the hero screen, so the back key must close one layer only.
                under = home.TopPanel;
                driver.Tap(widget());
                driver.Wait(0.5f);
            }
            Assert.IsType(popup, home.TopPanel);
            driver.Back();
            driver.Wait(0.5f);
            Assert.Same(under, home.TopPanel);
            driver.BackToMenu();
        }
    }

    [Theory]
    [InlineData(2010, true)]
    [InlineData(2011, false)]
    public void AFeatureIsLockedUntilItsMissionIsCleared(int mission, bool isLocked)
    {
        using Driver driver = Driver.AtHome(Save.Early, prepare: game => game.WinUpTo(mission));
        // With WinUpTo(2010) mission 2-10 is still to be won, and the label names it as the
        // condition. With 2011 it has been cleared and the label is the feature's own name.
        HomeButton factory = driver.Menu.btnFactory;
        Assert.Equal((isLocked, isLocked ? "clear 2-10" : "Factory"), (factory.IsLocked, factory.labelText.Text));
        driver.Tap(factory);
        Assert.Equal(isLocked, driver.Home.TopPanel == driver.Menu);

        // Calling the method directly passes by the button, so the lock must hold here as well and
        // explain itself.
        driver.Home.ShowFactoryPanel();
        Assert.Equal(isLocked ? "To unlock: clear 2-10" : null, Warning);
        // An open factory is reported twice, once for the tap and once for the direct call, while
        // a locked one is not reported at all.
        Assert.Equal(isLocked ? 0 : 2, Reports("event click_factory"));
    }

    [Fact]
    public void UnlockingByLevelOpensAFeatureAsTheLevelIsGained()
    {
        // The remote value switches unlocking from missions to player levels, so the quest button
        // shows the level it needs until that is reached.
        var options = new DriverOptions
        {
            Files = new Dictionary<string, string> { ["remote-values.json"] = """{"unlock_content_type": 0}""" },
        };
        using Driver driver = Driver.AtHome(Save.New, options);
        Assert.Equal("Lv.7", driver.Menu.btnQuest.labelText.Text);
        // One point more than level 6 asks for carries the player to level 7. No step follows, so
        // the button must change with the gain itself and not at a later refresh.
        Game.UserGroup.AddExp(Game.UserGroup.GetLevelInfo(6).exp + 1);
        Assert.Equal(("Lv.7", "QUEST"), (driver.Menu.txtLevel.Text, driver.Menu.btnQuest.labelText.Text));
        Assert.True(driver.Menu.btnQuest.IsEnabled);
    }

    [Theory]
    [InlineData(1, "idle1", false)]
    [InlineData(3, "idle2", true)]
    [InlineData(6, "idle3", true)]
    public void TheCollectorsChestFillsWhileThePlayerIsAway(int hours, string picture, bool hasBadge)
    {
        using Driver driver = Driver.AtHome(
            Save.Early,
            prepare: game => game.TutorialsGroup.Finish(TutorialsGroup.AUTO_BATTLE_REWARD)
        );
        // The time away decides the picture: one hour shows the first without a badge, three the
        // second and six the third, both with one. The tutorial about this reward is finished
        // beforehand.
        driver.Relaunch(TimeSpan.FromHours(hours));
        driver.EnterHome();
        Assert.Same(Sprite.Get($"icons/rewards/{picture}"), driver.Menu.imgTimeCollect.Sprite);
        Assert.Equal(hasBadge, driver.Menu.timeCollectNotif.Node.Active);
    }

    [Fact]
    public void TheSummonBadgeFollowsWhatCanBeSpent()
    {
        using Driver driver = Driver.AtHome(
            Save.New,
            prepare: game =>
            {
                // Both free summons are used up, as either would light the badge and hide the
                // effect of the currency.
                game.HeroesGroup.ClaimFreePowerCrystalSummon();
                game.HeroesGroup.ClaimFreePowerFragmentSummon();
            }
        );
        Assert.False(driver.Menu.btnSummonGate.Badge.Node.Active);
        Game.CurrenciesGroup.Add(IDs.CURRENCY_DEVINE_CRYSTAL, 1, "test");
        // A single crystal is enough, and the badge follows at once, with no step in between.
        Assert.True(driver.Menu.btnSummonGate.Badge.Node.Active);
    }

    [Fact]
    public void AnEmptyFormationIsSentToTheFormationScreenWithTheMenuStillUnderIt()
    {
        using Driver driver = Driver.AtHome(Save.Early, prepare: SwitchMapOff);
        // The map is off so that the battle button heads straight for a battle, where an empty
        // formation is noticed.
        EmptyFormation(Game);
        driver.Tap(driver.Menu.btnFight);
        Assert.Equal("You must choose a formation with some heroes to fight.", Warning);
        Assert.Equal(0, Reports("click_battle"));
        driver.Tap(driver.Home.MessagesPopup.btnYes);
        // The top panel comes first: the formation screen lies on the menu, so going back from it
        // leads there.
        Assert.Equal([driver.Home.FormationPanel, driver.Menu], driver.Home.Panels);
    }
}
