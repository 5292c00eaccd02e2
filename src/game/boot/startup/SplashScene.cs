using System.Collections;
using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch;

/// <summary>
/// The first scene: it shows the title at once, reads the game behind it, runs the initializer, gives the services
/// a moment to come up, and opens the intro.
/// </summary>
public sealed class SplashScene(TitleView title) : Component
{
    /// <summary>After this many real seconds the game goes on without the services.</summary>
    public const float ServicesTimeout = 5;

    /// <summary>Whether it has read the game behind its title.</summary>
    public bool HasRead { get; private set; }

    /// <summary>Whether it has handed over.</summary>
    public bool IsDone { get; private set; }

    public static void Build(Scene scene)
    {
        var title = new TitleView();
        scene.Host(new SplashScene(title));
        scene.Add(Canvas.Create().Holding(title));
    }

    protected override void OnStart() => StartRoutine(BringUp());

    private IEnumerator BringUp()
    {
        // Once the title is on the screen, it goes on moving while the content tables, the settings and every figure are
        // read behind it; reading sooner would take the cores that draw its first frame. Nothing else touches them until
        // all are read.
        yield return null;
        GameData.ReadAhead();
        Task rest = Wait.InBackground(static () =>
        {
            _ = AppSettings.Instance;
            _ = DevSetting.Instance;
            AssetsCollection.instance.Init();
        });
        yield return Wait.Until(() => GameData.HasReadAhead && rest.IsCompleted);
        // A step a frame, so that the title does not stand still for the whole of it.
        if (!VellmarchGame.ReadSave())
            yield break;
        yield return null;
        VellmarchGame.BuildLastingObjects();
        HasRead = true;
        yield return null;
        Node canvas = title.Node.Parent!;
        var intro = canvas.AddChild(new IntroPanel(title));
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
