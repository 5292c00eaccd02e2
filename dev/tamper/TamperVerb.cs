using System.CommandLine;
using System.Diagnostics;
using Vellmarch.Online;
using Vellmarch.Services;

namespace Vellmarch.Dev;

/// <summary>
/// Plays damaged and hostile values against the real game and the real tools: remote values that no game could use,
/// shipped content with such values, and workbooks and level files that the designers' commands must refuse. Each case
/// fails on a hang, a crash, a changed save or project, or a value taken that should have been refused.
/// </summary>
public sealed class TamperVerb : Verb
{
    // Far beyond what any case takes; a step that is not back by then is a hang.
    private const int LongestStepSeconds = 60;

    public override Command Build()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Only these kinds: remote, content, tools.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command(
            "tamper",
            "Plays damaged remote values, content and designers' files against the game."
        )
        {
            only,
        };
        command.SetAction(given => Execute(given.GetValue(only) is { Length: > 0 } kinds ? kinds : null));
        return command;
    }

    private static int Execute(string[]? kinds)
    {
        var clock = Stopwatch.StartNew();
        List<string> faults = [];
        Dictionary<string, int> played = [];
        using var watchdog = new Watchdog(TimeSpan.FromSeconds(LongestStepSeconds));
        foreach ((string kind, IEnumerable<TamperCase> cases) in Kinds())
        {
            if (kinds != null && !kinds.Contains(kind))
                continue;
            foreach (TamperCase each in cases)
            {
                Console.WriteLine($"{kind}: {each.Name}");
                watchdog.Watch($"{kind}: {each.Name}");
                try
                {
                    faults.AddRange(each.Play().Select(fault => $"{kind}: {each.Name}: {fault}"));
                }
                catch (Exception error)
                {
                    faults.Add($"{kind}: {each.Name}: crashed with {error.GetType().Name}: {error.Message}");
                }
                played[kind] = played.GetValueOrDefault(kind) + 1;
            }
        }
        watchdog.Watch(null);
        var figures = new
        {
            remote = played.GetValueOrDefault("remote"),
            content = played.GetValueOrDefault("content"),
            tools = played.GetValueOrDefault("tools"),
            seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
            faults = faults.Count,
        };
        return Finish(figures, faults);
    }

    private static IEnumerable<(string Kind, IEnumerable<TamperCase> Cases)> Kinds() =>
        [("remote", RemoteTamper.Cases()), ("content", ContentTamper.Cases()), ("tools", ToolTamper.Cases())];

    /// <summary>Ends the process, naming the case, should one step of it not come back in time.</summary>
    private sealed class Watchdog(TimeSpan longest) : IDisposable
    {
        private readonly Lock gate = new();
        private string? watched;
        private Timer? alarm;

        public void Watch(string? name)
        {
            lock (gate)
            {
                watched = name;
                alarm?.Dispose();
                alarm = name is null
                    ? null
                    : new Timer(
                        _ =>
                        {
                            Console.Error.WriteLine($"fault: {watched}: hung for over {longest.TotalSeconds} s");
                            Environment.Exit(1);
                        },
                        null,
                        longest,
                        Timeout.InfiniteTimeSpan
                    );
            }
        }

        public void Dispose() => alarm?.Dispose();
    }
}

/// <summary>One damage and what must hold against it: the faults found, none when it held.</summary>
public sealed record TamperCase(string Name, Func<IEnumerable<string>> Play);
