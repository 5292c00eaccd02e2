using System.CommandLine;

namespace Vellmarch.Tools;

/// <summary>One of the designers' commands: an editor, a test scene or a workbook command. Adding one is adding a class.</summary>
public abstract class ToolVerb
{
    public abstract Command Build();

    /// <summary>The project data folder that a command works on, which every command takes.</summary>
    public static Option<string> ProjectOption()
    {
        var option = new Option<string>("--project")
        {
            Description =
                "The project data folder, which holds Core/Resources/LevelDesign and Core/Excels. "
                + "By default the content folder of the working copy that this program was built from.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultProject(),
        };
        option.Validators.Add(given =>
        {
            if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
                given.AddError("--project needs the name of the project data folder.");
        });
        return option;
    }

    /// <summary>The content folder of the working copy around this program, else of the current folder.</summary>
    public static string DefaultProject()
    {
        foreach (string start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            for (DirectoryInfo? folder = new(start); folder != null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Vellmarch.slnx")))
                    return Path.Combine(folder.FullName, "content");
            }
        }
        return Path.Combine(Environment.CurrentDirectory, "content");
    }

    /// <summary>
    /// Runs a command line of this program and gives its exit code; by default its output and errors go to the console.
    /// A line that names no command or option is one error line.
    /// </summary>
    /// <param name="verbs">The commands that it knows; by default every one of <see cref="All"/>.</param>
    public static int Invoke(
        string[] arguments,
        InvocationConfiguration? console = null,
        IEnumerable<ToolVerb>? verbs = null
    )
    {
        var root = new RootCommand(
            "Vellmarch's level design tools: the editors, the test scenes and the workbook commands."
        );
        foreach (ToolVerb verb in verbs ?? All())
            root.Subcommands.Add(verb.Build());
        ParseResult parsed = root.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            (console?.Error ?? Console.Error).WriteLine($"vellmarch-tools: {error.Message} Try --help.");
            return 1;
        }
        return console is null ? parsed.Invoke() : parsed.Invoke(console);
    }

    /// <summary>One instance of every concrete verb in this program, in order of class name.</summary>
    public static IEnumerable<ToolVerb> All() =>
        typeof(ToolVerb)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ToolVerb)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (ToolVerb)Activator.CreateInstance(type)!);
}
