namespace Vellmarch.Services;

/// <summary>The keys of the remote configuration.</summary>
public static class RemoteKeys
{
    public const string TutorialActive = "tutorial_active";
    public const string TutorialGameplayLevelUp = "TUT_ACTIVE_GAMEPLAY_LEVELUP";
    public const string UnlockContentType = "unlock_content_type";
    public const string LevelData = "level_data";
    public const string PvPRank = "PvPRank";
    public const string PvPLevel = "PvPLevel";
    public const string PvPUnlock = "PvPUnlock";
    public const string GameRemoteConfig = "GameRemoteConfigData";
    public const string PvPVersion = "PVP_VERSION";

    /// <summary>Each equals its reader's fallback, so the game behaves the same before and after they are installed.</summary>
    public static IReadOnlyDictionary<string, object> Defaults { get; } =
        new Dictionary<string, object>
        {
            [TutorialActive] = false,
            [TutorialGameplayLevelUp] = 0,
            [UnlockContentType] = 1,
            [LevelData] = "",
            [PvPRank] = "",
            [PvPLevel] = "",
            [PvPUnlock] = 2015,
            [GameRemoteConfig] = "",
        };
}
