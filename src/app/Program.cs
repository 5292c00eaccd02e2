/*
 * Reads the command line and hands the data folder and the first scene to Launcher.Play, whose
 * result becomes the exit code.
 */
using System.CommandLine;
using Vellmarch;
using Vellmarch.App;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where the saved game and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.DefaultDataFolder,
};
var console = new Option<bool>("--server-console")
{
    Description = "Open the developers' console for the game server instead of the game.",
};
var command = new RootCommand("Vellmarch: six heroes hold the wall.") { dataDir, console };
command.SetAction(arguments =>
    Launcher.Play(
        arguments.GetRequiredValue(dataDir),
        arguments.GetValue(console) ? VellmarchGame.ServerConsole : VellmarchGame.Splash
    )
);

ParseResult parsed = command.Parse(args);
// Only the first parse error is told, so an unknown option ends in one line and code 1, as
// GameRefusals expects.
return parsed.Errors is [var error, ..] ? Launcher.Refuse($"{error.Message} Try --help.") : parsed.Invoke();
