using System.Text.Json;
using Vellmarch.Services;

namespace Vellmarch;

// The cloud copy of the saved game. It is switched off, and no cloud store is connected.
public sealed partial class GameInitializer
{
    private const string CloudFolder = "android_users";

    private bool backingUp;

    static GameInitializer() => Statics.OnRunEnd(() => (onDownloadedData, onSignedIn) = (null, null));

    /// <summary>A cloud record has been downloaded, or found missing.</summary>
    public static event Action? onDownloadedData;
    public static event Action? onSignedIn;

    public static bool ENABLE_CLOUD => false;

    public StorageGameData? DownloadedData { get; private set; }
    public bool Downloading { get; private set; }

    private bool IsCloudUsable =>
        ENABLE_CLOUD && CloudManager.storage.Initialized && !string.IsNullOrEmpty(LoggedUserId);

    public bool CanBackup() => !backingUp && MayUpload(GameData.BuildStorageData());

    public bool CanRestore() => DownloadedData != null;

    /// <summary>A call while a download is under way is not answered.</summary>
    public void DownloadCloudGameData(Action<bool>? pOnFinished = null)
    {
        if (!IsCloudUsable)
        {
            pOnFinished?.Invoke(false);
            return;
        }
        if (Downloading)
            return;

        Downloading = true;
        CloudManager.CheckConnection(connected =>
        {
            if (connected)
                CloudManager.DownloadFile(BuildStorageFilePath(), OnFound, OnNotFound, () => Finish(null));
            else
                Finish(null);
        });

        void OnFound(string text)
        {
            Log.Info("Found file in cloud");
            Finish(ParseRecord(text));
        }

        void OnNotFound()
        {
            Log.Info("File is not existed in cloud, that means this is new user");
            Finish(new StorageGameData());
        }

        void Finish(StorageGameData? record)
        {
            Downloading = false;
            DownloadedData = record ?? DownloadedData;
            pOnFinished?.Invoke(record != null);
            if (record != null)
                onDownloadedData?.Invoke();
        }
    }

    /// <summary>A call while an upload is under way is not answered.</summary>
    public void BackupGameData(Action<bool>? pOnFinished = null)
    {
        StorageGameData local = GameData.BuildStorageData();
        if (!MayUpload(local))
        {
            pOnFinished?.Invoke(false);
            return;
        }
        if (backingUp)
            return;

        backingUp = true;
        CloudManager.storage.UploadBytes(Json.Write(local), OnUploaded, BuildStorageFilePath());

        void OnUploaded(bool succeeded)
        {
            backingUp = false;
            if (succeeded)
            {
                DownloadedData = local;
                GameData.Instance.GameConfigGroup.SetStorageAccount(LoggedUserId!, LoggedUserName ?? "");
            }
            pOnFinished?.Invoke(succeeded);
        }
    }

    // A save is never uploaded over another account's, nor over one that is further along.
    private bool MayUpload(StorageGameData local)
    {
        string owner = GameData.Instance.GameConfigGroup.StorageUserId;
        return IsCloudUsable && (owner.Length == 0 || owner == LoggedUserId) && local.IsNewerThan(DownloadedData);
    }

    private SavedFileDefinition BuildStorageFilePath() =>
        new(CloudFolder, $"{LoggedUserId}.json", [new("userId", LoggedUserId), new("userName", LoggedUserName)]);

    private static StorageGameData? ParseRecord(string text)
    {
        try
        {
            return Json.Read<StorageGameData>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
