/*
 * Pushes the sign-up screen, with the action to run after it, or the profile popup.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public PvPSignup PvPSignup { get; private set; } = null!;
    public InfoUserPopup InfoUserPopup { get; private set; } = null!;

    public void ShowPvPSignup(Action OnNext) => Push(PvPSignup).OnNext = OnNext;

    public void ShowInfoUserPanel() => Push(InfoUserPopup);
}
