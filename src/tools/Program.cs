using System.CommandLine;
using Vellmarch.Tools;

var root = new RootCommand("Vellmarch's level design tools: the editors, the test scenes and the workbook commands.");
foreach (ToolVerb verb in ToolVerb.All())
    root.Subcommands.Add(verb.Build());
ParseResult parsed = root.Parse(args);
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine($"vellmarch-tools: {error.Message} Try --help.");
    return 1;
}
return parsed.Invoke();
