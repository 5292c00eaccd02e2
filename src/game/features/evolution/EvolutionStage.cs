/*
 * Draws the hero on the left and, when there is one to evolve into, the result on the right with
 * its rays, arrow and caption. The evolution screen and the recipe book both call Show with two
 * base ids, and it fills the models and captions from them.
 */
namespace Vellmarch.UI;

/// <summary>A kind of hero beside the one it evolves into.</summary>
public sealed class EvolutionStage : View
{
    private const float SideWidth = 480;

    public readonly HeroModel before;
    public readonly HeroModel after;
    private readonly Label txtBefore;
    private readonly Label txtAfter;
    /// <summary>
    /// Groups what belongs to the second hero, so one switch hides it together.
    /// </summary>
    private readonly Box result;

    public EvolutionStage() =>
        this.Fill()
            .Holding(
                result = Kit.Group(
                    Kit.Rays(Theme.Gold.WithAlpha(0.35f), 800).Anchored(Anchor.Bottom, 250, 330),
                    after = new HeroModel(1.45f).Anchored(Anchor.Bottom, 250, 150),
                    Kit.Icon(Art.Ui.Marks.Forward, 96)
                        .Tinted(Theme.Gold)
                        .Anchored(Anchor.Bottom, -20, 320)
                        .Plus(new Pulse(0.12f)),
                    txtAfter = Caption(250)
                ),
                before = new HeroModel(1.15f).Anchored(Anchor.Bottom, -290, 150),
                txtBefore = Caption(-270)
            );

    /// <param name="toBaseId">An id that is none leaves the first hero alone.</param>
    public void Show(int fromBaseId, int toBaseId)
    {
        Show(before, txtBefore, fromBaseId);
        Show(after, txtAfter, toBaseId);
        // Read after the second model has been shown, because its Hero tells whether the id was a
        // real one.
        result.Active = after.Hero != null;
    }

    private static void Show(HeroModel model, Label caption, int baseId)
    {
        model.Show(baseId);
        if (model.Hero is { } hero)
            (caption.Text, caption.Color) = ($"{hero.name} · {hero.GetRankName()}", Theme.RankColor(hero.rank));
    }

    private static Label Caption(float x) => Kit.Heading().OneLine().Wide(SideWidth).Pin(Anchor.Bottom, x);
}
