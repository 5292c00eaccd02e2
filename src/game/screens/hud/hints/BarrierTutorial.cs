namespace Vellmarch.UI;

/// <summary>A hand that carries a barrier from its button to a good spot, over and over.</summary>
public sealed class BarrierTutorial : View
{
    private const float RestSeconds = 0.5f;
    private const float GlideSeconds = 1;

    /// <summary>Where it glides to, in canvas units.</summary>
    public readonly Vector2 targetPos;

    private readonly Node origin;
    private readonly Image imgBarrier;

    public BarrierTutorial(Node origin, Vector2 targetPos)
    {
        (this.origin, this.targetPos) = (origin, targetPos);
        this.Hidden()
            .Holding(
                imgBarrier = Kit.Picture(Art.Field.Items.Barrier4),
                Kit.Picture(Art.Effects.Field.TapHand).At(24, -76)
            );
    }

    protected override void OnStart()
    {
        Layout.Update();
        Node.Position = origin.Position;
        imgBarrier.FadeTo(0.8f, RestSeconds).Yoyo();
        Tween
            .Sequence(Node)
            .Wait(RestSeconds)
            .Then(Node.LocalMoveTo(targetPos, GlideSeconds))
            .Wait(RestSeconds)
            .Loop()
            .Unscaled();
    }
}
