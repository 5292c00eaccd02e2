using System.Collections;

namespace Utilities;

/// <summary>Keeps its node across scene changes, unless by its second frame all of its children have left.</summary>
public sealed class DontDestroyObject : Component
{
    protected override void OnStart() => StartRoutine(Decide());

    private IEnumerator Decide()
    {
        yield return null;
        if (Node.Children.Count == 0)
            Node.Destroy();
        else
            Scenes.Keep(Node);
    }
}
