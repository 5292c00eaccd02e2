namespace Vellmarch;

/// <summary>A content level and the text that announces what opens at it.</summary>
public sealed class ContentUnlockInforData
{
    public int unlockLevel;
    public bool GetUnlockValueFromCloud;
    public string unlockLevelCloudKey = "";
    public string unlockText = "";

    public int UnlockLevel =>
        GetUnlockValueFromCloud ? Constants.RemoteInt(unlockLevelCloudKey.Trim(), unlockLevel) : unlockLevel;
}
