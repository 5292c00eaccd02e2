/*
 * Runs the program in two roles. As the command, it makes a good save, lays it out damaged once
 * for each play, and gathers the faults: launch damages play in a child process, the others
 * through a driver in this one. As the child, which the folder option selects, it launches the
 * game with a Homecoming component that taps through the title, prints one line and quits. The
 * parent waits for that line, unless the launch must be refused, and then for the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vellmarch.App;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>
/// Damages a good save in many ways, launches the real game on each, and checks that it reaches home, keeps every save
/// that could still be read, and holds every saved value within its bounds.
/// </summary>
public sealed class DamageVerb : Verb
{
    public override Command Build()
    {
        var only = new Option<string?>("--only") { Description = "Plays only the damages whose name holds this text." };
        var pictures = new Option<string?>("--pictures")
        {
            Description = "Saves what the player is told, in both languages, here.",
        };
        var child = ChildProcess.HiddenGame("Only play the game on this data folder until it is home.");
        var command = new Command("damage", "Plays damaged saves, data folders and logs against the real game.")
        {
            only,
            pictures,
            child,
        };
        // The child option decides the role: when it holds a folder, the other two options are
        // ignored.
        command.SetAction(given =>
            given.GetValue(child) is { } folder
                ? PlayAsChild(folder)
                : Play(given.GetValue(only), given.GetValue(pictures))
        );
        return command;
    }

    private static int Play(string? only, string? pictures)
    {
        // Set before any damage plays, since a check reads it while the game runs.
        Damages.Pictures = pictures;
        var clock = Stopwatch.StartNew();
        var faults = new List<string>();
        GoodSave good = GoodSave.Make();
        // Made when the first arena damage asks for it, so a run that plays none of them spares
        // the work.
        var inArena = new Lazy<GoodSave>(() => GoodSave.Make(inArena: true));
        var played = new Dictionary<string, int>();
        // The timers' damages are built from the good save, so they stand apart from All. With
        // pictures asked for, a damage that tells the player something plays in English and again
        // in Vietnamese, and counts as two.
        foreach (
            var damage in Damages
                .All.Concat(Damages.OfTimers(good))
                .Where(damage => only is null || damage.Name.Contains(only))
        )
        foreach (string language in damage.Told && pictures != null ? ["en", "vi"] : (string[])["en"])
        {
            Console.WriteLine($"{damage.Kind}: {damage.Name}");
            // An exception ends this one play and becomes its fault; the next damage still runs.
            try
            {
                foreach (
                    string fault in damage.Kind == Kind.Launch
                        ? PlayChild(damage, good)
                        : PlayDriven(damage, damage.InArena ? inArena.Value : good, language)
                )
                    faults.Add($"{damage.Name}: {fault}");
            }
            catch (Exception error)
            {
                faults.Add($"{damage.Name}: {error.GetType().Name}: {error.Message}");
            }
            played[$"{damage.Kind}"] = played.GetValueOrDefault($"{damage.Kind}") + 1;
        }
        return Finish(new { damages = played, seconds = (int)clock.Elapsed.TotalSeconds }, faults);
    }

    /// <summary>Launches the game on the damaged folder through the driver and looks at what came home.</summary>
    private static List<string> PlayDriven(Damage damage, GoodSave good, string language)
    {
        List<string> faults = [];
        var options = new DriverOptions
        {
            Language = language,
            Watching = driver => good.LayOut(driver.DataFolder, damage),
        };
        using Driver driver = Driver.OfGame(options);
        string folder = driver.DataFolder;
        driver.TapToPlay();
        driver.AwaitHome();
        faults.AddRange(Bounds.Faults(GameData.Instance));
        faults.AddRange(damage.Check(driver, good));
        if (damage.KeepsPrevious && !good.IsPrevious(folder))
            faults.Add("the save before was replaced, though the damaged one had to be read from it");
        // The battle comes after the checks, which judge the game as it was at home.
        if (damage.Battles)
        {
            driver.BackToMenu();
            driver.EnterBattle();
            if (driver.Battle.heroExs.Count == 0)
                faults.Add("the battle began with no heroes");
        }
        driver.Quit();
        faults.AddRange(good.Loadable(folder));
        // What was repaired or set aside was saved as read, so the next launch finds nothing more to mend.
        int heard = driver.Logged.Count;
        driver.Relaunch();
        driver.Until(() => GameData.Exists);
        // Logged runs on from the first launch, so the entries heard before are skipped and not
        // blamed on the second.
        faults.AddRange(
            driver.Logged.Skip(heard).Where(IsRepair).Select(entry => $"the next launch mended again: {entry.Message}")
        );
        driver.Quit();
        return faults;
    }

    /// <summary>
    /// Both conditions must hold: an entry below a warning is no repair, whatever its words. The
    /// marks are matched, case included, against the log's own wording, so rewording a repair there
    /// would hide it here.
    /// </summary>
    private static bool IsRepair(LogEntry entry) =>
        entry.Level >= LogLevel.Warning
        && ((string[])["Saved ", "Save slot", "set aside", "Dropped"]).Any(mark => entry.Message.Contains(mark));

    /// <summary>Launches the game as a program of its own, since the log and the data folder belong to its host.</summary>
    private static List<string> PlayChild(Damage damage, GoodSave good)
    {
        using var scratch = new ScratchFolder();
        string folder = scratch["data"];
        Directory.CreateDirectory(folder);
        good.LayOut(folder, damage);
        // Taken once the damage is laid out, so the spoiled state is what a refusal must leave.
        // The text hashes differ from one process to the next, but both descriptions are made in
        // this one.
        var before = WhatStands(folder);
        // Folder may send the child to another path; the comparison and the loading check still
        // look at the folder that holds the files.
        using var game = ChildProcess.Relaunch("damage", damage.Folder?.Invoke(folder) ?? folder);
        List<string> faults = [];
        string outcome = damage.Refused ? "" : game.Await(Homecoming.Home, TimeSpan.FromSeconds(60));
        int exit = game.AwaitExit();
        // A refusal needs both a nonzero exit and exactly one error line: exit 1 with two lines is
        // a fault.
        if (damage.Refused ? exit == 0 || game.Errors.Count != 1 : exit != 0)
            faults.Add($"exit {exit}, {outcome}, {string.Join(" / ", game.Errors)}");
        if (!damage.Refused && outcome != "")
            faults.Add($"the game logged {outcome}");
        if (damage.Refused && WhatStands(folder) is var after && after != before)
            faults.Add($"the folder was changed: it held {before}, and now {after}");
        faults.AddRange(good.Loadable(folder));
        return faults;
    }

    /// <summary>What a refused launch must leave: the name and kind of everything in the folder, and each file's text.</summary>
    private static string WhatStands(string folder) =>
        string.Join(
            ", ",
            Directory
                .EnumerateFileSystemEntries(folder)
                .Order(StringComparer.Ordinal)
                // The lock is taken before anything is read, and holds nothing.
                .Where(path => Path.GetFileName(path) != "lock")
                .Select(path =>
                    DataFile.KindOf(path, out long length) is var kind && kind == DataFile.Kind.File
                        ? $"{Path.GetFileName(path)} ({length} bytes, {File.ReadAllText(path).GetHashCode():x})"
                        : $"{Path.GetFileName(path)} ({kind})"
                )
        );

    private static int PlayAsChild(string folder) =>
        Launcher.Play(folder, VellmarchGame.Splash, () => Scenes.Keep(new Homecoming().OnNode()));

    /// <summary>Taps through the title to the home menu, says so with any exception logged meanwhile, and quits.</summary>
    private sealed class Homecoming : Component
    {
        public const string Home = "home";

        private string? exception;

        protected override void OnCreate() => Log.Written += Hear;

        /// <summary>
        /// Log.Written outlives the component, and would go on calling it after its end if Hear
        /// stayed subscribed.
        /// </summary>
        protected override void OnDestroy() => Log.Written -= Hear;

        protected override void OnUpdate()
        {
            // While the button is inactive or out of reach nothing is posted, and the next update
            // looks again. Press and release are posted together as one tap.
            if (
                Scenes.Find<LoadingPanel>() is { btnTapToPlay: { Node.Active: true } button }
                && Driver.CanReach(button)
            )
            {
                Input.PostPress(Driver.PlaceOf(button));
                Input.PostRelease(Driver.PlaceOf(button));
            }
            if (RootPanel.Current is not MainPanel { Initialized: true })
                return;
            // Printed before quitting, because the parent waits for this word. What follows it is
            // the first logged exception's message, which the parent reports as a fault.
            Console.WriteLine($"{Home} {exception}");
            Run.Current.Quit();
        }

        private void Hear(LogEntry entry) => exception ??= entry.Exception?.Message;
    }
}
