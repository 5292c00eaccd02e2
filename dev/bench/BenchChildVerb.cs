using System.CommandLine;
using System.Text.Json;
using Vellmarch.App;

namespace Vellmarch.Dev;

/// <summary>What the benches run in a process of its own, so that its launch and its memory are its alone.</summary>
public sealed class BenchChildVerb : Verb
{
    public const string Name = "bench-child";

    /// <summary>Starts the line of figures that a child prints last.</summary>
    public const string Figures = "figures";

    public override Command Build()
    {
        var bare = new Command("bare", "Shows one frame in a window with the graphics library alone.");
        bare.SetAction(_ => BareWindow.ShowOneFrame(540, 960, () => Console.WriteLine(LaunchWatch.Drawn)));

        var folder = new Argument<string>("DIR");
        var launch = new Command(
            "launch",
            "Launches the game on a data folder until its loading screen offers the tap."
        )
        {
            folder,
        };
        launch.SetAction(arguments =>
            Launcher.Play(
                arguments.GetRequiredValue(folder),
                VellmarchGame.Splash,
                () => Scenes.Keep(new LaunchWatch().OnNode())
            )
        );

        var endurance = new Command("endurance", "Plays many battles and every screen, and prints what memory took.");
        endurance.SetAction(_ =>
        {
            using var sitting = new Endurance();
            Console.WriteLine($"{Figures} {JsonSerializer.Serialize(sitting.Play(), JsonSerializerOptions.Web)}");
        });

        return new Command(Name) { Hidden = true, Subcommands = { bare, launch, endurance } };
    }
}
