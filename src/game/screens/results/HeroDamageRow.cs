/*
 * Lays out a hero's picture, name and damage above a bar, and fills them in through Show. The row
 * does not compare heroes itself: the caller passes the best damage, against which the bar is
 * measured.
 */
namespace Vellmarch.UI;

/// <summary>One hero's line of the damage statistics.</summary>
public sealed class HeroDamageRow : View
{
    public readonly Label txtDamage;
    public readonly Image imgShare;

    private readonly HeroView heroView;
    private readonly Label txtName;

    public HeroDamageRow() =>
        this.FillWidth()
            .High(184)
            .Holding(
                Kit.Row(
                        heroView = new HeroView(124),
                        Kit.Column(
                                12,
                                Kit.Row(
                                        txtName = Kit.Label().OneLine().Aligned(Anchor.Left).FillWidth(),
                                        Kit.Amount(Art.Icons.Menu.Damage, txtDamage = Kit.Label().Tinted(Theme.Gold))
                                    )
                                    .FillWidth(),
                                Kit.Bar(imgShare = Kit.BarFill())
                            )
                            .FillWidth()
                    )
                    .OnWell()
                    .Padded(new Edges(Theme.Gap, 0))
                    .Fill()
            );

    public void Show(HeroData hero, long damage, long best)
    {
        // The statistics panel hides its rows before each fill, so a row has to switch itself on
        // again.
        Node.Active = true;
        heroView.Init(hero);
        txtName.Text = hero.Name;
        txtDamage.Text = BigNumberAlpha.Create(damage).GetKKKString();
        // The cast comes before the division, which would otherwise drop the fraction: 50 of a
        // best 200 fills 0.25. A best of 0 gives an empty bar instead of 0 / 0.
        imgShare.FillAmount = best == 0 ? 0 : (float)damage / best;
    }
}
