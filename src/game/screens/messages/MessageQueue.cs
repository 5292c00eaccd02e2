namespace Vellmarch.UI;

/// <summary>Shows messages on a stack one at a time, in the order they were asked for.</summary>
public sealed class MessageQueue
{
    private readonly Queue<MessagesPopup.Message> waiting = new();
    private readonly PanelStack stack;
    private readonly MessagesPopup popup;

    public MessageQueue(PanelStack stack, MessagesPopup popup)
    {
        (this.stack, this.popup) = (stack, popup);
        popup.onDidHide += ShowNext;
    }

    /// <summary>Queues a message, unless this very one is queued already.</summary>
    public void Add(MessagesPopup.Message message)
    {
        if (waiting.Contains(message))
            return;

        // The head stays queued until the popup has gone and its action has run, so that action may queue more.
        waiting.Enqueue(message);
        if (waiting.Count == 1)
            ShowHead();
    }

    private void ShowNext()
    {
        if (waiting.TryDequeue(out _) && waiting.Count > 0)
            ShowHead();
    }

    private void ShowHead()
    {
        stack.PushPanelToTop(popup);
        popup.InitMessage(waiting.Peek());
    }
}
