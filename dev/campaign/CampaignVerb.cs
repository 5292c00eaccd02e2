using System.CommandLine;
using System.Diagnostics;

namespace Vellmarch.Dev;

/// <summary>
/// Plays the campaign from a new save as a player would, three sittings a day, and measures its pace. A second player,
/// who does only what the badges and the tutorials point at, says where a wall stops a player who does not plan; a third,
/// who never upgrades anything, says where the campaign stops being won on the first hero's strength; and a fourth,
/// who spends as well as the first but casts no skill and drops no trap, says where the first map starts to ask for
/// skills (its traps open only with the second map's first mission).
/// </summary>
public sealed class CampaignVerb : Verb
{
    private const int MostDays = 30;
    private const int IdleLastMission = 1040;

    /// <summary>The player who follows the badges has met a wall once it has been held so many days on one mission.</summary>
    private const int WallDays = 4;

    public override Command Build()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var days = new Option<int>("--days")
        {
            Description = "Stop after so many game days.",
            DefaultValueFactory = _ => MostDays,
        };
        var missions = new Option<int?>("--missions") { Description = "Stop after so many missions are won." };
        var command = new Command("campaign", "Play the campaign from a new save, and measure its pace.")
        {
            seed,
            days,
            missions,
        };
        command.SetAction(given =>
            Play(given.GetValue(seed), given.GetValue(days), given.GetValue(missions) ?? int.MaxValue)
        );
        return command;
    }

    private static int Play(int seed, int days, int missions)
    {
        var watch = Stopwatch.StartNew();
        List<string> faults = [];
        var figures = new CampaignFigures();
        using (var player = new CampaignPlayer(seed, Habit.Efficient))
        {
            int reported = 0;
            int? wonOn = null;
            bool played = Plays(
                faults,
                seed,
                "the player",
                () =>
                {
                    while (player.Day <= days && player.MissionsWon < missions && !player.IsCampaignOver)
                    {
                        player.PlayDay(() => player.MissionsWon >= missions || player.IsCampaignOver);
                        for (; reported < player.Battles.Count; reported++)
                            Console.WriteLine(player.Battles[reported]);
                        Console.WriteLine(
                            $"day {player.Day - 1}: {player.MissionsWon} won, {watch.Elapsed.TotalSeconds:F0} s"
                        );
                        Console.WriteLine(player.Describe());
                    }
                    // Once the campaign is won, the player plays on for its goals, to show that none is out of reach.
                    wonOn = player.IsCampaignOver ? player.Battles[^1].Day : null;
                    while (player.Day <= days && player.IsCampaignOver && !AreGoalsClaimed(player))
                    {
                        player.PlayDay(() => AreGoalsClaimed(player));
                        Console.WriteLine($"day {player.Day - 1}: {player.GoalsClaimed} goals claimed");
                        Console.WriteLine(player.Describe());
                    }
                }
            );
            if (!played)
            {
                string picture = Path.Combine(Path.GetTempPath(), $"campaign-{seed}-stopped.png");
                player.SavePicture(picture);
                faults.Add($"the screen it stopped on is in {picture}");
            }
            for (; reported < player.Battles.Count; reported++)
                Console.WriteLine(player.Battles[reported]);
            figures.Take(player, wonOn);
        }
        {
            using var badges = new CampaignPlayer(seed, Habit.Badges);
            Plays(
                faults,
                seed,
                "the player following the badges",
                () =>
                {
                    while (
                        badges.Day <= days
                        && badges.MissionsWon < missions
                        && !badges.IsCampaignOver
                        && badges.DaysOnMission < WallDays
                    )
                        badges.PlayDay(() => badges.MissionsWon >= missions || badges.IsCampaignOver);
                    Console.WriteLine($"following the badges: {badges.MissionsWon} won by day {badges.Day - 1}");
                    Console.WriteLine(badges.Describe());
                }
            );
            figures.TakeBadges(badges);
        }
        {
            using var idle = new CampaignPlayer(seed, Habit.Never);
            Plays(faults, seed, "the idle player", () => figures.IdleLosesAt = idle.PlayUntilDefeat(IdleLastMission));
            figures.Hear(idle);
        }
        {
            using var handsOff = new CampaignPlayer(seed, Habit.HandsOff);
            int firstMap = CampaignPlayer.Game.MissionsGroup.GetListMissionData().Count(mission => mission.mapId == 1);
            bool IsDone() =>
                handsOff.Battles.Any(battle => !battle.Won) || handsOff.MissionsWon >= Math.Min(missions, firstMap);
            Plays(
                faults,
                seed,
                "the player who fights with its hands off",
                () =>
                {
                    while (handsOff.Day <= days && !IsDone())
                        handsOff.PlayDay(IsDone);
                    foreach (BattleRecord battle in handsOff.Battles)
                        Console.WriteLine($"hands off: {battle}");
                    Console.WriteLine(
                        $"hands off: {handsOff.MissionsWon} won by day {handsOff.Battles.LastOrDefault()?.Day ?? 0}"
                    );
                }
            );
            figures.TakeHandsOff(handsOff);
        }
        if (missions == int.MaxValue && days == MostDays)
            figures.Judge();
        faults.AddRange(figures.Faults);
        figures.Seconds = (int)watch.Elapsed.TotalSeconds;
        return Finish(figures.Line(), faults);
    }

    /// <summary>Plays, and notes as a fault a player that stopped: one that waited in vain, or that the game refused.</summary>
    /// <returns>Whether it played to the end.</returns>
    private static bool Plays(List<string> faults, int seed, string who, Action play)
    {
        try
        {
            play();
            return true;
        }
        catch (Exception stopped) when (stopped is TimeoutException or InvalidOperationException)
        {
            faults.Add($"on seed {seed}, {who} stopped: {stopped}");
            return false;
        }
    }

    private static bool AreGoalsClaimed(CampaignPlayer player) => player.GoalsClaimed >= CampaignsGroup.ListedTasks;
}
