using System.Globalization;
using System.Text.Json;
using Vellmarch.Online;

namespace Vellmarch;

/// <summary>The few values that live outside the saved-data tree. Every write is flushed at once.</summary>
public static class GameSave
{
    /// <summary>The best rank before any is reached: ranks count from 1 for the best.</summary>
    public const int NoPvPRank = 9999;

    public static string Socialname
    {
        get => EncryptedPrefs.GetString(GameSaveKey.KEY_SOCIAL_NAME);
        set => WriteEncrypted(GameSaveKey.KEY_SOCIAL_NAME, value);
    }

    public static int PvPBestRank
    {
        get =>
            SavedBounds.Read(
                () => EncryptedPrefs.GetInt(GameSaveKey.KEY_PVP_BEST_RANKID, NoPvPRank),
                rank => PvPBestRank = rank,
                1,
                NoPvPRank,
                "best arena rank"
            );
        set
        {
            EncryptedPrefs.SetInt(GameSaveKey.KEY_PVP_BEST_RANKID, value);
            Prefs.Flush();
        }
    }

    /// <summary>
    /// Reads every value kept here before the first save of a launch, so that one found damaged is taken from the save
    /// before while that file is still as it was.
    /// </summary>
    public static void ReadAll() => _ = (Socialname, PvPBestRank, GetUserModel(), GetPvpConfigCache());

    public static void SetUserModel(UserModel usermodel) =>
        WriteEncrypted(GameSaveKey.KEY_USER_MODEL, Json.Write(usermodel));

    public static UserModel? GetUserModel() => ReadRecord<UserModel>(GameSaveKey.KEY_USER_MODEL);

    public static void SetPvPConfigCache(PvPConfigCache cache) =>
        WriteEncrypted(GameSaveKey.KEY_PVPConfig_Cache, Json.Write(cache));

    public static PvPConfigCache? GetPvpConfigCache() => ReadRecord<PvPConfigCache>(GameSaveKey.KEY_PVPConfig_Cache);

    public static int Trap_TryTime_Get(int trapId) =>
        SavedBounds.Read(
            () => Prefs.GetInt(TrapEntry(trapId), 0),
            tries => Trap_TryTime_Set(trapId, tries),
            0,
            int.MaxValue - 1,
            $"tries of trap {trapId}"
        );

    public static void Trap_TryTime_Set(int trapId, int value)
    {
        Prefs.SetInt(TrapEntry(trapId), value);
        Prefs.Flush();
    }

    public static void WriteTextureToPreferences(string tag, Bitmap tex)
    {
        Prefs.SetString(tag, Convert.ToBase64String(Png.Encode(tex)));
        Prefs.Flush();
    }

    /// <summary>Null when the entry is missing or holds no picture.</summary>
    public static Bitmap? ReadTextureFromPreferences(string tag)
    {
        string text = Prefs.GetString(tag, "");
        byte[] bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out int length) ? Png.Decode(bytes.AsSpan(0, length)) : null;
    }

    private static string TrapEntry(int trapId) =>
        string.Format(CultureInfo.InvariantCulture, GameSaveKey.KEY_TRY_TRAP, trapId);

    private static void WriteEncrypted(string name, string text)
    {
        EncryptedPrefs.SetString(name, text);
        Prefs.Flush();
    }

    private static T? ReadRecord<T>(string name)
        where T : class
    {
        try
        {
            return Json.Read<T>(EncryptedPrefs.GetString(name));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
