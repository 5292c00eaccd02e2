/*
 * Draws the overlays over a new player's home: three tooltips at once on the inventory, a
 * notification board on the menu, and a popup with many rewards. They are called up directly with
 * made-up contents, so no play is needed to reach them. Each is shot after a wait, and the board
 * is hidden before the rewards are claimed.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>What is drawn over the screens: a board, the tooltips and a long list of rewards.</summary>
public sealed class OverlaysTour() : GameTour(Save.New)
{
    public override void Walk(Driver driver, Photographer photos)
    {
        MainPanel home = driver.Home;
        InventoryPanel inventory = home.InventoryPanel;
        driver.Tap(driver.Menu.btnInventory);
        photos.Shoot(inventory, "empty");

        RewardInfo coins = RewardInfo.Currency(IDs.CURRENCY_COIN, 2500);
        RewardInfo fragments = new(IDs.REWARD_TYPE_FRAGMENT, Constants.SUMMON_HERO_ID_2, 5);
        home.ShowWarningTooltip(inventory.togFragment.Box, UITooltips.LockedFeatureMessage);
        home.ShowTradeToolTip(inventory.navigation.Box, new("SELL", 120, IDs.CURRENCY_GEM, null));
        home.ShowOptionsToolTip(
            inventory.gears.Box,
            [new(coins.GetIcon(), coins.Value, coins.GetName()), new(fragments.GetIcon(), 5, fragments.GetName())],
            cancel: () => { }
        );
        driver.Wait(0.5f);
        photos.Shoot(home.UITooltips);
        // Returns to the menu, where the button that the board points at is shown.
        driver.Tap(inventory.navigation.btnMain);

        MessageWithPointer board = home.ShowNotificationBoard(
            driver.Menu.btnFight.Box,
            Localization.Get(Localization.TUTORIAL_55),
            Alignment.Top,
            new Vector2(144, 100)
        );
        driver.Wait(2);
        photos.Shoot(board);
        home.HideNotificationBoard();

        // Ten rewards in all: the fragments, then currencies 1 to 9 in amounts of 5, 10 and so on
        // up to 45.
        LogicAPI.ClaimRewards([fragments, .. Enumerable.Range(1, 9).Select(id => RewardInfo.Currency(id, 5 * id))], "");
        driver.AwaitRewards();
        photos.Shoot(home.RewardsPopup, "many");
    }
}
