namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public PvPSignup PvPSignup { get; }
    public InfoUserPopup InfoUserPopup { get; }

    public void ShowPvPSignup(Action OnNext) => Push(PvPSignup).OnNext = OnNext;

    public void ShowInfoUserPanel() => Push(InfoUserPopup);
}
