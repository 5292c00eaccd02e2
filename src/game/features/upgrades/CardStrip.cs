namespace Vellmarch.UI;

/// <summary>
/// A row of any number of cards that scrolls sideways in a well. Only those in view have cells, so whatever a cell
/// shows must be set whenever it is filled.
/// </summary>
public sealed class CardStrip<TCell, TItem> : View
    where TCell : View
{
    private const float Gap = 12;
    private const float Rim = 16;

    private readonly ExtendScrollerDelegate<TCell> source = new();
    private readonly Action<TCell, TItem> fill;
    private readonly Label txtEmpty;

    public CardStrip(Func<TCell> makeCell, Action<TCell, TItem> fill, string emptyWords)
    {
        this.fill = fill;
        TCell template = Template.Of(makeCell);
        this.FillWidth()
            .High(template.Box.SizeDelta.Y + 2 * Rim)
            .On(Art.Ui.Frames.Well)
            .Holding(
                List = Kit.List(ScrollDirection.Horizontal).Fill(new Edges(Gap / 2, 0)),
                txtEmpty = Kit.Body(emptyWords).Tinted(Theme.Muted).Fill(Theme.Margin)
            );
        List.Source = source.Init(
            template.Box.SizeDelta.X + Gap,
            0,
            template,
            (cell, index) => fill(cell, Items[index])
        );
    }

    public RecyclingList List { get; }
    public IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>The cells in view, in order.</summary>
    public IEnumerable<TCell> Cells => List.VisibleCells.Cast<TCell>();

    public void Show(IEnumerable<TItem> items)
    {
        Items = [.. items];
        txtEmpty.SetActive(Items.Count == 0);
        source.NumberOfCells = Items.Count;
        List.Reload();
    }

    /// <summary>Fills the cells in view again. Each keeps its item, so this is safe inside a cell's own click.</summary>
    public void Refresh()
    {
        foreach ((int offset, TCell cell) in Cells.Index())
            fill(cell, Items[List.FirstVisible + offset]);
    }

    /// <summary>Brings an item to the middle and gives its cell.</summary>
    public TCell Reveal(int index)
    {
        Layout.Update();
        List.JumpToIndex(index, 0.5f);
        return (TCell)List.VisibleCells[index - List.FirstVisible];
    }
}
