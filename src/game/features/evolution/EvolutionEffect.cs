/*
 * Builds a one-off particle effect from layers whose origin is the hero's feet. The sigil stays at
 * that origin, flattened like a ring on the floor, while the rays and the flash are lifted to the
 * chest. The stars start in a wide, low strip and fly upwards.
 */
namespace Vellmarch.UI;

/// <summary>The blaze in which an evolved hero appears. It plays from the hero's feet.</summary>
public static class EvolutionEffect
{
    /// <summary>
    /// Shared by the rays and the flash layers, so both keep the same centre if the hero's height
    /// changes.
    /// </summary>
    private static readonly Vector2 chest = new(0, 2.3f);

    public static ParticleSystem Create() =>
        new([
            new Emitter(Art.Effects.Light.Sigil)
            {
                Burst = 1,
                Life = 1.8f,
                Size = 3,
                Shape = new Vector2(1, 0.3f),
                Spin = 120,
                Grow = Emitter.Opening,
                Color = Theme.Cool,
                Additive = true,
            },
            new Emitter(Art.Effects.Light.Rays)
            {
                Burst = 1,
                Life = 1.8f,
                Offset = chest,
                Size = 5,
                Spin = -40,
                Grow = Emitter.Opening,
                Color = Theme.Gold.WithAlpha(0.7f),
                Additive = true,
            },
            .. UIParticles.Flash(Theme.Glow, 2.6f, sparks: 30).Select(layer => layer with { Offset = chest }),
            new Emitter(Art.Effects.Bits.Star)
            {
                Rate = 30,
                Duration = 1.1f,
                Life = (0.7f, 1.2f),
                Area = new Vector2(4.4f, 0.6f),
                Direction = 90,
                Speed = (3, 6.5f),
                Size = (0.4f, 1),
                Spin = (-240, 240),
            },
        ])
        {
            Unscaled = true,
        };
}
