namespace Vellmarch.Dev;

/// <summary>What a campaign's play measured.</summary>
public sealed class CampaignFigures
{
    public int MissionsWon { get; set; }
    public int Days { get; set; }
    public int LongestStallDays { get; set; }
    public int? StalledOn { get; set; }
    public int? IdleLosesAt { get; set; }
    public int Exceptions { get; set; }
    public int Battles { get; set; }
    public int[] LostAmongFirstFive { get; set; } = [];
    public float ShortestBattle { get; set; }
    public float LongestBattle { get; set; }
    public int Seconds { get; set; }

    /// <summary>The features that the campaign has not opened.</summary>
    public string[] Closed { get; set; } = [];

    /// <summary>The campaign goals claimed, and the one that the player was left on.</summary>
    public int GoalsClaimed { get; set; }

    public int? GoalStuckDays { get; set; }

    public List<string> Faults { get; } = [];

    /// <summary>The figures as the last line prints them.</summary>
    public object Line() =>
        new
        {
            missionsWon = MissionsWon,
            days = Days,
            longestStallDays = LongestStallDays,
            stalledOn = StalledOn,
            idleLosesAt = IdleLosesAt,
            exceptions = Exceptions,
            battles = Battles,
            lostAmongFirstFive = LostAmongFirstFive,
            shortestBattle = ShortestBattle,
            longestBattle = LongestBattle,
            closed = Closed,
            goalsClaimed = GoalsClaimed,
            goalStuckDays = GoalStuckDays,
            seconds = Seconds,
        };

    /// <param name="wonOn">The day on which the last mission was won, if it was.</param>
    public void Take(CampaignPlayer player, int? wonOn)
    {
        List<BattleRecord> battles = player.Battles;
        MissionsWon = player.MissionsWon;
        Days = wonOn ?? (battles.Count == 0 ? 0 : battles[^1].Day);
        Battles = battles.Count;
        Exceptions = player.Exceptions.Count;
        Faults.AddRange(player.Exceptions);
        var byMission = battles.GroupBy(battle => battle.Mission).ToList();
        foreach (var mission in byMission)
        {
            int stall = (mission.FirstOrDefault(battle => battle.Won)?.Day ?? player.Day) - mission.First().Day;
            if (stall > LongestStallDays)
                (LongestStallDays, StalledOn) = (stall, mission.Key);
        }
        LostAmongFirstFive =
        [
            .. byMission.Take(5).Where(mission => !mission.First().Won).Select(mission => mission.Key),
        ];
        Closed =
        [
            .. CampaignPlayer
                .Features.Where(feature => CampaignPlayer.Game.LevelUnlockContent < feature.Unlock())
                .Select(feature => feature.Name),
        ];
        GoalsClaimed = player.GoalsClaimed;
        GoalStuckDays = player.GoalStuckDays;
        List<float> won = [.. battles.Where(battle => battle.Won).Select(battle => battle.Seconds)];
        if (won.Count > 0)
            (ShortestBattle, LongestBattle) = (MathF.Round(won.Min()), MathF.Round(won.Max()));
    }
}
