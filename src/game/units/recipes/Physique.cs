using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A class of body.</summary>
/// <param name="Size">The hit box, before the units' scale.</param>
/// <param name="Depth">Makes the component that sorts it among the others.</param>
/// <param name="Zoom">How much its figure is enlarged.</param>
/// <param name="Lunge">How much nearer than its range it comes to strike, so that its blow is seen to land.</param>
/// <param name="Lift">How far the hit box is off the ground.</param>
internal sealed record Physique(
    Vector2 Size,
    Func<OderLayerZ> Depth,
    float Zoom = 1.12f,
    float Lunge = 0.55f,
    float Lift = 0
)
{
    public static readonly Physique Swarm = new(new(1.1f, 1.2f), () => new OderLayerZUpdate());
    public static readonly Physique Broad = Swarm with { Size = new(1.5f, 1.3f) };
    public static readonly Physique Flyer = new(new(1.2f, 1.2f), () => new OderLayerZFlyUpdate(), Lift: 0.5f);
    public static readonly Physique MiniBoss = new(
        new(2, 2),
        () => new OderLayerZGiantUpdate(),
        Zoom: 1.2f,
        Lunge: 1.1f
    );
    public static readonly Physique Boss = MiniBoss with { Size = new(2.6f, 2.8f), Zoom = 1.28f };
}
