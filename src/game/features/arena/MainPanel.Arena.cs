namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    /// <summary>The newest version of the arena's rules that this build can play.</summary>
    private const int PvPVersion = 197;

    public void ShowPvPMainPanel()
    {
        if (Constants.PVP_VERSION_ONBOARD > PvPVersion)
            ShowWarningPopup(Localization.Get(Localization.MESSAGE_24));
        else
            PushPvPMainPanel().CallStartInHome();
    }
}
