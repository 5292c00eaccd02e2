/*
 * Turns each workbook job into a console command with an exit code. Build wires the options and an
 * action; when the command is invoked, that action resolves the project folder, makes a
 * LevelRawDataController for it and hands both it and the log to the subclass's Run. The
 * subclasses hold little logic of their own: they pass the work to LevelConfigExtend or
 * ExcelExportEditor, and only the clipboard and download commands add handling around that call.
 * Run reports failure by throwing, which the action turns into an error line and exit code 1.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellmarch.Tools;

/// <summary>
/// A command that works on the project's files with no window. Its log is the console; a failure prints one error
/// line that names the file and ends the command with exit code 1.
/// </summary>
public abstract class FileVerb(string name, string description) : ToolVerb
{
    /// <summary>
    /// The same instance is added to the command and later used as the key to read its value, so it
    /// must not be created anew for each use.
    /// </summary>
    private readonly Option<string> project = ProjectOption();

    public override Command Build()
    {
        Command command = new(name, description) { project };
        // Asked for here and not in the constructor, so a subclass can return options held in its
        // own fields.
        foreach (Option option in Options())
            command.Options.Add(option);
        command.SetAction(arguments =>
        {
            TextWriter log = arguments.InvocationConfiguration.Output;
            try
            {
                // Made absolute so that messages and paths built from it don't depend on the
                // working directory; "/work/game/" becomes "/work/game".
                string folder = Path.GetFullPath(arguments.GetRequiredValue(project)).TrimEnd('/', '\\');
                Run(arguments, new LevelRawDataController(folder, log), log);
                return 0;
            }
            catch (ToolFailure failure)
            {
                // An operating system or library message inside the failure may span lines;
                // joining them keeps the promise of one line per error.
                arguments.InvocationConfiguration.Error.WriteLine("error: " + failure.Message.ReplaceLineEndings(" "));
                return 1;
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // A fault that no check foresaw still ends in one line, and since writes wait for the end, in no
                // half-written project.
                arguments.InvocationConfiguration.Error.WriteLine(
                    $"error: {error.GetType().Name}: {error.Message.ReplaceLineEndings(" ")}"
                );
                return 1;
            }
        });
        return command;
    }

    protected virtual IEnumerable<Option> Options() => [];

    /// <summary>
    /// Returning normally means exit code 0, so an override must throw to signal failure,
    /// preferably a ToolFailure, whose message is printed without a type name.
    /// </summary>
    protected abstract void Run(ParseResult arguments, LevelRawDataController levels, TextWriter log);
}

public sealed class WorkbookValuesVerb()
    : FileVerb(
        "workbook-values",
        "Writes the multipliers of sheet LevelValues of the level workbook into the listed mission files. "
            + "A blank or unreadable multiplier, or one of 0 or less, writes 1."
    )
{
    protected override void Run(ParseResult arguments, LevelRawDataController levels, TextWriter log) =>
        new LevelConfigExtend(levels, log).UpdateDataLevelValues();
}

public sealed class WorkbookPowVerb()
    : FileVerb(
        "workbook-pow",
        "Writes the booster marks of sheet LevelPOW of the level workbook into the listed waves: "
            + "a wave whose third column holds any text drops a booster."
    )
{
    protected override void Run(ParseResult arguments, LevelRawDataController levels, TextWriter log) =>
        new LevelConfigExtend(levels, log).UpdateDataLevelPOW();
}

public sealed class WorkbookCloudVerb()
    : FileVerb(
        "workbook-cloud",
        "Prints the remote setting level_data made from sheet LevelValues of the level workbook: its data version "
            + "and every mission whose multipliers are not both 1. It also puts the text on the clipboard where there is one."
    )
{
    protected override void Run(ParseResult arguments, LevelRawDataController levels, TextWriter log) =>
        new LevelConfigExtend(levels, log).GetDataToCloud(text => SetClipboard(text, log));

    /// <summary>
    /// A missing clipboard is not a failure: it only adds a line to the log, and the command still
    /// ends with 0.
    /// </summary>
    private static void SetClipboard(string text, TextWriter log)
    {
        // A desktop without a display server has no clipboard to ask for.
        bool desktop =
            !OperatingSystem.IsLinux()
            || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        bool copied;
        try
        {
            // The order matters: without a desktop, && stops before the first SDL call, so the
            // native library isn't even loaded. Where it is needed but not installed, that first
            // call throws DllNotFoundException.
            copied = desktop && SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_SetClipboardText(text);
        }
        catch (DllNotFoundException)
        {
            copied = false;
        }
        if (!copied)
            log.WriteLine("There is no clipboard here: copy the text above.");
    }
}

public sealed class WorkbookFillVerb()
    : FileVerb(
        "workbook-fill",
        "Writes every campaign mission's id into the first column of sheet LevelValues of the level workbook, "
            + "map after map, and keeps every other cell."
    )
{
    protected override void Run(ParseResult arguments, LevelRawDataController levels, TextWriter log) =>
        new LevelConfigExtend(levels, log).FillDataFromIngame();
}

public sealed class WorkbookDownloadVerb()
    : FileVerb(
        "workbook-download",
        "Downloads the online copy of the level workbook to Core/Excels/LevelConfig/LevelData1.xlsx. "
            + "A failed download keeps nothing."
    )
{
    private readonly Option<string> link = new("--link")
    {
        Description = "The address of the online workbook. None is set by default.",
        DefaultValueFactory = _ => "",
    };

    /// <summary>The longest that a download may take, from its request to its last byte.</summary>
    public TimeSpan Limit { get; init; } = TimeSpan.FromMinutes(2);

    protected override IEnumerable<Option> Options() => [link];

    protected override void Run(ParseResult arguments, LevelRawDataController levels, TextWriter log)
    {
        using HttpClient http = new() { Timeout = Limit };
        // Stopped from outside, the download still removes what it had written before the command ends.
        using CancellationTokenSource stop = new();
        // Built eagerly into an array, so both handlers are in place before the download starts
        // and can be released afterwards.
        PosixSignalRegistration[] signals =
        [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal =>
                PosixSignalRegistration.Create(
                    signal,
                    context =>
                    {
                        // Suppresses the signal's default action, which would end the process at
                        // once and leave no time for the cancelled download to clean up.
                        context.Cancel = true;
                        stop.Cancel();
                    }
                )
            ),
        ];
        try
        {
            // Run is synchronous, so this blocks until the download ends. GetResult rethrows the
            // original exception where Wait would wrap it in an AggregateException, so a
            // ToolFailure still reaches its own catch in Build.
            new LevelConfigExtend(levels, log)
                .DownloadFromExcel(http, arguments.GetRequiredValue(link), stop.Token)
                .GetAwaiter()
                .GetResult();
        }
        finally
        {
            // Runs before the using declaration disposes the token source, so the handlers are
            // unregistered while the source they cancel still exists.
            foreach (PosixSignalRegistration signal in signals)
                signal.Dispose();
        }
    }
}

public sealed class LevelReportVerb()
    : FileVerb(
        "level-report",
        "Writes Core/Excels/Report/LevelDataReport<date and time>.xlsx: every wave of every mission with the number "
            + "of enemies in its grid, the missions in alternating colours."
    )
{
    /// <summary>
    /// The clock is read once, here, and the exporter receives the local time as an argument.
    /// </summary>
    protected override void Run(ParseResult arguments, LevelRawDataController levels, TextWriter log) =>
        new ExcelExportEditor(levels, log).ExportLevelData(DateTime.Now);
}
