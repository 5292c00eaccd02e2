/*
 * Runs the game in child processes on one scratch data folder, kills each at a chosen moment and
 * compares the save that is left with those seen being written. The same command serves both
 * sides: with the hidden child option it plays the game under a Fidget, without it Kill drives the
 * launches. Each launch starts from what the kill before it left, so damage would carry on into
 * later rounds. Faults are gathered in a list rather than thrown, and Finish gets them with the
 * counts at the end.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Vellmarch.App;

namespace Vellmarch.Dev;

/// <summary>
/// Kills the real game at random moments while it plays and saves, and checks that each launch comes back with the last
/// save or the one before, undamaged.
/// </summary>
public sealed class KillVerb : Verb
{
    /// <summary>
    /// The bound of the random wait before most kills, and also the longest wait for a save to
    /// begin.
    /// </summary>
    private const int LongestLifeMilliseconds = 3000;
    /// <summary>
    /// Short enough to land near the start of play, since the wait begins only once the child has
    /// reported that it started.
    /// </summary>
    private const int LaunchMilliseconds = 300;
    /// <summary>
    /// The bound of the time between asking the game to quit and killing it, so that the kill can
    /// fall within the quit's own save.
    /// </summary>
    private const int QuitMilliseconds = 120;
    /// <summary>
    /// The signal numbers of SIGTERM, which a process can handle to quit in order, and SIGKILL
    /// below, which it can't catch, so no closing code runs.
    /// </summary>
    private const int Terminate = 15;
    private const int Killed = 9;

    public override Command Build()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var child = ChildProcess.HiddenGame("Only play the game on this data folder.");
        var command = new Command("kill", "Kills the game at random moments and checks what it comes back with.")
        {
            kills,
            seed,
            child,
        };
        // The child option holds the data folder, so its presence alone tells a child from the
        // parent.
        command.SetAction(given =>
            given.GetValue(child) is { } folder
                ? PlayAsChild(folder, given.GetValue(seed))
                : Kill(given.GetValue(kills), given.GetValue(seed))
        );
        return command;
    }

    /// <summary>
    /// Keeps the Fidget through scene changes, so that the random play goes on after the splash.
    /// </summary>
    private static int PlayAsChild(string folder, int seed) =>
        Launcher.Play(folder, VellmarchGame.Splash, () => Scenes.Keep(new Fidget(seed).OnNode()));

    private static int Kill(int kills, int seed)
    {
        var clock = Stopwatch.StartNew();
        // The seed repeats the choice of moments and the lengths of the waits, but not where the
        // child stands when a signal reaches it.
        var random = new Random(seed);
        var faults = new List<string>();
        using var scratch = new ScratchFolder();
        string folder = scratch["data"];
        Directory.CreateDirectory(folder);
        // Made before the watchers start, then laid down as the current file, so that the first
        // launch already has a large save to load and write.
        string veteran = VeteranSave();
        File.WriteAllText(Path.Combine(folder, FilePrefStore.CurrentFile), veteran);

        var saves = new SaveWatch(Path.Combine(folder, FilePrefStore.CurrentFile));
        using var flushes = new ManualResetEventSlim();
        using var pending = new FileSystemWatcher(folder, FilePrefStore.PendingFile) { EnableRaisingEvents = true };
        // Raised on another thread when the pending file appears, which marks the start of a save;
        // the event hands that over to the loop.
        pending.Created += (_, _) => flushes.Set();
        int last = 0,
            before = 0,
            midFlush = 0,
            quitFirst = 0,
            atFlush = 0;
        for (int kill = 1; kill <= kills; kill++)
        {
            // Each round plays with its own seed, so the launches don't all repeat the same taps.
            using (ChildProcess game = Launch(folder, seed + kill, faults))
            {
                // The kills come at any moment, while the launch saves, as a save begins, or while the quit saves.
                int moment = random.Next(4);
                if (moment == 2)
                {
                    // Clears what earlier saves have set, so that only a save beginning from now
                    // on ends the wait. If none comes in time the game is killed all the same, but
                    // not counted in atFlush.
                    flushes.Reset();
                    if (flushes.Wait(LongestLifeMilliseconds))
                        atFlush++;
                }
                else
                    Thread.Sleep(random.Next(0, moment == 0 ? LaunchMilliseconds : LongestLifeMilliseconds));
                if (moment == 3)
                {
                    KillAtOnce(game, Terminate);
                    Thread.Sleep(random.Next(0, QuitMilliseconds));
                    quitFirst++;
                }
                // Sent in every case, even after a request to quit. The exit is awaited before the
                // folder is read, so the files no longer change under the checks.
                KillAtOnce(game, Killed);
                game.AwaitExit();
            }
            string log = File.ReadAllText(Path.Combine(folder, Desktop.LogFile.Name));
            if (log.Contains("[Exception]", StringComparison.Ordinal))
                faults.Add($"launch {kill} logged an exception: {log}");
            // A pending file left behind shows that the kill interrupted a save. That is counted
            // but is no fault, as the current or previous file should still load.
            if (File.Exists(Path.Combine(folder, FilePrefStore.PendingFile)))
                midFlush++;
            // Takes in the latest state of the current file first, so that the standing is judged
            // against it: 0 is the last save, 1 the one before, and anything else is a fault.
            saves.Look();
            switch (saves.Standing(Loadable(folder)))
            {
                case 0:
                    last++;
                    break;
                case 1:
                    before++;
                    break;
                default:
                    faults.Add($"kill {kill}: the save that would load is neither the last nor the one before");
                    break;
            }
        }
        // The last launch must load too, and is let to quit in order.
        using (ChildProcess game = Launch(folder, seed, faults))
        {
            game.Signal("TERM");
            game.AwaitExit();
        }
        saves.Stop();
        string[] damaged = Directory.GetFiles(folder, "*.damaged-*");
        if (damaged.Length > 0)
            faults.Add($"a launch found the save damaged: {string.Join(", ", damaged.Select(Path.GetFileName))}");
        // The lost count is what remains of the kills: with 200 kills, 150 on the last save and 49
        // on the one before, 1 is lost.
        return Finish(
            new
            {
                kills,
                loadedLast = last,
                loadedOneBefore = before,
                lost = kills - last - before,
                damaged = damaged.Length,
                killedMidFlush = midFlush,
                killedQuitting = quitFirst,
                killedAsSaving = atFlush,
                savesSeen = saves.Count,
                saveBytes = veteran.Length,
                seconds = (int)clock.Elapsed.TotalSeconds,
            },
            faults
        );
    }

    /// <summary>Sends a signal from this process, which is quicker than a shell's command. One that has quit is left.</summary>
    private static void KillAtOnce(ChildProcess game, int signal) => _ = SendSignal(game.Id, signal);

    /// <summary>
    /// Calls the C library directly. The result is dropped by KillAtOnce, since the process may
    /// have ended by itself already.
    /// </summary>
    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);

    /// <summary>
    /// Returns once the Fidget has printed its start line, so that the caller's waits count from
    /// there. A launch that is too slow is noted as a fault, yet still returned for the caller to
    /// kill and dispose of.
    /// </summary>
    private static ChildProcess Launch(string folder, int seed, List<string> faults)
    {
        var game = ChildProcess.Relaunch("kill", folder, "--seed", $"{seed}");
        try
        {
            game.Await(Fidget.Started);
        }
        catch (TimeoutException error)
        {
            faults.Add($"a launch did not start: {error.Message}");
        }
        return game;
    }

    /// <summary>What a launch would load: the current file if it is whole, or else the previous one.</summary>
    private static byte[]? Loadable(string folder)
    {
        foreach (string name in (string[])[FilePrefStore.CurrentFile, FilePrefStore.PreviousFile])
        {
            string path = Path.Combine(folder, name);
            if (File.Exists(path) && File.ReadAllBytes(path) is var bytes && IsWhole(bytes))
                return bytes;
        }
        return null;
    }

    /// <summary>
    /// Whole means only that the bytes parse as JSON. A cut-off or empty file fails to parse, which
    /// sends Loadable on to the previous file; the content itself is judged by SaveWatch.
    /// </summary>
    private static bool IsWhole(byte[] bytes)
    {
        try
        {
            using var _ = JsonDocument.Parse(bytes);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>A save from far into the game, which is large enough for a flush to take a while.</summary>
    private static string VeteranSave()
    {
        using Driver driver = Driver.AtHome(Save.Veteran);
        // The file is read only after the quit, and before the driver is disposed of.
        driver.Quit();
        return File.ReadAllText(Path.Combine(driver.DataFolder, FilePrefStore.CurrentFile));
    }
}
