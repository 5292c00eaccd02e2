/*
 * Runs the store screen: shows the page of the chosen tab, counts down to the next restock and
 * charges gems for an early one. SetUpOnCreate wires the tabs, filters, buttons and stock events.
 * Init brings the day and the stock up to date, draws, and sets restockAt; OnUpdate then keeps the
 * countdown going and calls Init again when it runs out. Tab switches, stock events and paid
 * restocks end in Refresh, while a change of filter redraws the deals directly.
 */
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>The store: five tabs of packs, the market and the flash sale. Only the tab on show is drawn.</summary>
public sealed partial class StorePanel : TessaryBasePanel
{
    private const int RefreshGems = 100;

    /// <summary>
    /// Measured against Clock.SteadyUtcNow. Until Init sets it, it holds DateTime.MinValue, so an
    /// update before that would count as overdue and run Init.
    /// </summary>
    private DateTime restockAt;

    private static StoreGroup Store => GameData.Instance.StoreGroup;

    // Read from the clock, because the frames miss the time that the device spends asleep.
    private double SecondsToRestock => (restockAt - Clock.SteadyUtcNow).TotalSeconds;

    public override void Init()
    {
        // Both checks come before Refresh, so that the page is drawn from the data they leave
        // behind.
        GameData.Instance.GameConfigGroup.CheckNewDay();
        Store.CheckRefreshTime();
        btnTermOfService.SetActive(AppSettings.Names(AppSettings.Instance.termsUrl));
        btnPrivacyPolicy.SetActive(AppSettings.Names(AppSettings.Instance.privacyUrl));
        Refresh();
        // The extra second makes sure that the new day has begun when the countdown ends.
        restockAt = GameData.Instance.GameConfigGroup.NextDayBegins.AddSeconds(1);
        ShowCountdowns();
    }

    /// <summary>
    /// While the panel's node is inactive, this still switches the contents but draws nothing;
    /// opening the store calls Init, which draws. With no tab on, Find returns null and the draw is
    /// skipped.
    /// </summary>
    public void Refresh()
    {
        foreach (Page page in pages)
            page.Content.Active = page.Tab.IsOn;
        if (Node.Active)
            Array.Find(pages, page => page.Tab.IsOn)?.Draw();
    }

    /// <summary>
    /// The Show methods only turn a toggle on. The drawing comes from its Changed listener, which
    /// calls Refresh.
    /// </summary>
    public void ShowSpecialPacks() => togSpecialPacks.IsOn = true;

    public void ShowPremiumPacks() => togPremiumPacks.IsOn = true;

    public void ShowBattlePacks() => togBattlePacks.IsOn = true;

    public void ShowGemPacks() => togGemPacks.IsOn = true;

    public void ShowFlashSale() => togFlashSale.IsOn = true;

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        foreach (Page page in pages)
        {
            page.Tab.Changed.Add(isOn =>
            {
                // Only the tab that turns on matters; reacting to the one that turns off as well
                // would draw the page twice.
                if (isOn)
                    Refresh();
            });
        }
        foreach (Toggle filter in (ReadOnlySpan<Toggle>)[togDailyDeal, togWeeklyDeal, togMonthlyDeal])
            filter.Changed.Add(_ => ShowDeals());
        btnF5Market.Clicked.Add(() => PayToRefresh(TrackingConstants.VALUE_MARKET_F5, Store.F5Market));
        btnF5FlashSale.Clicked.Add(() => PayToRefresh(TrackingConstants.VALUE_FLASH_SALE_F5, Store.F5FlashSale));
        btnTermOfService.Clicked.Add(() => AppSettings.OpenPage(AppSettings.Instance.termsUrl));
        btnPrivacyPolicy.Clicked.Add(() => AppSettings.OpenPage(AppSettings.Instance.privacyUrl));
        // A named method and not a lambda, so that OnDestroy can remove the same listener. Each
        // listener added here needs its removal there, or the dispatcher would keep calling a
        // destroyed panel.
        EventDispatcher.AddListener<FlashSaleRefreshEvent>(OnStockChanged);
        EventDispatcher.AddListener<BuyCountChangeEvent>(OnStockChanged);
    }

    protected override void OnDestroy()
    {
        EventDispatcher.RemoveListener<FlashSaleRefreshEvent>(OnStockChanged);
        EventDispatcher.RemoveListener<BuyCountChangeEvent>(OnStockChanged);
    }

    protected override void OnUpdate()
    {
        // Init moves restockAt on to the following day, so the next update goes back to the
        // countdown.
        if (SecondsToRestock <= 0)
            Init();
        else
            ShowCountdowns();
    }

    protected override void AfterShowing()
    {
        base.AfterShowing();
        AttributionManager.LogVisitShop();
    }

    protected override void AfterHiding()
    {
        base.AfterHiding();
        Config.LogScene(MainPanel.MenuView);
    }

    private void OnStockChanged(BaseEvent _) => Refresh();

    private void ShowCountdowns()
    {
        // The two tabs count to different moments: the market to the start of the new day, the
        // flash sale to a time that the store keeps itself. Only the label on show is written.
        if (togMarketPlace.IsOn)
            txtTimeNextMarket.Text = $"Reset in {TimeHelper.FormatHHMMss(SecondsToRestock, true)}";
        else if (togFlashSale.IsOn)
            txtFlashSaleTime.Text = $"Reset in {Store.GetTimeRefresh()}";
    }

    /// <summary>
    /// Payment comes first, and when Checkout.Pay returns false the stock stays as it is.
    /// </summary>
    private void PayToRefresh(string source, Action restock)
    {
        if (!Checkout.Pay(Price.Gems(RefreshGems, source)))
            return;
        restock();
        Refresh();
    }

    // The gift for having taken another pack comes last.
    private void ListSpecialPacks() =>
        specialPacks.Show(
            Store
                .GetAllSpecialPackageDatas()
                .Where(pack => pack.CanShow && pack.CanBuy)
                .OrderBy(pack => pack.Id == InappPopup.ID_1stTimeBuy)
        );

    /// <summary>
    /// A deal that is not daily, weekly or monthly has no filter, and null == true is false, so it
    /// is not listed.
    /// </summary>
    private void ShowDeals() =>
        deals.Show(Store.GetAllDealPackageDatas().Where(pack => pack.CanShow && FilterOf(pack)?.IsOn == true));

    private Toggle? FilterOf(PackageData deal) =>
        deal.Type switch
        {
            IDs.DAILY_PACK => togDailyDeal,
            IDs.WEEKLY_PACK => togWeeklyDeal,
            IDs.MONTHLY_PACK => togMonthlyDeal,
            _ => null,
        };

    // From the first trap on, the table is the base screen's.
    private void RefreshMarket() =>
        market.Show(Store.GetAllMarketItemDatas().TakeWhile(item => item.GetReward().Type != IDs.REWARD_TYPE_TRAP));

    private void RefreshFlashSale() => flashSale.Show(Store.GetFlashSaleDataChoices().Where(offer => !offer.Bought));

    /// <summary>
    /// Refresh sets Content active before it runs Draw.
    /// </summary>
    private sealed record Page(Toggle Tab, Node Content, Action Draw);
}
