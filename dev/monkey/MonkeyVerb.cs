/*
 * Builds the monkey command and runs one session of random play from a prepared save. The parsed
 * options go to Play, which opens a Driver at home and hands it to a Monkey that plays in
 * stretches, with a progress line after each. When play ends, logged errors and screens that never
 * came on top go to standard error. The counts and the distinct faults then go to Finish, whose
 * result is the command's exit code.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vellmarch.Dev;

/// <summary>Plays at random from a prepared save, and fails on any exception, negative balance, dead end or lost save.</summary>
public sealed class MonkeyVerb : Verb
{
    private const int MiddleMission = 3001;
    private const int MiddleHeroLevel = 30;
    private const int ProgressEvery = 10_000;

    public override Command Build()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var inputs = new Option<int>("--inputs") { DefaultValueFactory = _ => 20_000 };
        var save = new Option<string>("--save")
        {
            Description = "How far the player has come.",
            DefaultValueFactory = _ => "new",
        };
        // Play relies on this check: its switch takes any word other than new and middle for the
        // late save.
        save.AcceptOnlyFromAmong("new", "middle", "late");
        var pictures = new Option<string?>("--pictures") { Description = "Where to save a picture of each dead end." };
        var language = new Option<string>("--language")
        {
            Description = "The system's language.",
            DefaultValueFactory = _ => "en",
        };
        language.AcceptOnlyFromAmong("en", "vi");
        var command = new Command("monkey", "Random taps, drags, back keys, clock jumps and relaunches.")
        {
            seed,
            inputs,
            save,
            pictures,
            language,
        };
        command.SetAction(given =>
            Play(
                given.GetValue(seed),
                given.GetValue(inputs),
                given.GetRequiredValue(save),
                given.GetRequiredValue(language),
                given.GetValue(pictures)
            )
        );
        return command;
    }

    private static int Play(int seed, int inputs, string save, string language, string? pictures)
    {
        // Started before the driver, so the times reported include the launch and the preparing of
        // the save.
        var clock = Stopwatch.StartNew();
        using Driver driver = Driver.AtHome(
            save switch
            {
                "new" => Save.New,
                "middle" => Save.Early,
                _ => Save.Veteran,
            },
            new DriverOptions { Seed = seed, Language = language },
            save == "middle" ? ComeHalfWay : null
        );
        var monkey = new Monkey(driver, seed) { PictureFolder = pictures };
        for (int played = 0; played < inputs; played += ProgressEvery)
        {
            // Monkey.Play takes a running total, not a number of further inputs. For 25,000 inputs
            // the calls are Play(10000), Play(20000) and Play(25000), and the last one adds 5,000.
            // Each call also ends with a walk home.
            monkey.Play(Math.Min(inputs, played + ProgressEvery));
            Console.WriteLine(
                $"{monkey.Inputs} inputs, {monkey.Exceptions} exceptions, {monkey.Stuck} stuck, {clock.Elapsed:hh\\:mm\\:ss}"
            );
        }
        foreach ((string error, string where) in monkey.ErrorsLogged)
            Console.Error.WriteLine($"logged: {error} (first {where})");
        // Both sides are bare type names. The monkey notes only the root's direct top panel after
        // an input, so a panel opened over another panel, or seen only during a walk home, is
        // still listed here.
        foreach (string screen in Screens().Except(monkey.Screens).Order(StringComparer.Ordinal))
            Console.Error.WriteLine($"never on top: {screen}");
        // Logged errors enter the summary as a count only; the list handed over beside it holds
        // just the monkey's faults.
        return Finish(
            new
            {
                inputs = monkey.Inputs,
                exceptions = monkey.Exceptions,
                stuck = monkey.Stuck,
                negativeBalances = monkey.NegativeBalances,
                badLoads = monkey.BadLoads,
                relaunches = monkey.Relaunches,
                owedAtQuit = monkey.OwedAtQuit,
                walksHome = monkey.WalksHome,
                battles = monkey.Battles,
                decided = monkey.Decided,
                loggedErrors = monkey.ErrorsLogged.Count,
                screens = monkey.Screens.Count,
                mission = GameData.Exists ? GameData.Instance.MissionsGroup.CurrentMissionId : 0,
                seconds = (int)clock.Elapsed.TotalSeconds,
            },
            monkey.Faults
        );
    }

    private static IEnumerable<string> Screens() =>
        typeof(UI.Kit)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(PanelController)))
            .Select(type => type.Name);

    /// <summary>
    /// Used for the middle save alone, on top of Save.Early.
    /// </summary>
    private static void ComeHalfWay(GameData game)
    {
        game.WinUpTo(MiddleMission);
        LogicAPI.LoadAllHeroToFormation();
        game.TrainTeam(MiddleHeroLevel);
    }
}
