/*
 * Plays the formation screen through Driver, with real taps and drags, and compares the result
 * with the teams held in GameData. Most tests open the screen with Open, act on pads or on the
 * hero list, and read the team back with Team; Dismiss checks the message after a refused action.
 * Battles and relaunches show that a team outlives the screen.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class FormationPanelTests
{
    /// <summary>
    /// Read anew on each use, so it follows whatever GameData is the instance at that moment, also
    /// after a relaunch.
    /// </summary>
    private static HeroesGroup Heroes => GameData.Instance.HeroesGroup;

    [Fact]
    public void Heroes_are_dragged_between_pads_and_fight_where_they_were_put()
    {
        using Driver driver = Open(Save.Early, out FormationPanel screen);
        TeamMemberSlot[] pads = screen.teamMemberSlots;
        (HeroData first, HeroData second) = (pads[0].heroData!, pads[1].heroData!);

        // Dropped 115 to the side of the second pad's place, the hero still counts as put there,
        // and the two change places.
        driver.Drag(pads[0], Driver.PlaceOf(pads[1]) + new Vector2(115, 0));
        Assert.Equal([second, first], Team(0).Take(2));
        // The third pad takes nobody here, so the team stays as it was.
        driver.Drag(pads[0], Driver.PlaceOf(pads[2]));
        Assert.Equal([second, first, null], Team(0).Take(3));
        // Dropped 125 away from its own pad and near no other, the hero leaves the team, and the
        // pad stays empty instead of the next hero moving up.
        driver.Drag(pads[0], Driver.PlaceOf(pads[0]) + new Vector2(0, 125));
        Assert.Equal([null, first], Team(0).Take(2));
        // A drop on an empty pad moves the hero. The tap in the list then puts the other into the
        // gap, so the order is first, second, as the battle must show.
        driver.Drag(pads[1], Driver.PlaceOf(pads[0]));
        driver.Tap(screen.HerosInListScrollerController.Reveal(second));
        Assert.Equal((first.Power + second.Power).ToString(), screen.txtPower.Text);

        driver.Tap(screen.btnMain);
        driver.EnterBattle();
        Assert.Equal([first, second], driver.Battle.heroExs.Select(hero => hero.heroData));

        // A swap made at home outlasts a relaunch.
        driver.Relaunch();
        driver.EnterHome();
        driver.Tap(driver.Menu.btnFormation);
        // The pads are fetched again, as those from before the relaunch belong to the earlier
        // screen.
        pads = driver.Home.FormationPanel.teamMemberSlots;
        driver.Drag(pads[0], Driver.PlaceOf(pads[1]));
        // The panel is not left first, so the swap has to be stored at the drop or on the way out.
        driver.Relaunch();
        driver.EnterHome();
        driver.EnterBattle();
        // The ids are compared because first and second were read before the relaunches.
        Assert.Equal([second.id, first.id], driver.Battle.heroExs.Select(hero => hero.heroData.id));
    }

    [Fact]
    public void A_full_team_takes_no_more_and_an_empty_one_cannot_be_left()
    {
        using Driver driver = Open(Save.Early, out FormationPanel screen);

        // Both open places are taken at this point, so one more hero is refused with a message.
        driver.Tap(screen.HerosInListScrollerController.Reveal(Heroes.GetAllHeroDatasUnEquip()[0]));
        Dismiss(driver, Localization.MESSAGE_14);

        // Taps on the two pads empty the first team. The next one is then shown and filled, but
        // leaving is still refused by either way out, because the current formation is still the
        // empty first.
        driver.Tap(screen.teamMemberSlots[0]);
        driver.Tap(screen.teamMemberSlots[1]);
        driver.Tap(screen.btnNext);
        driver.Tap(screen.btnAuto);
        driver.Back();
        Dismiss(driver, Localization.MESSAGE_15);
        driver.Tap(screen.navigation.btnInventory);
        Dismiss(driver, Localization.MESSAGE_15);

        Assert.Same(screen, driver.Home.TopPanel);
        Assert.Equal((2, 0), (Team(1).OfType<HeroData>().Count(), Heroes.CurrentFormation));
    }

    [Fact]
    public void The_grid_marks_the_team_on_show()
    {
        using Driver driver = Open(Save.Veteran, out FormationPanel screen);
        HeroData member = Team(0)[0]!;
        // The card is looked up again for each check, so the test never relies on a view that the
        // list has since given to another hero.
        HeroView Card() => screen.HerosInListScrollerController.Reveal(member);
        Assert.True(Card().IsChosen);

        driver.Tap(screen.btnFormations[2]);
        // The third team is the last, so there is no next one, and the hero of the first team is
        // unmarked here.
        Assert.False(Card().IsChosen || screen.btnNext.IsEnabled);
        driver.Tap(Card());
        Assert.Equal(member, Team(2)[0]);
        driver.Tap(screen.btnPre);
        Assert.False(Card().IsChosen);
    }

    [Fact]
    public void Quick_fill_takes_the_strongest_and_puts_melee_heroes_first()
    {
        using Driver driver = Open(Save.Veteran, out FormationPanel screen);
        static bool IsMelee(HeroData? hero) => hero!.AttackTypes.Contains(IDs.ATTACK_TYPE_MELEE);
        HeroData brawler = Heroes.GetAllHeroDatasUnEquip().First(IsMelee);
        // Once a hero outside the team is stronger than its weakest member, the team cannot be the
        // strongest six, so the fill has to change it.
        while (brawler.Power <= Team(0).Min(hero => hero!.Power))
            brawler.LevelUp();

        driver.Tap(screen.btnAuto);

        // Powers are compared, not heroes, so equally strong heroes may stand in for each other.
        Assert.Equal(
            Heroes.GetAllHeroDatas().Select(hero => hero.Power).OrderDescending().Take(6),
            Team(0).Select(hero => hero!.Power).OrderDescending()
        );
        // The brawler must be in the unbroken run of melee heroes at the front, and after the
        // first hero of another kind no melee hero may follow.
        Assert.Contains(brawler, Team(0).TakeWhile(IsMelee));
        Assert.DoesNotContain(Team(0).SkipWhile(IsMelee), IsMelee);
    }

    [Fact]
    public void A_locked_slot_names_the_mission_that_opens_it_as_the_map_does()
    {
        using Driver driver = Driver.AtHome(
            Save.Early,
            prepare: game => game.WinUpTo(Constants.FORMATION_SLOTUNLOCK(3))
        );
        string next = GameData.Instance.MissionsGroup.GetCurrentMissionData()!.GetName();
        Assert.Equal("1-3", next);
        driver.Tap(driver.Menu.btnFormation);
        TeamMemberSlot third = driver.Home.FormationPanel.teamMemberSlots[2];
        Assert.False(third.unlocked);
        Assert.EndsWith(" " + next, third.txtSlotUnlock.Text);

        driver.Back();
        driver.EnterBattle();
        WinPanel won = driver.ForceWin();
        // ForceWin wins that very mission, so the win panel must announce the slot, and the
        // formation screen opened afterwards must have it unlocked.
        Assert.Equal(Text.Unlocks.Slot(3), won.txtUnlock.Text);
        driver.Tap(won.btnHome);
        driver.AwaitHome();
        driver.Home.ShowFormationPanel();
        driver.Step();
        Assert.True(driver.Home.FormationPanel.teamMemberSlots[2].unlocked);
    }

    private static HeroData?[] Team(int index) => Heroes.GetEquippedHeroes(index);

    private static Driver Open(Save save, out FormationPanel screen)
    {
        Driver driver = Driver.AtHome(save);
        driver.Tap(driver.Menu.btnFormation);
        screen = driver.Home.FormationPanel;
        return driver;
    }

    private static void Dismiss(Driver driver, int message) =>
        Assert.Equal(Localization.Get(message), driver.ConfirmMessage());
}
