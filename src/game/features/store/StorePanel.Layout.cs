/*
 * Builds the store screen: seven tabs, each paired in the pages array with its content and the
 * action that draws it. The constructor makes the remaining grids first, then the pages that hold
 * them, and last the screen, which puts the content of all pages into one well. Hiding, showing
 * and drawing on a tab change go through that array. A new tab therefore needs an entry there, a
 * place in the layout and membership of the shared toggle group.
 */
namespace Vellmarch.UI;

public sealed partial class StorePanel
{
    /// <summary>
    /// Gem and market cards are 316 wide, so three of them take 948 before any gaps.
    /// </summary>
    private const int CardColumns = 3;

    public readonly Purse purse;
    /// <summary>
    /// Field initializers run before the constructor body, so the tabs, filters and banner grids
    /// exist by the time pages is filled. They can't use instance members, which is why the helpers
    /// they call are static and why the market and flashSale grids, whose cells need RefreshMarket
    /// and RefreshFlashSale, are made in the constructor.
    /// </summary>
    public readonly CustomToggleTab togSpecialPacks = Tab(
        Localization.PANEL_STORE_BUTTON_39,
        Art.Icons.Menu.SpecialPack
    );
    public readonly CustomToggleTab togPremiumPacks = Tab(Localization.PANEL_STORE_BUTTON_43, Art.Icons.Menu.Premium);
    public readonly CustomToggleTab togDeals = Tab(Localization.PANEL_STORE_BUTTON_42, Art.Icons.Menu.Deals);
    public readonly CustomToggleTab togBattlePacks = Tab(Localization.PANEL_STORE_BUTTON_41, Art.Icons.Menu.Battle);
    public readonly CustomToggleTab togGemPacks = Tab(Localization.PANEL_STORE_BUTTON_40, Art.Icons.Currencies.Gem);
    public readonly CustomToggleTab togMarketPlace = Tab(Localization.PANEL_STORE_BUTTON_44, Art.Icons.Menu.Market);
    public readonly CustomToggleTab togFlashSale = Tab(Localization.PANEL_STORE_BUTTON_45, Art.Icons.Menu.FlashSale);
    public readonly CustomToggleTab togDailyDeal = Filter(Localization.PANEL_STORE_BUTTON_46);
    public readonly CustomToggleTab togWeeklyDeal = Filter(Localization.PANEL_STORE_BUTTON_47);
    public readonly CustomToggleTab togMonthlyDeal = Filter(Localization.PANEL_STORE_BUTTON_48);
    public readonly CardGrid<PackageView, PackageData> specialPacks = Banners(Text.Store.NoPacks);
    public readonly CardGrid<PackageView, PackageData> deals = Banners(Text.Store.NoDeals);
    public readonly CardGrid<PackageView, PackageData> battlePacks = Banners(Text.Store.NoPacks);
    public readonly CardGrid<PackageView, PackageData> gemPacks;
    public readonly CardGrid<MarketItemView, MarketItemData> market;
    public readonly CardGrid<FlashSaleView, FlashSaleData> flashSale;
    public readonly PremiumPackRow premiumPacks = new(cellWidth: 470, cellHeight: 720);
    public readonly Label txtTimeNextMarket = Kit.Label();
    public readonly Label txtFlashSaleTime = Kit.Label();
    public readonly PriceTextButton btnF5Market = RefreshButton();
    public readonly PriceTextButton btnF5FlashSale = RefreshButton();
    /// <summary>
    /// Init shows each of the two links only if AppSettings.Names accepts its address.
    /// </summary>
    public readonly SimpleTextButton btnTermOfService = Link(Text.Store.Terms);
    public readonly SimpleTextButton btnPrivacyPolicy = Link(Text.Store.Privacy);

    /// <summary>
    /// Refresh draws the first page whose tab is on, so it relies on the toggle group to keep a
    /// single tab on.
    /// </summary>
    private readonly Page[] pages;

    public StorePanel()
    {
        Picture cart = Art.Icons.Menu.Market;
        gemPacks = new(CardColumns, PackageView.GemCard, (cell, pack) => cell.Init(pack), cart, Text.Store.NoPacks);
        // Each card keeps RefreshMarket and runs it after a sale, so the whole grid is redrawn
        // with the new counts. An item that has run out stays in the grid with its button
        // disabled.
        market = new(
            CardColumns,
            () => new(),
            (cell, item) => cell.Init(item, RefreshMarket),
            cart,
            Text.Store.SoldOut
        );
        // Unlike the market, this grid loses what has been bought: RefreshFlashSale filters those
        // offers out on the next draw.
        flashSale = new(
            CardColumns,
            () => new(),
            (cell, offer) => cell.Init(offer, RefreshFlashSale),
            cart,
            Text.Store.SoldOut
        );
        // The last argument of each page is stored and not run here. Refresh runs it when the tab
        // is on, so a list is read from the store's data at the moment of drawing and not when the
        // panel is built.
        pages =
        [
            new(togSpecialPacks, specialPacks, ListSpecialPacks),
            new(togPremiumPacks, PremiumPage(), premiumPacks.Show),
            new(
                togDeals,
                Kit.Column(
                        0,
                        Kit.Row(64, togDailyDeal, togWeeklyDeal, togMonthlyDeal)
                            .OnCard()
                            .Padded(new Edges(0, 4, 0, 12))
                            .Wide(980),
                        deals
                    )
                    .Fill(),
                ShowDeals
            ),
            new(togBattlePacks, battlePacks, () => battlePacks.Show(Store.GetAllBattlePackageDatas())),
            new(togGemPacks, gemPacks, () => gemPacks.Show(Store.GetAllGemPackageDatas())),
            new(togMarketPlace, Stall(txtTimeNextMarket, btnF5Market, market), RefreshMarket),
            new(togFlashSale, Stall(txtFlashSaleTime, btnF5FlashSale, flashSale), RefreshFlashSale),
        ];
        this.Holding(
            Kit.Screen(
                Kit.Row(btnBack = Kit.BackButton(), Kit.Spacer(), purse = new Purse()).FillWidth(),
                Kit.Column(
                        Kit.Well(pages.Select(page => page.Content)).Padded(new Edges(6, 72, 6, 10)).FillHeight(),
                        Kit.Picture(Art.Stage.Store.Awning)
                            .Anchored(Anchor.Top, 0, -96)
                            .Holding(
                                Kit.Plate(Kit.Title(Localization.Get(Localization.PANEL_STORE_TITLE_2)))
                                    .Wide(560)
                                    .At(0, 22)
                            )
                    )
                    .Padded(new Edges(0, 130, 0, 0))
                    .Fill(),
                Kit.Column(
                        6,
                        Kit.Tabs(togSpecialPacks, togPremiumPacks, togDeals, togBattlePacks),
                        Kit.Row(10, togGemPacks.FillWidth(), togMarketPlace.FillWidth(), togFlashSale.FillWidth())
                            .FillWidth(),
                        Kit.Row(btnTermOfService, btnPrivacyPolicy)
                    )
                    .FillWidth()
            )
        );
        // Puts the three tabs of the second row into the group of the first, so that one tab is on
        // across both rows. Without this, a tab from each row could be on together, and Refresh
        // would activate both contents but draw only the first.
        togGemPacks.Group = togMarketPlace.Group = togFlashSale.Group = togSpecialPacks.Group;
    }

    private static CustomToggleTab Tab(int caption, Picture icon) => Kit.Tab(Localization.Get(caption), icon);

    /// <summary>
    /// The filters begin ticked, so the first draw lists daily, weekly and monthly deals alike.
    /// They stay out of the tab group, which lets any mix be on. With none ticked, the deals grid
    /// is given an empty list.
    /// </summary>
    private static CustomToggleTab Filter(int caption) =>
        Kit.Check(Kit.Label(Localization.Get(caption))).Also(filter => filter.SetSilently(true));

    private static SimpleTextButton Link(string text) => Kit.Tappable(Kit.Caption(text)).Sized(340, 52);

    /// <summary>
    /// The cost is written from RefreshGems, the same constant that PayToRefresh charges, so label
    /// and price can't drift apart.
    /// </summary>
    private static PriceTextButton RefreshButton() =>
        Kit.PriceButton(Text.Common.Refresh, Art.Icons.Currencies.Gem, Tone.Neutral)
            .Wide(300)
            .Also(button => button.labelTextCost.Text = RefreshGems.ToString());

    /// <summary>
    /// The factory fixes the shape of each cell, and Init reads that shape to choose how to draw
    /// the pack. That is why banners and gem cards can share the same Init call.
    /// </summary>
    private static CardGrid<PackageView, PackageData> Banners(string whenEmpty) =>
        new(1, PackageView.Banner, (cell, pack) => cell.Init(pack), Art.Icons.Rewards.ChestOpen, whenEmpty);

    /// <summary>
    /// The caller passes in the panel's own label and button, because ShowCountdowns writes to that
    /// label and SetUpOnCreate wires that button. A label made in here would never be updated.
    /// </summary>
    private static Stack Stall(Label countdown, Button refresh, Node goods) =>
        Kit.Column(
                0,
                Kit.Row(
                        Kit.Icon(Art.Icons.Menu.Timer, 88),
                        countdown.OneLine().Aligned(Anchor.Left).FillWidth(),
                        refresh
                    )
                    .Padded(new Edges(Theme.Margin, 0))
                    .FillWidth(),
                goods
            )
            .Fill();

    /// <summary>
    /// An instance method, since it places the premiumPacks field. The constructor may call it
    /// because the field's initializer has already run.
    /// </summary>
    private Stack PremiumPage() =>
        Kit.Column(
                Kit.Row(
                        Kit.Group(
                                Kit.Glow(Theme.Gold.WithAlpha(0.5f), 480),
                                Kit.Icon(Art.Icons.Rewards.BossChestOpen, 320).Plus(new Bob())
                            )
                            .Sized(320),
                        Kit.Heading(Text.Store.PremiumPitch).Aligned(Anchor.Left).FillWidth()
                    )
                    .Padded(new Edges(Theme.Margin, 0))
                    .FillWidth(),
                premiumPacks
            )
            .Fill();
}
