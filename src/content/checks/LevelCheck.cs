/*
 * Checks the level files: the totals, the map folders, the intro, the campaign and the discovery
 * levels, and also the discovery table. Check takes the map and discovery counts from totalInfo
 * and uses them to decide which files to read. Campaign, intro and discovery missions all pass
 * through CheckBattle, which tests ids, waves and palette; campaign missions also go through
 * CheckRewards. CheckCampaign walks the files in order, because it tracks which enemies have been
 * met so far.
 */
using Vellmarch.Units;

namespace Vellmarch.Dev;

/// <summary>The level files: what the battle, the win screen, the tutorials and the level tools rely on.</summary>
public sealed class LevelCheck : TableCheck
{
    private const int FirstMission = 1001;
    /// <summary>
    /// Counts the hero levels that the first mission must pay for; the level reached is one higher,
    /// as heroes start at level 1 in the cost table's numbering.
    /// </summary>
    private const int GuidedHeroLevels = 4;
    private const int WavesForDrones = 3;

    // Features open as late as 4015, and a mission must follow for them to open at all.
    private static readonly int[] leastMissions = [11, 15, 15, 16];

    protected override void Check()
    {
        TotalInfo total = Record<TotalInfo>("LevelDesign/totalInfo");
        Require("LevelDesign/totalInfo", total.countMap >= leastMissions.Length, $"needs {leastMissions.Length} maps");
        foreach (int number in Span(1, total.countMap))
        {
            string path = $"LevelDesign/Map{number}/mapInfo";
            MapInfo map = Record<MapInfo>(path);
            // Map 2 needs 15 missions. A map beyond the end of the list gets 0, so extra maps have
            // no least number.
            int least = leastMissions.ElementAtOrDefault(number - 1);
            Require(path, map.id == number && map.mapName != "", "needs its folder's id, and a name");
            Require(path, map.missionNumber >= least, $"features open with its missions, so it needs {least}");
            // Looks for the file numbered one above the declared count: with a missionNumber of
            // 15, mission_16 must not exist. Adding a mission file thus means raising
            // missionNumber too.
            Require(
                path,
                ReadText($"LevelDesign/Map{number}/mission_{map.missionNumber + 1}") is null,
                "a mission file lies beyond its missionNumber"
            );
        }

        CheckBattle("LevelDesign/mission_Intro", id: 0);
        foreach (int level in Span(1, total.countDiscovery))
            CheckBattle($"LevelDesign/Discovery/mission_discovery_{level}", level);
        CheckCampaign();
        CheckDiscoveries(total.countDiscovery);
    }

    private void CheckCampaign()
    {
        // Lives across all maps, so an enemy counts as new only in the first mission that has it.
        HashSet<int> met = [];
        foreach (var inMap in CampaignFiles.GroupBy(file => file.Map))
        {
            foreach ((int index, (string path, MapInfo map, MissionInfo mission)) in inMap.Index())
            {
                // The id joins the map and the place in it: the third mission of map 2 has index 2
                // and needs 2 * IdsPerMap + 3.
                CheckBattle(path, mission, map.id * MissionInfo.IdsPerMap + index + 1);
                CheckRewards(path, mission);
                // Add is true only for an id not yet in the set, so the count is the number of new
                // kinds. Count also visits the whole palette and so records all of it; a call that
                // stopped early, such as Any, would leave kinds unrecorded and make later missions
                // seem to bring them in.
                Require(
                    path,
                    mission.enemyInfos.Count(kind => met.Add(kind.id)) <= 1,
                    "brings in more than one new kind of enemy"
                );
                // Only the last mission is held to this. With a missionNumber of 15, indexes 0 to
                // 13 pass at once and index 14 needs a boss in its palette.
                Require(
                    path,
                    index < map.missionNumber - 1
                        || mission.enemyInfos.Any(kind => EnemyRoster.RankOf(kind.id) == EnemyRank.Boss),
                    "a map ends with a boss"
                );
            }
        }
        // Has to follow the loop, which is what fills the set.
        Require("LevelDesign", met.IsSupersetOf(EnemyRoster.Ids), "every kind of enemy must appear in the campaign");

        // Skips the row for level 1 and sums the next four, so the first mission must cover the
        // gold and experience of levels 2 to 5. Raising those costs can make this fail without any
        // change to a level file. A missing mission fails the pattern.
        HeroLevelUpCost[] guided = [.. Table<HeroLevelUpCost>("HeroLevelUpCost").Rows.Skip(1).Take(GuidedHeroLevels)];
        Require(
            "LevelDesign/Map1/mission_1",
            Mission(FirstMission) is { gearBonus: > 0 } first
                && first.coinBonus >= guided.Sum(cost => cost.gold)
                && first.heroEXPBonus >= guided.Sum(cost => cost.exp),
            $"the tutorials need it to pay a piece of gear and {GuidedHeroLevels} hero levels"
        );
    }

    private void CheckBattle(string path, int id) => CheckBattle(path, Record<MissionInfo>(path), id);

    private void CheckBattle(string path, MissionInfo mission, int id)
    {
        Require(path, mission.id == id, $"its id must be {id}");
        Require(path, mission.waveNumber == mission.waveInfos.Count, "waveNumber must be the number of its waves");
        Require(path, mission.waveInfos.Count >= WavesForDrones, $"needs {WavesForDrones} waves");
        foreach ((int index, WaveInfo wave) in mission.waveInfos.Index())
        {
            // Waves are counted from 1 in the messages, though the index starts at 0.
            string place = $"{path} wave {index + 1}";
            Require(place, wave.enemyInfos.Length == WaveInfo.Cells, $"needs {WaveInfo.Cells} cells");
            Require(place, wave.enemyInfos.Any(cell => cell.id != 0), "has no enemy");
            // An empty cell is accepted here, since id 0 marks one; the rule before it makes sure
            // that the wave is not made of empty cells alone.
            Require(
                place,
                wave.enemyInfos.All(cell => cell.Fault(empty: true) == null),
                "a cell names no enemy, or no level"
            );
            Require(
                place,
                wave is { time: >= 1, powValue: >= 1 } && float.IsInteger(wave.time),
                "its time and powValue must be whole and at least 1"
            );
        }
        // Gathers id and level together, so one enemy at levels 3 and 5 is two entries and the
        // palette must list both. Comparing as sets ignores how often a pair occurs and in what
        // order, but an enemy that is listed and never placed fails.
        HashSet<(int, int)> painted =
        [
            .. mission
                .waveInfos.SelectMany(wave => wave.enemyInfos)
                .Where(cell => cell.id != 0)
                .Select(cell => (cell.id, cell.level)),
        ];
        Require(
            path,
            painted.SetEquals(mission.enemyInfos.Select(kind => (kind.id, kind.level))),
            "the start screen shows its palette, which must be the enemies of its waves"
        );
    }

    private void CheckRewards(string path, MissionInfo mission)
    {
        Require(path, mission.coinBonus > 0, "must pay coin, which is what the win screen doubles");
        // A gearBonus of 0 means no gear and is allowed only while gearBoss is 0 too. The idle
        // gear below has no such empty value and starts at 1.
        Require(
            path,
            mission.gearBonus is >= 0 and <= IDs.GSS8 && (mission.gearBonus > 0 || mission.gearBoss == 0),
            "gearBonus must be real gear, and is what a chest with gear gives"
        );
        Require(
            path,
            mission is { gearAFK: >= 1 and <= IDs.GSS8, coinAFK: > 0, heroEXPAFK: > 0, userEXPAFK: > 0, gemAFK: > 0 },
            "needs real idle gear and idle rates above 0"
        );
    }

    private void CheckDiscoveries(int levels)
    {
        const int Kinds = 6;
        const int FirstOpensAt = 3005;
        const int FirstOpensAtLevel = 15;
        // The order is by kind, then level. With three level files the 18 rows run (1, 1), (1, 2),
        // (1, 3), (2, 1) and so on, so a new level file needs a row in each of the six kinds.
        IEnumerable<(int, int)> expected = Span(1, Kinds)
            .SelectMany(_ => Span(1, levels), (kind, level) => (kind, level));
        // Level 1 of each kind must open at mission 3005 and level 15; higher levels are free to
        // choose any existing mission. Keeping the least prize at or below the most also matters
        // to RewardCheck, which tests only the least.
        Table<DiscoveryLevel>("Discovery")
            .Whole(
                rows => rows.Select(row => (row.id, row.level)).SequenceEqual(expected),
                $"needs kinds 1 to {Kinds} in order, each with a row for every level file"
            )
            .Each(row => Mission(row.missionUnlock) != null, "opens with a mission that does not exist")
            .Each(
                row => row.level > 1 || row is { missionUnlock: FirstOpensAt, levelUnlock: FirstOpensAtLevel },
                "a first level opens with the discovery screen"
            )
            .Each(
                row => row.limitInDay == Constants.DISCOVERY_LIMIT,
                $"the VIP screen promises {Constants.DISCOVERY_LIMIT} a day"
            )
            .Each(
                row => row.daysOpen.Length > 0 && row.daysOpen.All(day => Enum.IsDefined((Vocabulary.Day)day)),
                "needs days, of the codes 0 and 2 to 7"
            )
            .Each(row => row.rewardValueMin <= row.rewardValueMax, "its least prize is above its most");
    }
}
