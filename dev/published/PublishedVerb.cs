using System.CommandLine;
using System.Diagnostics;
using Vellmarch.App;
using Vellmarch.Desktop;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>
/// Publishes the game as a player downloads it, starts the folder in a real window, and plays it from the title to the
/// first battle. A copy of the game runs here beside it with no window, led by the guided player: before each of its taps,
/// the window must come to show the screen that the copy shows, and then gets the same tap.
/// </summary>
public sealed class PublishedVerb : Verb
{
    /// <summary>How long the copy lets a screen come to rest before it is shown and tapped.</summary>
    private const float SettleSeconds = 1.5f;

    /// <summary>The most that a screen may differ from the copy's, from 0 to 1, while still being that screen.</summary>
    private const float Likeness = 0.06f;

    private const int MostTaps = 40;

    /// <summary>A first start makes the runtime's caches and, under Wine, its own.</summary>
    private static readonly TimeSpan FirstScreenPatience = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan ScreenPatience = TimeSpan.FromSeconds(60);

    public override Command Build()
    {
        var system = new Option<string>("--system")
        {
            Description = "The folder's system: Linux, or Windows under Wine (wine64).",
            DefaultValueFactory = _ => "linux",
        };
        system.AcceptOnlyFromAmong("linux", "windows");
        var pictures = new Option<string?>("--pictures")
        {
            Description = "Where to save a picture of each screen shown.",
        };
        var command = new Command(
            "published",
            "Publishes the game, starts the folder in a real window and plays it to the first battle. Needs Xvfb, openbox, xdotool and xwd."
        )
        {
            system,
            pictures,
        };
        command.SetAction(arguments =>
            Check(arguments.GetRequiredValue(system) == "windows", arguments.GetValue(pictures))
        );
        return command;
    }

    private static int Check(bool windows, string? pictures)
    {
        var clock = Stopwatch.StartNew();
        PublishedFolder folder;
        try
        {
            folder = windows ? new WindowsFolder() : new LinuxFolder();
        }
        catch (IOException error)
        {
            return Finish(new { }, [error.Message]);
        }
        using var published = folder;
        double publishSeconds = clock.Elapsed.TotalSeconds;
        Console.WriteLine($"published {folder.Runtime}: {folder.Bytes / 1e6:0.0} MB");
        List<string> faults = [.. folder.NativeSymbols().Select(file => $"{file} is a native library's debug symbols")];
        int taps = 0;
        int starts = 0;
        while (true)
        {
            starts++;
            bool titleShown = false;
            try
            {
                taps = Play(folder, pictures, () => titleShown = true);
                break;
            }
            catch (Exception error) when (error is InvalidDataException or TimeoutException or IOException)
            {
                // Wine on a machine new to it may lose the window that it is making; the game then never faulted.
                if (folder is WindowsFolder wine && starts == 1 && !titleShown && !GameFaulted(folder))
                {
                    Console.WriteLine(
                        $"Wine failed before the title screen, so the game starts once more: {error.Message}"
                    );
                    wine.StopAll();
                    continue;
                }
                faults.Add(error.Message);
                break;
            }
        }
        return Finish(
            new
            {
                runtime = folder.Runtime,
                megabytes = Math.Round(folder.Bytes / 1e6, 1),
                files = folder.Files.Count(),
                publishSeconds = Math.Round(publishSeconds),
                playSeconds = Math.Round(clock.Elapsed.TotalSeconds - publishSeconds),
                starts,
                taps,
            },
            faults
        );
    }

    private static bool GameFaulted(PublishedFolder folder) =>
        Path.Combine(folder.DataFolder, LogFile.Name) is var log
        && File.Exists(log)
        && File.ReadAllText(log).Contains("[Exception]");

    /// <param name="titleShown">Told once the window has shown the game's first screen.</param>
    private static int Play(PublishedFolder folder, string? pictures, Action titleShown)
    {
        using var desktop = new VirtualDesktop(managed: true);
        using ChildProcess game = folder.Start(("SDL_AUDIO_DRIVER", "dummy"));
        var window = new RemoteWindow(game, FirstScreenPatience);
        using Driver copy = Driver.OfGame(new DriverOptions { StartsAt = DateTime.UtcNow });
        var screens = new Screens(window, pictures);

        int taps = 0;
        while (true)
        {
            copy.Until(
                () => GuidedPlayer.NextTap() != null || RootPanel.Current is MainGamePanel,
                within: 120,
                what: $"a way on from {RootPanel.Current?.TopPanel}"
            );
            if (RootPanel.Current is MainGamePanel)
                break;
            copy.Wait(SettleSeconds);
            if (GuidedPlayer.NextTap() is not var (_, point))
                continue;
            screens.Await(copy, taps == 0 ? FirstScreenPatience : ScreenPatience);
            if (taps == 0)
                titleShown();
            WindowChecks.Expect(
                ++taps <= MostTaps,
                $"the guided player reaches the first battle within {MostTaps} taps"
            );
            screens.Tap(point);
            copy.TapAt(point);
        }
        copy.AwaitBattle();
        copy.Until(() => copy.Battle.enemies.Count > 0, what: "the first wave");
        copy.Wait(SettleSeconds);
        screens.Await(copy, ScreenPatience);

        window.Activate();
        RemoteWindow.Send("key alt+F4");
        WindowChecks.Expect(game.AwaitExit() == 0, "closing the window quits with code 0");
        string log = File.ReadAllText(Path.Combine(folder.DataFolder, LogFile.Name));
        WindowChecks.Expect(
            log.Contains("Quit in order") && !log.Contains("[Exception]"),
            $"the game reports no fault: {log}"
        );
        return taps;
    }

    /// <summary>The screens that the window has shown, each as the copy showed it, and the taps that led on from each.</summary>
    private sealed class Screens(RemoteWindow window, string? pictures)
    {
        /// <summary>A tap made while a screen still settles may be lost, and is made again while that screen stays.</summary>
        private static readonly TimeSpan RetapAfter = TimeSpan.FromSeconds(3);

        /// <summary>A screen that is still coming, such as a battle whose bar is yet to show, keeps coming nearer.</summary>
        private static readonly TimeSpan RestAfter = TimeSpan.FromSeconds(2);

        /// <summary>A change of the difference that is only a screen's own motion.</summary>
        private const float Stillness = 0.002f;

        private readonly Stopwatch sinceTap = new();
        private Raster? before;
        private Vector2 tapped;
        private int count;

        public void Tap(Vector2 point)
        {
            window.PointAt(point, "click 1");
            tapped = point;
            sinceTap.Restart();
        }

        /// <summary>
        /// Waits until the window shows what the copy shows, nearer to that than to the screen before, and has come to
        /// rest there.
        /// </summary>
        public void Await(Driver copy, TimeSpan within)
        {
            string name = RootPanel.Current?.TopPanel?.GetType().Name ?? "the title";
            Raster expected = Snapshot.Render(copy.Run.Draw(), window.CanvasPixels);
            var waited = Stopwatch.StartNew();
            var sinceNearer = Stopwatch.StartNew();
            float nearest = 1;
            count++;
            while (true)
            {
                using Raster shown = window.Capture();
                float difference = WindowChecks.Difference(shown, expected);
                float fromBefore = before == null ? 1 : WindowChecks.Difference(shown, before);
                if (difference < nearest - Stillness)
                {
                    nearest = difference;
                    sinceNearer.Restart();
                }
                if (difference < Likeness && difference < fromBefore && sinceNearer.Elapsed > RestAfter)
                {
                    Console.WriteLine($"{name}: {difference:0.000}");
                    Keep(shown, name);
                    break;
                }
                if (waited.Elapsed > within)
                {
                    Keep(shown, $"{name}-shown");
                    Keep(expected, $"{name}-expected");
                    throw new TimeoutException($"{name} never came: the window came within {nearest:0.000} of it");
                }
                if (fromBefore < difference && sinceTap.Elapsed > RetapAfter)
                    Tap(tapped);
                Thread.Sleep(TimeSpan.FromSeconds(0.25));
            }
            before?.Dispose();
            before = expected;
        }

        private void Keep(Raster picture, string name)
        {
            if (pictures == null)
                return;
            Directory.CreateDirectory(pictures);
            picture.SavePng(Path.Combine(pictures, $"{count:00}-{name}.png"));
        }
    }
}
