/*
 * Runs the `content` command in two passes: first the discovered generators in order of their
 * stage, then the discovered checks. The generators share one output, which carries the chosen
 * mode and collects the changed and kept paths. Both passes run through the same wrapper and add
 * to one fault list, which decides what is reported at the end.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vellmarch.Dev;

/// <summary>Rebuilds what is generated from sources, then checks the shipped content against the game's needs.</summary>
public sealed class ContentVerb : Verb
{
    public override Command Build()
    {
        Option<bool> check = new("--check") { Description = "Write nothing, and fail if a generated file is stale." };
        Option<bool> discard = new("--discard-edits")
        {
            Description = "Also rebuild the level files that were edited with a level tool.",
        };
        Command command = new("content", "Rebuild the generated content and check all of it.") { check, discard };
        // Check takes precedence: given both options, the run is in check mode and the discard
        // option has no effect.
        command.SetAction(line =>
            Execute(
                line.GetValue(check) ? ContentMode.Check
                : line.GetValue(discard) ? ContentMode.DiscardEdits
                : ContentMode.Rebuild
            )
        );
        return command;
    }

    private static int Execute(ContentMode mode)
    {
        List<string> faults = [];
        ContentOutput output = new(Repository.Content, mode);
        Resources.Root = Repository.Resources;
        foreach (ContentGenerator generator in Discovery.All<ContentGenerator>().OrderBy(each => each.Stage))
        {
            Attempt(generator, () => generator.Generate(output), faults);
            // Runs after a generator that failed too, since Attempt turns the expected exceptions
            // into faults.
            Resources.Rescan();
        }
        output.SaveStamps();

        foreach (string path in output.Kept)
            Console.WriteLine($"kept {path}: it was edited since it was generated (--discard-edits rebuilds it)");
        // Only check mode turns a changed path into a fault; otherwise it just counts in the
        // figures.
        if (mode == ContentMode.Check)
            faults.AddRange(output.Changed.Select(path => $"{path} is stale: run `dev content`"));

        ContentCheck[] checks = [.. Discovery.All<ContentCheck>()];
        foreach (ContentCheck check in checks)
            Attempt(check, () => faults.AddRange(check.Faults()), faults);

        // Built last because the counts are copied here: a fault added later would miss the total.
        var figures = new
        {
            files = output.FileCount,
            changed = output.Changed.Count,
            kept = output.Kept.Count,
            checks = checks.Length,
            faults = faults.Count,
        };
        return Finish(figures, faults);
    }

    // Unreadable content fails one step only, so that a single run reports as much as it can.
    private static void Attempt(object step, Action work, List<string> faults)
    {
        // Printed before the work, so if an exception not caught below ends the run, the last name
        // shown is the step that threw it.
        Console.WriteLine(step.GetType().Name);
        try
        {
            work();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or JsonException)
        {
            faults.Add($"{step.GetType().Name}: {error.Message}");
        }
    }
}
