using System.Diagnostics;
using Vellmarch.Desktop;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>
/// A long sitting in a real window: battle after battle from one save, then every screen that the tours reach. It
/// follows the process's memory from battle to battle, and times the frame in which each screen first opens.
/// </summary>
public sealed class Endurance : IDisposable
{
    public const int Battles = 30;

    /// <summary>
    /// Only some frames are shown, since software drawing would take most of the sitting: fewer of the long battles'
    /// than of the tours'. A frame that opens a screen is always shown.
    /// </summary>
    private const int BattleFramesPerPicture = 10;

    private const int TourFramesPerPicture = 3;

    /// <summary>
    /// Where the battles start: the last ten of the first region, then the whole second region, so that the twenty
    /// battles whose memory is compared are all on one map. A won mission cannot be played again.
    /// </summary>
    private const int FirstMission = 1013;

    /// <summary>Strong enough to win every one of them.</summary>
    private const int TeamLevel = 60;

    private static readonly Vector2 windowPixels = new(540, 960);

    private readonly UnpacedWindow window = new(nameof(Endurance), Canvas.Portrait, windowPixels, readAhead: true);
    private readonly Dictionary<string, double> firstOpenMs = [];
    private readonly List<double> residentMiB = [];
    private readonly List<double> managedMiB = [];
    private readonly List<string> faults = [];
    private double previousFrameMs;

    public object Play()
    {
        PlayBattles();
        VisitScreens();
        return new
        {
            peakMiB = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0),
            residentMiB = residentMiB.Select(mib => Math.Round(mib)),
            managedMiB = managedMiB.Select(mib => Math.Round(mib, 1)),
            screens = firstOpenMs.Count,
            slowestFirstOpens = firstOpenMs
                .OrderByDescending(screen => screen.Value)
                .Take(8)
                .ToDictionary(screen => screen.Key, screen => Math.Round(screen.Value, 1)),
            faults,
        };
    }

    public void Dispose() => window.Dispose();

    private void PlayBattles()
    {
        using Driver driver = Driver.AtHome(
            Save.Early,
            new DriverOptions { Watching = driver => Watch(driver, BattleFramesPerPicture) },
            game =>
            {
                game.WinUpTo(FirstMission);
                game.TrainTeam(TeamLevel);
            }
        );
        for (int battle = 0; battle < Battles; battle++)
        {
            driver.EnterBattle();
            driver.Tap(driver.PlayToEnd().btnHome);
            driver.AwaitHome();
            driver.BackToMenu();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            residentMiB.Add(Environment.WorkingSet / 1048576.0);
            managedMiB.Add(GC.GetTotalMemory(forceFullCollection: false) / 1048576.0);
            Console.WriteLine($"battle {battle + 1}: {residentMiB[^1]:0} MiB, {managedMiB[^1]:0.0} MiB managed");
        }
    }

    private void VisitScreens()
    {
        foreach (Tour tour in Discovery.All<Tour>())
        {
            string name = tour.GetType().Name;
            using Driver driver = tour.Launch(
                new DriverOptions { Watching = driver => Watch(driver, TourFramesPerPicture) }
            );
            try
            {
                // The window shows the screens; picture files would need a second atlas, which the game lacks.
                tour.Walk(driver, new Photographer(driver, folder: null, (int)windowPixels.X));
            }
            catch (Exception error)
            {
                faults.Add($"{name} stopped: {error.Message}");
            }
            Console.WriteLine(
                $"{name}: {Environment.WorkingSet / 1048576.0:0} MiB, {GC.GetTotalMemory(false) / 1048576.0:0.0} MiB managed, "
                    + $"{GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:0} MiB committed, "
                    + $"{Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:0} MiB at the peak so far"
            );
        }
    }

    /// <summary>The screen on top, and those under it from which it was opened.</summary>
    private static List<PanelStack> Showing()
    {
        List<PanelStack> chain = [];
        for (PanelStack? screen = RootPanel.Current?.GetHighestPanel(); screen != null; screen = screen.ParentPanel)
            chain.Add(screen);
        return chain;
    }

    /// <summary>Shows the driver's frames in the window, and notes the cost of a frame that opens a screen first.</summary>
    private void Watch(Driver driver, int framesPerPicture)
    {
        (long start, int frame) = (0, 0);
        driver.Stepping += () => start = Stopwatch.GetTimestamp();
        driver.Stepped += () =>
        {
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            List<PanelStack> showing = Showing();
            bool opens = showing.Any(screen => !firstOpenMs.ContainsKey(screen.GetType().Name));
            if (opens || ++frame % framesPerPicture == 0)
            {
                long painting = Stopwatch.GetTimestamp();
                window.Paint(driver.Run.Draw());
                ms += Stopwatch.GetElapsedTime(painting).TotalMilliseconds;
            }
            // The screens that a loading screen holds back are rasterised while it waits, as in the game's window. A
            // driver lets them in sooner than the loading screen's seconds, so the time they take is waited out here.
            if (driver.Run.DrawAhead() is { } ahead)
            {
                window.Foresee(ahead);
                window.AwaitForeseen();
            }
            // What a new screen costs may come in the frame that asks for it, or in the one that shows it.
            foreach (PanelStack screen in showing)
                firstOpenMs.TryAdd(screen.GetType().Name, Math.Max(ms, previousFrameMs));
            previousFrameMs = ms;
        };
    }
}
