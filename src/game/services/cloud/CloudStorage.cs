namespace Vellmarch.Services;

/// <summary>Cloud files. No store is connected: an upload fails and a download gives empty text.</summary>
public sealed class CloudStorage
{
    public static CloudStorage Instance { get; } = new();

    public bool Initialized => false;

    public void Initialize() { }

    public void UploadBytes(string pContent, Action<bool>? pOnFinished, SavedFileDefinition pStoDef) =>
        pOnFinished?.Invoke(false);

    public void DownloadBytes(Action<Task?, string>? pOnFinished, SavedFileDefinition pStoDef) =>
        pOnFinished?.Invoke(Task.CompletedTask, "");
}
