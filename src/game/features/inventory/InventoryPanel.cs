/*
 * Draws the collection whose tab is on and redraws it when a detail popup reports a change.
 * SetUpOnCreate wires the tabs and order buttons; a tab turned on calls Init, which sets
 * visibility and badges and then fills the visible grid. The Fill methods pass Init on to the
 * popups as their refresh callback, so crafting or summoning there ends in a redraw here. The gear
 * order is kept in currentOrder between redraws.
 */
namespace Vellmarch.UI;

/// <summary>Lists the gear, items and hero fragments that the player owns. A tap on one opens its details.</summary>
public sealed partial class InventoryPanel : TessaryBasePanel
{
    /// <summary>
    /// The item tab lists these in this sequence, after the trap items. The second argument of
    /// Enumerable.Range is a count, not a last id: Range(1, 5) ends at 5, but Range(2, 5) ends at
    /// 6.
    /// </summary>
    private static readonly int[] listedCurrencies =
    [
        .. Enumerable.Range(IDs.CURRENCY_COIN, IDs.CURRENCY_TICKET),
        IDs.CURRENCY_TICKET_PVP,
        IDs.CURRENCY_HONOR,
        IDs.CURRENCY_POWER_FRAGMENT,
        IDs.CURRENCY_POWER_CRYSTAL,
        IDs.CURRENCY_DEVINE_CRYSTAL,
        IDs.CURRENCY_BLUE_CHIP,
        IDs.CURRENCY_GOLDEN_CHIP,
        IDs.CURRENCY_BLUE_HERO_FRAGMENT,
        IDs.CURRENCY_EPIC_HERO_FRAGMENT,
    ];

    /// <summary>
    /// Starts as byRank. The direction is kept in each button's own GearOrder, not here.
    /// </summary>
    private GearOrderButton currentOrder;

    private static GameData Game => GameData.Instance;

    private static MainPanel Root => MainPanel.instance;

    /// <summary>Draws the tab that is on.</summary>
    public override void Init()
    {
        orderBar.Node.Active = gears.Node.Active = togGear.IsOn;
        items.SetActive(togItem.IsOn);
        fragments.SetActive(togFragment.IsOn);
        imgNoticeItem.SetActive(!togItem.IsOn && Game.ItemsGroup.CheckNotiItem());
        imgNoticeFragment.SetActive(!togFragment.IsOn && Game.ItemsGroup.CheckNoticePart());
        // An inactive panel still gets its visibility and badges set above, but skips the work of
        // filling a grid.
        if (!Node.Active)
            return;
        if (togGear.IsOn)
            ShowGears();
        else if (togItem.IsOn)
            ShowItems();
        else
            fragments.Show(Game.ItemsGroup.GetHeroFragmentItems(sort: true).Where(item => item.StockNumber > 0));
    }

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        BindTab(togGear, TrackingConstants.CLICK_INVENTORY_GEAR);
        BindTab(togItem, TrackingConstants.CLICK_INVENTORY_ITEM);
        BindTab(togFragment, TrackingConstants.CLICK_INVENTORY_PART);
        foreach (GearOrderButton order in Orders)
            order.Button.Clicked.Add(() => SortBy(order));
    }

    private void BindTab(Toggle tab, string eventName) =>
        tab.Changed.Add(isOn =>
        {
            // The handler also hears its tab being turned off; ignoring that avoids a second
            // redraw and event for one switch.
            if (!isOn)
                return;
            Init();
            Config.LogEvent(eventName);
        });

    private void SortBy(GearOrderButton pressed)
    {
        // Only a tap on the current order flips it. Tapping rank twice, then power, then rank
        // shows rank in the flipped direction again, since each order remembers its own.
        if (pressed == currentOrder)
            pressed.Order.IsAscending = !pressed.Order.IsAscending;
        currentOrder = pressed;
        // A new sort asks for the top of the list, while a redraw through Init leaves fromTop
        // false.
        ShowGears(fromTop: true);
    }

    private void ShowGears(bool fromTop = false)
    {
        // Redraws the whole row, because the button that was current has to lose its light and
        // arrow.
        foreach (GearOrderButton order in Orders)
            order.Show(order == currentOrder);
        gears.Show(currentOrder.Order.Sort(Game.GearsGroup.GetAllGearDatasCache()), fromTop);
    }

    /// <summary>
    /// Pairs a trap with NoCurrency and a currency with a null trap, which is how FillItem tells
    /// them apart. Entries with a stock of zero are left out.
    /// </summary>
    private void ShowItems() =>
        items.Show([
            .. Game
                .BaseGroup.GetAllTrapDatas()
                .Where(trap => trap.StockNumber > 0)
                .Select(trap => ((TrapData?)trap, ItemView.NoCurrency)),
            .. listedCurrencies.Where(id => Game.CurrenciesGroup.GetValue(id) > 0).Select(id => ((TrapData?)null, id)),
        ]);

    private void FillGear(GearView cell, GearData gear) =>
        cell.Init(gear, _ => Root.ShowGearDetailPanel(gear, Init, showbtnDisassemble: true));

    private void FillItem(ItemView cell, (TrapData? Trap, int CurrencyId) item)
    {
        if (item.Trap != null)
            cell.Init(item.Trap, ShowDetails);
        else
            cell.Init(item.CurrencyId, ShowDetails);

        void ShowDetails(ItemView tapped) => Root.ShowItemDetailPanel(tapped, Init);
    }

    private void FillFragment(HeroFragmentView cell, HeroFragmentItemData item) =>
        cell.Init(item, _ => Root.ShowHeroFragmentDetailPanel(item, Init));
}
