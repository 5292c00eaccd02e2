using System.Collections;
using Vellmarch.Online;
using Vellmarch.Tutorials;
using Vellmarch.UI;

namespace Vellmarch;

/// <summary>The scene between battles. Entering it is one of the game's save points.</summary>
public sealed class HomeScene : Component
{
    public static IEnumerable Build(Scene scene)
    {
        scene.Add(new HomeScene().OnNode());
        scene.Add(new Camera().OnNode().Plus(new ResolutionFixer(), new UICamera()));
        scene.Host(new GameRESTController());
        var main = new MainPanel();
        foreach (object? step in main.BuildScreens())
            yield return step;
        scene.Add(Canvas.Create().Holding(main));
        scene.Host(new TutorialsManager());
    }

    protected override void OnStart()
    {
        GameInitializer.Instance.Init();
        MainPanel.instance.Init();
        TutorialsManager.Instance.Init();
        TutorialsManager.Instance.Ready();
        GameData.Instance.SaveGame();
    }
}
