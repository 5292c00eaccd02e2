namespace Vellmarch.UI;

/// <summary>
/// What every card has: a rank frame, a picture, a button and the marks that say it is chosen or wants attention. A card
/// is laid out 200 wide and scaled to the size asked for.
/// </summary>
public abstract class CardView : View
{
    public const float StandardSize = 200;

    private const float WindowSize = 164;

    public readonly SimpleTextButton btnChoice;
    public readonly Image imgRank;
    public readonly Image imgIcon;
    public readonly Image imgHighlight;
    public readonly Image imgNoti;

    private readonly float scale;

    /// <param name="foot">How far the card reaches below its square frame, at the standard size.</param>
    protected CardView(float size, float foot = 0)
    {
        scale = size / StandardSize;
        this.Sized(size, size + foot * scale)
            .Holding(
                btnChoice = Kit.Tappable(
                    new Box("Card")
                        .Sized(StandardSize, StandardSize + foot)
                        .Scaled(scale)
                        .Holding(
                            imgHighlight = Kit.Highlight().Hidden(),
                            Square = new Box("Square")
                                .Sized(StandardSize)
                                .Pin(Anchor.Top)
                                .Holding(
                                    imgRank = Kit.Picture(Art.Ui.Cards.Vacant),
                                    imgIcon = Kit.Icon(null, WindowSize).Hidden()
                                ),
                            imgNoti = Kit.Badge().Hidden()
                        )
                )
            );
        btnChoice.Clicked.Add(BtnChoice_Pressed);
        TakesTaps = false;
    }

    /// <summary>How much larger the card is than the standard size.</summary>
    protected float Scale => scale;

    /// <summary>The rank of the frame on show; 0 for an empty card.</summary>
    public int FrameRank { get; private set; }

    public bool IsChosen => imgHighlight.Node.Active;

    /// <summary>The framed part of the card, on which its marks are placed.</summary>
    protected Box Square { get; }

    /// <summary>A card that takes none leaves them to the button that it lies on, if any.</summary>
    protected bool TakesTaps
    {
        set => btnChoice.Enabled = value;
    }

    public void Choice() => imgHighlight.SetActive(true);

    public void UnChoice() => imgHighlight.SetActive(false);

    /// <summary>Shows a rank's frame; rank 0 leaves the frame as it is.</summary>
    public void SetImgRank(int rank)
    {
        if (rank > 0)
            (FrameRank, imgRank.Sprite) = (rank, AssetsCollection.instance.GetRankIcon(rank));
    }

    /// <summary>Shows a mark with a picture, or hides it when there is none.</summary>
    protected static void Show(Image mark, Picture? picture)
    {
        mark.Sprite = picture;
        mark.SetActive(picture != null);
    }

    protected static Image RankMark() => Kit.Icon(null, 69).At(-72, 72).Hidden();

    protected static Image ElementMark() => Kit.Icon(null, 58).At(74, 74).Hidden();

    protected static Image EquippedMark() => Kit.Icon(Art.Ui.Cards.Equipped, 52).Hidden();

    /// <summary>Darkens the bottom of a portrait, so that a number on it can be read.</summary>
    protected static Image FootShadow() => Kit.Picture(Art.Ui.Cards.Shadow).At(0, -54);

    /// <summary>A line across the bottom of the frame that stays readable on a small card.</summary>
    protected Label Number(Vector2 alignment, float fontSize = Theme.BodySize)
    {
        Label label = Kit.Label().OneLine().Aligned(alignment).Wide(WindowSize).Pin(Anchor.Bottom, 0, 14);
        label.MinFontSize = Theme.SmallestTextSize;
        label.FontSize = MathF.Max(fontSize, Theme.SmallestTextSize / scale);
        return label;
    }

    /// <summary>Shows a picture that fills the frame, as a portrait does.</summary>
    protected void ShowPortrait(Picture? picture) => Show(imgIcon.Sized(WindowSize).At(0, 0), picture);

    /// <summary>Shows a thing in the frame, higher and smaller when something is written below it.</summary>
    protected void ShowIcon(Picture? picture, bool leaveRoom) =>
        Show(leaveRoom ? imgIcon.Sized(128).At(0, 14) : imgIcon.Sized(152).At(0, 0), picture);

    protected void ShowVacant()
    {
        (FrameRank, imgRank.Sprite) = (0, Art.Ui.Cards.Vacant);
        imgIcon.SetActive(false);
    }

    protected virtual void BtnChoice_Pressed() { }
}
