/*
 * Loads the discovery kinds from a table and their missions from level files, then finds the
 * mission to fight, pays out a win and tells whether an attempt is waiting. The static
 * lastDiscoveryData links a player's choice to its battle: the mission lookups and Cleared read it
 * through Chosen, which throws while it is null. Progress and daily counts live in each
 * DiscoveryData, and NewDay resets the counts but not the level reached.
 */
namespace Vellmarch;

/// <summary>The side modes that open on certain weekdays, and the missions that they all share.</summary>
public sealed class DiscoveriesGroup : DataGroup
{
    private const string Table = "Discovery";

    private readonly RowGroup<DiscoveryData> discoveries;
    private readonly RowGroup<MissionData> missions;

    static DiscoveriesGroup() => Statics.OnRunEnd(() => lastDiscoveryData = null);

    public DiscoveriesGroup(int id)
        : base(id)
    {
        discoveries = AddData(new RowGroup<DiscoveryData>(0));
        missions = AddData(new RowGroup<MissionData>(1));
        // GroupBy keeps table order within an id, and prizes are indexed by level - 1, so a kind's
        // rows must run upward from level 1.
        discoveries.AddRows(
            Table,
            ContentTable.Read<DiscoveryLevel>(Table).GroupBy(row => row.id),
            levels => new([.. levels])
        );

        // Without the totals file the count is 0 and no mission is loaded.
        int levelCount = LevelFiles.Read<TotalInfo>(LevelFiles.TotalInfoPath)?.countDiscovery ?? 0;
        for (int level = 1; level <= levelCount; level++)
        {
            string path = LevelFiles.DiscoveryPath(level);
            if (LevelFiles.Read<MissionInfo>(path) is { } info)
                missions.Add(path, new MissionData(info.id, info, isDiscovery: true));
        }
    }

    /// <summary>The kind that the player chose to challenge; set before its battle is loaded.</summary>
    public static DiscoveryData? lastDiscoveryData { get; set; }

    private static DiscoveryData Chosen =>
        lastDiscoveryData ?? throw new InvalidOperationException("No discovery was chosen.");

    private static GameData Game => GameData.Instance;

    public List<DiscoveryData> GetAllDiscoveryDatas() => [.. discoveries];

    public DiscoveryData? GetDiscoveryData(int discoveryId) => discoveries.Find(discoveryId);

    public MissionData? GetMissionData(int level) => missions.Find(level);

    public MissionData? GetCurrentMissionData() => GetMissionData(Chosen.LevelChallenge);

    /// <summary>
    /// A win has already raised LevelChallenge, so the mission just beaten is one below: winning
    /// level 3 leaves 4, and this finds 3. The floor of 1 covers a kind not yet beaten.
    /// </summary>
    public MissionData? GetLastMissionData() => GetMissionData(Math.Max(Chosen.LevelChallenge - 1, 1));

    /// <summary>Records a win of the chosen discovery and returns its prize for the caller to grant. There is never a bonus.</summary>
    public void Cleared(
        out List<RewardInfo> mainRewards,
        out List<RewardInfo> bonusRewards,
        IReadOnlyDictionary<int, int> totalKills
    )
    {
        Game.EnemiesGroup.RecordKills(totalKills, countBosses: true);
        mainRewards = [Chosen.ClaimRewardAndLevelUp()];
        bonusRewards = [];
    }

    public RewardInfo Lose() => RewardInfo.Currency(IDs.CURRENCY_COIN, MissionsGroup.ConsolationCoin);

    public bool IsAnyDiscoveryCanClaim()
    {
        int today = Game.GameConfigGroup.GetDayOfWeek();
        // The unlock level is that of the kind's first row, whatever level has been reached.
        return discoveries.Any(kind =>
            kind.discoveryLevels[0].levelUnlock <= Game.UserGroup.Level
            && kind.CanClaim
            && kind.DaysOpen.Contains(today)
        );
    }

    public bool CheckNoti() => IsAnyDiscoveryCanClaim();

    public void NewDay()
    {
        foreach (var discovery in discoveries)
            discovery.Clear();
    }
}
