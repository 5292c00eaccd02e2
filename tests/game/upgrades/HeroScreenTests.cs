/*
 * Tests the hero screen: levelling by tap and by hold, the chosen hero, gear, the star-up popup,
 * locked screens, an empty roster and the fit of texts. Each test calls Start itself because the
 * saves and preparations differ, and most then call Open, which enters the screen and returns the
 * chosen hero. Slow or rare states are set up directly in the data groups, after which the screen
 * is driven by taps. PickFirstGear serves the gear test once the gear list is open.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class HeroScreenTests : UpgradeFixture
{
    private HeroPanel Screen => Home.HeroPanel;

    [Fact]
    public void An_instant_click_gives_one_level_and_holding_repeats_faster_and_faster()
    {
        Start();
        HeroData hero = Open();
        (int level, int coins, int exp) = (hero.levelUnlocked, Held(Coin), Held(IDs.CURRENCY_EXP_HERO));
        HeroLevelUpCost cost = hero.GetHeroLevelUpCost();

        Player.Tap(Screen.btnLevelUp);
        // A full second is long enough for a hold to repeat several times, so a single level shows
        // that the release ended it.
        Player.Wait(1);
        Assert.Equal(level + 1, hero.levelUnlocked);
        Assert.Equal((coins - cost.gold, exp - cost.exp), (Held(Coin), Held(IDs.CURRENCY_EXP_HERO)));

        // At 0, 0.4, 0.7, 0.9, 1.0 and 1.1 seconds; a new press starts over.
        foreach ((float seconds, int levels) in new[] { (0.35f, 1), (0.8f, 3), (1.15f, 6), (0.35f, 1) })
        {
            level = hero.levelUnlocked;
            Player.Hold(Screen.btnLevelUp, seconds);
            Assert.Equal(level + levels, hero.levelUnlocked);
        }

        Relaunch();
        // The hero variable still refers to the object from before the relaunch, so its level is
        // what the loaded hero must match.
        Assert.Equal(hero.levelUnlocked, Heroes.GetHeroData(hero.id)!.levelUnlocked);
    }

    [Fact]
    public void A_level_that_cannot_be_paid_warns_once_ends_the_hold_and_takes_nothing()
    {
        Start();
        HeroData hero = Open();
        HeroLevelUpCost cost = hero.GetHeroLevelUpCost();
        // Each currency is tried short on its own: the first call restores the coins before the
        // second lowers the experience.
        AssertRefused(Screen.btnLevelUp, Coin, cost.gold, Localization.MESSAGE_9);
        AssertRefused(Screen.btnLevelUp, IDs.CURRENCY_EXP_HERO, cost.exp, Localization.MESSAGE_16);

        int level = hero.levelUnlocked;
        Game.Hold(Coin, cost.gold);
        // The coins pay for one level. The next repeat fails, warns and must stop the hold;
        // otherwise a second popup would follow the one dismissed below.
        Player.Hold(Screen.btnLevelUp, 2);
        DismissWarning(Localization.MESSAGE_9);

        // The price is asked for again because the hero is a level higher now. Only the first of
        // the two presses can be paid, which with the level from the hold makes level + 2.
        Game.Hold(Coin, hero.GetHeroLevelUpCost().gold);
        Player.DoubleTap(Screen.btnLevelUp);
        Assert.Equal((level + 2, 0), (hero.levelUnlocked, Held(Coin)));
    }

    [Fact]
    public void A_hold_ends_at_the_last_level_and_when_the_screen_closes()
    {
        Start();
        HeroData hero = Open();
        int level = hero.levelUnlocked;
        // Taken while the button is on screen, because the release is posted at the same spot
        // after the screen has closed. Press and release are posted separately so that Back can
        // come between them.
        Vector2 button = Driver.PlaceOf(Screen.btnLevelUp);
        Input.PostPress(button);
        Player.Step(3);
        Player.Back();
        Input.PostRelease(button);
        Open();
        // If the old hold had survived the closing, it would go on adding levels during this
        // second.
        Player.Wait(1);
        Assert.Equal(level + 1, hero.levelUnlocked);

        // Stops one level short of the last: if 100 were the last, the loop would end at 99,
        // leaving a single level for the hold.
        while (!Heroes.IsMaxHeroLevelUp(hero.levelUnlocked + 1))
            hero.LevelUp();
        // The largest balances keep the cost from being what ends the hold.
        Game.Hold(Coin, int.MaxValue);
        Game.Hold(IDs.CURRENCY_EXP_HERO, int.MaxValue);
        level = hero.levelUnlocked;
        Player.Hold(Screen.btnLevelUp, 1);
        Assert.Equal(level + 1, hero.levelUnlocked);
        Assert.Equal("Max Level", Screen.txtLevelUpExpHeroCost.Text);
        Assert.False(Screen.btnLevelUp.IsEnabled || Screen.imgLevelUpNoti.Node.Active);
    }

    [Fact]
    public void The_first_hero_ever_owned_stays_chosen_and_one_that_is_gone_gives_way_to_the_strongest()
    {
        Start();
        HeroData strongest = Open();
        // This hero's id is 0, so a choice remembered by id must not take 0 to mean that nothing
        // was chosen.
        HeroData first = Heroes.GetHeroData(0)!;
        Player.Tap(Screen.heroStrip.Reveal(first));
        // Scrolling the strip must leave the chosen hero alone.
        Player.Tap(Screen.heroStrip.btnPreScroll);
        Assert.Same(first, Screen.heroDataView);
        Player.Back();
        Assert.Same(first, Open());
        Assert.Same(first, Screen.heroStrip.Cells.Single(cell => cell.IsChosen).heroData);

        Player.Back();
        // Removes the remembered hero while the screen is closed, so opening it again has to fall
        // back to the strongest.
        Heroes.DisassembleHero(first);
        Assert.Same(strongest, Open());
        Assert.False(Screen.heroStrip.btnPreScroll.IsEnabled);
    }

    [Fact]
    public void Gear_is_put_on_changed_and_taken_off_and_quick_equip_takes_only_what_is_better()
    {
        Start(prepare: game => game.GearsGroup.ClaimAllGears());
        HeroData hero = Open();
        HeroGearSlot weapon = Screen.heroGearSlots[0];
        Player.Tap(Screen.togGears);

        // An empty slot leads straight to the gear list, while a filled one opens the detail panel
        // with its change and take-off buttons.
        Player.Tap(weapon);
        GearData worn = PickFirstGear();
        Assert.Same(worn, hero.GetEquippedGear(IDs.SLOT_WEAPON));
        Player.Tap(weapon);
        Player.Tap(Home.GearDetailPanel.btnChange);
        Assert.NotSame(worn, PickFirstGear());
        Assert.False(worn.IsEquipped());
        Player.Tap(weapon);
        Player.Tap(Home.GearDetailPanel.btnUnEquip);
        Assert.Null(weapon.gearData);

        // Every kind is owned twice, so there are ties: the earlier piece wins, and keeps its place.
        int[] best = [.. Enumerable.Range(1, 4).Select(slot => BestOf(Gears.GetAllGearDatasUnEquip(slot)))];
        // The second press finds equal pieces at most, and must not swap a worn piece for its
        // twin.
        Player.DoubleTap(Screen.btnOneClickEquip);
        Assert.Equal(best, Screen.heroGearSlots.Select(slot => slot.gearData!.id));

        Relaunch();
        Open();
        Player.Tap(Screen.togGears);
        Assert.Equal(best, Screen.heroGearSlots.Select(slot => slot.gearData!.id));
        Player.Tap(Screen.btnUnEquipAll);
        Assert.Empty(Gears.GetAllGearDatasEquip());

        // OrderByDescending is stable, so with powers 5, 9 and 9 the first of the two nines is
        // returned.
        static int BestOf(List<GearData> gear) => gear.OrderByDescending(piece => piece.Power).First().id;
    }

    [Fact]
    public void Locked_screens_say_what_opens_them_and_nothing_warns_on_arrival()
    {
        Start(Save.Early);
        Assert.Same(Player.Menu, Home.TopPanel);
        (Action Open, string Mission)[] openers =
        [
            (Home.ShowFactoryPanel, "2-10"),
            (Home.ShowUpgradeGearPanel, "2-10"),
            (Home.ShowHeroStarUpPanel, "2-15"),
            (Home.ShowDisassembleHeroPanel, "4-5"),
            (Home.ShowBasePanel, "2-1"),
            (() => Home.ShowEvolutionHeroPanel(Heroes.GetHeroData(0)!, _ => { }), "3-15"),
        ];
        foreach ((Action open, string mission) in openers)
        {
            open();
            Player.Step(3);
            DismissWarning($"To unlock: clear {mission}");
            // Once the warning is gone the menu is on top again, so the locked panel was not left
            // open beneath it.
            Assert.Same(Player.Menu, Home.TopPanel);
        }

        Scenes.Load(VellmarchGame.Home);
        Player.Step(2);
        Player.AwaitHome();
        // Looks through all the open panels and not just the top one, so a popup hidden under
        // another would be found too.
        Assert.DoesNotContain(Home.MessagesPopup, Home.Panels);
    }

    [Fact]
    public void With_no_heroes_the_screens_say_so_and_offer_nothing_to_press()
    {
        Start();
        Heroes.DisassembleHeroes(Heroes.GetAllHeroDatas());
        Player.Tap(Player.Menu.btnHero);
        Assert.False(Driver.CanReach(Screen.btnLevelUp));
        Assert.Empty(LayoutCheck.Faults(Screen));
        Player.Back();
        Player.Tap(Player.Menu.btnLaboratory);
        Assert.False(Driver.CanReach(Home.LaboratoryPanel.btnStarUp));
        Assert.Empty(LayoutCheck.Faults(Home.LaboratoryPanel));
    }

    [Fact]
    public void The_star_up_popup_holds_the_screen_after_a_star_and_then_closes_itself()
    {
        Start();
        HeroData hero = Open();
        HeroView cell = Screen.heroStrip.Reveal(hero);
        HeroView? reported = null;
        // Pushed by hand so that the test can pass its own cell and callback to Init and see which
        // view is reported back.
        HeroStarUpPanel popup = Home.Push(Home.Node.AddChild(new HeroStarUpPanel()));
        popup.Init(cell, view => reported = view);
        Player.Wait(0.2f);
        AssertRefused(popup.btnStarUp, popup.elementCost.Currency, hero.GetHeroStarUpCost(), Localization.MESSAGE_17);

        // The second press must not buy another star, and the Back right after it must not close
        // the popup, which does so itself within the next half second.
        Player.DoubleTap(popup.btnStarUp);
        Player.Back();
        Assert.Same(popup, Home.TopPanel);
        Player.Wait(0.5f);
        Assert.Same(Screen, Home.TopPanel);
        Assert.Equal((2, 2, cell), (hero.star, cell.stars.Lit, reported));
    }

    // The photographs show a few heroes, pieces of gear and items; the names and texts of all of them must fit as well.
    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void Every_hero_its_skills_and_every_piece_of_gear_and_item_fit_their_screens(string language)
    {
        Start(
            Save.Veteran,
            game =>
            {
                // Claims one of each hero and each gear id up to GSS8, so every text has something
                // on screen to belong to.
                foreach (int hero in game.HeroesGroup.HeroDefinitions.Keys)
                    game.HeroesGroup.ClaimHero(hero);
                for (int gear = 1; gear <= IDs.GSS8; gear++)
                    game.GearsGroup.ClaimGear(gear);
            },
            new DriverOptions { Language = language }
        );
        List<string> faults = [];
        // Collects faults under a label and leaves the assertion to the end, so one run reports
        // all the misfits.
        void Check(PanelController screen, string what) =>
            faults.AddRange(LayoutCheck.Faults(screen.Node).Select(fault => $"{what}: {fault}"));

        Player.Tap(Player.Menu.btnHero);
        foreach (HeroData hero in Screen.heroStrip.Heroes.DistinctBy(hero => hero.baseId).ToArray())
        {
            Player.Tap(Screen.heroStrip.Reveal(hero));
            Check(Screen, hero.Name);
            foreach (HeroSkillView skill in Screen.heroSkillViews.Where(skill => skill.btnSkill.IsLive))
            {
                Player.Tap(skill.btnSkill);
                Player.Wait(0.4f);
                Check(Home.SkillDetailPanel, $"a skill of {hero.Name}");
                Player.Back();
            }
        }

        Player.BackToMenu();
        Player.Tap(Player.Menu.btnInventory);
        CardGrid<GearView, GearData> gears = Home.InventoryPanel.gears;
        // Keeps the first index of each kind: base ids 7, 7 and 9 give the indexes 0 and 2.
        foreach (int index in Enumerable.Range(0, gears.Items.Count).DistinctBy(index => gears.Items[index].baseId))
        {
            Player.Tap(gears.Reveal(index).btnChoice);
            Player.Wait(0.4f);
            Check(Home.GearDetailPanel, gears.Items[index].NameLocal);
            Player.Back();
        }

        Player.Tap(Home.InventoryPanel.togItem);
        // An entry is either a trap or a currency and has no common name, so a fault is labelled
        // with the tuple itself.
        CardGrid<ItemView, (TrapData? Trap, int CurrencyId)> items = Home.InventoryPanel.items;
        foreach (int index in Enumerable.Range(0, items.Items.Count))
        {
            Player.Tap(items.Reveal(index).btnChoice);
            Player.Wait(0.4f);
            Check(Home.ItemDetailPanel, $"item {items.Items[index]}");
            Player.Back();
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Needs the menu on show. The result is the hero that the screen chose, so the roster must not
    /// be empty.
    /// </summary>
    private HeroData Open()
    {
        Player.Tap(Player.Menu.btnHero);
        return Screen.heroDataView!;
    }

    /// <summary>
    /// Expects the gear list to be open already. The gear is read from its cell before the taps,
    /// because choosing it ends the list's work and the cell may then show something else.
    /// </summary>
    private GearData PickFirstGear()
    {
        GearView cell = Home.ListGearsPanel.gears.Cells.First();
        GearData gear = cell.gearData!;
        Player.Tap(cell);
        Player.Tap(Home.ListGearsPanel.btnChoice);
        return gear;
    }
}
