namespace Vellmarch.Engine;

/// <summary>A choice among texts. A click opens a list of them above everything else.</summary>
/// <param name="caption">Shows the current choice.</param>
/// <param name="buildList">Makes the list's look around its entries.</param>
/// <param name="buildEntry">Makes one entry's look, from its text and whether it is the current one.</param>
public sealed class Dropdown(
    Label caption,
    Func<IEnumerable<Node>, Box> buildList,
    Func<string, bool, Button> buildEntry
) : Control
{
    private const int ListOrder = 30000;

    private int value;
    private Canvas? open;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(this.value);
        }
    } = [];

    /// <summary>The index of the choice. Setting it raises <see cref="Changed"/> at once, if it changes.</summary>
    public int Value
    {
        get => value;
        set
        {
            int previous = this.value;
            SetSilently(value);
            if (this.value != previous)
                Changed.Raise(this.value);
        }
    }

    /// <summary>Also raised when the player picks the current entry again.</summary>
    public Signal<int> Changed { get; } = new();

    /// <summary>The entries' buttons while the list is open.</summary>
    public IReadOnlyList<Button> Entries { get; private set; } = [];

    public void SetSilently(int index)
    {
        value = Maths.Clamp(index, 0, Options.Count - 1);
        caption.Text = Options.ElementAtOrDefault(value) ?? "";
    }

    protected override void OnClick()
    {
        Entries = [.. Options.Select(MakeEntry)];
        Button outside = new Button().OnBox("Outside").Fill();
        outside.Clicked.Add(Close);
        Box list = buildList(Entries.Select(entry => entry.Node)).Wide(Box.CanvasRect.Width);
        open = Node.Scene!.Add(Canvas.Create(ListOrder).Holding(outside, list));

        Layout.Rebuild(list);
        Rect own = Box.CanvasRect;
        bool fitsBelow = own.Bottom - list.Height >= -Canvas.Size.Y / 2;
        list.Pivot = fitsBelow ? Anchor.Top : Anchor.Bottom;
        list.Anchored(Anchor.Center, own.Center.X, fitsBelow ? own.Bottom : own.Top);
        if (Entries.Count > 0)
            list.FindInChildren<ScrollView>()?.CenterOn(Entries[value].Box);
    }

    protected override void OnDisable() => Close();

    private Button MakeEntry(string text, int index)
    {
        Button entry = buildEntry(text, index == value);
        entry.Clicked.Add(() =>
        {
            Close();
            SetSilently(index);
            Changed.Raise(index);
        });
        return entry;
    }

    private void Close()
    {
        open?.Hidden().Node.Destroy();
        (open, Entries) = (null, []);
    }
}
