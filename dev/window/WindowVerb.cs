/*
 * Defines the window command, which either shows one scene, runs the narrated game or runs the
 * checks. The checks start this same program again with --probe or --narrate, so those branches
 * are the far end of what WindowChecks drives. Check runs the chosen checks one after another and
 * gathers their faults, so that one failure does not hide the next.
 */
using System.CommandLine;
using Vellmarch.App;
using Vellmarch.Desktop;

namespace Vellmarch.Dev;

/// <summary>Works the real window and the real executable on a virtual display.</summary>
public sealed class WindowVerb : Verb
{
    public override Command Build()
    {
        var probe = new Option<bool>("--probe") { Description = "Only show the scene that the checks work on." };
        var kit = new Option<bool>("--kit") { Description = "Only show the page of every widget of the kit." };
        var narrate = new Option<string?>("--narrate")
        {
            Description = "Only run the game on this data folder, printing where a new player would click.",
        };
        var only = new Option<string?>("--only") { Description = "Run only the checks whose names contain this." };
        var command = new Command("window", "Checks the real window. Needs Xvfb, openbox, xdotool and xwd.")
        {
            probe,
            kit,
            narrate,
            only,
        };
        // The first option that is set wins, in the order probe, kit, narrate. Without any of them
        // the checks run, and a missing --only becomes "", which every name contains.
        command.SetAction(arguments =>
            arguments.GetValue(probe) ? Show("Probe", ProbeScene.Build)
            : arguments.GetValue(kit) ? Show("Kit", ShowKit)
            : arguments.GetValue(narrate) is { } folder
                ? Launcher.Play(folder, VellmarchGame.Splash, () => Scenes.Keep(new RoadNarrator().OnNode()))
            : Check(arguments.GetValue(only) ?? "")
        );
        return command;
    }

    private static void ShowKit()
    {
        Scenes.Register("Kit", KitPage.Build);
        Scenes.Start("Kit");
    }

    private static int Show(string title, Action start)
    {
        Log.Written += entry => Console.Error.WriteLine(entry);
        using var host = new WindowHost(title, new RunOptions());
        host.Play(start);
        return 0;
    }

    private static int Check(string only)
    {
        // The match heeds case: "Game" picks GameQuitsOnSignals and GameRefusals, while "game"
        // picks neither.
        Action<ScratchFolder>[] checks = [.. WindowChecks.All.Where(check => check.Method.Name.Contains(only))];
        List<string> faults = [];
        foreach (Action<ScratchFolder> check in checks)
        {
            Console.WriteLine(check.Method.Name);
            using var scratch = new ScratchFolder();
            try
            {
                check(scratch);
            }
            catch (Exception error) when (error is InvalidDataException or TimeoutException or IOException)
            {
                // Only broken rules, timeouts and file errors count as faults of a check. Any
                // other exception ends the whole run.
                faults.Add($"{check.Method.Name}: {error.Message}");
            }
        }
        return Finish(new { checks = checks.Length, faults = faults.Count }, faults);
    }
}
