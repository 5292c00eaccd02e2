namespace Vellmarch.UI;

/// <summary>One kind of item on the HUD's belt: its picture and stock. It shows only while there is one to use.</summary>
public sealed class ItemSlot : View
{
    public const float Size = 124;

    public readonly SimpleTextButton button;
    public readonly Label txtCount;

    public ItemSlot(int itemId)
    {
        ItemId = itemId;
        this.Sized(Size)
            .Hidden()
            .Holding(
                button = Kit.Tappable(
                    Kit.Picture(Art.Ui.Frames.Card).Fill(),
                    Kit.Icon(AssetsCollection.instance.traps.GetAsset(itemId - 1), 98).At(0, 6),
                    txtCount = Kit.Label().Pin(Anchor.BottomRight, -10, 6)
                )
            );
    }

    public int ItemId { get; }

    public void Show(TrapData item)
    {
        bool hasBase = GameData.Instance.LevelUnlockContent >= Constants.UNLOCK_BASE;
        txtCount.Text = item.StockNumber.ToString();
        Node.Active = hasBase && item.StockNumber > 0;
    }
}
