using System.CommandLine;
using Utilities.Demo;
using Vellmarch.Desktop;

namespace Vellmarch.Dev;

/// <summary>Plays the framework's demo scene in a window, printing its log.</summary>
public sealed class DemoVerb : Verb
{
    private readonly Option<string> dataFolder = new("--data-dir")
    {
        Description = "Where the demo saves.",
        DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "demo-data"),
    };

    public override Command Build()
    {
        var command = new Command("demo", "Plays the framework's demo scene: panels, saved data, pools and waits.")
        {
            dataFolder,
        };
        command.SetAction(Play);
        return command;
    }

    private int Play(ParseResult arguments)
    {
        List<string> faults = [];
        Log.Written += entry =>
        {
            Console.WriteLine(entry);
            if (entry.Level == LogLevel.Exception)
                faults.Add(entry.Message);
        };

        try
        {
            using var prefs = new FilePrefStore(arguments.GetRequiredValue(dataFolder));
            var platform = new Platform { Prefs = prefs, Clock = new SystemClock() };
            using var host = new WindowHost("Framework demo", new RunOptions { Platform = platform });
            host.Play(DemoScene.Start);
        }
        catch (Exception error) when (error is DataFolderException or WindowException)
        {
            faults.Add(error.Message);
        }
        return Finish(new { faults = faults.Count }, faults);
    }
}
