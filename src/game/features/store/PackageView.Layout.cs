/*
 * Builds the three looks of a pack cell. The factories Banner, GemCard and Poster each call the
 * private constructor with a Shape and then move the pieces they need out of a hidden group into
 * their own layout. Filling the cell branches on the same shape. Pieces that stay in the hidden
 * group still exist, so the filling code may write to them without anything being seen.
 */
namespace Vellmarch.UI;

public sealed partial class PackageView
{
    /// <summary>How many reward cards fit on a banner before they shrink.</summary>
    private const float BannerCards = 4.3f;

    public readonly PackShowcase showcase = new();
    public readonly RewardRow rewards;
    public readonly Label txtName = Kit.Heading();
    public readonly Label txtNote = Kit.Small();
    public readonly SimpleTextButton btnBuy = Kit.Button("", Tone.Main);
    public readonly SimpleTextButton btnGoShop = Kit.Button(Text.Store.GoToStore, Tone.Main, Art.Icons.Menu.Store);
    public readonly Stack firstTimexValue_view = Kit.Tag(Kit.Small(Text.Store.FirstTimeDouble).Tinted(Theme.Gold));

    private readonly Image imgBG = new Image().OnBox("Background").Fill();
    private readonly Shape shape;

    private PackageView(Shape shape)
    {
        this.shape = shape;
        rewards = shape == Shape.Poster ? new RewardRow(170, columns: 4) : new RewardRow(128);
        // Each shape takes the pieces that it shows out of here.
        this.Holding(Kit.Group(imgBG, rewards, btnGoShop, firstTimexValue_view).Hidden());
    }

    private enum Shape
    {
        Banner,
        GemCard,
        Poster,
    }

    /// <summary>
    /// The row of rewards begins 346 from the left, which leaves 634 of the 980. ShowRewards scales
    /// it by min(1, 4.3 / count): 4 rewards keep their full size, 5 shrink to 0.86 and 10 to 0.43.
    /// An empty list divides to infinity and so stays at 1.
    /// </summary>
    public static PackageView Banner()
    {
        PackageView cell = new(Shape.Banner);
        return cell.Sized(980, 348)
            .Holding(
                cell.imgBG,
                cell.showcase.At(-316, 0),
                cell.txtName.OneLine().Aligned(Anchor.Left).Wide(600).Pin(Anchor.TopLeft, 346, -22),
                cell.rewards.Pin(Anchor.Left, 346, 22),
                cell.txtNote.Aligned(Anchor.Left).Sized(320, 84).Pin(Anchor.BottomLeft, 346, 30),
                cell.btnBuy.Sized(280, 100).Pin(Anchor.BottomRight, -28, 22)
            );
    }

    /// <summary>
    /// The note and the first-time tag share one spot. ShowGems writes a bonus into the note only
    /// when the tag is hidden, so the two don't overlap.
    /// </summary>
    public static PackageView GemCard()
    {
        PackageView cell = new(Shape.GemCard);
        cell.txtName.FontSize = Theme.BodySize;
        return cell.Sized(316, 540)
            .Holding(
                cell.imgBG,
                cell.txtName.OneLine().Wide(284).Pin(Anchor.Top, 0, -28),
                cell.showcase.At(0, 62),
                cell.txtNote.At(0, -116),
                cell.firstTimexValue_view.At(0, -116),
                cell.btnBuy.Sized(268, 100).Pin(Anchor.Bottom, 0, 20)
            );
    }

    /// <summary>Its name is left for the popup's own title.</summary>
    public static PackageView Poster()
    {
        // Both buttons stand in the column, and Init shows one of them: btnGoShop for a gift that
        // is still available but not yet earned, btnBuy otherwise.
        PackageView cell = new(Shape.Poster);
        return cell.Plus(Stack.Loose(0))
            .FillWidth()
            .Holding(
                Kit.Column(
                        PackShowcase.Stage(cell.showcase),
                        Kit.Well(cell.rewards),
                        cell.txtNote.FillWidth(),
                        cell.btnBuy.Wide(480),
                        cell.btnGoShop.Wide(480)
                    )
                    .FillWidth()
            );
    }
}
