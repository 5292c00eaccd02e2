/*
 * Goes through the store tab by tab, with the VIP panel before and after, and then the panels for
 * coins, a package and tickets. Visit taps a tab and shoots the store under the given name.
 * Purchases are not completed: the one that is tried ends in a message, which is dismissed before
 * the walk goes on.
 */
using Vellmarch.UI;

namespace Vellmarch.Dev;

public sealed class StoreTour : GameTour
{
    public override void Walk(Driver driver, Photographer photos)
    {
        MainPanel home = driver.Home;
        StorePanel store = home.StorePanel;
        // Meant for tabs of the store, which must already be open.
        void Visit(Toggle tab, string name)
        {
            driver.Tap(tab);
            photos.Shoot(store, name);
        }

        driver.Tap(driver.Menu.btnVip);
        photos.Shoot(home.VipPanel, "locked");
        driver.Back();

        driver.Tap(driver.Menu.btnStore);
        photos.Shoot(store);
        driver.Wheel(store.specialPacks, -40);
        photos.Shoot(store, "gift");
        Visit(store.togGemPacks, "gems");
        driver.Tap(store.gemPacks.Reveal(0).btnBuy);
        photos.Shoot(home.MessagesPopup, "purchase-failed");
        driver.Tap(home.MessagesPopup.btnYes);
        Visit(store.togPremiumPacks, "premium");
        Visit(store.togBattlePacks, "battle");
        Visit(store.togMarketPlace, "market");
        Visit(store.togFlashSale, "flash");
        Visit(store.togDeals, "deals");
        // The daily and weekly pages are only passed through; the photo is of the monthly one.
        driver.Tap(store.togDailyDeal);
        driver.Tap(store.togWeeklyDeal);
        Visit(store.togMonthlyDeal, "empty");

        driver.Tap(store.purse.coinView);
        photos.Shoot(home.BuyCoinPanel);
        driver.BackToMenu();
        home.ShowPackageDetailPanel(InappPopup.ID_starterPack);
        driver.Wait(0.2f);
        photos.Shoot(home.PackageDetailPanel);
        driver.Back();
        driver.Tap(driver.Menu.btnVip);
        photos.Shoot(home.VipPanel);
        // Pages forward until the next button is hidden, which marks the highest level without the
        // tour knowing how many there are.
        while (home.VipPanel.btnNext.Node.Active)
            driver.Tap(home.VipPanel.btnNext);
        photos.Shoot(home.VipPanel, "highest");
        driver.Back();
        driver.Tap(driver.Menu.btnTimeBuff);
        driver.Tap(home.FastCollectPanel.ticketView);
        photos.Shoot(home.BuyTicketPanel);
    }
}
