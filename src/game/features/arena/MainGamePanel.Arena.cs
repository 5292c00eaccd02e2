namespace Vellmarch.UI;

public sealed partial class MainGamePanel
{
    public void ShowPvPEndgamePanel()
    {
        // It is built only now, so that no other kind of battle pays for it.
        var result = new PvPEndGamePanel();
        this.Holding(result).Push(result).Init(HubPanel.PvpScoreInGamePanel);
    }

    private void ShowMatchmaking(Action onShowDone)
    {
        PvPMainPanel panel = PushPvPMainPanel();
        panel.CallStartInGame();
        panel.OnShowDone = onShowDone;
    }
}
