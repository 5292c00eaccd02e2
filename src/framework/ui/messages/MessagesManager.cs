namespace Utilities.Messages;

/// <summary>A layer of messages: one bubble that a press elsewhere closes, pointer boards by id, and one toast.</summary>
/// <param name="board">The first board, from <see cref="Template.Of{T}"/>.</param>
public sealed class MessagesManager(ImageWithText bubble, ImageWithText toast, MessageWithPointer board) : Component
{
    private const float MessageOffset = 30;

    private readonly Box mBlock = new Box("Block").Fill().Solid();
    private readonly List<MessageWithPointer> mNotifications = [board];
    private bool mInitialized;

    /// <summary>Stops listening for presses while neither the bubble nor the toast is shown.</summary>
    public bool AutoDeactive { get; init; } = true;

    /// <summary>Played on the toast each time it is shown.</summary>
    public Action<ImageWithText>? ToastAnimation { get; init; }

    public void Init()
    {
        mNotifications.Free();
        bubble.Node.Active = toast.Node.Active = mBlock.Active = false;
        mInitialized = true;
    }

    /// <summary>Shows the bubble over a target, or in the middle without one.</summary>
    public Box ShowMessageBubble(Box? target, Bubble content)
    {
        Wake();
        Box box = bubble.Box;
        (box.Active, box.Size, box.LocalScale, box.LocalPosition) = (true, content.size, Vector2.One, Vector2.Zero);
        if (target != null)
        {
            (box.Pivot, box.Position) = (target.Pivot, target.Position);
            box.AnchoredPosition += new Vector2(0, box.Height / 2 - content.yOffset);
        }
        (bubble.label.Text, bubble.label.Color) = (content.message, Color.White);
        mBlock.Active = content.blockInput;
        return box;
    }

    public Box ShowWarningBubble(Box? target, Bubble content) =>
        ShowMessageBubble(target, content).Also(_ => bubble.label.Color = Color.Red);

    /// <summary>Shows the board of the notification's id, which from then on moves with its target.</summary>
    public MessageWithPointer ShowNotificationBoard(Notification content)
    {
        Wake();
        var shown = GetActiveNotification(content.id) ?? mNotifications.Obtain(Node);
        (shown.RectPointer.Active, shown.RectMessage.Active) = (content.displayArrow, content.displayMessage);
        if (content.displayArrow)
            shown.PointToTarget(content.target, content.alignment, 0, postValidate: true);
        if (content.displayMessage)
            shown.MessageToTarget(
                content.target,
                content.message,
                content.alignment,
                content.size,
                MessageOffset,
                postValidate: true
            );
        (shown.id, shown.Node.Active) = (content.id, true);
        shown.SetParent(content.target);
        return shown;
    }

    public MessageWithPointer? GetActiveNotification(int id) =>
        mNotifications.Find(other => other.IsAlive() && other.Node.Active && other.id == id);

    public void HideNotificationBoard(int id) => GetActiveNotification(id)?.SetActive(false);

    /// <summary>Shows the toast for some game time, counted afresh if it is showing already.</summary>
    public void ShowToastMessage(string text, float lifeTime)
    {
        Wake();
        (toast.label.Text, toast.Node.Active) = (text, true);
        ToastAnimation?.Invoke(toast);
        WaitUtil.Start(
            new WaitUtil.CountdownEvent
            {
                id = bubble.Node.Id,
                waitTime = lifeTime,
                doSomething = _ => toast.Node.Active = false,
            }
        );
    }

    /// <summary>Hides the boxes unless the pointer is inside one of them.</summary>
    public void CheckClickOutBoard(params Box[] boxes)
    {
        if (!boxes.Any(box => box.Contains(Input.PointerPosition)))
            Array.ForEach(boxes, box => box.Active = false);
    }

    protected override void OnAttach() => this.Holding(mBlock, bubble, board, toast);

    protected override void OnStart() => Wake();

    protected override void OnEnable() => Input.Pressed.Add(OnPress);

    protected override void OnDisable() => Input.Pressed.Remove(OnPress);

    protected override void OnUpdate() => Enabled = !AutoDeactive || bubble.Node.Active || toast.Node.Active;

    private void OnPress(Gesture gesture)
    {
        CheckClickOutBoard(bubble.Box);
        // The blocker belongs to the bubble: left behind, it would block the screen for good.
        mBlock.Active &= bubble.Node.Active;
    }

    private void Wake()
    {
        if (!mInitialized)
            Init();
        Enabled = true;
    }

    /// <summary>A text and the size of its box.</summary>
    public class Message
    {
        public string message = "";
        public Vector2 size;
    }

    /// <summary>What the bubble shows.</summary>
    public sealed class Bubble : Message
    {
        public bool blockInput;
        public float yOffset;

        public Bubble(string message = "", Vector2 size = default, bool blockInput = false, float yOffset = 0) =>
            (this.message, this.size, this.blockInput, this.yOffset) = (message, size, blockInput, yOffset);
    }

    /// <summary>What a board shows.</summary>
    public sealed class Notification(int id) : Message
    {
        public int id = id;
        public required Box target;
        public PointerAlignment alignment;
        public bool displayArrow = true;

        public bool displayMessage => !string.IsNullOrEmpty(message);
    }
}
