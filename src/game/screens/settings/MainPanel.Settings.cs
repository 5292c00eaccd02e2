/*
 * Opens the settings and debug screens by pushing them onto this panel; opening the settings also
 * clears the language reload flag.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public SettingPanel SettingPanel { get; private set; } = null!;

    public DebugPanel DebugPanel { get; private set; } = null!;

    public void ShowSettingPanel()
    {
        Push(SettingPanel);
        SettingPanel.loadingNewLanguage = false;
        Config.LogEvent("click_usersetting");
    }

    public void ShowDebugPanel() => Push(DebugPanel);
}
