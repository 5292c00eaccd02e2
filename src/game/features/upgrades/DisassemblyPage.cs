namespace Vellmarch.UI;

/// <summary>
/// The page on which spare things are turned into currencies: picked one by one, or by rank on its smart panel. No
/// confirmation is asked.
/// </summary>
public abstract partial class DisassemblyPage<TCell, TItem> : View
    where TCell : CardView
    where TItem : class
{
    private readonly List<TItem> picked = [];
    private List<TItem> smartPicked = [];

    /// <summary>Raised after things were disassembled.</summary>
    public Signal Disassembled { get; } = new();

    /// <summary>What may be picked, in the order shown.</summary>
    public IReadOnlyList<TItem> Items => spare.Items;

    /// <summary>The cells in view of what may be picked.</summary>
    public IEnumerable<TCell> Cells => spare.Cells;

    /// <summary>In picking order.</summary>
    public IReadOnlyList<TItem> Picked => picked;

    /// <summary>The tag under which the yield is granted.</summary>
    protected abstract string Source { get; }

    /// <summary>Lists what is spare now. Both selections start over, so neither holds what is gone or in use.</summary>
    public void Refresh()
    {
        picked.Clear();
        spare.Show(FindSpare(), fromTop: true);
        ShowPicked();
        ShowSmartPicked();
    }

    /// <summary>Scrolls to one of the <see cref="Items"/> and gives its cell.</summary>
    public TCell Reveal(TItem item) => spare.Reveal(Items.TakeWhile(other => other != item).Count());

    protected abstract IEnumerable<TItem> FindSpare();

    protected abstract int RankOf(TItem item);

    protected abstract List<RewardInfo> YieldOf(List<TItem> items);

    /// <summary>Removes the items from the game and gives their yield.</summary>
    protected abstract List<RewardInfo> Remove(List<TItem> items);

    protected abstract void Draw(TCell cell, TItem item);

    protected abstract void DrawPickable(TCell cell, TItem item, Action<TCell, bool> onToggle, bool isPicked);

    // The screen's other page may have raised the stars of something listed here.
    protected override void OnEnable()
    {
        spare.Refresh();
        ShowPicked();
    }

    private void BindButtons()
    {
        btnDisassemble.Clicked.Add(() => Disassemble(picked));
        btnSmart.Clicked.Add(() =>
        {
            smartPanel.SetActive(true);
            ShowSmartPicked();
        });
        smartPanel.btnDisassemble.Clicked.Add(() => Disassemble(smartPicked));
        smartPanel.RanksChanged.Add(ShowSmartPicked);
    }

    private void FillSpare(TCell cell, TItem item) =>
        DrawPickable(cell, item, (_, isPicked) => Pick(item, isPicked), picked.Contains(item));

    private void Pick(TItem item, bool isPicked)
    {
        if (isPicked)
            picked.Add(item);
        else
            picked.Remove(item);
        ShowPicked();
    }

    private void ShowPicked()
    {
        pickedCards.Show(picked);
        pickedCards.List.JumpToIndex(picked.Count - 1, place: 1);
        rewards.Show(YieldOf(picked));
        tagYield.SetActive(rewards.Cards.Count > 0);
    }

    private void ShowSmartPicked()
    {
        smartPicked = [.. smartPanel.Ranks.SelectMany(rank => Items.Where(item => RankOf(item) == rank))];
        smartPanel.Show(smartPicked.Count, YieldOf(smartPicked));
    }

    private void Disassemble(List<TItem> items)
    {
        LogicAPI.ClaimRewards(Remove(items), Source);
        Refresh();
        Disassembled.Raise();
    }
}
