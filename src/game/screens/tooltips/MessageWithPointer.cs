using Utilities.Messages;

namespace Vellmarch.UI;

/// <summary>
/// The tutorials' board: an arrow at a target, the guide with a message that types itself out, and a skip button. Only
/// the button takes the pointer.
/// </summary>
public sealed class MessageWithPointer : View
{
    public const int CharactersPerBeat = 8;
    public const float SkipWidth = 220;

    private const int Moods = 3;
    private const string GuideAnimation = "animation";

    public readonly SimpleTextButton btnSkip;
    public readonly Label txtMessage;

    private readonly SkeletonAnimation guide;
    private float typingSince;

    public MessageWithPointer()
    {
        this.Fill()
            .Holding(
                RectMessage = new Box("Message")
                    .Sized(750, 220)
                    .Holding(
                        guide = new SkeletonAnimation(SkeletonData.Load("heroes/guide/guide")) { Unscaled = true }
                            .OnBox("Guide")
                            .Anchored(Anchor.BottomLeft, -150, -6)
                            .Scaled(0.74f),
                        Kit.Picture(Art.Ui.Boards.Bubble).Fill(),
                        Kit.Picture(Art.Ui.Boards.Tail).Anchored(Anchor.Left, -12, 40),
                        txtMessage = Kit.Body().Tinted(Theme.Ink).Aligned(Anchor.Left).Fill(new Edges(40, 18, 32, 26))
                    ),
                RectPointer = new Box("Pointer")
                    .Sized(140)
                    .Hidden()
                    .Holding(Kit.Picture(Art.Ui.Boards.Pointer).Plus(new Bob(12, period: 0.7f))),
                // The tooltip layer places it, away from the buttons of its own screens.
                btnSkip = Kit.Button(Text.Common.Skip, Tone.Quiet).Sized(SkipWidth, Theme.SmallButtonSize)
            );
        txtMessage.FontSize = Theme.ButtonTextSize;
    }

    /// <summary>The request that it shows. The tutorials' is 0.</summary>
    public int id { get; set; }

    public Box RectMessage { get; }

    public Box RectPointer { get; }

    /// <param name="postValidate">Follows the target for a few frames, in case it has not come to rest.</param>
    public void PointToTarget(Box target, Alignment alignment, float offset = 0, bool postValidate = true) =>
        Utilities.Messages.MessageWithPointer.Aim(
            RectPointer,
            target,
            (PointerAlignment)alignment,
            offset,
            postValidate
        );

    /// <summary>Has the guide say something, in a box centred on a point of the canvas.</summary>
    public void MessageToTarget(string message, Vector2 position)
    {
        (RectMessage.Active, RectMessage.AnchoredPosition) = (true, position);
        guide.Skin = $"emo{Rand.Range(0, Moods) + 1}";
        guide.State.Set(GuideAnimation, loop: true);
        (txtMessage.Text, typingSince) = (message, Time.RealNow);
        OnUpdate();
    }

    protected override void OnUpdate() =>
        txtMessage.VisibleCharacters =
            CharactersPerBeat * (1 + (int)((Time.RealNow - typingSince) / Config.TIME_TUTORIAL_TEXT_RUN));
}
