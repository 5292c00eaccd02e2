namespace Vellmarch.UI;

/// <summary>
/// A scrolling grid of any number of items in the room that its parent leaves. Only the rows in view have cells, so
/// whatever a cell shows, its highlight too, must be set whenever it is filled.
/// </summary>
public sealed class CardGrid<TCell, TItem> : View
    where TCell : View
{
    private readonly ExtendScrollerDelegate<Row> rows = new();
    private readonly Action<TCell, TItem> fill;
    private readonly Stack empty;
    private readonly int columns;

    public CardGrid(int columns, Func<TCell> makeCell, Action<TCell, TItem> fill, Picture emptyIcon, string emptyWords)
    {
        (this.columns, this.fill) = (columns, fill);
        Row template = Template.Of(() => new Row(columns, makeCell));
        this.Fill().Holding(List = Kit.List(), empty = Kit.Empty(emptyIcon, emptyWords));
        List.Source = rows.Init(template.Box.SizeDelta.Y, 0, template, FillRow);
    }

    public RecyclingList List { get; }

    /// <summary>A full last row is followed by an empty one.</summary>
    public bool EndsOpen { get; init; }

    public IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>The cells in view, in order.</summary>
    public IEnumerable<TCell> Cells =>
        List.VisibleCells.SelectMany(row => ((Row)row).Cells).Where(cell => cell.Node.Active);

    public void Show(IEnumerable<TItem> items, bool fromTop = false)
    {
        Items = [.. items];
        empty.SetActive(Items.Count == 0);
        rows.NumberOfCells = (Items.Count + columns - (EndsOpen ? 0 : 1)) / columns;
        if (fromTop)
            List.JumpTo(0);
        List.Reload();
    }

    /// <summary>Fills the cells in view again. Each keeps its item, so this is safe inside a cell's own click.</summary>
    public void Refresh()
    {
        foreach ((int offset, Component row) in List.VisibleCells.Index())
            FillRow((Row)row, List.FirstVisible + offset);
    }

    /// <summary>Scrolls to an item and gives its cell.</summary>
    public TCell Reveal(int index)
    {
        (int row, int column) = Math.DivRem(index, columns);
        List.JumpToIndex(row, 0.5f);
        return ((Row)List.VisibleCells[row - List.FirstVisible]).Cells[column];
    }

    private void FillRow(Row row, int rowIndex)
    {
        for (int column = 0, index = rowIndex * columns; column < columns; column++, index++)
        {
            row.Cells[column].SetActive(index < Items.Count);
            if (index < Items.Count)
                fill(row.Cells[column], Items[index]);
        }
    }

    private sealed class Row : View
    {
        public Row(int columns, Func<TCell> makeCell)
        {
            Cells = [.. Enumerable.Range(0, columns).Select(_ => makeCell())];
            Vector2 step = Cells[0].Box.SizeDelta + new Vector2(Theme.Gap);
            this.Sized(step.X * columns, step.Y);
            foreach ((int column, TCell cell) in Cells.Index())
                this.Holding(cell.At(step.X * (column - (columns - 1) / 2f), 0));
        }

        public TCell[] Cells { get; }
    }
}
