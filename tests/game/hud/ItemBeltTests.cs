/*
 * Checks how the items on the battle's belt are spent: by dragging them onto the field or by
 * tapping them. Each test acts on a slot through the driver, then compares the stock in GameData
 * with the count or the visibility of that slot.
 */
using Vellmarch.UI;
using Vellmarch.Units;

namespace Vellmarch.Tests;

public sealed class ItemBeltTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each starts with its own
    /// battle and untouched stock.
    /// </summary>
    private readonly Driver driver = Driver.InBattle(Save.Veteran);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void An_item_is_spent_only_where_it_may_be_dropped()
    {
        (int Item, float Y, bool IsPlaced)[] drops =
        [
            (IDs.ITEM_TRAP_BARRIER, 299, true),
            (IDs.ITEM_TRAP_BARRIER, 302, false),
            (IDs.ITEM_TRAP_BARRIER, -462, false),
            (IDs.ITEM_TRAP_MINE, 800, true),
            (IDs.ITEM_TRAP_MINE, -459, true),
            (IDs.ITEM_TRAP_TRAP, -462, false),
            (IDs.ITEM_TRAP_TRAP, 0, true),
            (IDs.ITEM_TRAP_ICE_GRENADE, 0, true),
            (IDs.ITEM_TRAP_FIRE_GRENADE, 0, true),
            (IDs.ITEM_TRAP_ELECTRIC_GRENADE, 0, true),
        ];
        foreach ((int item, float y, bool isPlaced) in drops)
        {
            int left = Stock(item) - (isPlaced ? 1 : 0);
            DragGhost ghost = driver.Hud.items.GhostOf(item);

            driver.BeginDrag(Slot(item), new Vector2(120, y));
            // Has to be read before the drag ends, since the ghost is hidden by then.
            bool wasRefused = ghost.IsRefused;
            driver.EndDrag();

            // Item and height stand on both sides only so that a failure names the drop that
            // caused it.
            Assert.Equal((item, y, left, !isPlaced), (item, y, Stock(item), wasRefused));
            Assert.Equal(left.ToString(), Slot(item).txtCount.Text);
            Assert.False(ghost.Node.Active);
        }
        // The barrier dropped at (120, 299) must stand at (1.2, 2.99), a hundredth of the screen's
        // figures.
        Assert.Contains(driver.Battle.heroes, wall => Vector2.Distance(wall.Node.Position, new(1.2f, 2.99f)) < 0.01f);
    }

    [Fact]
    public void Neither_a_tap_nor_an_interrupted_drag_spends_a_dragged_item()
    {
        ItemSlot mine = Slot(IDs.ITEM_TRAP_MINE);
        driver.Drag(mine, Vector2.Zero);
        int left = Stock(IDs.ITEM_TRAP_MINE);
        Assert.NotNull(Scenes.Find<TrapControl>());

        driver.Tap(mine);

        driver.BeginDrag(mine, Vector2.Zero);
        // Switching the slot off and on in mid-drag breaks the drag, so the release after it must
        // not place the mine.
        mine.SetActive(false);
        mine.SetActive(true);
        driver.EndDrag();

        Assert.Equal(left, Stock(IDs.ITEM_TRAP_MINE));
    }

    [Theory]
    [InlineData(IDs.ITEM_TRAP_CALL)]
    [InlineData(IDs.ITEM_TRAP_FIRST_AIR_KIT)]
    public void A_tapped_item_leaves_the_belt_with_its_last_use(int item)
    {
        for (int left = Stock(item); left > 0; left--)
            driver.Tap(Slot(item));

        Assert.Equal(0, Stock(item));
        Assert.False(Slot(item).Node.Active);
    }

    private static int Stock(int item) => GameData.Instance.BaseGroup.GetTrapData(item)!.StockNumber;

    private ItemSlot Slot(int item) => driver.Hud.items[item];
}
