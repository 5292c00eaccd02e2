/*
 * Works through the inventory's tabs: sorting and disassembling gear, using shards, crafting
 * heroes from fragments, and the picker that hands gear to a caller. Most tests start from
 * AtInventory, which stocks a new save through a callback and opens the panel from the menu. They
 * then press cells and compare the lists on screen with the data in GameData.Instance. Actions
 * that spend something are double tapped, to show that they happen once.
 */
using Vellmarch.UI;

namespace Vellmarch.Tests;

public sealed class InventoryTests
{
    private static GameData Game => GameData.Instance;

    /// <summary>
    /// Looked up on each use and not kept, so it follows whichever main panel exists at the time.
    /// </summary>
    private static InventoryPanel Inventory => MainPanel.instance.InventoryPanel;

    private static int HeroCount => Game.HeroesGroup.GetAllHeroDatasCache().Count;

    [Fact]
    public void Each_gear_order_remembers_its_direction_and_a_long_list_builds_only_the_cells_in_view()
    {
        using Driver driver = AtInventory(game =>
        {
            // The remainder is taken before 1 is added, so the ids run from 1 to GSS8 and never
            // reach 0. The step of 7 mixes them, so that the list does not arrive already sorted.
            for (int i = 0; i < 500; i++)
                game.GearsGroup.ClaimGear(i * 7 % IDs.GSS8 + 1);
        });
        // Compares the keys with their own sorted copy, so gear with equal keys may stand in
        // either order. A negated key stands for a descending order.
        void AssertOrder(GearOrderButton pressed, Func<GearData, int> key)
        {
            driver.Tap(pressed.Button);
            Assert.Equal(Inventory.gears.Items.Select(key).Order(), Inventory.gears.Items.Select(key));
        }

        Assert.Equal(IDs.RANK_SS, Inventory.gears.Cells.First().FrameRank);
        AssertOrder(Inventory.byRank, gear => gear.Rank);
        AssertOrder(Inventory.byPower, gear => -gear.Power);
        // A second press on the same order turns it round, from the strongest first to the weakest
        // first.
        AssertOrder(Inventory.byPower, gear => gear.Power);
        AssertOrder(Inventory.byType, gear => gear.Slot);
        // Coming back from another order must keep the ascending direction of the first press
        // instead of turning it round.
        AssertOrder(Inventory.byRank, gear => gear.Rank);
        Assert.Same(Inventory.gears.Items[499], Inventory.gears.Reveal(499).gearData);
        // Hidden cells are counted as well, so 500 views that were built and then switched off
        // would not pass.
        Assert.InRange(Inventory.Node.FindAllInChildren<GearView>(includeInactive: true).Count(), 1, 50);
    }

    [Fact]
    public void Spare_gear_is_disassembled_once_and_worn_gear_not_at_all()
    {
        using Driver driver = AtInventory(game =>
        {
            game.GearsGroup.ClaimGear(1);
            game.GearsGroup.ClaimGear(IDs.GSS8);
            GearData worn = game.GearsGroup.GetAllGearDatas()[0];
            game.HeroesGroup.GetAllHeroDatas()[0].EquipGear(worn.Slot, worn.id);
        });
        GearDetailPanel details = driver.Home.GearDetailPanel;
        driver.Tap(Inventory.gears.Cells.Single(cell => cell.imgEquiped.IsLive).btnChoice);
        Assert.False(details.btnDisassemble.IsEnabled);
        driver.Back();

        int coins = Game.CurrenciesGroup.GetCoin();
        driver.Tap(Inventory.gears.Cells.First().btnChoice);
        driver.DoubleTap(details.btnDisassemble);
        RewardInfo paid = driver.CollectRewards().Single(reward => reward.Id == IDs.CURRENCY_COIN);
        // The coins may rise by one payment only, although the button was tapped twice.
        Assert.Equal(coins + paid.Value, Game.CurrenciesGroup.GetCoin());
        // The piece left over is the worn one, which shows that the first cell held the spare.
        Assert.True(Assert.Single(Inventory.gears.Cells).gearData!.IsEquipped());
    }

    [Fact]
    public void Items_that_are_held_are_listed_and_enough_shards_summon_a_hero()
    {
        using Driver driver = AtInventory(game =>
        {
            // Empties each currency in the range first, so what a new save holds by itself cannot
            // get into the list.
            for (int currency = IDs.CURRENCY_COIN; currency <= IDs.CURRENCY_HONOR; currency++)
                game.Hold(currency, 0);
            // A summon takes 30 of these, as 29 are left afterwards: 59 is enough for one hero and
            // one short of a second.
            game.Hold(IDs.CURRENCY_BLUE_HERO_FRAGMENT, 59);
            game.Hold(IDs.CURRENCY_POWER_FRAGMENT, 1);
            game.Hold(IDs.CURRENCY_HONOR, 1);
        });
        Assert.True(Inventory.imgNoticeItem.IsLive);
        driver.Tap(Inventory.togItem);
        int[] listed = [.. Inventory.items.Cells.Select(cell => cell.currencyId)];
        // Only the end of the list is compared, so other items may come before these three.
        Assert.Equal([IDs.CURRENCY_HONOR, IDs.CURRENCY_POWER_FRAGMENT, IDs.CURRENCY_BLUE_HERO_FRAGMENT], listed[^3..]);

        int heroes = HeroCount;
        driver.Tap(Inventory.items.Cells.Last().btnChoice);
        driver.DoubleTap(driver.Home.ItemDetailPanel.btnUse);
        Assert.Single(driver.CollectRewards());
        ItemView shards = Inventory.items.Cells.Last();
        Assert.Equal(("29", false, heroes + 1), (shards.txtStockNumber.Text, shards.imgNoti.IsLive, HeroCount));
        driver.Tap(shards.btnChoice);
        Assert.False(driver.Home.ItemDetailPanel.btnUse.IsEnabled);
    }

    [Fact]
    public void Crafting_makes_as_many_heroes_as_the_fragments_allow()
    {
        // Fetches the item anew on each call, so the same function still reads the current data
        // after the relaunch further down.
        HeroFragmentItemData Item() => Game.ItemsGroup.GetHeroFragmentItems()[0];
        using Driver driver = AtInventory(_ => Item().AddToStock(Item().baseData.requireFragment * 2 + 3));
        int heroes = HeroCount;
        driver.Tap(Inventory.togFragment);
        driver.Tap(Assert.Single(Inventory.fragments.Cells).btnChoice);
        driver.DoubleTap(driver.Home.HeroFragmentDetailPanel.btnCraft);

        Assert.Equal([Item().Id, Item().Id], driver.CollectRewards().Select(reward => reward.Id));
        Assert.Equal((heroes + 2, 3), (HeroCount, Item().StockNumber));
        Assert.False(Assert.Single(Inventory.fragments.Cells).imgNoti.IsLive);

        driver.Relaunch();
        driver.EnterHome();
        // The same figures after a relaunch show that both the heroes and the remaining fragments
        // were saved.
        Assert.Equal((heroes + 2, 3), (HeroCount, Item().StockNumber));
    }

    [Fact]
    public void The_gear_picker_hands_over_the_last_pick_of_this_opening_only()
    {
        using Driver driver = Driver.AtHome(Save.New);
        ListGearsPanel picker = driver.Home.ListGearsPanel;
        GearData[] gear = [new(0, 1), new(1, 2)];
        List<GearData> picked = [];
        driver.Home.ShowListGearsPanel(gear, picked.Add);
        driver.Tap(picker.gears.Reveal(0).btnChoice);
        driver.Tap(picker.gears.Reveal(1).btnChoice);
        // Picking the second piece lets go of the first, and nothing reaches the callback until
        // the choice is confirmed.
        Assert.Equal([false, true], picker.gears.Cells.Select(cell => cell.IsChosen));
        driver.Tap(picker.btnChoice);
        Assert.Equal([gear[1]], picked);

        driver.Home.ShowListGearsPanel(gear, picked.Add);
        // The same gear is offered again, so a pick left from the last opening would show up here
        // as a chosen cell or an enabled button.
        Assert.False(picker.btnChoice.IsEnabled);
        Assert.DoesNotContain(picker.gears.Cells, cell => cell.IsChosen);
    }

    /// <summary>
    /// The caller owns the returned driver and has to dispose it.
    /// </summary>
    private static Driver AtInventory(Action<GameData> prepare)
    {
        Driver driver = Driver.AtHome(Save.New, prepare: prepare);
        driver.Tap(driver.Menu.btnInventory);
        return driver;
    }
}
