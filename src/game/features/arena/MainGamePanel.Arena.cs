namespace Vellmarch.UI;

public sealed partial class MainGamePanel
{
    public PvPEndGamePanel? PvPEndGamePanel { get; private set; }

    public void ShowPvPEndgamePanel()
    {
        // It is built only now, so that no other kind of battle pays for it.
        this.Holding(PvPEndGamePanel = new PvPEndGamePanel());
        Push(PvPEndGamePanel).Init(HubPanel.PvpScoreInGamePanel);
    }

    private void ShowMatchmaking(Action onShowDone)
    {
        PvPMainPanel panel = PushPvPMainPanel();
        panel.CallStartInGame();
        panel.OnShowDone = onShowDone;
    }
}
