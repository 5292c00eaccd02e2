namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public SettingPanel SettingPanel { get; }

    public DebugPanel DebugPanel { get; }

    public void ShowSettingPanel()
    {
        Push(SettingPanel);
        SettingPanel.loadingNewLanguage = false;
        Config.LogEvent("click_usersetting");
    }

    public void ShowDebugPanel() => Push(DebugPanel);
}
