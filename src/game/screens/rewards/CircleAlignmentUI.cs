using System.Collections;

namespace Vellmarch.UI;

/// <summary>Lays ten active children clockwise round its own position from the top. Any more go to the middle.</summary>
public sealed class CircleAlignmentUI : MyAlignment
{
    private const int Places = 10;

    public float tweenTime = 0.35f;
    public float radius = 400;

    private Tween? move;

    public override void AlignByTweener(Action? onFinish) => StartRoutine(Arrange(onFinish));

    private Vector2 PlaceOf(int index) =>
        index < Places ? Maths.Direction(90 - 360f * index / Places) * radius : Vector2.Zero;

    private IEnumerator Arrange(Action? onFinish)
    {
        (Node Child, Vector2 Start)[] movers =
        [
            .. Node.Children.Where(child => child.Active).Select(child => (child, child.LocalPosition)),
        ];
        move?.Kill();
        move = Tween.Float(Node, 0, 1, tweenTime, Blend).Linear().Unscaled();
        yield return Wait.RealSeconds(tweenTime);
        onFinish?.Invoke();

        void Blend(float share)
        {
            for (int i = 0; i < movers.Length; i++)
                movers[i].Child.LocalPosition = Vector2.Lerp(movers[i].Start, PlaceOf(i), share);
        }
    }
}
