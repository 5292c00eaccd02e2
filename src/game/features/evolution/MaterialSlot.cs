namespace Vellmarch.UI;

/// <summary>A place for one of a recipe's materials: the hero put in it, or else a dimmed picture of what it takes.</summary>
public sealed class MaterialSlot : View
{
    private const float CardWidth = 168;

    // Narrower than the slot, so that the captions of neighbouring slots never read as one line.
    private const float CaptionWidth = 200;

    public readonly SimpleTextButton btnMaterial;
    private readonly FormulaView wanted;
    private readonly HeroView card;
    private readonly Label txtWanted;
    private Ingredient? ingredient;

    public MaterialSlot() =>
        this.FillWidth()
            .High(284)
            .Holding(
                btnMaterial = Kit.Tappable(
                    wanted = new FormulaView(CardWidth)
                        .Pin(Anchor.Top, 0, -16)
                        .Holding(
                            Kit.Veil().Also(veil => veil.Box.Alpha = 0.6f),
                            Kit.Icon(Art.Ui.Marks.Plus.In(Tone.Confirm), 64).Anchored(Anchor.BottomRight, -22, 22)
                        ),
                    card = new HeroView(CardWidth).Pin(Anchor.Top).Hidden(),
                    txtWanted = Kit.Caption().Wide(CaptionWidth).High(76).Pin(Anchor.Bottom)
                )
            );

    /// <summary>None while the slot is empty.</summary>
    public HeroData? Hero
    {
        get => card.heroData;
        set
        {
            card.Init(value);
            card.SetActive(value != null);
            wanted.SetActive(value == null);
            txtWanted.Text = value?.Name ?? ingredient?.Name ?? "";
        }
    }

    /// <summary>Empties the slot and sets what it takes; with no ingredient it takes nothing and is hidden.</summary>
    public void Init(Ingredient? takes)
    {
        ingredient = takes;
        Node.Active = takes != null;
        if (takes != null)
            wanted.Init(takes);
        Hero = null;
    }

    public bool Accepts(HeroData hero) => ingredient?.Accepts(hero) == true;
}
