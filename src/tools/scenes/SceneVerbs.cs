/*
 * Offers two test scenes as window verbs, each pairing a portrait canvas with a static scene
 * builder that does not use the project folder.
 */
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

public sealed class RecolourTestVerb()
    : WindowVerb("recolour-test", "The recolour test: one character whose parts change colour every two seconds.")
{
    protected override Vector2 Canvas() => Engine.Canvas.Portrait;

    /// <summary>
    /// Action&lt;Scene&gt; selects the one-argument Build, and its returned component is dropped.
    /// </summary>
    protected override Action<Scene> Scene(ProjectFolder project) => RecolourTestScene.Build;
}
