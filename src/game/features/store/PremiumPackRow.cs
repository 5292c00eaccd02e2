/*
 * Lays out one card per premium pack and keeps the cards between calls. Show refills them by
 * position and adds a card when the packs outnumber them.
 */
namespace Vellmarch.UI;

/// <summary>The premium packs side by side.</summary>
public sealed class PremiumPackRow : View
{
    private readonly List<PremiumPackageView> cells = [];
    private readonly Vector2 cellSize;

    public PremiumPackRow(float cellWidth, float cellHeight)
    {
        cellSize = new(cellWidth, cellHeight);
        Node.Add(Stack.Loose(Theme.Gap));
    }

    public IReadOnlyList<PremiumPackageView> Cells => cells;

    public void Show()
    {
        foreach (
            (int index, PremiumPackageData pack) in GameData.Instance.StoreGroup.GetAllPremiumPackageDatas().Index()
        )
        {
            // The index rises by one, so a single new card is enough to make cells[index] valid.
            if (index == cells.Count)
                cells.Add(Node.AddChild(new PremiumPackageView().Sized(cellSize.X, cellSize.Y)));
            cells[index].Init(pack);
        }
    }
}
