namespace Vellmarch.UI;

/// <summary>The root screen of the home scene. Each feature adds its openers in a file beside its own screen.</summary>
public sealed partial class MainPanel : RootPanel
{
    /// <summary>The home root, for code that only runs at home. Other code asks <see cref="RootPanel.Current"/>.</summary>
    public static MainPanel instance =>
        Current as MainPanel ?? throw new InvalidOperationException("The home is not loaded.");

    protected override TessaryBasePanel? BaseScreen => null;

    protected override void Open() { }

    protected override void BackOnBaseScreen() { }
}
