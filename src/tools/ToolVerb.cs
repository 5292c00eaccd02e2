using System.CommandLine;

namespace Vellmarch.Tools;

/// <summary>One of the designers' commands: an editor, a test scene or a workbook command. Adding one is adding a class.</summary>
public abstract class ToolVerb
{
    public abstract Command Build();

    /// <summary>One instance of every concrete verb in this program, in order of class name.</summary>
    public static IEnumerable<ToolVerb> All() =>
        typeof(ToolVerb)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ToolVerb)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (ToolVerb)Activator.CreateInstance(type)!);
}
