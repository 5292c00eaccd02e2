/*
 * Builds its five pictures once, in the constructor; Show then only switches them on or off and
 * swaps their sprites.
 */
namespace Vellmarch.UI;

/// <summary>A row of stars, some of them lit.</summary>
public sealed class StarRow : View
{
    private const int MostStars = 5;
    private const float Overlap = 0.1f;

    private readonly Image[] stars;

    public StarRow(float size)
    {
        stars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon(Art.Ui.Marks.StarEmpty, size))];
        // Neighbours overlap by a tenth, so at size 40 the gap is -4 and the width 40 * 4.6 = 184.
        this.Sized(size * (MostStars - (MostStars - 1) * Overlap), size)
            .Holding(Kit.Row(-size * Overlap, stars.Select(star => star.Node)));
    }

    public IReadOnlyList<Image> Stars => stars;
    public int Lit { get; private set; }

    public void Show(int lit, int outOf = MostStars)
    {
        Lit = lit;
        for (int i = 0; i < stars.Length; i++)
        {
            // Show(4, 3) still shows four, so no lit star is hidden by a smaller outOf.
            stars[i].Node.Active = i < Math.Max(lit, outOf);
            stars[i].Sprite = i < lit ? Art.Ui.Marks.Star : Art.Ui.Marks.StarEmpty;
        }
    }
}
