/*
 * Serves as the root of the demo's panel stack: the Show methods push panels, and the back button
 * or key asks the top one to go back. ExampleScene calls Init to switch off and prepare the nested
 * panels. Whenever a child shows or hides, PlaceBackButton moves the shared dimmer to just below
 * the new top panel.
 */
namespace Utilities.Demo;

/// <summary>The demo's root panel. A dimmer under the top panel is the back button that they all share.</summary>
public sealed class MainPanel : PanelController
{
    private static MainPanel? mInstance;

    private readonly JustButton mBtnBack;

    // One of each way to provide a panel: laid out in the scene, copied at first use, and copied at every use.
    private Panel1 mPanel1 = new();
    private Panel2 mPanel2 = new();
    private Panel3 mPanel3 = new();
    private Panel4 mPanel4 = Template.Of(() => new Panel4());
    private Panel5 mPanel5 = Template.Of(() => new Panel5 { useOnce = true });
    private DemoDataPanel mDemoDataPanel = new();

    static MainPanel() => Statics.OnRunEnd(() => mInstance = null);

    public MainPanel()
    {
        var dimmer = DemoLook.Flat(Color.Black.WithAlpha(0.6f)).Fill();
        mBtnBack = new JustButton(dimmer) { EnabledFX = false }
            .OnBox("Back")
            .Fill()
            .Holding(dimmer)
            .Hidden();
        mBtnBack.Clicked.Add(OnBtnBack_Pressed);
        // Panel4 and Panel5 are not held here because their fields start out as templates. The
        // Show methods pass the fields by ref, so a push can put another panel in them.
        this.Holding(mBtnBack, mPanel1, mPanel2, mPanel3, mDemoDataPanel).SetActive(true);
    }

    /// <summary>
    /// Searches the scenes when no living instance is cached. The index throws if there is no
    /// MainPanel to find.
    /// </summary>
    public static MainPanel instance => mInstance.OrNull() ?? (mInstance = Scenes.FindAll<MainPanel>()[0]);

    public Panel1? Panel1 => GetCachedPanel(mPanel1);

    public Panel2? Panel2 => GetCachedPanel(mPanel2);

    public Panel3? Panel3 => GetCachedPanel(mPanel3);

    public Panel4? Panel4 => GetCachedPanel(mPanel4);

    public Panel5? Panel5 => GetCachedPanel(mPanel5);

    public override void Init()
    {
        // The filter keeps this panel out. If the search returned it, it would switch itself off
        // and Init would call itself without end.
        foreach (var panel in Node.FindComponentsInChildren<PanelController>().Where(panel => panel != this))
        {
            panel.SetActive(false);
            panel.Init();
        }
    }

    public void ShowPanel1() => PushPanel(ref mPanel1, keepCurrentInStack: false);

    public void ShowPanel2() => PushPanel(ref mPanel2, keepCurrentInStack: true);

    public void ShowPanel3() => PushPanelToTop(ref mPanel3);

    public void ShowPanel4() => PushPanel(ref mPanel4, keepCurrentInStack: false);

    public void ShowPanel5() => PushPanelToTop(ref mPanel5);

    public void ShowDemoDataPanel() => PushPanelToTop(ref mDemoDataPanel);

    protected override void OnUpdate()
    {
        if (Input.BackPressed || Input.IsHeld(Key.Escape))
            OnBtnBack_Pressed();
    }

    protected override void OnAnyChildShow(PanelController panel)
    {
        base.OnAnyChildShow(panel);
        PlaceBackButton();
    }

    protected override void OnAnyChildHide(PanelController panel)
    {
        base.OnAnyChildHide(panel);
        PlaceBackButton();
    }

    private void OnBtnBack_Pressed() => TopPanel?.Back();

    private void PlaceBackButton()
    {
        mBtnBack.SetActive(TopPanel != null);
        // Moving the button to the front first makes the index below come out right. From A, Top,
        // Back the order becomes Back, A, Top; Top is then at 2, and placing the button at 1 gives
        // A, Back, Top. Without this step Top would be at 1, and the button would land at 0, below
        // A as well.
        mBtnBack.Node.SetAsFirstSibling();
        if (TopPanel != null)
            mBtnBack.Node.SiblingIndex = TopPanel.Node.SiblingIndex - 1;
    }
}
