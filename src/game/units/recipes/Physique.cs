using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A class of body.</summary>
/// <param name="Size">The hit box, before the units' scale.</param>
/// <param name="Depth">Makes the component that sorts it among the others.</param>
/// <param name="Lift">How far the hit box is off the ground.</param>
internal sealed record Physique(Vector2 Size, Func<OderLayerZ> Depth, bool IsBoss = false, float Lift = 0)
{
    public static readonly Physique Swarm = new(new(1.1f, 1.2f), () => new OderLayerZUpdate());
    public static readonly Physique Broad = Swarm with { Size = new(1.5f, 1.3f) };
    public static readonly Physique Flyer = new(new(1.2f, 1.2f), () => new OderLayerZFlyUpdate(), Lift: 0.5f);
    public static readonly Physique MiniBoss = new(new(2, 2), () => new OderLayerZGiantUpdate(), IsBoss: true);
    public static readonly Physique Boss = MiniBoss with { Size = new(2.4f, 2.6f) };
}
