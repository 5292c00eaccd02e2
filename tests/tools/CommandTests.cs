/*
 * Runs the command-line tools in process and checks what a caller would see: the exit code, the
 * output, the error text and the files left behind. A test prepares a LevelProject, damages a file
 * or folder where it needs to, takes a snapshot with Files(), and then goes through Invoke, which
 * captures both writers. The download tests skip the command line and call DownloadFromExcel
 * directly against a loopback server. Snapshots are taken after the damage and before the command,
 * so a difference can only come from the command.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Vellmarch.Tools.Tests;

public sealed class CommandTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test and each theory row, so damage done to this
    /// project does not reach the next case.
    /// </summary>
    private readonly LevelProject project = new();

    public void Dispose() => project.Dispose();

    [Fact]
    public void EveryCommandHasHelp()
    {
        // The list is kept by hand: a new command goes unchecked until its name is added here.
        string[] names =
        [
            "workbook-values",
            "workbook-pow",
            "workbook-cloud",
            "workbook-fill",
            "workbook-download",
            "level-report",
            "level",
            "older",
            "discovery",
            "intro",
            "battle-test",
            "recolour-test",
        ];
        foreach (string name in names)
        {
            (int code, string output, _) = Invoke(name, "--help");
            // No project is given, so help must be answered before the project folder is looked
            // for.
            Assert.Equal(0, code);
            Assert.Contains("--project", output);
        }
    }

    [Fact]
    public void AMissingFolderIsOneErrorLineThatNamesIt()
    {
        (int code, string output, string error) = Invoke("level-report", "--project", project.Folder + "/nowhere");

        // Comparing the whole error text also rules out a stack trace or a second line after the
        // message.
        Assert.Equal(1, code);
        Assert.Equal("", output);
        Assert.Equal(
            $"error: The level folder {project.Folder}/nowhere/Core/Resources/LevelDesign/ is missing.\n",
            error
        );

        (code, _, error) = Invoke("level", "--project", " ");
        // A blank name is refused as if it were absent, before a path is made from it.
        Assert.Equal(1, code);
        Assert.Contains("--project needs the name of the project data folder.", error);
    }

    [Fact]
    public void TheFillCommandWritesTheProjectsWorkbook()
    {
        // The sheet holds only its heading row, so the command has to cope with a workbook that
        // lists no missions.
        project.WriteWorkbook(
            (
                LevelConfigExtend.ValuesSheet,
                [
                    ["Mission"],
                ]
            )
        );

        (int code, string output, _) = Invoke("workbook-fill", "--project", project.Folder);

        Assert.Equal(0, code);
        // Only the end is compared, because the command may print other lines before it saves.
        Assert.EndsWith($"Save {project.WorkbookPath}\n", output);
    }

    /// <summary>
    /// Each row gives the file to damage, its new text and the words the error must hold. Positions
    /// in messages count from one: the enemy with level 0 is the second in its list and is reported
    /// as "cell 2", while the id 0 before it passes without a level.
    /// </summary>
    [Theory]
    [InlineData("Map1/mapInfo.json", """{"id":1,"missionNumber":3000000}""", "missionNumber")]
    [InlineData("Map1/mapInfo.json", """{"id":1,"missionNumber":-1}""", "missionNumber")]
    [InlineData("Map1/mission_1.json", """{"id":1001,"waveInfos":[null]}""", "waveInfos 1")]
    [InlineData(
        "Map1/mission_1.json",
        """{"id":1001,"waveInfos":[{"enemyInfos":[{"id":0},{"id":3,"level":0}]}]}""",
        "cell 2"
    )]
    [InlineData("Map1/mission_1.json", """{"id":1001,"waveInfos":[{"enemyInfos":[null]}]}""", "cell 1")]
    [InlineData("Map1/mission_1.json", """{"id":1001,"hpx":"Infinity"}""", "hpx")]
    [InlineData("Map1/mission_1.json", """{"id":1001,"waveInfos":[{"time":"NaN"}]}""", "time")]
    [InlineData("Map2/mission_2.json", """{"id":2002,"enemyInfos":[{"id":99,"level":1}]}""", "enemy 99")]
    public void ADamagedLevelFileIsOneErrorLineAndNoCommandWritesAnything(string file, string text, string named)
    {
        // The sheets list missions 1001 and 2002, the two that the rows above damage, so the
        // workbook commands have a reason to read those files.
        project.WriteWorkbook(
            (
                LevelConfigExtend.ValuesSheet,
                [
                    ["Mission"],
                    [1001, "2"],
                    [2002, "2"],
                ]
            ),
            (
                LevelConfigExtend.PowSheet,
                [
                    ["Wave"],
                    ["1-1-1", null, "x"],
                    ["2-2-1", null, "x"],
                ]
            )
        );
        string path = project.Levels.LevelDesignFolder + file;
        File.WriteAllText(path, text);
        var before = project.Files();

        // The id fill reads the map files only.
        string[] readers =
        [
            "workbook-values",
            "workbook-pow",
            "level-report",
            .. file.EndsWith("mapInfo.json") ? ["workbook-fill"] : (string[])[],
        ];
        // Every reader runs on the same damaged project, which works only as long as none of them
        // changes it.
        foreach (string command in readers)
        {
            (int code, _, string error) = Invoke(command, "--project", project.Folder);
            Assert.Equal(1, code);
            // A dot does not match a line break, so the path and the named field must stand in the
            // same line. Both are escaped because paths hold characters that mean something in a
            // pattern.
            Assert.Matches($"^error: {Regex.Escape(path)}: .*{Regex.Escape(named)}.*\\n$", error);
        }
        Assert.Equal(before, project.Files());
    }

    [Fact]
    public void NoCommandWritesThroughALinkThatLeadsOutOfTheProject()
    {
        using LevelProject elsewhere = new();
        string map = project.Levels.GetFolderMap(0);
        // A link cannot be created where a folder already stands, so the real map folder goes
        // first.
        Directory.Delete(map, recursive: true);
        Directory.CreateSymbolicLink(map, elsewhere.Levels.GetFolderMap(0));
        project.WriteWorkbook(
            (
                LevelConfigExtend.ValuesSheet,
                [
                    ["Mission"],
                    [1001, "2"],
                ]
            )
        );
        // The snapshot is of the other project, since a write through the link would land there
        // and not show in this one.
        var before = elsewhere.Files();

        (int code, _, string error) = Invoke("workbook-values", "--project", project.Folder);

        Assert.Equal(1, code);
        Assert.Contains("lies outside the project folder", error);
        Assert.Equal(before, elsewhere.Files());
    }

    [Fact]
    public async Task TheDownloadReportsItsProgressAndReplacesTheCopyOnlyWhenWhole()
    {
        // The cast wraps at 256, so index 256 gives 0 again. The 200,000 bytes are a repeating
        // pattern in which a lost or shifted piece would usually show.
        byte[] workbook = [.. Enumerable.Range(0, 200_000).Select(index => (byte)index)];
        using Server server = new(workbook);
        using HttpClient http = new();
        string copy = project.Workbook.filePathTest;

        // This first download puts the whole copy in place that the failing ones below must leave
        // alone.
        await project.Workbook.DownloadFromExcel(http, server.Url + "/sheet");

        Assert.Equal(workbook, File.ReadAllBytes(copy));
        Assert.Equal("Dowloaded 100", project.LogLines[^1]);
        Assert.All(project.LogLines, line => Assert.StartsWith("Dowloaded ", line));

        // "/missing" answers 404, and "/cut" promises 200,000 bytes but closes after 100,000, so
        // one fails at the status and the other in the middle of the body.
        foreach (string path in new[] { "/missing", "/cut" })
        {
            ToolFailure failure = await Assert.ThrowsAsync<ToolFailure>(() =>
                project.Workbook.DownloadFromExcel(http, server.Url + path)
            );
            Assert.Contains(copy, failure.Message);
            Assert.Equal(workbook, File.ReadAllBytes(copy));
            // The copy must be the only file in its folder, so a partial download left under
            // another name fails here.
            Assert.Equal(
                [Path.GetFileName(copy)],
                Directory.GetFiles(Path.GetDirectoryName(copy)!).Select(Path.GetFileName)
            );
        }
    }

    [Fact]
    public async Task ADownloadThatStallsAfterItsHeadersEndsAtTheLimitAndKeepsTheCopy()
    {
        string copy = project.Workbook.filePathTest;
        // The old copy has known text, so the last checks can tell "kept" from "emptied" or "half
        // written".
        File.WriteAllText(copy, "the copy before");
        using StalledServer server = new();
        using HttpClient http = new() { Timeout = TimeSpan.FromSeconds(1) };

        ToolFailure failure = await Assert.ThrowsAsync<ToolFailure>(() =>
            project.Workbook.DownloadFromExcel(http, server.Url)
        );

        // The limit in the message is the client's Timeout of one second set above; change both
        // together.
        Assert.EndsWith("it did not end within 1 s.", failure.Message);
        Assert.Equal("the copy before", File.ReadAllText(copy));
        Assert.Equal([copy], Directory.GetFiles(Path.GetDirectoryName(copy)!));
    }

    /// <summary>
    /// Rows carry the name only, which keeps them readable in the test list; the test looks the
    /// case up again by that name.
    /// </summary>
    public static TheoryData<string> HostileWorkbooks() => [.. Dev.HostileWorkbooks.All.Select(each => each.Name)];

    [Theory]
    [MemberData(nameof(HostileWorkbooks))]
    public void AWorkbookBeyondItsBoundsIsRefusedUnreadInOneLine(string name)
    {
        project.WriteWorkbook(
            (
                LevelConfigExtend.ValuesSheet,
                [
                    ["Mission"],
                    [1001, "2"],
                ]
            )
        );
        // The workbook is valid until this point, so the refusal can only be due to the damage.
        // Single also fails if two cases share a name.
        Dev.HostileWorkbooks.All.Single(each => each.Name == name).Damage(project.WorkbookPath);
        var before = project.Files();

        foreach (string command in (string[])["workbook-values", "workbook-pow", "workbook-cloud", "workbook-fill"])
        {
            (int code, string output, string error) = Invoke(command, "--project", project.Folder);
            Assert.Equal((1, ""), (code, output));
            // The class [^\n] keeps the reason on one line, and the pattern asks for a full stop
            // at its end.
            Assert.Matches($"^error: {Regex.Escape(project.WorkbookPath)} is refused unread: [^\\n]+\\.\\n$", error);
        }
        Assert.Equal(before, project.Files());
    }

    [Theory]
    [InlineData("", "No link")]
    [InlineData("ftp://example.org/sheet", "not a web address")]
    public async Task NoLinkDownloadsNothing(string link, string fault)
    {
        using HttpClient http = new();
        ToolFailure failure = await Assert.ThrowsAsync<ToolFailure>(() =>
            project.Workbook.DownloadFromExcel(http, link)
        );
        Assert.Contains(fault, failure.Message);
        // This proves something only because a new project starts without a downloaded copy.
        Assert.False(File.Exists(project.Workbook.filePathTest));
    }

    /// <summary>
    /// Runs a command in this process with its own writers instead of the console. Line endings are
    /// brought to "\n", so the expected texts hold on Windows too.
    /// </summary>
    private static (int Code, string Output, string Error) Invoke(params string[] arguments)
    {
        StringWriter output = new(),
            error = new();
        int code = ToolVerb.Invoke(arguments, new InvocationConfiguration { Output = output, Error = error });
        return (code, output.ToString().ReplaceLineEndings("\n"), error.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// A web server on the loopback address: "/sheet" sends the file whole, "/cut" promises it and stops half-way,
    /// anything else is not found.
    /// </summary>
    private sealed class Server : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, so tests running side by side do not collide.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource stop = new();
        private readonly Task serving;

        public Server(byte[] file)
        {
            listener.Start();
            // The chosen port is known only after Start, so the address is built here and not in
            // an initializer.
            Url = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
            serving = Task.Run(() => Serve(file));
        }

        public string Url { get; }

        private async Task Serve(byte[] file)
        {
            // Clients are served one after another. Each connection closes at the end of its turn,
            // which is how "/cut" breaks off.
            while (!stop.IsCancellationRequested)
            {
                using TcpClient client = await listener.AcceptTcpClientAsync(stop.Token);
                using NetworkStream stream = client.GetStream();
                using StreamReader reader = new(stream, leaveOpen: true);
                // The request line reads like "GET /sheet HTTP/1.1", so part 1 is the path. A
                // client that closes without sending gives null, which becomes "" and gets the
                // 404.
                string path = (await reader.ReadLineAsync(stop.Token))?.Split(' ')[1] ?? "";
                // Reads the headers up to the blank line. Closing a socket with unread input can
                // reset the connection and lose the answer.
                while (!string.IsNullOrEmpty(await reader.ReadLineAsync(stop.Token))) { }
                (string status, int sent) = path switch
                {
                    "/sheet" => ("200 OK", file.Length),
                    "/cut" => ("200 OK", file.Length / 2),
                    _ => ("404 Not Found", 0),
                };
                // The promised length is that of the whole file even for "/cut"; the gap between
                // it and the bytes sent is what the client must notice.
                int length = status.StartsWith("200") ? file.Length : 0;
                string head = $"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes(head), stop.Token);
                await stream.WriteAsync(file.AsMemory(0, sent), stop.Token);
            }
        }

        public void Dispose()
        {
            // Cancelling ends the pending accept, so the loop stops even when no client is
            // connected.
            stop.Cancel();
            listener.Stop();
            try
            {
                // The cancelled task makes Wait throw an AggregateException, which is the normal
                // end here. The five seconds keep a stuck server from hanging the test run.
                serving.Wait(TimeSpan.FromSeconds(5));
            }
            catch (AggregateException) { }
        }
    }
}
