/*
 * Drives real windows from the outside and holds what the process behind them prints, draws, plays
 * or saves against what is expected. WindowVerb takes the checks from All and gives each a fresh
 * ScratchFolder. A check that needs a window opens a VirtualDesktop first, then starts the probe,
 * the built executable or this same program in narrating mode, and sends input through
 * RemoteWindow. Awaiting the child's lines keeps input and result in step, and Expect turns a
 * broken rule into the exception that WindowVerb records. Disposal runs backwards, so the child
 * goes before its display.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vellmarch.Desktop;

namespace Vellmarch.Dev;

/// <summary>What must hold of the real window and the real executable. Each check throws at its first breach.</summary>
public static class WindowChecks
{
    private static string Game => Path.Combine(AppContext.BaseDirectory, "vellmarch");

    /// <summary>
    /// The method names matter: WindowVerb prints them and matches --only against them, so each
    /// entry has to stay a named method and not become a lambda.
    /// </summary>
    public static IEnumerable<Action<ScratchFolder>> All =>
        [InstantClicks, Controls, Picture, Sound, GameQuitsOnSignals, GameRefusals, FirstMission];

    // With no window manager, which would itself drop clicks that come this fast.
    private static void InstantClicks(ScratchFolder scratch)
    {
        using var desktop = new VirtualDesktop();
        using ChildProcess probe = StartProbe();
        // One right click comes first, then 40 left ones with no delay. Were the right click
        // counted too, the total at the end would be 41.
        new RemoteWindow(probe).PointAt(ProbeScene.ButtonAt, "click 3 click --repeat 40 --delay 0 1");
        probe.Await("click 40");
        probe.Signal("TERM");
        Expect(probe.Await("quit") == "40", "40 instant clicks and a right click are 40 clicks");
    }

    // The window manager holds each press back for a moment, so each is awaited lest a move or a key overtake it.
    private static void Controls(ScratchFolder scratch)
    {
        using var desktop = new VirtualDesktop(managed: true);
        using ChildProcess probe = StartProbe();
        var window = new RemoteWindow(probe);

        window.PointAt(ProbeScene.ButtonAt, "click --repeat 10 --delay 60 1");
        probe.Await("click 10");

        window.PointAt(ProbeScene.ListAt, "click 5");
        probe.Await("scrolled");

        RemoteWindow.Send("key Escape");
        probe.Await("back");

        window.PointAt(ProbeScene.ListAt, "mousedown 1");
        probe.Await("press");
        // The pointer moves with the button still held, so the list has to report a pull before
        // the release comes.
        window.PointAt(ProbeScene.ListAt + new Vector2(0, 200));
        probe.Await("pulled");
        window.PointAt(ProbeScene.ListAt + new Vector2(800, 400), "mouseup 1");
        // The release is 400 below the press, so the drag must read 400 give or take 5. The 800
        // sideways does not enter into it, and a drag measured only up to the earlier move would
        // read about 200.
        Expect(
            float.Parse(probe.Await("drag")) is > 395 and < 405,
            "a drag ends where it is let go, outside the window"
        );

        window.PointAt(ProbeScene.FieldAt, "click 1");
        probe.Await("typing");
        RemoteWindow.Send("key End exclam a b BackSpace Return");
        // The keys type "!ab" and BackSpace takes the b away. The "tường" before it must already
        // stand in the field, and End puts the caret behind it.
        Expect(probe.Await("text").EndsWith("tường!a"), "typing reaches a text field");

        window.Resize(1100, 500);
        window.PointAt(ProbeScene.ButtonAt, "click 1");
        probe.Await("click 11");

        window.Minimise();
        probe.Await("pause True");
        window.Activate();
        probe.Await("pause False");

        RemoteWindow.Send("key alt+F4");
        // Ten clicks and the one after resizing make 11. The presses on the list and the field
        // must not have counted.
        Expect(probe.Await("quit") == "11", "no click comes twice");
        Expect(probe.AwaitExit() == 0, "closing the window quits with code 0");
    }

    private static void Picture(ScratchFolder scratch)
    {
        // On the scale of Difference this is 0.002 × 255, about half a step of a colour channel on
        // average.
        const float tolerance = 0.002f;
        using var desktop = new VirtualDesktop();
        using ChildProcess probe = StartProbe();
        var window = new RemoteWindow(probe);
        window.Resize(1000, 800);

        // The same scene is built again in this process and drawn at the window's own pixel size,
        // so no stored picture is needed. The size is read only after the resize.
        using var run = new Run(new RunOptions { Font = InterFont.Instance });
        ProbeScene.Build();
        run.Step(0);
        using Raster expected = Snapshot.Render(run.Draw(), window.CanvasPixels);
        Expect(
            Eventually(() =>
            {
                using Raster shown = window.Capture();
                // A new picture is taken at each try, since the window may not yet have drawn its
                // first frames when the first one is taken.
                return Difference(shown, expected) < tolerance;
            }),
            "the window shows what a snapshot shows"
        );
    }

    private static void Sound(ScratchFolder scratch)
    {
        // One second of two float channels: at a rate of 48000 that would be 384000 bytes.
        const int secondBytes = Mixer.Rate * 2 * sizeof(float);
        using var desktop = new VirtualDesktop();
        using ChildProcess probe = StartProbe(
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", scratch["mix"])
        );
        // SDL's disk driver writes the mix to a file instead of a device. Existence and length are
        // tested before Peak, which would throw on a missing or empty file.
        Expect(
            Eventually(() => new FileInfo(scratch["mix"]) is { Exists: true, Length: > secondBytes } && Peak() > 0.5f),
            "sound reaches the device"
        );
        Expect(Peak() < Wave.Gain(-1), "every sound at once stays under -1 dBFS");

        // The probe may still be writing while this reads. Cast drops a last sample of which fewer
        // than four bytes have arrived.
        float Peak() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(scratch["mix"])).ToArray().Max(MathF.Abs);
    }

    private static void GameQuitsOnSignals(ScratchFolder scratch)
    {
        using var desktop = new VirtualDesktop();
        foreach (string signal in new[] { "TERM", "INT" })
        {
            // A shell leaves what it runs in the background deaf to SIGINT, and children inherit that.
            using var game = new ChildProcess(
                "env",
                ["--default-signal", Game, "--data-dir", scratch["data"]],
                ("SDL_AUDIO_DRIVER", "alsa"),
                ("ALSA_CONFIG_PATH", scratch["none"])
            );
            // The object is not kept, but it has to be made before the second start below, which
            // must find the data folder already held by this game.
            _ = new RemoteWindow(game);
            ExpectRefusal("in use", ["--data-dir", scratch["data"]]);
            game.Signal(signal);
            Expect(game.AwaitExit() == 0, $"SIG{signal} quits with code 0");
            // Read only after the exit, because Launcher logs "Quit in order" once the window's
            // run has ended.
            string log = File.ReadAllText(Path.Combine(scratch["data"], LogFile.Name));
            Expect(
                log.Contains("without sound") && log.Contains("Quit in order"),
                "the game plays with no sound device"
            );
            Expect(
                !log.Contains("[Exception]") && game.Errors.Count == 0,
                $"the game reports no fault: {log} {string.Join(' ', game.Errors)}"
            );
        }
    }

    private static void GameRefusals(ScratchFolder scratch)
    {
        // A plain file stands where the path file/data needs a folder, so that data folder cannot
        // be created.
        File.WriteAllText(scratch["file"], "");
        ExpectRefusal("--colour", ["--colour"]);
        ExpectRefusal("data folder", ["--data-dir", scratch["file/data"]]);
        // VirtualDesktop sets DISPLAY for this whole process and leaves it set, so the variable
        // has to be overridden for this child.
        ExpectRefusal("no display", ["--data-dir", scratch["data"]], ("DISPLAY", null), ("XDG_RUNTIME_DIR", null));
    }

    // The real launcher, window and save. Only the narrator is added, so that no place on a screen is written down here.
    private static void FirstMission(ScratchFolder scratch)
    {
        const int longestMinutes = 6;
        using var desktop = new VirtualDesktop();
        using var game = new ChildProcess(
            Environment.ProcessPath!,
            ["window", "--narrate", scratch["data"]],
            ("SDL_AUDIO_DRIVER", "dummy")
        );
        var window = new RemoteWindow(game);
        var played = Stopwatch.StartNew();
        // The narrator prints a line about every half second. "wait" is one word and only lets the
        // time limit be tested again, "612 340" is clicked, and "done" ends the loop.
        for (string advice; (advice = game.Await(RoadNarrator.Prefix)) != RoadNarrator.Done; )
        {
            Expect(
                played.Elapsed.TotalMinutes < longestMinutes,
                "clicks lead through the first mission and home again"
            );
            if (advice.Split(' ') is [var x, var y])
                window.PointAt(new Vector2(int.Parse(x), int.Parse(y)), "click 1");
        }
        game.Signal("TERM");
        Expect(game.AwaitExit() == 0, "the game quits with code 0");
        string log = File.ReadAllText(Path.Combine(scratch["data"], LogFile.Name));
        Expect(!log.Contains("[Exception]"), $"the game reports no fault: {log}");

        // The save is judged by loading it into the game's own data classes. GameData.Instance is
        // taken after the Driver has been given the file.
        string save = File.ReadAllText(Path.Combine(scratch["data"], FilePrefStore.CurrentFile));
        using Driver reader = Driver.OfGame(
            new DriverOptions { Files = new Dictionary<string, string> { [FilePrefStore.CurrentFile] = save } }
        );
        GameData saved = GameData.Instance;
        Expect(
            saved.MissionsGroup.GetLastWinMissionData() is { NumberInMap: 1, IsWin: true }
                && saved.HeroesGroup.GetEquippedHeroes(0)[0]?.baseId == Constants.SUMMON_HERO_ID_1
                && saved.CurrenciesGroup.GetValue(IDs.CURRENCY_POWER_CRYSTAL) > 0,
            "the save holds the first hero, the first win and its rewards"
        );
    }

    /// <summary>
    /// Waits for the exit before looking at the errors, then wants a code other than 0 and exactly
    /// one line, which is how Launcher.Refuse answers.
    /// </summary>
    private static void ExpectRefusal(string reason, string[] arguments, params (string, string?)[] environment)
    {
        using var game = new ChildProcess(Game, arguments, environment);
        Expect(
            game.AwaitExit() != 0 && game.Errors.ToArray() is [var line] && line.Contains(reason),
            $"the game refuses in one line with '{reason}', not: {string.Join(" / ", game.Errors)}"
        );
    }

    private static ChildProcess StartProbe(params (string, string?)[] environment) =>
        new(Environment.ProcessPath!, ["window", "--probe"], environment);

    /// <summary>The mean difference of a colour channel, from 0 to 1.</summary>
    public static float Difference(Raster one, Raster other) =>
        (float)Bytes(one).Zip(Bytes(other), (a, b) => Math.Abs(a - b)).Average() / byte.MaxValue;

    /// <summary>
    /// Copies the raw pixel memory. Difference pairs these bytes by position and stops at the
    /// shorter array, so both rasters need the same size and layout.
    /// </summary>
    private static byte[] Bytes(Raster raster) => MemoryMarshal.AsBytes(raster.Pixels).ToArray();

    /// <summary>
    /// Tries the condition until it holds or ChildProcess.Patience runs out, and then gives false.
    /// An exception inside the condition is not retried but ends the check.
    /// </summary>
    private static bool Eventually(Func<bool> condition) => SpinWait.SpinUntil(condition, ChildProcess.Patience);

    public static void Expect(bool holds, string rule)
    {
        if (!holds)
            throw new InvalidDataException($"expected that {rule}");
    }
}
