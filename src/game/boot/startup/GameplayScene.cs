using Vellmarch.Battle;
using Vellmarch.Online;
using Vellmarch.Tutorials;
using Vellmarch.UI;

namespace Vellmarch;

/// <summary>The scene of every battle, whatever its mode.</summary>
public sealed class GameplayScene : Component
{
    public static void Build(Scene scene)
    {
        scene.Add(new GameplayScene().OnNode());
        scene.Add(new Camera().OnNode().Plus(new ResolutionFixer(), new UICamera()));
        scene.Host(new GameRESTController());
        BattleField.Build(scene);
        scene.Add(Canvas.Create().Holding(new MainGamePanel()));
        scene.Host(new TutorialsManager());
    }

    protected override void OnStart()
    {
        MainGamePanel.instance.Init();
        TutorialsManager.Instance.Init();
        TutorialsManager.Instance.Ready();
    }
}
