using System.Text.Json;
using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch;

/// <summary>The game's built-in switches and tables, and the remote values that may replace them.</summary>
public sealed partial class GameOrvelData : ICheckedRecord
{
    public ConstantsConfig ConstantsConfig = new();

    /// <summary>The built-in switches. The game reads <see cref="GameRemoteConfig"/>.</summary>
    public GameRemoteConfig gameRemoteConfig = new();

    private static GameOrvelData? loaded;

    private readonly RemoteRecord<GameRemoteConfig> remoteSwitches = new(RemoteKeys.GameRemoteConfig);
    private readonly RemoteRecord<PvPLevelsData> remoteLevels = new(
        RemoteKeys.PvPLevel,
        table => table.Missing(RemoteValueRules.MissionExists)
    );
    private readonly RemoteRecord<PvPRankData> remoteRanks;

    static GameOrvelData() => Statics.OnRunEnd(() => loaded = null);

    // The server scores a match as the built-in table does, and refuses any other change.
    public GameOrvelData() => remoteRanks = new(RemoteKeys.PvPRank, table => table.StakesFault(pvpRankData));

    public static GameOrvelData instance => loaded ??= RecordResource.Load<GameOrvelData>("Collection/GameOrvelData");

    public PvPRankData pvpRankData => field ??= RecordResource.Load<PvPRankData>("Data/PvPRank");
    public PvPLevelsData pvpLevelsData => field ??= RecordResource.Load<PvPLevelsData>("Data/PvPLevel");

    public GameRemoteConfig GameRemoteConfig => remoteSwitches.Value ?? gameRemoteConfig;

    public PvPLevelsData PvPLevelData
    {
        get
        {
            if (remoteLevels.Value is not { Datas.Count: > 0 } remote)
                return pvpLevelsData;
            pvpLevelsData.Datas = remote.Datas;
            return remote;
        }
    }

    public PvPRankData PvPRankData
    {
        get
        {
            // Every profile must have a rank, so a table without rows cannot stand in for the built-in one.
            if (remoteRanks.Value is not { Datas.Count: > 0 } remote)
                return pvpRankData;
            pvpRankData.Datas = remote.Datas;
            return remote;
        }
    }

    /// <summary>A battle's time scale. A remote record that leaves the speed out must not freeze the battle.</summary>
    public float BattleSpeed(bool isPvP, bool doubled)
    {
        float speed = SpeedIn(GameRemoteConfig);
        return speed > 0 ? speed : SpeedIn(gameRemoteConfig);

        float SpeedIn(GameRemoteConfig switches) =>
            isPvP ? switches.Speed_PvP
            : doubled ? switches.Speed_ingamex2
            : switches.Speed_ingamex1;
    }

    /// <summary>The built-in switches must hold a speed for each kind of battle, as a remote record may leave them out.</summary>
    public string? Fault() =>
        gameRemoteConfig.Fault()
        ?? (
            gameRemoteConfig is { Speed_ingamex1: > 0, Speed_ingamex2: > 0, Speed_PvP: > 0 }
                ? null
                : "a built-in battle speed is not above 0."
        );

    /// <summary>
    /// Refuses, naming the file, shipped switches or arena tables that no game could use. One that cannot be read at
    /// all is named in the log where it is read, and its defaults hold.
    /// </summary>
    /// <exception cref="ContentException">A file holds a value that no game could use.</exception>
    /// <remarks>
    /// A level of the arena that names a mission missing from the files is refused by the match that would play it,
    /// as the level tools start the game on a project whose missions are still being made.
    /// </remarks>
    public static void CheckShipped()
    {
        Check<GameOrvelData>("Collection/GameOrvelData");
        Check<PvPRankData>("Data/PvPRank");
        Check<PvPLevelsData>("Data/PvPLevel");
    }

    private static void Check<T>(string path)
        where T : class
    {
        T? record;
        try
        {
            record = Json.Read<T>(Resources.ReadText(path));
        }
        catch (JsonException)
        {
            return;
        }
        if (record != null && RecordRules.FaultOf(record) is { } fault)
            throw new ContentException(path, fault);
    }

    /// <summary>For developers: puts the built-in switches on the clipboard, as the start of a remote value.</summary>
    public void ShowReoteConfigData()
    {
        string json = Json.Write(gameRemoteConfig);
        Log.Error($"COPY {json}");
        Device.Clipboard = json;
    }
}
