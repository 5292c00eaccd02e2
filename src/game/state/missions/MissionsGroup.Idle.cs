namespace Vellmarch;

public sealed partial class MissionsGroup
{
    /// <summary>The seconds of idle income that can pile up.</summary>
    public const int TIME_AFK = 28800;

    /// <summary>The seconds between two rolls for idle gear.</summary>
    public const int TIME_AFK_GEAR = 900;

    /// <summary>The seconds of idle income that a fast collect pays.</summary>
    public const int TIME_BUFF = 7200;

    private const int MaxQueuedGear = TIME_AFK / TIME_AFK_GEAR;

    private readonly TimerTask timerAFK;
    private readonly TimerTask timerAFKGear;
    private readonly ListData<int> rewardAFKGearIds;
    private readonly BoolData freeTicket;

    /// <summary>Whether today's free fast collect is still to be had.</summary>
    public bool FreeTicket => freeTicket.Value;
    public bool isTimeAFKRunning => timerAFK.IsRunning;

    /// <summary>The mission whose rates apply. After a jump to a map's first mission, the last won id itself names none.</summary>
    public MissionData? IdleMission => IsFirstMission() ? null : LastMissionUpTo(LastWinMissionId);

    public void SetFreeTicket() => freeTicket.Value = true;

    public void ClaimFreeTicket() => freeTicket.Value = false;

    public void NewDay() => SetFreeTicket();

    /// <summary>The seconds until the idle income is full.</summary>
    public long GetRemainTimeAFK() => timerAFK.RemainSeconds;

    /// <summary>The idle seconds that have piled up.</summary>
    public long GetNextTimeAFK() => Math.Min(TIME_AFK - timerAFK.RemainSeconds, TIME_AFK);

    public string GetTimeAFK() => TimeHelper.FormatHHMMss(GetNextTimeAFK(), true);

    /// <summary>The idle income so far, of at least <paramref name="minTime"/> seconds, and the gear that has dropped.</summary>
    public List<RewardInfo> GetAFKRewards(int minTime = 0) =>
        IdleMission is { } mission
            ? IdleRewards(mission, Math.Max(GetNextTimeAFK(), minTime), rewardAFKGearIds.Values)
            : [];

    /// <summary>Starts the idle income afresh. The caller grants the rewards that it showed.</summary>
    public void ClaimAFKRewards()
    {
        rewardAFKGearIds.Reset();
        timerAFK.Start(TIME_AFK);
    }

    /// <summary>Rolls the rewards of one fast collect, and counts it.</summary>
    public List<RewardInfo> GetBuffTimeRewards()
    {
        if (IdleMission is not { } mission)
            return [];
        var gearIds = Enumerable
            .Range(0, TIME_BUFF / TIME_AFK_GEAR)
            .Select(_ => mission.GenerateGearRewardId())
            .Where(gearId => gearId > 0);
        var rewards = IdleRewards(mission, TIME_BUFF, gearIds);
        Game.DailyQuestsGroup.FastTravel();
        return rewards;
    }

    public void ResetAFKTime()
    {
        if (timerAFK.IsRunning)
            timerAFK.Start(TIME_AFK);
        if (timerAFKGear.IsRunning)
            timerAFKGear.Start(TIME_AFK_GEAR);
        rewardAFKGearIds.Reset();
    }

    public void CheckAFKTime()
    {
        // The gear that has dropped is of kinds the tables have, and no more than one income holds.
        List<int> dropped =
        [
            .. rewardAFKGearIds.Values.Where(Game.GearsGroup.GearDefinitions.ContainsKey).Take(MaxQueuedGear),
        ];
        if (dropped.Count != rewardAFKGearIds.Count)
        {
            Log.Warning(
                $"Saved idle gear [{string.Join(", ", rewardAFKGearIds.Values)}] reads as [{string.Join(", ", dropped)}]"
            );
            rewardAFKGearIds.Values = dropped;
        }
        // An idle timer that ran out holds a full income, so only one that never ran is started.
        if (timerAFK.TaskDurationSeconds == 0)
            timerAFK.Start(TIME_AFK);
        if (!timerAFKGear.IsRunning)
            timerAFKGear.Start(TIME_AFK_GEAR);
    }

    private static List<RewardInfo> IdleRewards(MissionData mission, long seconds, IEnumerable<int> gearIds)
    {
        var rewards = mission.GetAFKRewardInfos(seconds);
        foreach (int gearId in gearIds)
        {
            if (rewards is [.., { Type: IDs.REWARD_TYPE_GEAR } last] && last.Id == gearId)
                last.SetValue(last.Value + 1);
            else
                rewards.Add(RewardInfo.Gear(gearId));
        }
        return rewards;
    }

    private void RollIdleGear()
    {
        if (IdleMission?.GenerateGearRewardId() is > 0 and int gearId && rewardAFKGearIds.Count < MaxQueuedGear)
            rewardAFKGearIds.Add(gearId);
        timerAFKGear.Start(TIME_AFK_GEAR);
    }
}
