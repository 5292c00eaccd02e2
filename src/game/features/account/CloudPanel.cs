/*
 * Backs up the local save through the GameInitializer singleton and restores it from the copy held
 * there. Refresh redraws the whole panel from that singleton and the settings; it runs when the
 * panel is enabled, when a download or sign-in is announced, and after a successful backup. A
 * restore takes a confirmation popup first, then imports the downloaded text and loads the home
 * scene.
 */
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>Backs the saved game up to the cloud and restores it. No screen offers it while the cloud is off.</summary>
public sealed partial class CloudPanel : TessaryBasePanel
{
    private static readonly TimeSpan restorePause = TimeSpan.FromSeconds(240);

    private static GameInitializer Cloud => GameInitializer.Instance;
    private static GameConfigGroup Settings => GameData.Instance.GameConfigGroup;

    public void Refresh()
    {
        bool isSignedIn = !string.IsNullOrEmpty(Cloud.LoggedUserId);
        mFunctionButtons.SetActive(isSignedIn);
        mMessageBox.SetActive(!isSignedIn);
        mBtnBackup.SetEnable(Cloud.CanBackup());
        mBtnRestore.SetEnable(Cloud.CanRestore() && CheckLastTimeRestore());

        // Null while nothing has been downloaded; the null then runs through each ?. below, and
        // Known turns it into the no-info text.
        StorageGameData? copy = Cloud.DownloadedData;
        mTxtLastBackup.Text = Known(copy?.updatedDate);
        mTxtUserName.Text = Known(copy?.userName);
        mTxtUserId.Text = Known(copy?.userId);
        mTxtMissionCleared.Text = Known(copy?.comparisonData?.missionId);
        mTxtTotalGold.Text = Known(copy?.comparisonData?.gold);
    }

    /// <summary>Whether the last restore was long enough ago for another.</summary>
    public static bool CheckLastTimeRestore() => Clock.Now - Settings.LastTimeRestore > restorePause;

    protected override void SetUpOnCreate()
    {
        base.SetUpOnCreate();
        mBtnBackup.SetUpEvent(OnBtnBackup_Pressed);
        mBtnRestore.SetUpEvent(OnBtnRestore_Pressed);
        mBtnLogin.SetUpEvent(() => GameServices.Init());
    }

    protected override void OnEnable()
    {
        Refresh();
        // These events are static and outlive the panel's time on screen, so HandleDisable must
        // remove the same handlers. Otherwise each reopening would add another Refresh.
        GameInitializer.onDownloadedData += Refresh;
        GameInitializer.onSignedIn += Refresh;
    }

    protected override void HandleDisable()
    {
        base.HandleDisable();
        GameInitializer.onDownloadedData -= Refresh;
        GameInitializer.onSignedIn -= Refresh;
    }

    /// <summary>
    /// Interpolation turns null into an empty string, so a missing value and an empty one both show
    /// NoInfo, while a gold count of 0 still shows as "0".
    /// </summary>
    private static string Known(object? fact) => $"{fact}" is { Length: > 0 } text ? text : Text.Arena.NoInfo;

    private static void OnBtnRestore_Pressed() =>
        MainPanel.instance.ShowMessagePopup(
            new MessagesPopup.Message
            {
                title = "RESTORE DATA",
                content = "Your current data will be overwritten by Cloud Data, Do you want to do it?",
                yesActionLabel = "RESTORE",
                yesAction = Restore,
                noActionLabel = "CANCEL",
                noAction = () => { },
                popupSize = new Vector2(900, 500),
            }
        );

    private static void Restore()
    {
        if (Cloud.DownloadedData?.gameData is not { Length: > 0 } saved)
            return;
        // The import comes before the two settings below. Written earlier, the account and the
        // restore time could be lost under the imported data, and with them the pause that
        // CheckLastTimeRestore measures.
        GameData.ImportData(saved);
        Settings.SetStorageAccount(Cloud.LoggedUserId ?? "", Cloud.LoggedUserName ?? "");
        Settings.LastTimeRestore = Clock.Now;
        Scenes.Load(VellmarchGame.Home);
    }

    private void OnBtnBackup_Pressed()
    {
        // The shield stays up until the backup reports back, and is lowered on failure as well as
        // on success.
        inputShield.Active = true;
        Cloud.BackupGameData(succeeded =>
        {
            inputShield.Active = false;
            if (succeeded)
                Refresh();
        });
    }
}
