using System.Collections;
using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch;

/// <summary>The first scene: it runs the initializer, gives the services a moment to come up, and opens the intro.</summary>
public sealed class SplashScene(IntroPanel intro) : Component
{
    /// <summary>After this many real seconds the game goes on without the services.</summary>
    public const float ServicesTimeout = 5;

    /// <summary>Whether it has handed over.</summary>
    public bool IsDone { get; private set; }

    public static void Build(Scene scene)
    {
        var intro = new IntroPanel();
        scene.Host(new SplashScene(intro));
        scene.Add(Canvas.Create().Holding(intro));
    }

    protected override void OnStart() => StartRoutine(BringUp());

    private IEnumerator BringUp()
    {
        yield return null;
        GameInitializer initializer = GameInitializer.Instance;
        initializer.Init();
        yield return null;
        float deadline = Time.RealNow + ServicesTimeout;
        yield return Wait.Until(() =>
            CloudManager.initialized || initializer.ServicesUnavailable || Time.RealNow >= deadline
        );
        yield return null;
        IsDone = true;
        intro.Init();
    }
}
