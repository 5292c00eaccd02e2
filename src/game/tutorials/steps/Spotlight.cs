using Vellmarch.UI;

namespace Vellmarch.Tutorials;

/// <summary>
/// Puts a <see cref="Cue"/> on screen with the focus mask and the root's board. It moves an arrow or a message that
/// would be in the way.
/// </summary>
public sealed class Spotlight : View
{
    /// <summary>Messages stand right of the middle, which leaves room for the guide.</summary>
    private const float WordsX = 144;

    /// <summary>From a message's centre to the top of the guide's head, and to the foot of the bubble.</summary>
    private const float WordsAbove = 220;
    private const float WordsBelow = 130;

    private const int OffTheScreen = 1000;
    private const float ArrowTolerance = 2;

    /// <summary>How often the arrow looks again at the texts about it, which a screen may fill after it took its side.</summary>
    private const float RelookSeconds = 0.25f;
    private static readonly Alignment[] otherSides =
    [
        Alignment.Top,
        Alignment.Bot,
        Alignment.Left,
        Alignment.Right,
        Alignment.TopLeft,
        Alignment.TopRight,
        Alignment.BotLeft,
        Alignment.BotRight,
    ];

    private readonly Image rim;
    private Rect aimedAt;
    private MessageWithPointer? aimedBoard;
    private Alignment askedSide;
    private Alignment aimedSide;
    private float relookAt;

    public Spotlight()
    {
        this.Fill().Holding(Mask = HoledLayerMask.Create());
        Box hole = Mask.GetHoleTransform().Holding(rim = Kit.Highlight());
        hole.SetAsLastSibling();
        Mask.Touched.Add(Hint);
    }

    public HoledLayerMask Mask { get; }

    /// <summary>What is on screen.</summary>
    public Cue? Cue { get; private set; }

    private static RootPanel Root => RootPanel.Current!;
    private static MessageWithPointer? Board => Root.UITooltips.GetActiveNotification(0);

    public void Show(Cue next)
    {
        Cue = next;
        rim.SetActive(next.Hole != null);
        if (next.Hole != null)
            Mask.FocusToTargetImmediately(next.Hole);
        else
            Mask.Lock();

        if (next is { Target: null, Words: "" })
        {
            Root.HideNotificationBoard();
            return;
        }
        var place = new Vector2(WordsX, next.WordsY);
        bool hasArrow = next.Target != null;
        MessageWithPointer board = Root.ShowNotificationBoard(next.Target, next.Words, next.Side, place, hasArrow);
        Aim(board);
        KeepWordsClear(board);
    }

    public void Clear()
    {
        Cue = null;
        Mask.Active(false);
        RootPanel.Current?.HideNotificationBoard();
    }

    // Screens slide and pop into place for longer than the board follows a target by itself.
    protected override void OnLateUpdate()
    {
        if (Cue != null && Board is { } board)
            Aim(board);
    }

    private void Hint()
    {
        // An impatient tap must not wipe out what the guide is saying.
        if (Cue is not { Words: not "" })
            KeepWordsClear(Root.ShowMaskHint(Mask));
    }

    private void Aim(MessageWithPointer board)
    {
        if (Cue is not { Target: { ActiveInHierarchy: true } target, Side: var side })
            return;
        Layout.Update();
        Rect area = target.CanvasRect;
        if (area == aimedAt && board == aimedBoard && side == askedSide && Time.RealNow < relookAt)
        {
            board.PointToTarget(target, aimedSide, postValidate: false);
            return;
        }
        // The arrow takes the cue's side unless it would leave the screen, lie on the skip button or the target, or hide
        // a text; then another side; else the one that hides the fewest texts. Texts are looked for when the target
        // has moved, and now and then, as they may come after it.
        (aimedAt, aimedBoard, askedSide, relookAt) = (area, board, side, Time.RealNow + RelookSeconds);
        aimedSide = side;
        int least = int.MaxValue;
        foreach (Alignment other in (Alignment[])[side, Opposite(side), .. otherSides])
        {
            int fault = Fault(board, other);
            if (fault < least)
                (least, aimedSide) = (fault, other);
            if (fault == 0)
                break;
        }
        board.PointToTarget(target, aimedSide, postValidate: false);

        int Fault(MessageWithPointer board, Alignment side)
        {
            board.PointToTarget(target, side, postValidate: false);
            Rect arrow = board.RectPointer.CanvasRect;
            if (
                !Box.CanvasRect.Contains(arrow)
                || arrow.Overlaps(board.btnSkip.Box.CanvasRect)
                || arrow.Overlaps(target.CanvasRect.Grow(-ArrowTolerance))
            )
                return OffTheScreen;
            return Root.TextsUnder(ArrowOf(board).CanvasRect, board.RectPointer);
        }
    }

    private static Box ArrowOf(MessageWithPointer board) =>
        board.RectPointer.FindInChildren<Image>()?.Box ?? board.RectPointer;

    private void KeepWordsClear(MessageWithPointer board)
    {
        if (Cue?.Hole is not { } hole)
            return;
        Rect framed = hole.CanvasRect;
        Rect arrow = board.RectPointer.Active ? board.RectPointer.CanvasRect : framed;
        float lowestAbove = MathF.Max(framed.Top, arrow.Top) + WordsBelow;
        float highestBelow = MathF.Min(framed.Bottom, arrow.Bottom) - WordsAbove;
        float y = board.RectMessage.AnchoredPosition.Y;
        if (y < lowestAbove && y > highestBelow)
            board.RectMessage.At(WordsX, framed.Center.Y < 0 ? lowestAbove : highestBelow);
    }

    private static Alignment Opposite(Alignment side) => (Alignment)((int)Alignment.BotRight - (int)side);
}
