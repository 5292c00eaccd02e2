/*
 * Joins one SummonKind to its card and passes clicks on to the callback given by the gate panel.
 * The card decides nothing about payment; the gate panel calls Refresh when it is enabled and as
 * an opening starts and ends, which redraws both prices.
 */
namespace Vellmarch.UI;

/// <summary>The card of one pool at the gate: its name, the player's stock of what pays for it, and its two buttons.</summary>
public sealed class SummonPoolView : View
{
    private const float ButtonWidth = 288;

    private readonly SummonKind kind;
    private readonly SummonButton single;
    private readonly SummonButton tenfold;

    /// <summary>
    /// The buttons know only their count, so the lambdas add the kind: a click arrives as
    /// summon(kind, 1) or summon(kind, 10). The icon's bob takes its phase from the currency id, a
    /// third per step, which keeps cards with neighbouring ids out of step.
    /// </summary>
    public SummonPoolView(SummonKind kind, string name, Tone tone, Action<SummonKind, int> summon)
    {
        this.kind = kind;
        this.Fill()
            .Holding(
                Kit.Column(
                        12,
                        Kit.Picture(Art.Ui.Frames.Card.In(tone))
                            .FillWidth()
                            .High(290)
                            .Holding(
                                Kit.Group(Kit.Rays(Color.White.WithAlpha(0.55f), 420).At(0, -24))
                                    .Fill(new Edges(10, 10, 10, 18))
                                    .Clipped(),
                                Kit.Icon(AssetsCollection.instance.GetCurrencyIcon(kind.CurrencyId), 180)
                                    .At(0, -26)
                                    .Plus(new Bob(7, phase: kind.CurrencyId / 3f)),
                                Kit.Heading(name).OneLine().FillWidth(16).Pin(Anchor.Top, 0, -16)
                            ),
                        new CurrencyView(kind.CurrencyId, canBuyMore: false),
                        single = new SummonButton(SummonKind.Single, ButtonWidth, count => summon(kind, count)),
                        tenfold = new SummonButton(SummonKind.Tenfold, ButtonWidth, count => summon(kind, count))
                    )
                    .OnPanel()
                    .Padded(Theme.Gap)
                    .Fill()
            );
    }

    public PriceTextButton btnSingle => single.Button;

    public PriceTextButton btnTenfold => tenfold.Button;

    public void Refresh(bool isEnabled)
    {
        foreach (SummonButton button in (ReadOnlySpan<SummonButton>)[single, tenfold])
        {
            // The price is worked out anew each time, as stock and free summons change. A senior
            // tenfold, for example, shows 10 crystals, or 100 * 10 = 1000 gems when the player
            // cannot pay those.
            button.Show(kind);
            button.Button.SetEnable(isEnabled);
        }
    }
}
