namespace Vellmarch.UI;

public abstract partial class RootPanel
{
    private static readonly Vector2 maskHintPosition = new(144, -120);

    /// <summary>Shows the tutorials' board, in place of the one before.</summary>
    /// <param name="displaySkip">Says what the script would like; every board offers to skip all the same.</param>
    public MessageWithPointer ShowNotificationBoard(
        Box? target,
        string? message,
        Alignment alignment,
        Vector2 pos,
        bool displayArrow = true,
        bool displayMessage = true,
        bool displaySkip = true,
        bool notUpdatePoint = false
    ) =>
        UITooltips.ShowNotificationBoard(
            new UITooltips.Notification
            {
                target = target,
                message = message,
                alignment = alignment,
                pos = pos,
                displayArrow = displayArrow,
                displayMessage = displayMessage,
                notUpdatePoint = notUpdatePoint,
            }
        );

    public void HideNotificationBoard(int id = 0) => UITooltips.HideNotificationBoard(id);

    /// <summary>Tells a player who touched the dimmed part of the screen to follow the arrow.</summary>
    public MessageWithPointer ShowMaskHint(HoledLayerMask mask) =>
        ShowNotificationBoard(
            mask.rectContainer,
            Localization.Get(Localization.TUTORIAL_97),
            Alignment.Bot,
            maskHintPosition,
            notUpdatePoint: true
        );

    public void ShowMessageTooltip(Box target, UITooltips.Message message) =>
        UITooltips.ShowSimpleMessage(target, message);

    public void ShowWarningTooltip(Box target, UITooltips.Message message) => UITooltips.ShowWarning(target, message);

    public void ShowOptionsToolTip(Box target, UITooltips.Option[] options, float width = 0, Action? cancel = null) =>
        UITooltips.ShowOptions(target, options, width, cancel);

    public void ShowTradeToolTip(Box target, UITooltips.QuickTrade trade) => UITooltips.ShowTradeOption(target, trade);
}
