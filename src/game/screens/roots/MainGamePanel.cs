namespace Vellmarch.UI;

/// <summary>The root screen of the battle scene.</summary>
public sealed partial class MainGamePanel : RootPanel
{
    /// <summary>The battle root, for code that only runs in battle. Other code asks <see cref="RootPanel.Current"/>.</summary>
    public static MainGamePanel instance =>
        Current as MainGamePanel ?? throw new InvalidOperationException("No battle is loaded.");

    protected override TessaryBasePanel? BaseScreen => null;

    protected override void Open() { }

    protected override void BackOnBaseScreen() { }
}
