/*
 * Opens the store's panels and popups from the main panel and logs some of those openings. The
 * ways into the store itself go through OpenStore, which puts StorePanel on show, runs its Init
 * and then, if a tab was asked for, passes the switch to NextFrame. The other panels are put on
 * show first and given their data afterwards, through Init or, for InappPopup, through SetAction
 * and LoadViewPack.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public StorePanel StorePanel { get; private set; } = null!;
    public PackageDetailPanel PackageDetailPanel { get; private set; } = null!;
    public InappPopup InappPopup { get; private set; } = null!;
    public VipPanel VipPanel { get; private set; } = null!;
    public BuyCoinPanel BuyCoinPanel { get; private set; } = null!;
    public BuyTicketPanel BuyTicketPanel { get; private set; } = null!;

    public void ShowStorePanel()
    {
        OpenStore();
        Config.LogScene("Screen_Home_Store");
    }

    public void ShowBuyGemPanel() => OpenStore(StorePanel.ShowGemPacks);

    public void ShowBuyPremiumPackPanel() => OpenStore(StorePanel.ShowPremiumPacks);

    public void ShowBuySpecialPackPanel() => OpenStore(StorePanel.ShowSpecialPacks);

    public void ShowBuyCoinPanel() => PushOrReturnTo(BuyCoinPanel).Init();

    public void ShowBuyTicketPanel() => PushOrReturnTo(BuyTicketPanel).Init();

    public void ShowVipPanel() => Push(VipPanel).Init();

    public void ShowInappPopup(Action? onDone)
    {
        Push(InappPopup).SetAction(onDone);
        InappPopup.LoadViewPack();
    }

    /// <summary>
    /// An id for which the store has no special pack opens nothing and logs nothing.
    /// </summary>
    public void ShowPackageDetailPanel(int packId)
    {
        if (Game.StoreGroup.GetSpecialPackageData(packId) is not { } pack)
            return;
        Push(PackageDetailPanel).Init(pack);
        Config.LogEvent(TrackingConstants.CLICK_PACKAGE, TrackingConstants.PARAM_SOURCE, pack.LogName);
    }

    private void OpenStore(Action? showTab = null)
    {
        PushOrReturnTo(StorePanel).Init();
        // Init has by now drawn the tab that was on before; the requested one replaces it.
        if (showTab != null)
            NextFrame(showTab);
        Config.LogEvent(TrackingConstants.CLICK_STORE);
    }
}
