namespace Utilities.Demo;

/// <summary>The framework's own scene, in flat shapes: panels, saved data, pools and waits working together.</summary>
public sealed class DemoScene : Component
{
    public const string Name = "Demo";

    /// <summary>Makes it the run's first scene.</summary>
    public static void Start()
    {
        Scenes.Register(Name, Build);
        Scenes.Start(Name);
    }

    private static void Build(Scene scene)
    {
        var assets = new ExampleAssetsCollection();
        scene.Host(new DemoScene());
        scene.Host(new Camera { Background = DemoLook.Ground }).Plus(new ResolutionFixer());
        scene.Host(new ExampleGameData());
        scene.Host(new ExamplePoolsManager(assets));
        scene.Host(new ExampleSpawner(assets)).At(0, 6.5f);
        scene.Add(Canvas.Create().Holding(new MainPanel(), new ControlsHUD()));
        scene.Host(new ExampleScene());
    }
}
