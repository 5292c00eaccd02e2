using Vellmarch.Services;

namespace Vellmarch;

// A feature is open once GameData.LevelUnlockContent reaches its level. Remote values are read at every use.
public static partial class Constants
{
    public const int UNLOCK_FORMATION = 1;
    public const int UNLOCK_SUMMON = 1001;
    public const int UNLOCK_BASE = 2001;

    private const int MissionScheme = 1;

    private static readonly RemoteRecord<LevelConfigCloudObject> LevelData = new(
        RemoteKeys.LevelData,
        record =>
            RecordRules.Rows(
                "change",
                record.LevelConfigDatas,
                change => RemoteValueRules.Mission(nameof(change.levelToChange), change.levelToChange)
            )
    );

    public static int UNLOCK_CONTENT_TYPE => RemoteInt(RemoteKeys.UnlockContentType, MissionScheme);

    /// <summary>Whether unlock levels are mission ids rather than player levels.</summary>
    public static bool UnlocksByMission => UNLOCK_CONTENT_TYPE == MissionScheme;

    public static int UNLOCK_UPGRADE_HERO => UnlockAt(mission: 1001, level: 3);
    public static int UNLOCK_GEAR_EQUIP => UnlockAt(mission: 1001, level: 3);
    public static int UNLOCK_DAILY_LOGIN => UnlockAt(mission: 1001, level: 5);
    public static int UNLOCK_7_DAYS_BONUS => UnlockAt(mission: 1001, level: 5);
    public static int UNLOCK_QUEST => UnlockAt(mission: 1001, level: 7);
    public static int UNLOCK_AFK_REWARD => UnlockAt(mission: 1001, level: 10);
    public static int UNLOCK_STAR_UP_HERO => UnlockAt(mission: 2015, level: 14);
    public static int UNLOCK_DISCOVERY => UnlockAt(mission: 3005, level: 15);
    public static int UNLOCK_WHEELS => UnlockAt(mission: 2005, level: 18);
    public static int UNLOCK_FACTORY => UnlockAt(mission: 2010, level: 20);
    public static int UNLOCK_DISASSEMBLE_HERO => UnlockAt(mission: 4005, level: 25);
    public static int UNLOCK_HERO_EVOLUTION => UnlockAt(mission: 3015, level: 28);
    public static int UNLOCK_WHEELS_ROYALE => UnlockAt(mission: 4015, level: 40);

    // Under the mission scheme it must be a mission that can be cleared, or the arena never opens.
    public static int UNLOCK_PVP =>
        RemoteValueRules.Integer(
            RemoteKeys.PvPUnlock,
            2015,
            id => UnlocksByMission && GameData.Exists ? RemoteValueRules.Mission(RemoteKeys.PvPUnlock, id) : null
        );

    public static int TUT_ACTIVE_GAMEPLAY_LEVELUP => RemoteInt(RemoteKeys.TutorialGameplayLevelUp, 0);
    public static int PVP_VERSION_ONBOARD => RemoteInt(RemoteKeys.PvPVersion, 197);

    /// <summary>How many places of a formation are open. They open by mission under either scheme.</summary>
    public static int FORMATION_SLOT_NUMBER
    {
        get
        {
            int current = GameData.Instance.MissionsGroup.CurrentMissionId;
            int open = 1;
            while (open < MAX_HEROES_CAN_EQUIP && FORMATION_SLOTUNLOCK(open + 1) < current)
                open++;
            return open;
        }
    }

    /// <summary>The remote adjustments of single missions; none while they are switched off, absent or unreadable.</summary>
    public static LevelConfigCloudObject? LevelDataFromCloud =>
        GameOrvelData.instance.GameRemoteConfig.active_LevelConfigData ? LevelData.Value : null;

    /// <summary>The mission whose clear opens a formation's place, counted from 1.</summary>
    public static int FORMATION_SLOTUNLOCK(int slotNumber) =>
        slotNumber switch
        {
            2 => 1001,
            3 => 1005,
            4 => 2008,
            5 => 3012,
            6 => 4012,
            _ => 0,
        };

    internal static int RemoteInt(string key, int fallback) => RemoteValueRules.Integer(key, fallback);

    private static int UnlockAt(int mission, int level) => UnlocksByMission ? mission : level;
}
