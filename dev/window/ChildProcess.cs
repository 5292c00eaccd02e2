using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Vellmarch.Dev;

/// <summary>A program that runs beside this one and is watched through what it prints.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Long enough for a busy build machine; a sound check never waits it out.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];
    private readonly ConcurrentQueue<string> errors = new();

    /// <param name="environment">Variables to set, or with null to remove.</param>
    public ChildProcess(
        string program,
        IEnumerable<string> arguments,
        params (string Name, string? Value)[] environment
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach ((string name, string? value) in environment)
            start.Environment[name] = value;
        process = Tool.Start(start);
        process.OutputDataReceived += (_, line) => Keep(line.Data, lines.Add);
        process.ErrorDataReceived += (_, line) => Keep(line.Data, errors.Enqueue);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>
    /// The hidden option on which a verb plays the real game on a data folder, as a program of its own, since the log
    /// and the data folder belong to the program that hosts the game.
    /// </summary>
    public static Option<string?> HiddenGame(string description) =>
        new("--child") { Description = description, Hidden = true };

    /// <summary>Starts this program again on a verb's hidden option, with no window and no sound device.</summary>
    public static ChildProcess Relaunch(string verb, string folder, params IEnumerable<string> more) =>
        new(
            Environment.ProcessPath!,
            [verb, "--child", folder, .. more],
            ("SDL_VIDEODRIVER", "dummy"),
            ("SDL_AUDIO_DRIVER", "dummy")
        );

    public int Id => process.Id;
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Passes over lines until one starts with a text, and gives the rest of that one.</summary>
    /// <param name="within">The longest wait for a line; <see cref="Patience"/> by default.</param>
    public string Await(string start, TimeSpan? within = null)
    {
        while (lines.TryTake(out string? line, within ?? Patience))
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line[start.Length..].Trim();
        }
        throw new TimeoutException($"'{start}' never came. {string.Join(' ', errors)}");
    }

    public void Signal(string name) => Tool.Run("sh", "-c", "kill -s \"$0\" \"$1\"", name, $"{Id}");

    /// <param name="within">The longest wait; <see cref="Patience"/> by default.</param>
    public int AwaitExit(TimeSpan? within = null)
    {
        if (!process.WaitForExit(within ?? Patience))
            throw new TimeoutException("The program did not end.");
        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(string? line, Action<string> add)
    {
        if (line != null)
            add(line);
    }
}
