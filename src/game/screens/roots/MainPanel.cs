using System.Collections;

namespace Vellmarch.UI;

/// <summary>The root screen of the home scene. Each feature adds its openers in a file beside its own screen.</summary>
public sealed partial class MainPanel : RootPanel
{
    public const string MenuView = "Screen_Home_MainMenu";
    private const float BackupPollSeconds = 5;

    private bool isBackingUp;

    /// <summary>The home root, for code that only runs at home. Other code asks <see cref="RootPanel.Current"/>.</summary>
    public static MainPanel instance =>
        Current as MainPanel ?? throw new InvalidOperationException("The home is not loaded.");

    public MainMenuPanel MainMenuPanel { get; private set; } = null!;

    protected override TessaryBasePanel BaseScreen => MainMenuPanel;

    protected override Node CoinCounter => MainMenuPanel.purse.coinView;

    private static GameData Game => GameData.Instance;

    public void ShowMainMenuPanel()
    {
        Push(MainMenuPanel);
        Config.LogScene(MenuView);
    }

    /// <summary>Brings the menu back on top, for a screen that leads home on its own.</summary>
    public void ShowMainMenuPanel2() => ShowMainMenuPanel();

    public void ShowQuitPopup() =>
        ShowMessagePopup(
            new MessagesPopup.Message
            {
                title = Text.Home.QuitTitle,
                content = Text.Home.QuitQuestion,
                noAction = GameExtension.QuitGame,
                noActionLabel = Text.Home.Quit,
                allowIgnore = true,
                popupSize = MessagesPopup.UsualSize,
            }
        );

    public void ShowLockFeaturePopup() => ShowMessagePopup(MessagesPopup.LockFeatureMessage);

    /// <summary>Whether the player has reached a feature's unlock level. If not, a warning says what it takes.</summary>
    public bool PassesGate(int unlockLevel)
    {
        if (Game.LevelUnlockContent >= unlockLevel)
            return true;
        ShowWarningPopup($"{Localization.Get(Localization.UNLOCK)} {GameData.LevelUnlockContentText(unlockLevel)}");
        return false;
    }

    /// <summary>Runs an action after a screen that was just pushed has shown itself, as when choosing its tab.</summary>
    public void NextFrame(Action action) => StartRoutine(IEDelay(action));

    protected override void Open() => ShowMainMenuPanel();

    protected override void BackOnBaseScreen() => ShowQuitPopup();

    protected override void OnStart()
    {
        GameInitializer.Instance.SendLoadingTime();
        Config.LogScene(MenuView);
        CallEvery(BackupPollSeconds, BackupPollSeconds, BackUpIfAsked);
    }

    private static IEnumerator IEDelay(Action action)
    {
        yield return null;
        action();
    }

    private void BackUpIfAsked()
    {
        if (isBackingUp || !Game.WaitingForAutoBackup)
            return;
        isBackingUp = true;
        GameInitializer.Instance.BackupGameData(_ =>
        {
            isBackingUp = false;
            Game.WaitForAutoBackup(false);
        });
    }
}
