/*
 * Checks that the preference store keeps flushed values through damaged files, failed writes,
 * killed processes and unusable paths. Each test works in its own temporary folder, which is
 * deleted afterwards. Store and Stored open a fresh FilePrefStore for each call, so a value read
 * back has come from disk. An open store locks the folder against other processes, so a store is
 * disposed before the next one opens it.
 */
using System.Diagnostics;

namespace Vellmarch.Engine.Tests;

public sealed class FilePrefStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("prefs-").FullName;
    private readonly List<string> log = [];

    public FilePrefStoreTests() => Log.Written += entry => log.Add(entry.Message);

    /// <summary>
    /// A recursive delete removes links themselves and not what they point to, so a test may leave
    /// links in the folder.
    /// </summary>
    public void Dispose()
    {
        Statics.Reset();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void KeepsWhatWasFlushedAndOnlyThat()
    {
        using (var store = new FilePrefStore(folder))
        {
            store.SetString("name", "Tướng \"1\"\n");
            store.SetString("kind", "text");
            // A key holds one value of one kind: the number replaces the text, and reading it as
            // text gives the default.
            store.SetInt("kind", 4);
            store.SetInt("gone", 1);
            store.Delete("gone");
            store.Flush();
            // Set after the flush and never flushed, so this value must be gone: disposing the
            // store does not write.
            store.SetInt("late", 1);
        }

        using var again = new FilePrefStore(folder);
        Assert.Equal(
            ("Tướng \"1\"\n", 4, "none"),
            (again.GetString("name"), again.GetInt("kind"), again.GetString("kind", "none"))
        );
        Assert.False(again.Has("gone") || again.Has("late"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"texts\":{},\"ints\":{\"n\":")]
    [InlineData("\0\0\0ÿ garbage")]
    [InlineData("{}")]
    [InlineData("{\"texts\":null,\"ints\":{}}")]
    public void SetsADamagedFileAsideAndLoadsThePreviousOne(string damage)
    {
        Store(1);
        for (int round = 1; round <= 2; round++)
        {
            // In the first round this flush makes the file holding 1 the previous one. In the
            // second round the current file has been set aside, and the flush must leave that
            // previous file in place for 1 to be found again.
            Store(2);
            File.WriteAllText(PathOf(FilePrefStore.CurrentFile), damage);
            Assert.Equal(1, Stored());
            // The damaged text is kept unchanged under a number that rises, so a second damaged
            // file does not overwrite the first.
            Assert.Equal(damage, File.ReadAllText(PathOf($"{FilePrefStore.CurrentFile}.damaged-{round}")));
        }
        Assert.Contains(FilePrefStore.CurrentFile, log[0]);
    }

    [Fact]
    public void TheFileBeforeStaysAsItWasOnceSomethingIsTakenFromIt()
    {
        // Two flushes leave "damaged" in the current file and "good" in the previous one.
        foreach (string text in (string[])["good", "damaged"])
        {
            using var store = new FilePrefStore(folder);
            store.SetString("slot", text);
            store.Flush();
        }
        string before = File.ReadAllText(PathOf(FilePrefStore.PreviousFile));
        using (var store = new FilePrefStore(folder))
        {
            Assert.Equal("good", store.GetPrevious("slot"));
            // A flush normally moves the current file into the place of the previous one. Without
            // this call, the three flushes below would push "good" out.
            store.KeepPrevious();
            for (int flush = 1; flush <= 3; flush++)
            {
                store.SetString("slot", $"mended {flush}");
                store.Flush();
            }
        }
        Assert.Equal(before, File.ReadAllText(PathOf(FilePrefStore.PreviousFile)));
        using var again = new FilePrefStore(folder);
        Assert.Equal(("mended 3", "good"), (again.GetString("slot"), again.GetPrevious("slot")));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        Store(1);
        string before = File.ReadAllText(PathOf(FilePrefStore.CurrentFile));
        using (var store = new FilePrefStore(folder))
        {
            // A folder at the path of the pending file makes writing it fail. The current file
            // stays untouched because new data goes to the pending file first.
            var obstacle = Directory.CreateDirectory(PathOf(FilePrefStore.PendingFile));
            store.SetInt("n", 2);
            store.Flush();
            Assert.StartsWith("Could not save", Assert.Single(log));
            Assert.True(store.WriteFailed);
            Assert.Equal(before, File.ReadAllText(PathOf(FilePrefStore.CurrentFile)));

            obstacle.Delete();
            // Nothing is set again here: the value from the failed flush has to be still waiting
            // in the store.
            store.Flush();
            Assert.False(store.WriteFailed);
        }
        Assert.Equal(2, Stored());
    }

    [Theory]
    [InlineData(FilePrefStore.CurrentFile, "a pipe")]
    [InlineData(FilePrefStore.CurrentFile, "a link to a device")]
    [InlineData(FilePrefStore.CurrentFile, "too large")]
    [InlineData(FilePrefStore.PreviousFile, "a pipe")]
    [InlineData(FilePrefStore.PreviousFile, "too large")]
    [InlineData(FilePrefStore.PendingFile, "a pipe")]
    [InlineData("lock", "a pipe")]
    [InlineData("lock", "a link to a device")]
    public void RefusesAnythingButAFileWhereItReadsOneAndLeavesItAsItIs(string name, string what)
    {
        // Two saves make sure that both a current and a previous file exist before one of them is
        // replaced.
        Store(1);
        Store(2);
        string path = PathOf(name);
        File.Delete(path);
        switch (what)
        {
            case "a pipe":
                // Opening a pipe to read waits for a writer, and /dev/zero has no end, so a store
                // that simply read these paths would hang. It has to look at the kind first.
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Setting the length makes the file one byte too large without writing its
                // content.
                using (var file = File.Create(path))
                    file.SetLength(DataFile.MaxBytes + 1);
                break;
        }
        string[] before = Directory.GetFileSystemEntries(folder);

        var error = Assert.Throws<DataFolderException>(() => new FilePrefStore(folder));
        Assert.Equal(
            $"{path} {(what == "too large" ? "is over 64 MB" : "is not a regular file")}, so the game leaves it and its saves as they are",
            error.Message
        );
        // The order of directory entries is not guaranteed, so both lists are sorted. Equal names
        // show that nothing was moved, added or set aside.
        Assert.Equal(before.Order(), Directory.GetFileSystemEntries(folder).Order());
        Assert.NotEqual(DataFile.Kind.None, DataFile.KindOf(path, out _));
    }

    [Fact]
    public void ReadsASaveThroughALinkToAFile()
    {
        Store(1);
        string elsewhere = Path.Combine(Directory.CreateTempSubdirectory("linked-").FullName, "kept.json");
        File.Move(PathOf(FilePrefStore.CurrentFile), elsewhere);
        File.CreateSymbolicLink(PathOf(FilePrefStore.CurrentFile), elsewhere);

        // A link is judged by what it points to: this one leads to a regular file and is read,
        // while a link to a device is refused.
        Assert.Equal(1, Stored());
        Directory.Delete(Path.GetDirectoryName(elsewhere)!, recursive: true);
    }

    [Fact]
    public void RefusesAFolderThatCannotBeMade()
    {
        File.WriteAllText(PathOf("file"), "");
        // The parent of this path is a regular file, so the folder cannot be created.
        var error = Assert.Throws<DataFolderException>(() => new FilePrefStore(PathOf("file/data")));
        Assert.StartsWith("Cannot use the data folder", error.Message);
    }

    [Fact]
    public void AKilledProcessLosesNothingItFlushedAndLeavesNoLock()
    {
        // A fixed seed repeats the same flush counts and delays in each run of the test; the exact
        // moment of a kill still varies.
        var random = new Random(1);
        for (int kill = 0; kill < 10; kill++)
        {
            int flushed = FlushUntilKilled(afterFlushes: random.Next(2, 6), spins: random.Next(50_000));
            using var store = new FilePrefStore(folder);
            int found = store.GetInt(FlushLoop.Counter);
            // The process may be killed after a flush has reached the disk but before it is
            // reported, so one more than the last report is allowed.
            Assert.InRange(found, flushed, flushed + 1);
            // The payload is computed from the counter, so a match shows that both values come
            // from the same flush and not from a mix of two.
            Assert.Equal(FlushLoop.PayloadOf(found), store.GetString(FlushLoop.Payload));
        }
        Assert.Empty(log);
    }

    [Fact]
    public void ARunFlushesWhatItsQuitHooksStore()
    {
        // The usings are disposed from the inside out: the run quits first and calls the hook
        // while the store is still open. As disposing the store writes nothing, the 9 on disk
        // comes from a flush by the run.
        using (var store = new FilePrefStore(folder))
        using (new Run(new() { Platform = new() { Prefs = store } }))
            Scenes.Current.Host(new StoresOnQuit());
        Assert.Equal(9, Stored());
    }

    /// <summary>Gives the last number that the process reported as flushed.</summary>
    private int FlushUntilKilled(int afterFlushes, int spins)
    {
        // The dotnet command sets this variable for the processes it starts; otherwise the command
        // is looked up on the path.
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var writer = Process.Start(
            new ProcessStartInfo(host, [typeof(FlushLoop).Assembly.Location, folder]) { RedirectStandardOutput = true }
        )!;
        string reports = "";
        try
        {
            // Reading a line waits for a report, so at least this many flushes are done before the
            // kill.
            for (int i = 0; i < afterFlushes; i++)
                reports += writer.StandardOutput.ReadLine() + "\n";
            // While the other process lives, its lock must keep this one out of the folder.
            Assert.Contains("in use", Assert.Throws<DataFolderException>(() => new FilePrefStore(folder)).Message);
            // A short wait of varying length lets the kill land at different points of a write.
            Thread.SpinWait(spins);
        }
        finally
        {
            writer.Kill();
        }
        // Reports written before the kill may still be in the pipe. Without them, the number
        // returned could lag behind the disk by more than the one flush the caller allows.
        reports += writer.StandardOutput.ReadToEnd();
        writer.WaitForExit();
        return reports.Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
    }

    private void Store(int number)
    {
        using var store = new FilePrefStore(folder);
        store.SetInt("n", number);
        store.Flush();
    }

    private int Stored()
    {
        using var store = new FilePrefStore(folder);
        return store.GetInt("n");
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    private sealed class StoresOnQuit : Component
    {
        protected internal override void OnQuit() => Prefs.SetInt("n", 9);
    }
}
