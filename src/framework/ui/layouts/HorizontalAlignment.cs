/*
 * Works out each active child's x in Place, which hands it to a callback that sets it or tweens to
 * it.
 */
namespace Utilities;

/// <summary>Lays its active children out in the world, in one row about its origin.</summary>
public class HorizontalAlignment : MyAlignment
{
    public float cellDistance = 1;

    private float tweenTime = 0.25f;

    public override void SetTweenTime(float seconds) => tweenTime = seconds;

    public override void Align() => Place((child, x) => child.LocalPosition = new Vector2(x, 0));

    public override void AlignByTweener(Action? onFinish)
    {
        // Ends moves left from an earlier call, which would compete with the new ones.
        Tweens.Kill(this);
        Place((child, x) => child.LocalMoveTo(new Vector2(x, 0), tweenTime).Id(this));
        if (onFinish != null)
            Tween.After(Node, tweenTime, onFinish);
    }

    private void Place(Action<Node, float> move)
    {
        Node[] children = [.. Node.Children.Where(child => child.Active)];
        // The 2f keeps half steps: four children at distance 1 land at -1.5, -0.5, 0.5 and 1.5.
        for (int i = 0; i < children.Length; i++)
            move(children[i], cellDistance * (i - (children.Length - 1) / 2f));
    }
}
