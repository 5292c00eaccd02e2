/*
 * Opens the inventory's tabs for gear, items and fragments, with the detail panel of one entry in
 * each, and takes one gear apart on the way. Prepare stocks the save with the traps and fragments
 * that the later tabs show. The list of gears is opened directly at the end, once filled and once
 * empty.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

public sealed class InventoryTour : GameTour
{
    public override void Walk(Driver driver, Photographer photos)
    {
        MainPanel home = driver.Home;
        InventoryPanel inventory = home.InventoryPanel;
        driver.Tap(driver.Menu.btnInventory);
        photos.Shoot(inventory);
        // Only gear that no hero wears is picked, since the next step disassembles it; First
        // throws if there is none.
        driver.Tap(inventory.gears.Cells.First(cell => !cell.gearData!.IsEquipped()).btnChoice);
        photos.Shoot(home.GearDetailPanel);
        driver.Tap(home.GearDetailPanel.btnDisassemble);
        driver.AwaitRewards();
        driver.Wait(1);
        photos.Shoot(home.RewardsPopup);
        driver.CollectRewards();

        driver.Tap(inventory.togItem);
        photos.Shoot(inventory, "items");
        driver.Tap(inventory.items.Cells.First().btnChoice);
        photos.Shoot(home.ItemDetailPanel, "trap");
        driver.Back();
        // Reveals the last item by its index, Count - 1, because it may lie outside the visible
        // part of the list.
        driver.Tap(inventory.items.Reveal(inventory.items.Items.Count - 1).btnChoice);
        photos.Shoot(home.ItemDetailPanel);
        driver.Back();

        driver.Tap(inventory.togFragment);
        photos.Shoot(inventory, "fragments");
        driver.Tap(inventory.fragments.Cells.First().btnChoice);
        photos.Shoot(home.HeroFragmentDetailPanel);
        driver.Back();

        home.ShowListGearsPanel(GameData.Instance.GearsGroup.GetAllGearDatasUnEquip(), _ => { });
        driver.Wait(0.2f);
        // Index 5 is the sixth gear, so at least six must be unworn.
        driver.Tap(home.ListGearsPanel.gears.Reveal(5).btnChoice);
        photos.Shoot(home.ListGearsPanel);
        driver.Back();

        // What a gear slot offers when no spare gear fits it.
        home.ShowListGearsPanel([], _ => { });
        driver.Wait(0.2f);
        photos.Shoot(home.ListGearsPanel, "empty");
    }

    protected override void Prepare(GameData game)
    {
        game.CurrenciesGroup.Add(IDs.CURRENCY_EPIC_HERO_FRAGMENT, 64, "");
        game.BaseGroup.AddTrapItem(IDs.ITEM_TRAP_BARRIER, 3);
        // Every third fragment gets a stock that falls with its index and the rest get nothing
        // added: indexes 0, 1, 2 and 3 add 60, 0, 0 and 57.
        foreach ((int index, HeroFragmentItemData item) in game.ItemsGroup.GetHeroFragmentItems().Index())
            item.AddToStock(index % 3 == 0 ? 60 - index : 0);
    }
}
