/*
 * Runs independently of the current screen, driven by events and by its own frame update. Creation
 * subscribes it to the log, the developer settings and the cloud download, and destruction removes
 * the same handlers. Its notices, about failed saves and newer cloud data, go through one message
 * queue. OnUpdate does extra work only while a preferences write stands as failed.
 */
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>
/// The layer above every scene: it reports exceptions, shows the frame rate, has a message box of its own, and tells the
/// player once when the game cannot be saved, trying again meanwhile.
/// </summary>
public sealed class SystemPanel : PanelController
{
    public const int LayerOrder = 20000;

    /// <summary>How often a save that failed is tried again, in real seconds, while nothing else saves.</summary>
    public const float SaveRetrySeconds = 5;

    public readonly Label txtFps;

    private readonly MessageQueue messages;
    /// <summary>
    /// Never reset, so a second failure after a recovery is retried without another notice.
    /// </summary>
    private bool toldNotSaved;
    /// <summary>
    /// Counts down only while a write stands as failed, and keeps what is left of it once saving
    /// works again.
    /// </summary>
    private float untilSaveRetry;

    public SystemPanel()
    {
        Node.Active = true;
        this.Holding(txtFps = Kit.Small().Pin(Anchor.Top, 0, -Theme.Gap).Hidden(), MessagesPopup = new MessagesPopup());
        txtFps.Plus(new DisplayFPS(txtFps));
        // First among the siblings, so the dimmer lies beneath the popup's own content.
        MessagesPopup.Node.AddChild(Kit.Dimmer()).Node.SetAsFirstSibling();
        messages = new MessageQueue(this, MessagesPopup);
    }

    /// <summary>
    /// Searches the kept scene on each call and gives null when no such panel is there.
    /// </summary>
    public static SystemPanel? Instance => Scenes.Kept.Root.FindInChildren<SystemPanel>();

    public MessagesPopup MessagesPopup { get; }

    public void ShowMessagePopup(MessagesPopup.Message message) => messages.Add(message);

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        Engine.Log.Written += OnLogMessageReceived;
        DevSetting.Instance.onSettingsChanged += OnShowFPS;
        GameInitializer.onDownloadedData += OfferCloudSave;
        // The event reports later changes only, so the present setting is applied by hand.
        OnShowFPS();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Prefs.WriteFailed)
            return;
        if (!toldNotSaved)
        {
            toldNotSaved = true;
            ShowMessagePopup(
                new MessagesPopup.Message
                {
                    title = Text.Messages.SaveFailedTitle,
                    content = Text.Messages.SaveFailed,
                    popupSize = MessagesPopup.UsualSize,
                    yesActionLabel = Text.Common.Ok,
                    yesAction = () => { },
                    allowIgnore = true,
                }
            );
        }
        // Starts at 0, so the first failing frame retries at once: 0 - 0.016 is not above 0. The
        // timer then goes to 5, and the next try comes about five seconds later. Unscaled time
        // keeps this going while the game is paused.
        if ((untilSaveRetry -= Time.UnscaledDelta) > 0)
            return;
        untilSaveRetry = SaveRetrySeconds;
        Prefs.Flush();
    }

    protected override void OnDestroy()
    {
        Engine.Log.Written -= OnLogMessageReceived;
        DevSetting.Instance.onSettingsChanged -= OnShowFPS;
        GameInitializer.onDownloadedData -= OfferCloudSave;
    }

    private static void OnLogMessageReceived(LogEntry entry)
    {
        // Entries without an exception stop here, which also ends the chain for the plain error
        // logged below.
        if (entry.Exception == null)
            return;
        try
        {
            CloudCrashReports.Log($"LOG ENTRY: {entry.Message}\n{entry.Exception.StackTrace}");
            // The new exception carries only the message; the original stack trace goes into the
            // log line before it.
            CloudCrashReports.LogException(new InvalidOperationException($"OnLogMessageReceived:{entry.Message}"));
        }
        catch (Exception failure)
        {
            // As a plain error, or it would come straight back here.
            Engine.Log.Error(failure.ToString());
        }
    }

    private void OnShowFPS() => txtFps.SetActive(DevSetting.Instance.showFPS);

    private void OfferCloudSave()
    {
        var local = new StorageGameData { comparisonData = GameData.Instance.BuildComparisonData() };
        // The offer needs cloud saving enabled, a download that holds game data, and a cloud save
        // newer than the local one.
        if (
            !GameInitializer.ENABLE_CLOUD
            || GameInitializer.Instance.DownloadedData is not { gameData: { } dump } cloud
            || !cloud.IsNewerThan(local)
        )
            return;
        // Remembered because the game may not be running at scale 1; both answers put this value
        // back.
        float timeScale = Time.Scale;
        Time.Scale = 0;
        ShowMessagePopup(
            new MessagesPopup.Message
            {
                title = Localization.Get(Localization.NOTIFICATION),
                content = Localization.Get(Localization.CLOUD_DATA_IS_NEWER),
                popupSize = new Vector2(1000, 600),
                yesActionLabel = Localization.Get(Localization.LOAD),
                yesAction = () =>
                {
                    // Time resumes first, then the data is imported and reloaded. The home is
                    // loaded last, so it starts from the cloud save.
                    Time.Scale = timeScale;
                    GameData.ImportData(dump);
                    GameData.Instance.Reload(clearIndex: true);
                    Scenes.Load(VellmarchGame.Home);
                },
                noActionLabel = Localization.Get(Localization.IGNORE),
                noAction = () => Time.Scale = timeScale,
            }
        );
    }
}
