using System.CommandLine;
using Vellmarch.Desktop;

namespace Vellmarch.Dev;

/// <summary>Works the real window and the real executable on a virtual display.</summary>
public sealed class WindowVerb : Verb
{
    public override Command Build()
    {
        var probe = new Option<bool>("--probe") { Description = "Only show the scene that the checks work on." };
        var command = new Command("window", "Checks the real window. Needs Xvfb, openbox, xdotool and xwd.") { probe };
        command.SetAction(arguments => arguments.GetValue(probe) ? ShowProbe() : Check());
        return command;
    }

    private static int ShowProbe()
    {
        Log.Written += entry => Console.Error.WriteLine(entry);
        using var host = new WindowHost("Probe", new RunOptions());
        host.Play(ProbeScene.Build);
        return 0;
    }

    private static int Check()
    {
        List<string> faults = [];
        foreach (Action<ScratchFolder> check in WindowChecks.All)
        {
            Console.WriteLine(check.Method.Name);
            using var scratch = new ScratchFolder();
            try
            {
                check(scratch);
            }
            catch (Exception error) when (error is InvalidDataException or TimeoutException or IOException)
            {
                faults.Add($"{check.Method.Name}: {error.Message}");
            }
        }
        return Finish(new { checks = WindowChecks.All.Count(), faults = faults.Count }, faults);
    }
}
