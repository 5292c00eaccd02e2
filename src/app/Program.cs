using System.CommandLine;
using Vellmarch.App;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where the saved game and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.DefaultDataFolder,
};
var command = new RootCommand("Vellmarch: six heroes hold the wall.") { dataDir };
command.SetAction(arguments => Launcher.Play(arguments.GetRequiredValue(dataDir)));

ParseResult parsed = command.Parse(args);
return parsed.Errors is [var error, ..] ? Launcher.Refuse($"{error.Message} Try --help.") : parsed.Invoke();
