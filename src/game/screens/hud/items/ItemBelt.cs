/*
 * Builds the item buttons and turns taps and drags on them into GameplayController calls. Add
 * makes a slot in the row; Dragged also gives it a handle and a ghost, which follows the drag and
 * hides on release. The same Allows test colours the ghost and decides the drop.
 */
using Vellmarch.Battle;

namespace Vellmarch.UI;

/// <summary>The items along the foot of the HUD. Two are used by a tap; the rest are dragged onto the field.</summary>
public sealed class ItemBelt : View
{
    /// <summary>Barriers may not be put farther up the field than this.</summary>
    private const float HighestBarrierY = 3;

    /// <summary>The shortest drag that places a barrier, in canvas units.</summary>
    private const float ShortestBarrierDrag = 100;

    private readonly Dictionary<int, ItemSlot> slots = [];
    private readonly Dictionary<int, DragGhost> ghosts = [];
    private readonly Stack row;

    public ItemBelt()
    {
        // The row has to exist before the calls below, which add their slots to it in this order.
        this.Fill().Holding(row = Kit.Row(8).Pin(Anchor.Bottom, 0, 14));
        Dragged(IDs.ITEM_TRAP_BARRIER, Art.Field.Items.Barrier4, point => Battle.AddBarrier(point));
        Dragged(IDs.ITEM_TRAP_ICE_GRENADE, Art.Field.Items.IceGrenade, point => Battle.AddIceGrenade(point));
        Dragged(IDs.ITEM_TRAP_FIRE_GRENADE, Art.Field.Items.FireGrenade, point => Battle.AddFireGrenade(point));
        Dragged(
            IDs.ITEM_TRAP_ELECTRIC_GRENADE,
            Art.Field.Items.ElectricGrenade,
            point => Battle.AddElectricGrenade(point)
        );
        Dragged(IDs.ITEM_TRAP_MINE, Art.Field.Items.Mine, point => Battle.AddMine(point));
        Dragged(IDs.ITEM_TRAP_TRAP, Art.Field.Items.Spikes, point => Battle.AddTrap(point));
        Add(IDs.ITEM_TRAP_CALL).button.SetUpEvent(() => Battle.Call());
        Add(IDs.ITEM_TRAP_FIRST_AIR_KIT).button.SetUpEvent(() => Battle.FirstAirKit());
    }

    private static GameplayController Battle => GameplayController.Instance;

    public ItemSlot this[int itemId] => slots[itemId];

    /// <summary>
    /// Throws for the two tapped items, which have no ghost.
    /// </summary>
    public DragGhost GhostOf(int itemId) => ghosts[itemId];

    private ItemSlot Add(int itemId) => slots[itemId] = row.Node.AddChild(new ItemSlot(itemId));

    private void Dragged(int itemId, Sprite picture, Action<Vector2> place)
    {
        bool isBarrier = itemId == IDs.ITEM_TRAP_BARRIER;
        ButtonItemGameplay handle = Add(itemId).Node.Add<ButtonItemGameplay>();
        // The ghost is a child of the belt, not of the row, so it takes no place among the
        // buttons.
        DragGhost ghost = ghosts[itemId] = Node.AddChild(new DragGhost(Color.White, Kit.Picture(picture)));

        // Barriers have the extra height limit: Y 3 is still allowed, 3.1 is not.
        bool Allows(Vector2 point) => DragGhost.CanDrop(point, handle) && !(isBarrier && point.Y > HighestBarrierY);

        handle.onDragStart.Add(gesture => ghost.Show(gesture.WorldPoint));
        handle.onDrag.Add(gesture => ghost.MoveTo(gesture.WorldPoint, Allows(gesture.WorldPoint)));
        handle.onDragEnd.Add(gesture =>
        {
            ghost.Node.Active = false;
            // A barrier dragged 60 units is not placed, even on an allowed point.
            bool isTooShort = isBarrier && Vector2.Distance(gesture.Start, gesture.Position) < ShortestBarrierDrag;
            // Tests the point again because a press without moves leaves the ghost in its allowed
            // colour, though a release on the button must place nothing.
            if (Allows(gesture.WorldPoint) && !isTooShort)
                place(gesture.WorldPoint);
        });
    }
}
