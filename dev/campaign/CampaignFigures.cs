namespace Vellmarch.Dev;

/// <summary>What a campaign's play measured.</summary>
public sealed class CampaignFigures
{
    public int MissionsWon { get; set; }

    /// <summary>The missions of the campaign.</summary>
    public int Missions { get; set; }
    public int Days { get; set; }
    public int LongestStallDays { get; set; }
    public int? StalledOn { get; set; }
    public int? IdleLosesAt { get; set; }

    /// <summary>The first map's boss: its mission, the defeats it cost and the days it held the player.</summary>
    public int FirstBoss { get; set; }

    public int FirstBossLosses { get; set; }

    public int? FirstBossHeldDays { get; set; }

    /// <summary>
    /// Where the player who casts no skill and drops no trap first lost, with its margin there, and the efficient
    /// player's first try at the same mission.
    /// </summary>
    public int? HandsOffLosesAt { get; set; }

    public float? HandsOffMargin { get; set; }

    public float? HandsOffEfficientMargin { get; set; }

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

    /// <summary>The efficient player's defeats on each map.</summary>
    public SortedDictionary<int, int> LossesByMap { get; set; } = [];

    /// <summary>The most player levels that one battle gave, and the missions whose battle gave more than two.</summary>
    public int MostLevelsABattle { get; set; }

    public int[] OverTwoLevels { get; set; } = [];

    /// <summary>The same between two homecomings, for the player who follows the badges and for the efficient one, which is what the home greets the player with.</summary>
    public int MostLevelsAHomecoming { get; set; }

    public int[] OverTwoLevelsAtHome { get; set; } = [];

    /// <summary>Each mission's tries, its first try's margin, the team's power then, and the day it was won.</summary>
    public List<object> Curve { get; } = [];

    /// <summary>Missions lost widely at the first try just after the one before was won widely.</summary>
    public int[] Cliffs { get; set; } = [];

    /// <summary>On each map, what the purse held as sittings began against the price of the next upgrades.</summary>
    public List<object> Economy { get; } = [];

    /// <summary>How far the player who follows the badges got, and the mission that held it.</summary>
    public int BadgesWon { get; set; }

    public int? BadgesStoppedAt { get; set; }

    public int BadgesDays { get; set; }

    /// <summary>The targets of the campaign's pace that this run missed, once it played the whole campaign.</summary>
    public List<string> Misses { get; } = [];

    /// <summary>The figures as the last line prints them.</summary>
    public object Line() =>
        new
        {
            missionsWon = MissionsWon,
            days = Days,
            longestStallDays = LongestStallDays,
            stalledOn = StalledOn,
            firstBoss = new
            {
                mission = FirstBoss,
                losses = FirstBossLosses,
                heldDays = FirstBossHeldDays,
            },
            idleLosesAt = IdleLosesAt,
            handsOff = new
            {
                losesAt = HandsOffLosesAt,
                margin = HandsOffMargin,
                efficientMargin = HandsOffEfficientMargin,
            },
            exceptions = Exceptions,
            battles = Battles,
            lostAmongFirstFive = LostAmongFirstFive,
            shortestBattle = ShortestBattle,
            longestBattle = LongestBattle,
            closed = Closed,
            goalsClaimed = GoalsClaimed,
            goalStuckDays = GoalStuckDays,
            lossesByMap = LossesByMap,
            mostLevelsABattle = MostLevelsABattle,
            overTwoLevels = OverTwoLevels,
            mostLevelsAHomecoming = MostLevelsAHomecoming,
            overTwoLevelsAtHome = OverTwoLevelsAtHome,
            cliffs = Cliffs,
            badges = new
            {
                won = BadgesWon,
                stoppedAt = BadgesStoppedAt,
                days = BadgesDays,
            },
            misses = Misses,
            economy = Economy,
            curve = Curve,
            seconds = Seconds,
        };

    /// <summary>A first try won with more than this share of the team's health left, or lost with more of the enemies left, is wide.</summary>
    private const float Wide = 0.5f;

    private static GameData Game => CampaignPlayer.Game;

    /// <summary>The efficient player's first try at each mission, by its margin.</summary>
    private readonly Dictionary<int, float> firstTries = [];

    private static int MapOf(int mission) => mission / 1000;

    /// <param name="wonOn">The day on which the last mission was won, if it was.</param>
    public void Take(CampaignPlayer player, int? wonOn)
    {
        List<BattleRecord> battles = player.Battles;
        MissionsWon = player.MissionsWon;
        Missions = Game.MissionsGroup.GetListMissionData().Count;
        Days = wonOn ?? (battles.Count == 0 ? 0 : battles[^1].Day);
        Battles = battles.Count;
        Hear(player);
        var byMission = battles.GroupBy(battle => battle.Mission).ToList();
        foreach (var mission in byMission)
        {
            int stall = (mission.FirstOrDefault(battle => battle.Won)?.Day ?? player.Day) - mission.First().Day;
            if (stall > LongestStallDays)
                (LongestStallDays, StalledOn) = (stall, mission.Key);
        }
        FirstBoss = Game
            .MissionsGroup.GetListMissionData()
            .Where(mission => mission.mapId == 1)
            .Max(mission => mission.baseData.id);
        if (byMission.FirstOrDefault(mission => mission.Key == FirstBoss) is { } boss)
        {
            FirstBossLosses = boss.Count(battle => !battle.Won);
            FirstBossHeldDays = (boss.FirstOrDefault(battle => battle.Won)?.Day ?? player.Day) - boss.First().Day;
        }
        LostAmongFirstFive =
        [
            .. byMission.Take(5).Where(mission => !mission.First().Won).Select(mission => mission.Key),
        ];
        Closed =
        [
            .. CampaignPlayer
                .Features.Where(feature => Game.LevelUnlockContent < feature.Unlock())
                .Select(feature => feature.Name),
        ];
        GoalsClaimed = player.GoalsClaimed;
        GoalStuckDays = player.GoalStuckDays;
        List<float> won = [.. battles.Where(battle => battle.Won).Select(battle => battle.Seconds)];
        if (won.Count > 0)
            (ShortestBattle, LongestBattle) = (MathF.Round(won.Min()), MathF.Round(won.Max()));
        LossesByMap = new(
            byMission
                .GroupBy(mission => MapOf(mission.Key))
                .ToDictionary(map => map.Key, map => map.Sum(mission => mission.Count(battle => !battle.Won)))
        );
        MostLevelsABattle = battles.Count == 0 ? 0 : battles.Max(battle => battle.LevelsGained);
        MostLevelsAHomecoming = player.MostLevelsAHomecoming;
        OverTwoLevelsAtHome = [.. player.OverTwoLevelsAtHome.Distinct()];
        OverTwoLevels =
        [
            .. battles.Where(battle => battle.LevelsGained > 2).Select(battle => battle.Mission).Distinct(),
        ];
        foreach (var mission in byMission)
        {
            BattleRecord first = mission.First();
            firstTries[mission.Key] = first.Margin;
            Curve.Add(
                new
                {
                    mission = mission.Key,
                    tries = mission.Count(),
                    margin = MathF.Round(first.Margin, 2),
                    power = first.Power,
                    wonOn = mission.FirstOrDefault(battle => battle.Won)?.Day,
                }
            );
        }
        Cliffs =
        [
            .. byMission
                .Zip(byMission.Skip(1))
                .Where(pair => pair.First.First().Margin > Wide && pair.Second.First().Margin < -Wide)
                .Select(pair => pair.Second.Key),
        ];
        foreach (var map in player.Sittings.GroupBy(sitting => MapOf(sitting.Mission)))
        {
            Economy.Add(
                new
                {
                    map = map.Key,
                    coinCover = Median(map.Select(sitting => Cover(sitting.Coin, sitting.NextCoin))),
                    expCover = Median(map.Select(sitting => Cover(sitting.HeroExp, sitting.NextExp))),
                    gemCover = Median(map.Select(sitting => Cover(sitting.Gem, sitting.NextGem))),
                    mostCoin = map.Max(sitting => sitting.Coin),
                    mostGem = map.Max(sitting => sitting.Gem),
                }
            );
        }
    }

    public void TakeBadges(CampaignPlayer badges)
    {
        BadgesWon = badges.MissionsWon;
        MostLevelsAHomecoming = Math.Max(MostLevelsAHomecoming, badges.MostLevelsAHomecoming);
        OverTwoLevelsAtHome = [.. OverTwoLevelsAtHome.Union(badges.OverTwoLevelsAtHome)];
        BadgesStoppedAt = badges.IsCampaignOver ? null : Game.MissionsGroup.CurrentMissionId;
        BadgesDays = badges.Battles.Count == 0 ? 0 : badges.Battles[^1].Day;
        Hear(badges);
    }

    /// <summary>Counts the exceptions that the game logged under a player, and lists them among the faults.</summary>
    public void Hear(CampaignPlayer player)
    {
        Exceptions += player.Exceptions.Count;
        Faults.AddRange(player.Exceptions);
    }

    /// <summary>Notes the first defeat of the player who fights with its hands off, beside the efficient player's first try there.</summary>
    public void TakeHandsOff(CampaignPlayer handsOff)
    {
        Hear(handsOff);
        if (handsOff.Battles.FirstOrDefault(battle => !battle.Won) is not { } lost)
            return;
        (HandsOffLosesAt, HandsOffMargin) = (lost.Mission, MathF.Round(lost.Margin, 2));
        HandsOffEfficientMargin = firstTries.TryGetValue(lost.Mission, out float margin)
            ? MathF.Round(margin, 2)
            : null;
    }

    /// <summary>Lists the targets of the pace that a run of the whole campaign missed.</summary>
    public void Judge()
    {
        void Expect(bool met, string target)
        {
            if (!met)
                Misses.Add(target);
        }
        Expect(MissionsWon == Missions && Days is >= 14 and <= 30, "all missions won in 14 to 30 days");
        Expect(LossesByMap.Count > 0 && LossesByMap.Values.All(losses => losses > 0), "a defeat on each map");
        Expect(LongestStallDays <= 3, "held no more than 3 days on a mission");
        Expect(FirstBossLosses > 0, "the first map's boss lost at least once");
        Expect(FirstBossHeldDays <= 1, "the first map's boss held no more than a day");
        Expect(BadgesStoppedAt is > 2000, "the badges' player wins the first map");
        Expect(
            BadgesStoppedAt != null && MissionsWon == Missions,
            "the badges' player meets a wall that the efficient player passes"
        );
        Expect(LostAmongFirstFive.Length == 0, "the first five missions won at the first try");
        Expect(IdleLosesAt is >= 1005 and <= 1015, "a player who never upgrades loses first between 1005 and 1015");
        Expect(
            HandsOffLosesAt is >= 1006 and <= 1021 && HandsOffEfficientMargin > 0,
            "a player who casts no skill loses first on the first map before its boss, where skills win at the first try"
        );
        Expect(ShortestBattle >= 40 && LongestBattle <= 180, "battles of 40 to 180 s");
        Expect(Closed.Length == 0, "every feature opens");
        Expect(MostLevelsABattle <= 2, "no battle raises the player by more than two levels");
        Expect(MostLevelsAHomecoming <= 2, "no homecoming greets the player with more than two levels");
        Expect(Cliffs.Length == 0, "no wide win followed by a wide defeat");
    }

    /// <summary>How many times the purse holds the price; a price of nothing is covered once.</summary>
    private static float Cover(int held, int price) => price <= 0 ? 1 : MathF.Round((float)held / price, 2);

    private static float Median(IEnumerable<float> values)
    {
        float[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }
}
