namespace Vellmarch.Tools;

public sealed class BattleTestVerb()
    : WindowVerb(
        "battle-test",
        "The battle test: six heroes against one enemy of each kind and a target that follows the mouse."
    )
{
    protected override Vector2 Canvas() => Engine.Canvas.Portrait;

    protected override Action<Scene> Scene(ProjectFolder project) => BattleTestScene.Build;
}
