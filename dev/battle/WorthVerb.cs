using System.CommandLine;
using Vellmarch.Battle;

namespace Vellmarch.Dev;

/// <summary>
/// Weighs each hero by what it adds to a team in real battles: the same five plain heroes of rank A with the one weighed
/// in the middle, all at the level of the mission's enemies and with no gear, fought on auto-play against a few missions
/// over several battle seeds. A hero's worth is the share of the enemies' health that its team removed, and one more
/// with the share of the team's health that was left at its lowest if the team won, so a close win is worth a little
/// more than a near loss, and a wide win up to twice as much.
/// </summary>
public sealed class WorthVerb : Verb
{
    /// <summary>
    /// The team around the hero weighed: pistols, a sniper, a beam, a wall and a blade, of every element, each of them
    /// near the middle of its rank.
    /// </summary>
    private static readonly int[] team = [32, 34, 45, 37, 35];

    private const int Slot = 2;
    private const float FramesPerSecond = 10;

    private readonly Option<int[]> heroes = new("--heroes")
    {
        Description = "Base ids; by default every hero.",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<int[]> missions = new("--missions")
    {
        Description = "Missions to fight; by default four from the middle of the campaign.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [2010, 2020, 3010, 3020],
    };
    private readonly Option<int> seeds = new("--seeds")
    {
        Description = "Battle seeds for each mission.",
        DefaultValueFactory = _ => 3,
    };
    private readonly Option<int> levels = new("--levels")
    {
        Description = "Levels that the heroes have over or under each mission's enemies.",
        DefaultValueFactory = _ => 0,
    };

    private readonly Option<float> health = new("--health")
    {
        Description =
            "Multiplies every enemy's health in place of each mission's own multiplier; by default as much as "
            + "plain heroes with no gear or stars win about half the time.",
        DefaultValueFactory = _ => 4,
    };

    public override Command Build()
    {
        var command = new Command("worth", "Weighs each hero by the battles that a team with it fights.")
        {
            heroes,
            missions,
            seeds,
            levels,
            health,
        };
        command.SetAction(arguments =>
        {
            int[] fought = arguments.GetRequiredValue(missions);
            int seedCount = arguments.GetValue(seeds);
            int levelShift = arguments.GetValue(levels);
            float hpx = arguments.GetValue(health);
            int[] ids = arguments.GetValue(heroes) is [_, ..] named ? named : [.. HeroKit.All.Select(kit => kit.id)];
            List<string> faults = [];
            List<HeroWorth> weighed = [];
            foreach (int id in ids)
            {
                List<Fight> fights = [];
                foreach (int mission in fought)
                    for (int seed = 1; seed <= seedCount; seed++)
                    {
                        try
                        {
                            fights.Add(Weigh(id, mission, seed, levelShift, hpx));
                        }
                        catch (TimeoutException timeout)
                        {
                            faults.Add($"hero {id} at {mission}, seed {seed}: {timeout.Message}");
                        }
                    }
                HeroWorth worth = HeroWorth.Of(id, fights);
                weighed.Add(worth);
                Console.WriteLine(
                    $"{id, 2} {worth.Name, -14} {worth.Rank, -2} worth {worth.Worth:0.000} share {worth.Share:0.000} "
                        + $"removed {worth.Removed:0.000} won {worth.Won}/{fights.Count} seconds {worth.Seconds:0}"
                );
            }
            return Finish(new { heroes = weighed, ranks = RankSpread.Of(weighed) }, faults);
        });
        return command;
    }

    /// <summary>One battle of the team with the hero weighed.</summary>
    private static Fight Weigh(int heroId, int mission, int seed, int levelShift, float hpx)
    {
        int[] lineUp = [.. team[..Slot], heroId, .. team[Slot..]];
        MissionInfo? info = null;
        int level = 1;
        int weighedId = -1;
        using var fight = new Skirmish(
            lineUp,
            game =>
            {
                game.MissionsGroup.SetCurrentMission(mission);
                info = game.MissionsGroup.GetCurrentMissionData()!.baseData;
                info.hpx = hpx;
                level = Math.Max(1, EnemyLevel(info) + levelShift);
                // The claimed heroes are the last ones owned; a new save may own others before them.
                HeroData[] claimed =
                [
                    .. game.HeroesGroup.GetAllHeroDatas().OrderBy(hero => hero.id).TakeLast(lineUp.Length),
                ];
                foreach (HeroData hero in claimed)
                {
                    hero.levelUnlocked = level;
                    hero.Init();
                }
                game.HeroesGroup.SaveEquippedHeros(HeroesGroup.ToPlaces(claimed), 0);
                weighedId = claimed[Slot].id;
            },
            new DriverOptions { Seed = seed, FramesPerSecond = FramesPerSecond }
        );
        GameplayController battle = fight.Battle;
        battle.SetAutoPlay(true);
        double planned = PlannedHealth(info!);
        float start = Time.Now;
        float healthAtStart = battle.heroExs.Sum(hero => hero.HP_MAX);
        float lowest = 1;
        HeroExControl weighed = battle.heroExs.First(hero => hero.heroData.id == weighedId);
        fight.Driver.Stepped += () =>
        {
            if (!battle.isShowedEndPanel && healthAtStart > 0)
                lowest = Math.Min(lowest, battle.heroExs.Sum(hero => Math.Max(hero.HP, 0)) / healthAtStart);
        };
        fight.Driver.Until(
            () => fight.Log.Lines.Contains("won") || fight.Log.Lines.Contains("lost"),
            Driver.LongestBattle
        );
        bool won = fight.Log.Lines.Contains("won");
        double removed = won ? 1 : Math.Clamp(1 - HealthLeft(battle, planned) / planned, 0, 1);
        Dictionary<int, double> dealt = DamageTracker.instance.heroDamageInBattle;
        double all = dealt.Values.Sum();
        double share = all > 0 ? removed * dealt.GetValueOrDefault(weighedId) / all : 0;
        HeroDefinition kind = weighed.heroData.baseData;
        return new Fight(
            kind.name,
            Ranks.Name(kind.rank),
            mission,
            won,
            removed,
            share,
            won ? Math.Max(lowest, 0) : 0,
            Time.Now - start
        );
    }

    /// <summary>The level of most of the mission's enemies.</summary>
    private static int EnemyLevel(MissionInfo mission) =>
        mission
            .waveInfos.SelectMany(wave => wave.enemyInfos)
            .Where(cell => cell.id != 0)
            .CountBy(cell => cell.level)
            .MaxBy(count => count.Value)
            .Key;

    /// <summary>The health of every enemy that the mission's waves bring.</summary>
    private static double PlannedHealth(MissionInfo mission)
    {
        EnemiesGroup kinds = GameData.Instance.EnemiesGroup;
        float hpx = mission.hpx > 0 ? mission.hpx : 1;
        return mission
            .waveInfos.SelectMany(wave => wave.enemyInfos)
            .Where(cell => cell.id != 0)
            .Sum(cell => (double)kinds.GetEnemyData(cell.id)!.GetHP(cell.level) * hpx);
    }

    /// <summary>What the enemies on the field still have, and those yet to come at an average enemy's health.</summary>
    private static double HealthLeft(GameplayController battle, double planned)
    {
        EnemyCounter count = EnemyCounter.instance;
        double standing = battle.enemies.Where(enemy => !enemy.IsDead()).Sum(enemy => (double)Math.Max(enemy.HP, 0));
        int toCome = Math.Max(0, count.totalEnemy - count.enemyDieCounter - battle.enemies.Count);
        return standing + toCome * planned / Math.Max(1, count.totalEnemy);
    }

    private sealed record Fight(
        string Name,
        string Rank,
        int Mission,
        bool Won,
        double Removed,
        double Share,
        double HealthLeft,
        float Seconds
    );

    /// <summary>A hero's results, each the mean over its battles.</summary>
    private sealed record HeroWorth(
        int Id,
        string Name,
        string Rank,
        double Worth,
        double Share,
        double Removed,
        double Margin,
        double Seconds,
        int Won,
        Dictionary<int, double> WorthByMission
    )
    {
        public static HeroWorth Of(int id, List<Fight> fights)
        {
            double Mean(Func<Fight, double> of) => fights.Count > 0 ? fights.Average(of) : 0;
            return new HeroWorth(
                id,
                fights.FirstOrDefault()?.Name ?? "",
                fights.FirstOrDefault()?.Rank ?? "",
                Math.Round(Mean(Value), 4),
                Math.Round(Mean(fight => fight.Share), 4),
                Math.Round(Mean(fight => fight.Removed), 4),
                Math.Round(Mean(fight => fight.Won ? fight.HealthLeft : fight.Removed - 1), 4),
                Math.Round(Mean(fight => fight.Seconds), 1),
                fights.Count(fight => fight.Won),
                fights
                    .GroupBy(fight => fight.Mission)
                    .ToDictionary(group => group.Key, group => Math.Round(group.Average(Value), 3))
            );
        }

        private static double Value(Fight fight) => fight.Removed + (fight.Won ? fight.HealthLeft : 0);
    }

    /// <summary>Within a rank, the median worth and how far the best and the worst stand from it.</summary>
    private sealed record RankSpread(string Rank, double Median, double Lowest, double Highest)
    {
        public static List<RankSpread> Of(List<HeroWorth> heroes) =>
            [
                .. heroes
                    .GroupBy(hero => hero.Rank)
                    .Select(group =>
                    {
                        double[] worth = [.. group.Select(hero => hero.Worth).Order()];
                        double median =
                            worth.Length % 2 == 1
                                ? worth[worth.Length / 2]
                                : (worth[worth.Length / 2 - 1] + worth[worth.Length / 2]) / 2;
                        return new RankSpread(
                            group.Key,
                            Math.Round(median, 4),
                            Math.Round(median > 0 ? worth[0] / median : 0, 3),
                            Math.Round(median > 0 ? worth[^1] / median : 0, 3)
                        );
                    }),
            ];
    }
}
