/*
 * Tests the two workshops, the factory for gear and the laboratory for heroes, each with a star-up
 * side and a disassembly side. A typical test notes balances and promised values, taps, and
 * compares them with what the data groups hold, often after a relaunch. Several change the data
 * while a screen is closed, to prove that lists and picks are brought up to date on return.
 * PickRankAndLeave prepares the smart pick tests by leaving that panel with a rank ticked.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class WorkshopTests : UpgradeFixture
{
    private const int Alloy = IDs.CURRENCY_MATERIAL;

    private FactoryPanel Factory => Home.FactoryPanel;
    private LaboratoryPanel Laboratory => Home.LaboratoryPanel;

    [Fact]
    public void Worn_gear_gains_stars_for_coins_and_alloy_up_to_its_last()
    {
        Start(prepare: game => game.TutorialsGroup.Finish(TutorialsGroup.DISSAMBLE_GEAR));
        HeroData hero = Heroes.GetAllHeroDatas()[1];
        GearData armor = Gears.GetAllGearDatasUnEquip(IDs.SLOT_ARMOR)[0];
        hero.EquipGear(IDs.SLOT_ARMOR, armor.id);
        Player.Tap(Player.Menu.btnFactory);
        // The strip lists only heroes that wear gear, so the one equipped above must stand alone.
        AssertSame([hero], Factory.heroStrip.Heroes);
        Assert.False(Factory.groupGearInfo.Active);

        Player.Tap(Factory.heroGearSlots[IDs.SLOT_ARMOR - 1]);
        GearStarUpCost cost = armor.GetGearStarUpCost()!;
        AssertRefused(Factory.btnUpgrade, Coin, cost.coin, Localization.MESSAGE_9);
        AssertRefused(Factory.btnUpgrade, Alloy, cost.material, Localization.MESSAGE_13);

        (int coins, int alloy, int power) = (Held(Coin), Held(Alloy), hero.Power);
        // The value promised as next has to become the current one after the upgrade, so the row
        // is kept and its promise copied before the tap.
        GrowthRow row = Factory.statRows.First(each => each.Node.Active);
        string promised = row.txtNext.Text;
        Player.Tap(Factory.btnUpgrade);
        Assert.Equal((coins - cost.coin, alloy - cost.material, promised), (Held(Coin), Held(Alloy), row.txtNow.Text));
        Assert.True(hero.Power > power);

        // Makes more presses than there are stars left, so the gear must stop exactly at its last
        // star.
        for (int star = 0; star < armor.GetMaxStars(); star++)
            Player.DoubleTap(Factory.btnUpgrade);
        Relaunch();
        Assert.Equal(armor.GetMaxStars(), Gears.GetGearData(armor.id)!.star);
    }

    [Fact]
    public void Picked_gear_pays_what_was_shown_once()
    {
        Start();
        Home.ShowDisassembleGearPanel();
        Player.Step(3);
        GearDisassembly page = Factory.Disassembly;
        Assert.Equal([0, 0], page.rewards.Cards.Select(card => card.Reward!.Value));

        // The picks outlast their cells, which are reused as the list scrolls.
        (GearData first, GearData last, GearData spared) = (page.Items[0], page.Items[^1], page.Items[1]);
        // The spared piece is tapped twice and so drops out. The picks go from last, to last and
        // spared, to all three, and end as last and first, in the order of tapping.
        foreach (GearData gear in new[] { last, spared, first, spared })
            Player.Tap(page.Reveal(gear));
        AssertSame([last, first], page.Picked);
        Assert.True(page.Reveal(last).IsChosen);

        // Balances after the payout, fixed beforehand: 100 coins held and 30 shown make 130. The
        // cards come in the order coins, alloy, as the comparison below expects.
        int[] expected = [.. page.rewards.Cards.Select(card => Held(card.Reward!.Id) + card.Reward.Value)];
        int count = page.Items.Count;
        // The second press must not pay again, and the later one, with nothing picked, must not
        // open anything.
        Player.DoubleTap(Factory.btnDisassemble);
        Player.CollectRewards();
        Player.Tap(Factory.btnDisassemble);
        Assert.Same(Factory, Home.TopPanel);
        Relaunch();
        Assert.Equal(expected, new[] { Held(Coin), Held(Alloy) });
        Assert.Equal(count - 2, Gears.GetAllGearDatasCache().Count);
    }

    [Fact]
    public void A_smart_pick_left_open_spares_gear_that_was_put_on_and_does_not_pay_for_what_is_gone()
    {
        Start();
        SmartPickPanel smart = Factory.Disassembly.smartPanel;
        Player.Tap(Player.Menu.btnFactory);
        Player.Tap(Factory.togDisassemble);
        PickRankAndLeave(Factory.Disassembly.btnSmart, smart, IDs.RANK_SS);
        List<GearData> best = Gears.GetAllGearDatas().FindAll(gear => gear.Rank == IDs.RANK_SS);
        int others = Gears.GetAllGearDatasCache().Count - best.Count;
        // Makes two of the ticked pieces out of date while the panel is away: one is now worn and
        // the other no longer exists.
        Heroes.GetAllHeroDatas()[0].EquipGear(best[0].Slot, best[0].id);
        Gears.DisassembleGear(best[1]);

        // Taken after best[1] was removed, so anything that it paid is already in the balance.
        // Only the pieces from index 2 on may still pay; entry 1 of the reward is the alloy.
        int alloy = Held(Alloy) + Gears.GetRewardFromDisassembleGears(best[2..])[1].Value;
        Player.Tap(Player.Menu.btnFactory);
        Player.Tap(smart.btnDisassemble);
        Assert.Same(best[0], Gears.GetGearData(best[0].id));
        // The worn piece is the one added to the others. Of 10 pieces with 4 of the top rank, 6
        // others and the worn one leave 7.
        Assert.Equal((alloy, others + 1), (Held(Alloy), Gears.GetAllGearDatasCache().Count));
    }

    [Fact]
    public void A_smart_pick_left_open_spares_a_hero_that_joined_the_formation()
    {
        Start();
        SmartPickPanel smart = Laboratory.Disassembly.smartPanel;
        Player.Tap(Player.Menu.btnLaboratory);
        Player.Tap(Laboratory.togDisassemble);
        PickRankAndLeave(Laboratory.Disassembly.btnSmart, smart, IDs.RANK_C);
        HeroData recruit = Heroes.GetAllHeroDatasUnEquip().First(hero => hero.Rank == IDs.RANK_C);
        // Joins the formation after the rank was ticked, so the pick has to be checked again when
        // it is carried out.
        Heroes.SaveEquippedHeros(HeroesGroup.ToPlaces([recruit]), 0);

        Player.Tap(Player.Menu.btnLaboratory);
        Player.Tap(smart.btnDisassemble);
        AssertSame([recruit], Heroes.GetAllHeroDatasCache().Where(hero => hero.Rank == IDs.RANK_C));
        // The star-up strip on the other tab must have dropped the disassembled heroes as well.
        AssertSame(Heroes.GetAllHeroDatas(), Laboratory.heroStrip.Heroes);
    }

    [Fact]
    public void A_hero_gains_stars_for_its_elements_dust_up_to_its_last()
    {
        Start();
        Player.Tap(Player.Menu.btnLaboratory);
        HeroData hero = Laboratory.heroStrip.Chosen!;
        // Each element is paid for in its own dust, so the currency depends on which hero the
        // strip chose.
        int dust = CurrenciesGroup.GetCurrencyIDFromElementID(hero.Element);
        AssertRefused(Laboratory.btnStarUp, dust, hero.GetHeroStarUpCost(), Localization.MESSAGE_23);

        (int left, string promised) = (Held(dust) - hero.GetHeroStarUpCost(), Laboratory.hp.txtNext.Text);
        Player.Tap(Laboratory.btnStarUp);
        Assert.Equal((left, promised), (Held(dust), Laboratory.hp.txtNow.Text));

        // Again more presses than stars remain, to run into the limit and not merely reach it.
        for (int star = 0; star < hero.GetMaxStars(); star++)
            Player.DoubleTap(Laboratory.btnStarUp);
        Assert.Equal("MAX", Laboratory.hp.txtNext.Text);
        Relaunch();
        Assert.Equal(hero.GetMaxStars(), Heroes.GetHeroData(hero.id)!.star);
    }

    [Fact]
    public void Spare_heroes_are_listed_weakest_first_and_disassembled_for_their_yield()
    {
        Start();
        Home.ShowDisassembleHeroPanel();
        Player.Step(3);
        HeroDisassembly page = Laboratory.Disassembly;
        // Compares the powers and not the heroes, so those of equal power may stand in either
        // order.
        Assert.Equal(page.Items.Select(hero => hero.Power).Order(), page.Items.Select(hero => hero.Power));
        Assert.DoesNotContain(page.Items, hero => hero.IsEquipped(0));
        Assert.True(Laboratory.imgStarUpNoti.Node.Active);

        // The last entry is the strongest spare hero, which makes its yield the one compared with
        // the rewards collected.
        HeroData leaving = page.Items[^1];
        Player.Tap(page.Reveal(leaving));
        Player.DoubleTap(Laboratory.btnDisassemble);
        Assert.Equal(Amounts(leaving.GetRewardFromDisassembleHero()), Amounts(Player.CollectRewards()));
        Assert.DoesNotContain(Laboratory.heroStrip.Heroes, hero => hero == leaving);
        Relaunch();
        Assert.Null(Heroes.GetHeroData(leaving.id));

        // Reduces rewards to id and amount, so that two separately made lists can be compared by
        // value.
        static IEnumerable<(int, int)> Amounts(List<RewardInfo> rewards) => rewards.Select(r => (r.Id, r.Value));
    }

    [Fact]
    public void The_star_up_shortcut_lists_the_heroes_as_they_are_now_and_a_locked_tab_stays_shut()
    {
        // Wins enough to open the star-up side while disassembly, which needs 4-5, stays locked.
        Start(Save.Early, game => game.WinUpTo(Constants.UNLOCK_STAR_UP_HERO + 1));
        Player.Tap(Player.Menu.btnLaboratory);
        Player.Tap(Laboratory.togDisassemble);
        DismissWarning("To unlock: clear 4-5");
        Assert.True(Laboratory.togStarUp.IsOn && Laboratory.groupStarUp.Active && !Laboratory.groupDisassemble.Active);
        Player.Back();

        HeroData[] before = [.. Heroes.GetAllHeroDatas()];
        // Changes the roster behind the closed screen. The shortcut opens the laboratory by
        // another way than the menu button and must rebuild the strip too.
        Heroes.Evolution(Heroes.GetAllHeroEvolutionInfos()[0], before[0], before[^1]);
        Home.ShowHeroStarUpPanel();
        AssertSame(Heroes.GetAllHeroDatas(), Laboratory.heroStrip.Heroes);
    }

    [Fact]
    public void Long_lists_build_only_the_cards_in_view()
    {
        // Far below the 500 asked of Hoard, so a list that built a card for each entry would go
        // over it.
        const int mostCards = 80;
        Start(prepare: game => game.Hoard(500));
        (Button Opener, Toggle? Tab)[] visits =
        [
            (Player.Menu.btnHero, null),
            (Player.Menu.btnFactory, Factory.togDisassemble),
            (Player.Menu.btnLaboratory, Laboratory.togDisassemble),
        ];
        foreach ((Button opener, Toggle? tab) in visits)
        {
            Player.Tap(opener);
            if (tab != null)
                Player.Tap(tab);
            Node screen = Home.TopPanel!.Node;
            Player.Wheel(screen.FindAllInChildren<RecyclingList>().Last(), -200);
            // Inactive cards count too, as hidden ones were still built. The lower bound of 5
            // catches a list that shows next to nothing and would pass the upper one.
            Assert.InRange(screen.FindAllInChildren<CardView>(includeInactive: true).Count(), 5, mostCards);
            Player.Back();
        }
    }

    /// <summary>
    /// Needs the disassembly tab open. Leaves through Back without pressing btnDisassemble, so the
    /// ticked rank is still pending when the screen is next opened. Ranks count from 1, the toggles
    /// from 0.
    /// </summary>
    private void PickRankAndLeave(Button btnSmart, SmartPickPanel smart, int rank)
    {
        Player.Tap(btnSmart);
        Player.Tap(smart.togRanks[rank - 1]);
        Player.Back();
    }
}
