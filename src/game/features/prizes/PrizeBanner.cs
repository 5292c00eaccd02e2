namespace Vellmarch.UI;

/// <summary>The head of a page of rewards: a picture in a burst of light, with a column of words beside it.</summary>
public sealed class PrizeBanner : View
{
    private const float Height = 300;
    private const float PictureWidth = 380;

    public PrizeBanner(Sprite backdrop, Node picture, params IEnumerable<Node> words) =>
        this.FillWidth()
            .High(Height)
            .Holding(
                Kit.Picture(backdrop).Fill(),
                new Box("Picture").Sized(PictureWidth, Height).Pin(Anchor.Left, Theme.Gap).Holding(picture),
                Kit.Column(10, words)
                    .Fill(new Edges(PictureWidth + Theme.Gap, Theme.Gap, Theme.Margin * 1.5f, Theme.Gap))
            );

    /// <summary>A picture of the right size for the banner, afloat.</summary>
    public static Image Emblem(Picture picture) => Kit.Icon(picture, Height - 50).Plus(new Bob(6));
}
