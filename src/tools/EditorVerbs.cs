/*
 * Turns each design editor into a subcommand that opens a window on a project data folder.
 * ToolVerb.All finds the concrete classes by reflection, so each needs a public parameterless
 * constructor and no registration. Build only declares the command; the project folder, canvas and
 * scene are made in the action, once the line has parsed. A subclass supplies the scene and may
 * replace the canvas size.
 */
using System.CommandLine;

namespace Vellmarch.Tools;

/// <summary>A command that opens one tool's window on a project data folder.</summary>
public abstract class WindowVerb(string name, string description) : ToolVerb
{
    public override Command Build()
    {
        Option<string> folder = ProjectOption();
        // The same option object declares --project here and looks its value up in the action, so
        // both must use this one instance.
        var command = new Command(name, description) { folder };
        command.SetAction(parsed =>
        {
            var project = new ProjectFolder(parsed.GetRequiredValue(folder));
            return ToolHost.Open("Vellmarch " + name, project, Canvas(), Scene(project));
        });
        return command;
    }

    protected virtual Vector2 Canvas() => ToolHost.Landscape;

    protected abstract Action<Scene> Scene(ProjectFolder project);
}

public sealed class LevelVerb()
    : WindowVerb("level", "The level editor: paint the waves of the campaign's missions, map by map.")
{
    protected override Action<Scene> Scene(ProjectFolder project) => ToolHost.OnCanvas(() => new LevelEditor(project));
}

public sealed class OlderVerb()
    : WindowVerb(
        "older",
        "The older level editor: the same maps and missions, with the enemies' multipliers and the POW waves, built at once."
    )
{
    protected override Action<Scene> Scene(ProjectFolder project) => ToolHost.OnCanvas(() => new OlderEditor(project));
}

public sealed class DiscoveryVerb()
    : WindowVerb("discovery", "The discovery editor: the missions of the discovery folder.")
{
    protected override Action<Scene> Scene(ProjectFolder project) =>
        ToolHost.OnCanvas(() => new DiscoveryEditor(project));
}

public sealed class IntroVerb() : WindowVerb("intro", "The intro editor: the one intro mission.")
{
    protected override Action<Scene> Scene(ProjectFolder project) => ToolHost.OnCanvas(() => new IntroEditor(project));
}
