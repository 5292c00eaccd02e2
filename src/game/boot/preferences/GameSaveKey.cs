namespace Vellmarch;

/// <summary>The names of the preference entries behind <see cref="GameSave"/>.</summary>
public static class GameSaveKey
{
    public const string KEY_SOCIAL_NAME = "KEY_SOCIAL_NAME";
    public const string KEY_USER_MODEL = "KEY_USER_MODEL";
    public const string KEY_PVP_BEST_RANKID = "KEY_PVP_BEST_RANKID";
    public const string KEY_PVPConfig_Cache = "KEY_PVPConfig_Cache";
    public const string KEY_TRY_TRAP = "KEY_TRY_TRAP_{0}";
}
