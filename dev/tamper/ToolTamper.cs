/*
 * Pairs each way to damage a project with the commands that must refuse it. Play copies two
 * content folders into a scratch folder, applies the damage, records the files, then runs the
 * commands one after another on that same copy, judging exit code, error text, time and files
 * after each. The damage has to come before the record, or it would count as a change made by the
 * command. Most commands run inside this process through Invoke; the signal cases start the built
 * program, since a signal needs a process of its own to stop.
 */
using System.CommandLine;
using System.Diagnostics;
using Vellmarch.Tools;

namespace Vellmarch.Dev;

/// <summary>
/// Runs the real workbook commands on a copy of the project in which one workbook cell or level file is damaged, or a
/// folder leads outside: each must end in one error line and a non-zero exit, soon, leaving every file as it was.
/// </summary>
internal static class ToolTamper
{
    /// <summary>
    /// Measured once a command has returned; one that never returns is left to the 60-second
    /// watchdog in TamperVerb.
    /// </summary>
    private const double LongestSeconds = 20;
    /// <summary>
    /// The rows before this one are left as they were, so a command that wrote as it read could
    /// already have changed files when it met the bad cell.
    /// </summary>
    private const int HalfWay = 40;

    private static readonly string[] readers = ["workbook-values", "workbook-pow", "level-report"];

    public static IEnumerable<TamperCase> Cases()
    {
        foreach (string cell in (string[])["1e39", "Infinity", "NaN", "-Infinity"])
        {
            // Columns count from 0 here and from 1 in the names, so column 1 is reported as
            // "column 2".
            foreach (int column in (int[])[1, 2])
                yield return Case(
                    $"multiplier {cell} in column {column + 1}",
                    project => SetCell(project, LevelConfigExtend.ValuesSheet, HalfWay, column, cell),
                    "workbook-values",
                    "workbook-cloud"
                );
        }
        yield return Case(
            "a mission that does not exist half-way",
            project => SetCell(project, LevelConfigExtend.ValuesSheet, HalfWay, 0, "5555"),
            "workbook-values"
        );
        yield return Case(
            "a wave that does not exist half-way",
            project => SetCell(project, LevelConfigExtend.PowSheet, HalfWay, 0, "1-1-999"),
            "workbook-pow"
        );
        // These are JSON fragments that SetField parses, so "x" arrives as a string. 3000000 is a
        // well-formed count, and a command that tried that many missions one by one could overrun
        // the time limit.
        foreach (string count in (string[])["3000000", "-1", "\"x\""])
            yield return Case(
                $"missionNumber {count}",
                project => SetField(project, "Map2/mapInfo.json", "missionNumber", count),
                [.. readers, "workbook-fill"]
            );
        foreach (
            (string field, string value) in (ValueTuple<string, string>[])
                [
                    ("waveInfos", "[null]"),
                    ("waveInfos", """[{"enemyInfos": [null]}]"""),
                    ("enemyInfos", """[{"id": 99, "level": 1}]"""),
                    ("hpx", "\"NaN\""),
                    ("waveInfos", """[{"time": "Infinity"}]"""),
                ]
        )
            yield return Case(
                $"mission {field} {value}",
                project => SetField(project, "Map3/mission_5.json", field, value),
                readers
            );
        yield return Case(
            "a mission file that is a list",
            project => File.WriteAllText(LevelFile(project, "Map1/mission_9.json"), "[1, 2]"),
            readers
        );
        yield return Case(
            "a map file that is a folder",
            project =>
            {
                File.Delete(LevelFile(project, "Map2/mapInfo.json"));
                Directory.CreateDirectory(LevelFile(project, "Map2/mapInfo.json"));
            },
            "workbook-fill"
        );
        // An xlsx workbook is a zip archive, which begins with the letters PK. This text passes a
        // glance at those two bytes and fails only when it is opened as an archive.
        yield return Case(
            "a workbook that is no workbook",
            project => File.WriteAllText(project + LevelConfigExtend.WorkbookFile, "PK but not really"),
            "workbook-values",
            "workbook-pow",
            "workbook-cloud",
            "workbook-fill"
        );
        foreach ((string name, Action<string> damage) in HostileWorkbooks.All)
            yield return Case(
                $"a workbook {name}",
                project => damage(project + LevelConfigExtend.WorkbookFile),
                "workbook-values",
                "workbook-pow",
                "workbook-cloud",
                "workbook-fill"
            );
        yield return new("a download that stalls after its headers", StalledDownload);
        foreach (string signal in (string[])["TERM", "INT"])
            yield return new($"a download stopped by SIG{signal}", () => StoppedDownload(signal));
        yield return Case(
            "a map folder that leads outside",
            project =>
            {
                string map = LevelFile(project, "Map1");
                // The folder sits beside the project but still inside the scratch folder, so
                // Play's record covers it. Reading through the link finds the same mission files,
                // and a write through it would show up as a change.
                string outside = Path.Combine(Path.GetDirectoryName(project)!, "outside");
                Directory.Move(map, outside);
                Directory.CreateSymbolicLink(map, outside);
            },
            "workbook-values",
            "workbook-pow"
        );
    }

    /// <summary>
    /// Turns each command name into a run on the damaged copy, such as workbook-pow with --project
    /// and the copy's path. Without the cast the lambda would become a Func, which does not convert
    /// to Run inside a tuple.
    /// </summary>
    private static TamperCase Case(string name, Action<string> damage, params string[] commands) =>
        new(
            name,
            () =>
                Play(
                    damage,
                    [.. commands.Select(command => (command, (Run)(project => Invoke(command, "--project", project))))]
                )
        );

    /// <summary>A server that stops sending after its headers, against a limit short enough to wait out here.</summary>
    private static List<string> StalledDownload()
    {
        using StalledServer server = new();
        // Two seconds is well under LongestSeconds, so a download that keeps to its limit has time
        // to spare.
        WorkbookDownloadVerb download = new() { Limit = TimeSpan.FromSeconds(2) };
        return Play(_ => { }, [("workbook-download", project => Invoke([download], Download(server, project)))]);
    }

    /// <summary>The real program, stopped by a signal while a download has written part of the copy.</summary>
    private static List<string> StoppedDownload(string signal)
    {
        using StalledServer server = new();
        return Play(
            _ => { },
            [
                (
                    "workbook-download",
                    project =>
                    {
                        string pending = project + LevelConfigExtend.DownloadFile + ".download";
                        // A shell leaves what it runs in the background deaf to SIGINT, and children inherit that.
                        using ChildProcess tools = new(
                            "env",
                            [
                                "--default-signal",
                                Path.Combine(AppContext.BaseDirectory, "vellmarch-tools"),
                                .. Download(server, project),
                            ]
                        );
                        var waited = Stopwatch.StartNew();
                        // A new FileInfo is made each turn, because one keeps the state it first
                        // read. Waiting for bytes, not just for the file, puts the signal after
                        // the copy has begun to fill.
                        while (new FileInfo(pending) is not { Exists: true, Length: > 0 })
                        {
                            // Exit code 0 and a text without "error: " break two of Play's rules,
                            // so a download that never began is reported through the usual faults.
                            if (waited.Elapsed > ChildProcess.Patience)
                                return (0, "the download never began");
                            Thread.Sleep(20);
                        }
                        tools.Signal(signal);
                        // AwaitExit also waits for the last of the output, so Errors is complete
                        // when it is joined below.
                        int code = tools.AwaitExit();
                        return (code, string.Join('\n', tools.Errors));
                    }
                ),
            ]
        );
    }

    private static string[] Download(StalledServer server, string project) =>
        ["workbook-download", "--link", server.Url, "--project", project];

    private delegate (int Code, string Error) Run(string project);

    private static List<string> Play(Action<string> damage, (string Command, Run Run)[] commands)
    {
        using ScratchFolder scratch = new();
        string project = scratch["project"];
        foreach (string part in (string[])["Core/Resources/LevelDesign", "Core/Excels"])
            Repository.CopyFolder(Path.Combine(Repository.Content, part), Path.Combine(project, part));
        damage(project);
        // The files as they are after the damage, those outside the project that a link leads to included.
        Dictionary<string, string> before = ScratchFolder.Contents(scratch["."]);
        List<string> faults = [];
        foreach ((string command, Run run) in commands)
        {
            var clock = Stopwatch.StartNew();
            (int code, string error) = run(project);
            // A final line break would otherwise count as an empty second line and fail a sound
            // message.
            string[] lines = error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (code == 0)
                faults.Add($"{command} ended well");
            if (lines is not [var line] || !line.StartsWith("error: ", StringComparison.Ordinal))
                faults.Add($"{command} did not end in one error line: {error.Trim()}");
            if (clock.Elapsed.TotalSeconds > LongestSeconds)
                faults.Add($"{command} took {clock.Elapsed.TotalSeconds:F0} s");
            Dictionary<string, string> after = ScratchFolder.Contents(scratch["."]);
            // The count finds deleted files, and the lookup finds edited and new ones, since a new
            // path has no entry in the record and gives null. A partial download left behind is
            // caught this way. The record is not renewed between commands, so a lasting change by
            // the first is reported for the later ones too.
            if (
                !after.Count.Equals(before.Count) || after.Any(file => before.GetValueOrDefault(file.Key) != file.Value)
            )
                faults.Add($"{command} changed files");
        }
        return faults;
    }

    private static (int Code, string Error) Invoke(params string[] arguments) => Invoke(null, arguments);

    private static (int Code, string Error) Invoke(ToolVerb[]? verbs, params string[] arguments)
    {
        StringWriter error = new();
        int code = ToolVerb.Invoke(
            arguments,
            new InvocationConfiguration { Output = new StringWriter(), Error = error },
            verbs
        );
        // Play splits at "\n" alone, so the platform's own line ends are evened out first.
        return (code, error.ToString().ReplaceLineEndings("\n"));
    }

    private static string LevelFile(string project, string name) =>
        Path.Combine(project, "Core/Resources/LevelDesign", name);

    /// <summary>
    /// Row and column count from 0. The workbook is saved and closed before this returns, so the
    /// commands read the damaged cell from disk.
    /// </summary>
    private static void SetCell(string project, string sheetName, int row, int column, string text)
    {
        using WorkbookFile book = WorkbookFile.Open(project + LevelConfigExtend.WorkbookFile, editable: true);
        book.Sheet(sheetName).SetText(row, column, text);
        book.Save();
    }

    private static void SetField(string project, string file, string field, string value)
    {
        string path = LevelFile(project, file);
        var node = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // Replaces the field, or adds it where the file has none, and leaves the others alone.
        node[field] = System.Text.Json.Nodes.JsonNode.Parse(value);
        File.WriteAllText(path, node.ToJsonString());
    }
}
