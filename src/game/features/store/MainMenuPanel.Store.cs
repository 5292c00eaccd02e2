/*
 * Ties the menu's buttons to the store's screens and picks which offers open by themselves. Both
 * offer methods report whether they opened something.
 */
namespace Vellmarch.UI;

// The menu's ways into the store, and the offers with which it greets the player.
public sealed partial class MainMenuPanel
{
    private void BindStoreButtons()
    {
        btnStore.Clicked.Add(Root.ShowStorePanel);
        btnSpecialPack.Clicked.Add(Root.ShowBuySpecialPackPanel);
        btnVip.Clicked.Add(Root.ShowVipPanel);
        btnWheels.Clicked.Add(Root.ShowWheelsPanel);
        btnFirstTimePurchasePack.Clicked.Add(() => Root.ShowPackageDetailPanel(FirstPurchasePackId));
        btnStarterPack.Clicked.Add(() => Root.ShowPackageDetailPanel(StarterPackId));
        btnBeginerPack.Clicked.Add(() => Root.ShowPackageDetailPanel(BeginnerPackId));
        btnLevelPack.Clicked.Add(() => Root.ShowPackageDetailPanel(LevelPackId));
    }

    private bool ShowOffer() =>
        OpenIf(InappPopup.CheckConditionToShow() > 0, () => Root.ShowInappPopup(ShowFirstPanel));

    /// <summary>Presents a special pack, once in a launch.</summary>
    private static bool ShowSpecialPack()
    {
        // The flag is static, so it outlasts this menu and holds for the whole launch.
        if (showSpecial || !LogicAPI.CanShowSpecialPackInMainMenu())
            return false;
        // The first match wins. With no purchases and a LevelBand of 2, the level pack goes ahead
        // of the starter pack if it can be bought.
        int? packId =
            Game.StoreGroup.BuyCount > 0 && CanBuyPack(FirstPurchasePackId) ? FirstPurchasePackId
            : LevelBand > 0 && CanBuyPack(LevelPackId) ? LevelPackId
            : CanBuyPack(StarterPackId) ? StarterPackId
            : CanBuyPack(BeginnerPackId) ? BeginnerPackId
            : null;
        if (packId is { } id)
            Root.ShowPackageDetailPanel(id);
        // Sets the flag and returns it. When no pack can be bought it stays false, and a later
        // call looks again.
        return showSpecial = packId != null;
    }
}
