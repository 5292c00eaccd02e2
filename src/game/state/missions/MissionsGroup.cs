using Vellmarch.Services;

namespace Vellmarch;

/// <summary>The campaign: its maps and missions, the player's progress, a battle's results and the idle income.</summary>
public sealed partial class MissionsGroup : DataGroup
{
    /// <summary>The intro mission's id in the save; its level file has id 0.</summary>
    public const int INTRO_MISSION_ID = 6;

    /// <summary>The coin that a lost battle pays.</summary>
    public const int ConsolationCoin = 100;

    // The first clear pays for the ten-fold summon that the tutorial asks for next.
    private const int WelcomeMissionId = 1001;
    private const int WelcomeCrystals = 10;

    private readonly List<MapInfo> maps = [];
    private readonly RowGroup<MissionData> missions;
    private readonly IntegerData lastWinMissionId;
    private readonly IntegerData currentMissionId;
    private readonly MissionData? intro;

    public MissionsGroup(int id)
        : base(id)
    {
        missions = AddData(new RowGroup<MissionData>(0));
        lastWinMissionId = AddData(new IntegerData(1, -1));
        currentMissionId = AddData(new IntegerData(2, 0));
        timerAFK = AddData(new TimerTask(3, false, TIME_AFK));
        timerAFKGear = AddData(new TimerTask(4, false, TIME_AFK_GEAR));
        rewardAFKGearIds = AddData(new ListData<int>(5));
        freeTicket = AddData(new BoolData(7, true));
        timerAFKGear.SetOnComplete((_, _) => RollIdleGear());

        if (LevelFiles.Read<MissionInfo>(LevelFiles.IntroPath) is { } introInfo)
            intro = AddData(new MissionData(INTRO_MISSION_ID, introInfo));
        ReadCampaign();
    }

    /// <summary>The mission that the next battle plays.</summary>
    public int CurrentMissionId => currentMissionId.Value;
    public int LastWinMissionId => lastWinMissionId.Value;
    public IReadOnlyList<MapInfo> ListMaps => maps;

    private static GameData Game => GameData.Instance;

    public override void PostLoad()
    {
        base.PostLoad();
        CheckCurrentMission();
        CheckAFKTime();
    }

    public MissionData? GetMissionData(int missionId) => missions.Find(missionId);

    public MissionData? GetCurrentMissionData() => GetMissionData(CurrentMissionId);

    public MissionData? GetLastWinMissionData() => GetMissionData(LastWinMissionId);

    public List<MissionData> GetListMissionData() => [.. missions];

    public List<MissionData> GetListMissionDataInMap(int mapId) =>
        [.. missions.Where(mission => mission.mapId == mapId)];

    public MapInfo GetCurrentMapInfo()
    {
        int mapId = (LastMissionUpTo(CurrentMissionId) ?? missions[0]).mapId;
        return maps.First(map => map.id == mapId);
    }

    public bool IsFirstMission() => CurrentMissionId == 0 || CurrentMissionId == missions[0].Id;

    /// <summary>The id of the n-th mission of the whole campaign, counted from 1; -1 beyond the last.</summary>
    public int IntToMissionID(int n) => missions.ElementAtOrDefault(n - 1)?.Id ?? -1;

    public void SetCurrentMission(int missionId)
    {
        lastWinMissionId.Value = Math.Max(missionId - 1, 0);
        currentMissionId.Value = missionId;
    }

    /// <summary>Moves on to the next mission; after the last one, that one is played again.</summary>
    public void SetNextMission()
    {
        lastWinMissionId.Value = CurrentMissionId;
        if (missions.FirstOrDefault(mission => mission.Id > CurrentMissionId) is { } next)
            currentMissionId.Value = next.Id;
    }

    /// <summary>The intro is never played: asking marks it won, and only after that do clears advance the campaign.</summary>
    public bool IsWinIntroMission()
    {
        intro?.Win();
        return true;
    }

    /// <summary>Records a win of the current mission and returns its rewards for the caller to grant.</summary>
    public void Cleared(
        out List<RewardInfo> mainRewards,
        out List<RewardInfo> bonusRewards,
        IReadOnlyDictionary<int, int> totalKills,
        int lastEnemiesCoin
    )
    {
        var mission =
            GetCurrentMissionData() ?? throw new InvalidOperationException($"There is no mission {CurrentMissionId}.");
        bool introWasWon = intro?.IsWin ?? false;
        Game.EnemiesGroup.RecordKills(totalKills, countBosses: introWasWon);

        mainRewards = mission.GetMainRewardInfos();
        if (lastEnemiesCoin > 0)
            mainRewards.Insert(Math.Min(1, mainRewards.Count), RewardInfo.Currency(IDs.CURRENCY_COIN, lastEnemiesCoin));

        bonusRewards = mission.GetBonusRewardInfos();
        if (mission.Id == WelcomeMissionId)
            bonusRewards.Add(RewardInfo.Currency(IDs.CURRENCY_POWER_CRYSTAL, WelcomeCrystals));
        bonusRewards.AddRange(mission.GetBossRewardInfos());

        mission.Win();
        if (mission.NumberInMap == GetCurrentMapInfo().missionNumber)
            Game.AchievementsGroup.CompleteMap();
        intro?.Win();

        if (!introWasWon)
        {
            lastWinMissionId.Value = 0;
            return;
        }
        Config.LogEvent("mission_win_count", "mission", mission.Id);
        AttributionManager.LogLevelClear(mission.Id);
        SetNextMission();
    }

    public RewardInfo Lose()
    {
        Config.LogEvent("mission_lose_count", "mission", CurrentMissionId);
        return RewardInfo.Currency(IDs.CURRENCY_COIN, ConsolationCoin);
    }

    private MissionData? LastMissionUpTo(int missionId) => missions.LastOrDefault(mission => mission.Id <= missionId);

    /// <summary>Fits the saved progress to the campaign, which may have changed since it was saved.</summary>
    private void CheckCurrentMission()
    {
        if (CurrentMissionId == LastWinMissionId && CurrentMissionId == missions[^1].Id)
            return;

        var current = LastMissionUpTo(CurrentMissionId) ?? missions[0];
        currentMissionId.Value = current.Id;
        if (LastMissionUpTo(current.Id - 1) is { } previous)
            lastWinMissionId.Value = previous.Id;
        if (current.IsWin)
            SetNextMission();
    }

    private void ReadCampaign()
    {
        int mapCount = LevelFiles.Read<TotalInfo>(LevelFiles.TotalInfoPath)?.countMap ?? 0;
        List<(string Path, MapInfo Map)> files = [];
        for (int mapNumber = 1; mapNumber <= mapCount; mapNumber++)
        {
            if (LevelFiles.ReadCampaignFile<MapInfo>(LevelFiles.MapPath(mapNumber)) is not { } map)
                continue;
            maps.Add(map);
            for (int number = 1; number <= map.missionNumber; number++)
                files.Add((LevelFiles.MissionPath(mapNumber, number), map));
        }

        // The missions are most of the content, and each file reads on its own: side by side, while the title waits.
        var infos = new MissionInfo?[files.Count];
        try
        {
            Parallel.For(0, files.Count, i => infos[i] = LevelFiles.ReadCampaignFile<MissionInfo>(files[i].Path));
        }
        catch (AggregateException faults) when (faults.InnerExceptions[0] is ContentException fault)
        {
            throw fault;
        }
        for (int i = 0; i < files.Count; i++)
        {
            if (infos[i] is { } info)
                missions.Add(files[i].Path, new MissionData(info.id, info, files[i].Map.id));
        }

        if (missions.Count == 0)
            throw new ContentException(LevelFiles.TotalInfoPath, "it leads to no mission.");
    }
}
