/*
 * Shows a toggle, a text field, a progress bar and four tabs, and copies their state to and from
 * ExampleGameData's demoGroup. Enabling the panel loads the stored values, and the Save and Load
 * buttons run the same copying on demand. Meanwhile OnUpdate drives the bar from mTime and
 * refreshes the frame rate label.
 */
using static Utilities.Demo.DemoLook;

namespace Utilities.Demo;

/// <summary>A few controls whose state can be stored in the demo's saved data and loaded again.</summary>
public sealed class DemoDataPanel : PanelController
{
    private const int TabCount = 4;
    private const float BarSeconds = 20;
    private const float CycleSeconds = 30;

    private readonly Label mTxtFPS = Text("");
    private readonly CustomToggleSlider mTogSlider = Slider();
    private readonly InputField mInputFiled = Field();
    private readonly ProgressBar mProgressBar = Bar().Also(bar => bar.Max = BarSeconds);
    private readonly CustomToggleTab[] mTabs;
    private readonly FPSCounter mFPSCounter = new();
    private float mTime;

    public DemoDataPanel()
    {
        // The group must exist before the tabs, as they all take it when they are made.
        var group = Node.Add<ToggleGroup>();
        mTabs = [.. Enumerable.Range(1, TabCount).Select(number => Tab($"Tab {number}", group))];
        this.Holding(
            Card(
                "Saved data",
                Surface,
                new Vector2(860, 830),
                mTxtFPS.High(50),
                Stack.Row(Gap, mTabs.Select(tab => tab.Node)),
                mTogSlider,
                mInputFiled,
                mProgressBar,
                Stack.Row(Gap, Button("Save", SaveData), TextButton("Load", LoadData))
            )
        );
    }

    private static DemoGroup3 Data => ExampleGameData.Instance.demoGroup;

    public void LoadData()
    {
        mTogSlider.IsOn = Data.toggleIsOn.Value;
        mInputFiled.Text = Data.inputFieldText.Value;
        mProgressBar.Value = Data.progressBarValue.Value;
        // The clock continues from the loaded value. Otherwise the next OnUpdate would overwrite
        // the bar with the old time.
        mTime = mProgressBar.Value;
        // A stored 3 picks index 2. A stored 0 gives index -1 and finds no tab, which leaves the
        // current choice alone, as does a number above 4.
        if (mTabs.ElementAtOrDefault(Data.tabIndex.Value - 1) is { } tab)
            tab.IsOn = true;
    }

    /// <summary>The values reach storage with the data root's next save.</summary>
    public void SaveData()
    {
        Data.toggleIsOn.Value = mTogSlider.IsOn;
        Data.inputFieldText.Value = mInputFiled.Text;
        Data.progressBarValue.Value = mProgressBar.Value;
        // With no tab on, FindIndex returns -1 and the stored index stays as it was.
        if (Array.FindIndex(mTabs, tab => tab.IsOn) is >= 0 and var chosen)
            Data.tabIndex.Value = chosen + 1;
    }

    protected override void OnEnable() => LoadData();

    protected override void OnUpdate()
    {
        // mTime itself keeps growing and the remainder repeats every 30 seconds: 47 gives 17, and
        // 25 gives 25, which is above the bar's Max of 20.
        mProgressBar.Value = (mTime += Time.Delta) % CycleSeconds;
        mFPSCounter.Update(Time.Delta);
        if (mFPSCounter.updated)
            mTxtFPS.Text = $"FPS: {mFPSCounter.fps}";
    }
}
