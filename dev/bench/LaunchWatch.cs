using System.Diagnostics;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>
/// Sits in the real game from its launch. It prints once the first picture has been shown, then how many seconds the
/// loading screen took to offer its tap. It taps, prints the longest frame until the home has shown itself, and quits.
/// </summary>
public sealed class LaunchWatch : Component
{
    public const string Drawn = "drawn";
    public const string TapOffered = "tap";
    public const string HomeShown = "home";

    /// <summary>The home's first frames, in which it may still be finishing what it began.</summary>
    private const int HomeFrames = 10;

    private int frames;
    private LoadingPanel? loading;
    private long loadingShownAt;
    private long frameStart;
    private bool tapped;
    private int homeFrames;
    private double longestMs;

    protected override void OnUpdate()
    {
        long now = Stopwatch.GetTimestamp();
        double frameMs = Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds;
        frameStart = now;
        // The second frame begins once the first one is on the screen.
        if (++frames == 2)
            Console.WriteLine(Drawn);
        if (tapped)
            WatchHome(frameMs);
    }

    // Late in the frame, so that the loading screen is seen in the frame that shows it.
    protected override void OnLateUpdate()
    {
        if (!tapped)
            WatchLoading();
    }

    private void WatchLoading()
    {
        loading ??= Scenes.Find<LoadingPanel>(includeInactive: true);
        if (loading == null)
            return;
        if (loadingShownAt == 0 && loading.IsShowing)
            loadingShownAt = Stopwatch.GetTimestamp();
        if (loadingShownAt != 0 && loading.btnTapToPlay.Node.ActiveInHierarchy)
        {
            Console.WriteLine($"{TapOffered} {Stopwatch.GetElapsedTime(loadingShownAt).TotalSeconds:0.000}");
            loading.btnTapToPlay.Clicked.Raise();
            tapped = true;
        }
    }

    private void WatchHome(double frameMs)
    {
        longestMs = Math.Max(longestMs, frameMs);
        if (RootPanel.Current is MainPanel { Initialized: true } && ++homeFrames == HomeFrames)
        {
            Console.WriteLine($"{HomeShown} {longestMs:0.0}");
            Run.Current.Quit();
        }
    }
}
