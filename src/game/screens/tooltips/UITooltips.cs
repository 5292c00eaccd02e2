/*
 * Draws a layer with two kinds of hints: tutorial boards with an arrow, a message and a skip
 * button, and bubbles holding a text, a trade or a list of options. Boards form a pool and are
 * found by id while active; ShowNotificationBoard reuses or makes one, then places its skip
 * button, arrow and message in that order. Each kind of bubble exists once: its Show method fills
 * it and hands it to PopAbove for placing. While the layer is enabled, presses reach
 * CloseBubblesBeside, which hides the bubbles that a left press missed.
 */
namespace Vellmarch.UI;

/// <summary>A root's layer of tutorial boards and of bubbles, which a press anywhere else closes.</summary>
public sealed partial class UITooltips : View
{
    /// <summary>Above the screens and the tutorials' mask.</summary>
    public const int LayerOrder = 20;

    private const float PopSeconds = 0.25f;

    /// <summary>
    /// The two spots for a message whose request sets notUpdatePoint; ShowNotificationBoard picks
    /// the half without the arrow.
    /// </summary>
    private static readonly Vector2 upperMessage = new(144, 450);
    private static readonly Vector2 lowerMessage = new(144, -620);

    public readonly Image messageBubble;
    public readonly Label txtMessage;
    public readonly Stack tradeBubble;
    public readonly PriceTextButton btnTrade;
    public readonly OptimizedVerticalScrollView OptionsGrid;
    public readonly SimpleTextButton btnCancelOption;

    /// <summary>
    /// Turned on by a message with BlockInput. CloseBubblesBeside leaves it on at the press, so the
    /// tap still ends on it, and its click then turns it off.
    /// </summary>
    private readonly Button btnBlock;
    /// <summary>
    /// Hidden boards stay here for reuse, so the list grows only when a board is needed while all
    /// the others are active.
    /// </summary>
    private readonly List<MessageWithPointer> boards = [];
    /// <summary>
    /// The caller's own array, not a copy. GetOption needs at least one entry in it, since
    /// Math.Clamp throws when the maximum is -1.
    /// </summary>
    private Option[] options = [];
    /// <summary>
    /// Checked only for a press beside the list: the cancel button still closes a locked list, and
    /// showing a new list keeps the lock.
    /// </summary>
    private bool isOptionsGridLocked;

    public UITooltips()
    {
        this.Fill()
            .Plus(new Canvas { Order = LayerOrder })
            .Holding(
                btnBlock = Kit.Group().Hidden().Add<Button>(),
                messageBubble = Kit.Picture(Art.Ui.Boards.Bubble)
                    .Hidden()
                    .Holding(txtMessage = Kit.Body().Fill(new Edges(24, 8, 24, 16))),
                tradeBubble = Kit.Row(btnTrade = Kit.PriceButton("SELL", null)).OnPanel().Hidden(),
                OptionsGrid = new OptimizedVerticalScrollView(Template.Of(() => new UITooltipOption(this)))
                {
                    autoMatchHeight = true,
                    maxViewHeight = 560,
                }
                    .OnBox()
                    .Wide(UITooltipOption.UsualWidth)
                    .Hidden(),
                btnCancelOption = Kit.CloseButton().Hidden()
            );
        btnBlock.Clicked.Add(() => btnBlock.Node.Active = messageBubble.Node.Active = false);
    }

    /// <summary>The corner of the screen where each board's skip button sits, and its distance from it (y up).</summary>
    public (Vector2 Corner, Vector2 Offset) SkipPlace { get; set; } =
        (Anchor.TopRight, new Vector2(-Theme.Margin, -Theme.Gap));

    /// <summary>
    /// Where the skip button goes when its place would hide a text, as the counters of the home's top bar do, or the
    /// target: below the bar, right of its middle, at its right and at its left, and then above the navigation bar.
    /// </summary>
    private static readonly (Vector2 Corner, Vector2 Offset)[] otherSkipPlaces =
    [
        (Anchor.Top, new Vector2(MessageWithPointer.SkipWidth / 2 + Theme.Gap, -BelowTopBar)),
        (Anchor.TopRight, new Vector2(-Theme.Margin, -BelowTopBar)),
        (Anchor.TopLeft, new Vector2(Theme.Margin, -BelowTopBar)),
        (Anchor.BottomRight, new Vector2(-Theme.Margin, NavigationBar.Height + Theme.Gap)),
    ];

    /// <summary>
    /// Negated where it is used, since y counts up and those places hang from the top edge.
    /// </summary>
    private const float BelowTopBar = 112;

    /// <summary>Raised by the skip button of any board.</summary>
    public Signal Skipped { get; } = new();

    public bool IsShowingNotification() => boards.Exists(board => board.Node.Active);

    /// <summary>
    /// A hidden board keeps its last id, so the id counts only together with Active.
    /// </summary>
    public MessageWithPointer? GetActiveNotification(int id) =>
        boards.Find(board => board.Node.Active && board.id == id);

    public void HideNotificationBoard(int id) => GetActiveNotification(id)?.SetActive(false);

    public MessageWithPointer ShowNotificationBoard(Notification request)
    {
        // An active board with this id comes back with its arrow as it stands, which is what a
        // request with notUpdatePoint builds on.
        MessageWithPointer board = GetActiveNotification(request.id) ?? TakeBoard();
        board.id = request.id;
        // The skip button is turned on again because its own click hides it while the board stays.
        board.Node.Active = board.btnSkip.Node.Active = true;
        PlaceSkip(board, request.target);
        // A board taken over may still show its earlier message, so a request without text must
        // end with none.
        board.RectMessage.Active = btnBlock.Node.Active = false;

        // Without displayArrow the arrow goes. With it, the arrow moves only if there is a target
        // and notUpdatePoint is off; otherwise it stays as it was, which on a reused board means
        // hidden.
        if (!request.displayArrow)
            board.RectPointer.Active = false;
        else if (request is { notUpdatePoint: false, target: { } target })
            board.PointToTarget(target, request.alignment);
        // Overwrites the position in the caller's request. An arrow at y -200 puts the message at
        // (144, 450), one at y 0 or higher at (144, -620); with no arrow the upper spot is used.
        if (request.notUpdatePoint)
            request.pos = !board.RectPointer.Active || board.RectPointer.Position.Y < 0 ? upperMessage : lowerMessage;
        if (request.displayMessage && !string.IsNullOrWhiteSpace(request.message))
            board.MessageToTarget(request.message, request.pos);
        Log.Info($"Notification {board.RectPointer.AnchoredPosition}_{board.btnSkip.Box.AnchoredPosition}");
        return board;
    }

    public void ShowSimpleMessage(Box target, Message message)
    {
        // The colour is set each time because ShowWarning leaves this shared label red.
        txtMessage.Tinted(Color.Black).Text = message.Text;
        messageBubble.Box.Size = message.Size;
        PopAbove(messageBubble.Box, target, target.Height / 2);
        // Must follow PopAbove, which turns the block off.
        btnBlock.SetActive(message.BlockInput);
    }

    public void ShowWarning(Box target, Message message)
    {
        ShowSimpleMessage(target, message);
        txtMessage.Color = Color.Red;
    }

    public void ShowTradeOption(Box target, QuickTrade trade)
    {
        (btnTrade.labelText.Text, btnTrade.labelTextCost.Text) = (trade.Description, trade.Cost.ToString());
        btnTrade.imgCurrency.Sprite = AssetsCollection.instance.GetCurrencyIcon(trade.CurrencyId);
        btnTrade.SetEnable(trade.Enabled);
        // The trade runs first and the hiding second. With a null OnTrade the sum is the hiding
        // alone.
        btnTrade.SetUpEvent(trade.OnTrade + (() => tradeBubble.SetActive(false)));
        PopAbove(tradeBubble.Box, target, 0);
    }

    /// <param name="fixedWidth">With 0 the list keeps its width.</param>
    /// <param name="cancelAction">With one, the list has a cancel button.</param>
    public void ShowOptions(Box target, Option[] entries, float fixedWidth, Action? cancelAction)
    {
        // Stored before Init, so that a row asking GetOption while the list is built gets the new
        // entries.
        options = entries;
        if (fixedWidth > 0)
            OptionsGrid.Box.Width = OptionsGrid.itemFixedWidth = fixedWidth;
        OptionsGrid.Init(entries.Length, force: true);
        PopAbove(OptionsGrid.Box, target, target.Height / 4);
        // Needs the list's final size and place, so it comes after PopAbove; the button sits one
        // gap inward from the corner on both axes.
        btnCancelOption.Box.AnchoredPosition = OptionsGrid.Box.TopRight() - new Vector2(Theme.Gap);
        btnCancelOption.SetActive(cancelAction != null);
        btnCancelOption.SetUpEvent(cancelAction + HideOptionsToolTip);
    }

    public void HideOptionsToolTip() => OptionsGrid.Node.Active = btnCancelOption.Node.Active = false;

    /// <summary>While locked, a press elsewhere leaves the list of options open.</summary>
    public void LockOptionsGrid(bool value) => isOptionsGridLocked = value;

    /// <summary>An index out of range gives the nearest option.</summary>
    public Option GetOption(int index) => options[Math.Clamp(index, 0, options.Length - 1)];

    protected override void OnEnable() => Input.Pressed.Add(CloseBubblesBeside);

    protected override void OnDisable() => Input.Pressed.Remove(CloseBubblesBeside);

    /// <summary>
    /// Tries SkipPlace first and then the other places in order, and stops at the first where the
    /// button covers neither the target nor a text.
    /// </summary>
    private void PlaceSkip(MessageWithPointer board, Box? target)
    {
        Box skip = board.btnSkip.Box;
        foreach ((Vector2 corner, Vector2 offset) in otherSkipPlaces.Prepend(SkipPlace))
        {
            board.btnSkip.Pin(corner, offset.X, offset.Y);
            // The button's rectangle is measured next, so the layout has to catch up with the new
            // pin first.
            Layout.Update();
            Rect area = skip.CanvasRect;
            bool hides = target?.CanvasRect.Overlaps(area) == true || RootPanel.Current?.TextsUnder(area, skip) > 0;
            if (!hides)
                return;
        }
        // Every place hid something, so the button returns to its usual one instead of staying at
        // the last one tried.
        board.btnSkip.Pin(SkipPlace.Corner, SkipPlace.Offset.X, SkipPlace.Offset.Y);
    }

    private MessageWithPointer TakeBoard()
    {
        if (boards.Find(board => !board.Node.Active) is { } free)
        {
            // Clears the arrow of the board's last use, which a request with notUpdatePoint would
            // otherwise show again.
            free.RectPointer.Active = false;
            return free;
        }
        MessageWithPointer made = Node.AddChild(new MessageWithPointer());
        // Subscribed once, when the board is made, so reuse adds no second handler. The click
        // hides the button alone; closing the board is left to the listeners of Skipped.
        made.btnSkip.Clicked.Add(() =>
        {
            made.btnSkip.SetActive(false);
            Skipped.Raise();
        });
        boards.Add(made);
        return made;
    }

    /// <summary>Shows a bubble with its lower edge so far above a target's middle, but within the screen.</summary>
    private void PopAbove(Box bubble, Box target, float lift)
    {
        btnBlock.SetActive(false);
        bubble.Active = true;
        // The size is read below, so the new content must be laid out first.
        Layout.Rebuild(bubble);
        bubble.CenterOn(target);
        // The farthest the bubble's centre may be from the layer's centre. On a layer 1000 high a
        // bubble of 200 gets 400: with a target at y 350 and a lift of 50 it asks for 350 + 100 +
        // 50 = 500 and is held at 400.
        Vector2 reach = (Box.Size - bubble.Size) / 2;
        bubble.AnchoredPosition = Vector2.Clamp(
            bubble.AnchoredPosition + new Vector2(0, bubble.Height / 2 + lift),
            -reach,
            reach
        );
        SimpleTweenFX.instance.Bubble(bubble, PopSeconds);
    }

    private void CloseBubblesBeside(Gesture press)
    {
        bool IsOn(Component part) => part.Node.Active && part.Box.Contains(press.Position);

        if (press.Button != PointerButton.Left)
            return;
        // IsOn is false for a hidden bubble, so this can close a bubble but never open one.
        messageBubble.SetActive(IsOn(messageBubble));
        tradeBubble.SetActive(IsOn(tradeBubble));
        // A press on the cancel button must not hide it here, or its click and the cancel action
        // could be lost.
        if (!isOptionsGridLocked && !IsOn(OptionsGrid) && !IsOn(btnCancelOption))
            HideOptionsToolTip();
    }
}
