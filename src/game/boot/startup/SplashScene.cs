using System.Collections;
using Vellmarch.Services;

namespace Vellmarch;

/// <summary>The first scene: it runs the initializer, gives the services a moment to come up, and opens the intro.</summary>
public sealed class SplashScene : Component
{
    /// <summary>After this many real seconds the game goes on without the services.</summary>
    public const float ServicesTimeout = 5;

    /// <summary>Whether it has handed over.</summary>
    public bool IsDone { get; private set; }

    public static void Build(Scene scene)
    {
        scene.Add(new SplashScene().OnNode());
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
        Scenes.Load(VellmarchGame.Home);
    }
}
