namespace Vellmarch.UI;

/// <summary>The game's one message box: a title, a text and up to three buttons.</summary>
public sealed partial class MessagesPopup : TessaryBasePanel
{
    private Message message = new();
    private Action? chosen;

    /// <summary>A request to show a message. A button appears for each action that is set.</summary>
    public sealed class Message
    {
        /// <summary>An empty title, content or size keeps that of the message before.</summary>
        public string? title;
        public string? content;
        public Vector2 popupSize;
        public Vector2 contentAignment = Anchor.Center;

        /// <summary>The yes and no actions run once the popup has gone.</summary>
        public Action? yesAction;
        public Action? noAction;

        /// <summary>Runs at once and leaves the popup open.</summary>
        public Action? additionalAction;

        public string? yesActionLabel;
        public string? noActionLabel;
        public string? additionalActionLabel;

        /// <summary>The popup may be closed without a choice.</summary>
        public bool allowIgnore;

        public bool lockPopup;
    }

    /// <summary>The size of warnings and short questions.</summary>
    public static Vector2 UsualSize => new(960, 570);

    public static Message LockFeatureMessage =>
        new()
        {
            title = "",
            content = "This feature is not unlocked!\nThank you for supporting us!",
            yesAction = () => { },
            yesActionLabel = Text.Common.MessageOk,
            allowIgnore = true,
            popupSize = new Vector2(800, 440),
            contentAignment = Anchor.Top,
        };

    public void InitMessage(Message next)
    {
        (message, chosen) = (next, null);
        txtTitle.Text = Or(next.title, txtTitle.Text);
        txtContent.Text = Or(next.content, txtContent.Text);
        txtContent.Alignment = next.contentAignment;
        Offer(btnYes, next.yesAction, Or(next.yesActionLabel, "Yes"), () => Close(next.yesAction));
        Offer(btnNo, next.noAction, Or(next.noActionLabel, "No"), () => Close(next.noAction));
        Offer(
            btnAdditionalDo,
            next.additionalAction,
            Or(next.additionalActionLabel, "Do something"),
            () => next.additionalAction?.Invoke()
        );
        if (next.popupSize != Vector2.Zero)
            frame.Box.Size = next.popupSize;
        btnBack.SetActive(next.allowIgnore);
        Lock(next.lockPopup);
    }

    public override void Back()
    {
        if (message.allowIgnore)
            Close(null);
    }

    protected override void AfterHiding()
    {
        base.AfterHiding();
        Action? action = chosen;
        (message, chosen) = (new Message(), null);

        // A failing action must not keep the queue from moving on.
        Engine.Log.Guard(action);
    }

    private static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private static void Offer(SimpleTextButton button, Action? action, string caption, Action onClick)
    {
        button.SetActive(action != null);
        button.labelText.Text = caption;
        button.SetUpEvent(onClick);
    }

    private void Close(Action? choice)
    {
        Lock(false);
        chosen = choice;
        base.Back();
    }
}
