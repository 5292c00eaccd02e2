using Vellmarch.Tutorials;

namespace Vellmarch.UI;

/// <summary>
/// The stack on which a scene's screens are opened, with what the home and the battle share: the back key, the dim
/// layer behind the top screen, and the common popups.
/// </summary>
public abstract partial class RootPanel : TessaryBasePanel
{
    private static RootPanel? current;

    private readonly MessageQueue messages;

    static RootPanel() => Statics.OnRunEnd(() => current = null);

    /// <summary>The root of the scene that is loaded, if it has one.</summary>
    public static RootPanel? Current => current.OrNull();

    /// <summary>Raised with the top screen after any was shown.</summary>
    public event Action<TessaryBasePanel?>? onAnyChildShow;

    /// <summary>Raised with a screen that has finished hiding.</summary>
    public event Action<TessaryBasePanel?>? onAnyChildHide;

    public bool Initialized { get; private set; }

    /// <summary>The screen at the bottom of the stack, which has no dim layer behind it.</summary>
    protected abstract TessaryBasePanel? BaseScreen { get; }

    /// <summary>Sets up every screen that is a child of the root, then opens the scene.</summary>
    public sealed override void Init()
    {
        foreach (
            TessaryBasePanel screen in Node
                .Children.Select(child => child.Get<TessaryBasePanel>())
                .OfType<TessaryBasePanel>()
                .ToArray()
        )
            Engine.Log.Guard(screen.Hidden().Init);
        Open();
        Initialized = true;
    }

    /// <summary>Whether some open screen refuses to be closed.</summary>
    public bool IsBusy() => Panels.Any(panel => !panel.CanPop());

    public void ShowMessagePopup(MessagesPopup.Message message) => messages.Add(message);

    /// <param name="onConfirm">Runs after "Ok", once the popup has gone.</param>
    /// <param name="canIgnore">Whether it can also be closed without confirming.</param>
    public void ShowWarningPopup(string text, Action? onConfirm = null, bool canIgnore = true) =>
        ShowMessagePopup(
            new MessagesPopup.Message
            {
                title = Text.Common.MessageTitle,
                content = text,
                yesActionLabel = Text.Common.MessageOk,
                yesAction = () => onConfirm?.Invoke(),
                popupSize = MessagesPopup.UsualSize,
                allowIgnore = canIgnore,
            }
        );

    public void ShowWaitingPanel(bool show, string infor = "")
    {
        if (show)
            Push(WaitingPanel).SetText(infor);
        else
            WaitingPanel.NotShow();
    }

    /// <summary>Opens a screen on top and hands it back, for the set-up that follows.</summary>
    public T Push<T>(T screen)
        where T : PanelController
    {
        PushPanelToTop(screen);
        return screen;
    }

    /// <summary>Opens a screen that may already be open further down, in which case those above it close.</summary>
    public T PushOrReturnTo<T>(T screen)
        where T : PanelController
    {
        if (TopPanel != screen)
            PopTillPanel(screen);
        return Push(screen);
    }

    /// <summary>Shows the base screen and whatever else the scene begins with.</summary>
    protected abstract void Open();

    /// <summary>What the back key does when no screen covers the base one.</summary>
    protected abstract void BackOnBaseScreen();

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        current = this;
        LogicAPI.RewardPresenter = ShowRewardPopup;
        btnBackLayer.Clicked.Add(BtnBackLayer_Pressed);
    }

    protected override void OnDestroy()
    {
        SceneObjects.Forget(ref current, this);
        if (LogicAPI.RewardPresenter?.Target == this)
            LogicAPI.RewardPresenter = null;
    }

    protected override void OnUpdate()
    {
        if (Input.BackPressed && !TutorialsManager.IsGuiding)
            BtnBackLayer_Pressed();
    }

    // The saved data may already have been written on the way out, so what is handed over now is written again.
    protected override void OnQuit()
    {
        if (OwedReward.HandOverAll())
            GameData.Instance.Save(force: true);
    }

    protected override void OnAnyChildShow(PanelController panel)
    {
        base.OnAnyChildShow(panel);
        PlaceBackLayer();
        onAnyChildShow?.Invoke(TopPanel as TessaryBasePanel);
    }

    protected override void OnAnyChildHide(PanelController panel)
    {
        base.OnAnyChildHide(panel);
        PlaceBackLayer();
        onAnyChildHide?.Invoke(panel as TessaryBasePanel);
    }

    private void BtnBackLayer_Pressed()
    {
        if (TopPanel != null && TopPanel == BaseScreen)
            BackOnBaseScreen();
        else
            TopPanel?.Back();
    }

    private void PlaceBackLayer()
    {
        btnBackLayer.Node.Active = TopPanel != null && TopPanel != BaseScreen;
        if (TopPanel == null)
            return;
        btnBackLayer.Node.SetAsFirstSibling();
        btnBackLayer.Node.SiblingIndex = TopPanel.Node.SiblingIndex - 1;
    }
}
