namespace Vellmarch.Engine;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int Count { get; }

    /// <summary>The length of a cell along the list.</summary>
    float SizeOf(int index);

    /// <summary>Takes a cell with <see cref="RecyclingList.Take{T}"/> and fills it.</summary>
    Component CellAt(RecyclingList list, int index);
}

/// <summary>A scrolling list of any length that holds only the cells in view, each centred in its slot.</summary>
public sealed class RecyclingList(ScrollDirection direction = ScrollDirection.Vertical) : ScrollView(direction)
{
    private readonly List<float> ends = [];
    private readonly List<Component> shown = [];
    private readonly List<Component> spare = [];
    private readonly Dictionary<Component, Component> templates = [];

    public IListSource? Source { get; set; }
    public float Gap { get; set; }

    /// <summary>The room before the first cell and after the last.</summary>
    public float Margin { get; set; }

    /// <summary>The index of the first of <see cref="VisibleCells"/>.</summary>
    public int FirstVisible { get; private set; }

    public int LastVisible => FirstVisible + shown.Count - 1;
    public IReadOnlyList<Component> VisibleCells => shown;

    /// <summary>An active cell for the source to fill: a spare copy of the template, or a new one.</summary>
    public T Take<T>(T template)
        where T : Component
    {
        T? cell = (T?)spare.Find(candidate => templates[candidate] == template);
        if (cell == null)
            templates[cell = template.Clone(Content)] = template;
        spare.Remove(cell);
        cell.Node.Active = true;
        return cell;
    }

    /// <summary>Asks the source afresh for its count and the cells in view. The position is kept.</summary>
    public void Reload()
    {
        while (shown.Count > 0)
            Retire(0);
        ends.Clear();
        for (int i = 0, count = Source?.Count ?? 0; i < count; i++)
            ends.Add(StartOf(i) + Source!.SizeOf(i));
        Content.SetLength(Axis, ends.Count == 0 ? 0 : ends[^1] + Margin);

        // The list's own size may come from a layout that has not run yet.
        Box top = Box;
        while (top.Parent is Box { Arranger: not null } outer)
            top = outer;
        Layout.Rebuild(top);
        Offset = Maths.Clamp(Offset, 0, MaxOffset);
        Fill();
    }

    /// <summary>Scrolls so that a cell is at the start (0), the middle (0.5) or the end (1) of the view.</summary>
    public void JumpToIndex(int index, float place = 0)
    {
        if (ends.Count == 0)
            return;
        index = Maths.Clamp(index, 0, ends.Count - 1);
        JumpTo(float.Lerp(StartOf(index) - Margin, ends[index] + Margin - Box.Size[Axis], place));
        Fill();
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Content = IsVertical ? new Box("Content").FillWidth().High(0) : new Box("Content").FillHeight().Wide(0);
    }

    protected internal override void OnLateUpdate()
    {
        base.OnLateUpdate();
        Fill();
    }

    private float StartOf(int index) => index == 0 ? Margin : ends[index - 1] + Gap;

    private int IndexAt(float offset)
    {
        int found = ends.BinarySearch(offset);
        return Math.Min(found < 0 ? ~found : found, ends.Count - 1);
    }

    private void Fill()
    {
        if (ends.Count == 0)
            return;
        int first = IndexAt(Offset);
        int last = IndexAt(Offset + Box.Size[Axis]);
        while (shown.Count > 0 && LastVisible > last)
            Retire(shown.Count - 1);
        for (; shown.Count > 0 && FirstVisible < first; FirstVisible++)
            Retire(0);
        if (shown.Count == 0)
            FirstVisible = first;

        for (int index = first; index < FirstVisible; index++)
            shown.Insert(index - first, Build(index));
        FirstVisible = first;
        while (LastVisible < last)
            shown.Add(Build(LastVisible + 1));
    }

    private Component Build(int index)
    {
        Component cell = Source!.CellAt(this, index);
        float middle = (StartOf(index) + ends[index]) / 2;
        cell.Box.Pivot = Anchor.Center;
        return IsVertical ? cell.Anchored(Anchor.Top, 0, -middle) : cell.Anchored(Anchor.Left, middle, 0);
    }

    private void Retire(int position)
    {
        Component cell = shown[position];
        shown.RemoveAt(position);
        spare.Add(cell);
        cell.Node.Active = false;
    }
}
