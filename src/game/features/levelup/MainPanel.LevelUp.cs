namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public LevelUpPanel LevelUpPanel { get; private set; } = null!;

    /// <param name="onShowDone">Runs when the last waiting level has been claimed.</param>
    public void ShowLevelUpPanel(Action? onShowDone = null)
    {
        Push(LevelUpPanel).SetAction(onShowDone);
        LevelUpPanel.Init();
    }
}
