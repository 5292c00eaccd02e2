using System.Diagnostics;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>
/// Sits in the real game from its launch. It prints once the first picture has been shown, then how many seconds the
/// loading screen took to offer its tap, and quits.
/// </summary>
public sealed class LaunchWatch : Component
{
    public const string Drawn = "drawn";
    public const string TapOffered = "tap";

    private int frames;
    private LoadingPanel? loading;
    private long loadingShownAt;

    protected override void OnUpdate()
    {
        // The second frame begins once the first one is on the screen.
        if (++frames == 2)
            Console.WriteLine(Drawn);
        loading ??= Scenes.Find<LoadingPanel>(includeInactive: true);
        if (loading == null)
            return;
        if (loadingShownAt == 0 && loading.IsShowing)
            loadingShownAt = Stopwatch.GetTimestamp();
        if (loadingShownAt != 0 && loading.btnTapToPlay.Node.ActiveInHierarchy)
        {
            Console.WriteLine($"{TapOffered} {Stopwatch.GetElapsedTime(loadingShownAt).TotalSeconds:0.000}");
            Run.Current.Quit();
        }
    }
}
