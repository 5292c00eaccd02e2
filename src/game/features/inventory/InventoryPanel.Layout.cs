/*
 * Builds the inventory screen: a header, three tabs, and one well that holds the sort row and all
 * three grids. The grids are created first because the tree takes them as children, and each
 * receives its Fill method here. Init later activates the grid of the open tab and hides the
 * others.
 */
namespace Vellmarch.UI;

public sealed partial class InventoryPanel
{
    /// <summary>
    /// Shared by the three grids, as is CellSize, so the cells keep their places and size when the
    /// tab changes.
    /// </summary>
    private const int Columns = 5;
    private const float CellSize = 180;

    public readonly CustomToggleTab togGear;
    public readonly CustomToggleTab togItem;
    public readonly CustomToggleTab togFragment;
    /// <summary>
    /// Sits inside its tab, like the fragment badge, and Init lights it only while that tab is off.
    /// The gear tab has no badge.
    /// </summary>
    public readonly Image imgNoticeItem;
    public readonly Image imgNoticeFragment;
    public readonly GearOrderButton byRank;
    public readonly GearOrderButton byPower;
    public readonly GearOrderButton byStar;
    public readonly GearOrderButton byType;
    public readonly CardGrid<GearView, GearData> gears;
    public readonly CardGrid<HeroFragmentView, HeroFragmentItemData> fragments;
    public readonly NavigationBar navigation;

    /// <summary>Each entry is a trap item or, with none, a currency.</summary>
    public readonly CardGrid<ItemView, (TrapData? Trap, int CurrencyId)> items;

    /// <summary>
    /// Init switches this row together with the gear grid, since the orders sort nothing else.
    /// </summary>
    private readonly Stack orderBar;

    public InventoryPanel()
    {
        gears = new(Columns, () => new GearView(CellSize), FillGear, Art.Icons.Menu.Gear, Text.Inventory.NoGear);
        items = new(Columns, () => new ItemView(CellSize), FillItem, Art.Icons.Menu.Items, Text.Inventory.NoItems);
        fragments = new(
            Columns,
            () => new HeroFragmentView(CellSize),
            FillFragment,
            Art.Ui.Cards.Fragment,
            Text.Inventory.NoFragments
        );
        // The assignments nested in this expression fill the readonly fields while the tree is
        // built, so the order buttons exist only once it has run.
        this.Holding(
            Kit.Screen(
                Kit.Row(btnBack = Kit.BackButton(), Kit.Spacer(), new Purse()).FillWidth(),
                Kit.Row(
                    Kit.Group(
                            Kit.Glow(Theme.Gold.WithAlpha(0.5f), 320),
                            Kit.Icon(Art.Icons.Menu.Inventory, 150).Plus(new Sway())
                        )
                        .Sized(150),
                    Kit.Fanfare(Text.Inventory.Title)
                ),
                Kit.Tabs(
                    togGear = Kit.Tab(Text.Inventory.Gear, Art.Icons.Menu.Gear),
                    togItem = Kit.Tab(Text.Inventory.Items, Art.Icons.Menu.Items).Holding(imgNoticeItem = Kit.Badge()),
                    togFragment = Kit.Tab(Text.Inventory.Fragments, Art.Ui.Cards.Fragment)
                        .Holding(imgNoticeFragment = Kit.Badge())
                ),
                Kit.Well(
                        orderBar = Kit.Row(
                                10,
                                byRank = new(Text.Inventory.ByRank, new GearOrder(gear => gear.Rank)),
                                byPower = new(Text.Inventory.ByPower, new GearOrder(gear => gear.Power)),
                                byStar = new(Text.Inventory.ByStar, new GearOrder(gear => gear.star)),
                                byType = new(Text.Inventory.ByType, new GearOrder(gear => gear.Slot, isAscending: true))
                            )
                            .Padded(new Edges(14, 8, 14, 0))
                            .FillWidth(),
                        gears,
                        items,
                        fragments
                    )
                    .Padded(new Edges(6, 10))
                    .FillHeight(),
                navigation = new NavigationBar(this, Destination.Inventory)
            )
        );
        // Must follow the layout, which creates byRank. Rank, power and star start descending, as
        // GearOrder then negates the key: ranks 3, 5, 4 become -3, -5, -4 and come out as 5, 4, 3.
        currentOrder = byRank;
    }

    /// <summary>
    /// Used both to wire the clicks and to redraw the buttons. A new order button has to be added
    /// here as well, or it neither reacts nor lights up.
    /// </summary>
    private GearOrderButton[] Orders => [byRank, byPower, byStar, byType];
}
