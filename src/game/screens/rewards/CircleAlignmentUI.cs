using System.Collections;

namespace Vellmarch.UI;

/// <summary>
/// Lays ten active children clockwise round a circle from the top, any more in its middle. The circle's centre lies
/// <see cref="CentreDrop"/> and a radius below the layout's own place, and new children start at the root point.
/// </summary>
public sealed class CircleAlignmentUI : MyAlignment
{
    /// <summary>How far the circle's top lies below the layout's own place.</summary>
    public const float CentreDrop = 150;

    private const int Places = 10;

    public float tweenTime = 1;
    public float radius = 400;

    /// <summary>Where new children start.</summary>
    public Node? rootPoint;

    private readonly List<Node> mChildren = [];
    private Vector2? circlerRoot;
    private Tween? mTweener;

    /// <summary>The circle's centre, among the children.</summary>
    public Vector2 Centre => circlerRoot ?? Node.LocalPosition - new Vector2(0, CentreDrop + radius);

    /// <summary>The point at an angle round a centre: 0 is straight above it, and angles grow clockwise.</summary>
    public static Vector2 RandomCircle(Vector2 center, float radius, float ang) =>
        center + new Vector2(MathF.Sin(ang * MathF.PI / 180), MathF.Cos(ang * MathF.PI / 180)) * radius;

    /// <summary>Fixes the centre the first time, and takes the active children as they now stand.</summary>
    public void Init()
    {
        circlerRoot ??= Centre;
        mChildren.Clear();
        mChildren.AddRange(Node.Children.Where(child => child.Active));
    }

    public override Vector2 SpawnPos() => (rootPoint ?? Node).Position;

    public override void AlignByTweener(Action? onFinish) => StartRoutine(Arrange(onFinish));

    private IEnumerator Arrange(Action? onFinish)
    {
        Init();
        Vector2 centre = Centre;
        (Node Child, Vector2 Start, Vector2 Goal)[] movers =
        [
            .. mChildren.Select(
                (child, i) =>
                    (child, child.LocalPosition, i < Places ? RandomCircle(centre, radius, 360 / Places * i) : centre)
            ),
        ];
        mTweener?.Kill();
        mTweener = Tween.Float(Node, 0, 1, tweenTime, Blend).Linear().Unscaled();
        yield return Wait.RealSeconds(tweenTime);
        onFinish?.Invoke();

        void Blend(float share)
        {
            foreach ((Node child, Vector2 start, Vector2 goal) in movers)
                child.LocalPosition = start + Math.Clamp(share, 0, 1) * (goal - start);
        }
    }
}
