namespace Vellmarch.UI;

/// <summary>A strip of heroes between two page buttons, of which one is the chosen hero.</summary>
public sealed class ScrollViewHero : View
{
    private const float CardWidth = 148;
    private const float PageButtonWidth = 92;

    public readonly SimpleTextButton btnPreScroll;
    public readonly SimpleTextButton btnNextScroll;
    private readonly CardStrip<HeroView, HeroData> cards;
    private readonly Action onChoice;

    /// <param name="owner">The screen whose rule sets the cards' notice dots.</param>
    /// <param name="onChoice">Called whenever a hero is chosen, or none.</param>
    public ScrollViewHero(PanelController owner, Action onChoice, string emptyWords)
    {
        this.onChoice = onChoice;
        cards = new(
            () => new HeroView(CardWidth),
            (cell, hero) => cell.Init(hero, owner, (HeroView tapped) => Choose(tapped.heroData), hero == Chosen),
            emptyWords
        );
        btnPreScroll = PageButton(Art.Ui.Marks.Previous);
        btnNextScroll = PageButton(Art.Ui.Marks.Next);
        this.FillWidth().High(cards.Box.SizeDelta.Y).Holding(Kit.Row(4, btnPreScroll, cards, btnNextScroll).Fill());
        btnPreScroll.Clicked.Add(() => List.JumpToIndex(List.FirstVisible, place: 1));
        btnNextScroll.Clicked.Add(() => List.JumpToIndex(List.LastVisible, place: 0));
    }

    public HeroData? Chosen { get; private set; }
    public IReadOnlyList<HeroData> Heroes => cards.Items;

    /// <summary>The cells in view, in order.</summary>
    public IEnumerable<HeroView> Cells => cards.Cells;

    private RecyclingList List => cards.List;

    /// <param name="chosen">One of the heroes, or none.</param>
    public void Show(IEnumerable<HeroData> heroes, HeroData? chosen)
    {
        cards.Show(heroes);
        if (chosen != null)
            Reveal(chosen);
        else
            List.JumpTo(0);
        Choose(chosen);
    }

    public void Refresh() => cards.Refresh();

    /// <summary>Brings a hero to the middle and gives its cell.</summary>
    public HeroView Reveal(HeroData hero) => cards.Reveal(Heroes.TakeWhile(other => other != hero).Count());

    protected override void OnUpdate()
    {
        Offer(btnPreScroll, List.Offset > 0);
        Offer(btnNextScroll, List.Offset < List.MaxOffset);
    }

    private static void Offer(JustButton button, bool canPage)
    {
        if (button.IsEnabled != canPage)
            button.SetEnable(canPage);
    }

    private static SimpleTextButton PageButton(Picture arrow) =>
        Kit.IconButton(arrow, Tone.Neutral, PageButtonWidth).High(Theme.ButtonHeight);

    private void Choose(HeroData? hero)
    {
        Chosen = hero;
        cards.Refresh();
        onChoice();
    }
}
