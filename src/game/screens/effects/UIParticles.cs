namespace Vellmarch.UI;

/// <summary>The recipes of the screens' sparkles. All run in real time, so they also play over a paused battle.</summary>
public static class UIParticles
{
    private static readonly Emitter twinkles = new(Art.Effects.Light.Twinkle) { Additive = true };

    /// <summary>Specks that rise from a floor for as long as it is shown.</summary>
    public static ParticleSystem Motes(float width = 2.6f) =>
        Lasting(
            twinkles with
            {
                Rate = 8,
                Life = (1.2f, 2.2f),
                Area = new Vector2(width, 0.3f),
                Direction = 90,
                Speed = (0.5f, 1.4f),
                Size = (0.2f, 0.55f),
                Fade = Emitter.Passing,
            }
        );

    /// <summary>A column of light from a floor.</summary>
    public static ParticleSystem Uplift() =>
        OnDemand(
            new Emitter(Art.Effects.Light.Pillar)
            {
                Burst = 1,
                Life = 0.6f,
                Size = 2.2f,
                Color = Theme.Gold.WithAlpha(0.7f),
                Fade = Emitter.Passing,
                Additive = true,
            },
            Ring(Theme.Gold, 1.8f) with
            {
                Shape = new Vector2(1, 0.3f),
            },
            twinkles with
            {
                Burst = 14,
                Life = (0.5f, 0.9f),
                Area = new Vector2(2, 0.4f),
                Direction = 90,
                Speed = (2, 4.5f),
                Size = (0.4f, 0.8f),
                Color = Theme.Gold,
            }
        );

    /// <summary>A ring of light that throws out stars or coins.</summary>
    public static ParticleSystem Burst(Picture bit, float size) =>
        OnDemand(
            Ring(Theme.Gold, 1.7f * size),
            new Emitter(bit)
            {
                Burst = 10,
                Life = (0.5f, 0.8f),
                Radius = 0.6f * size,
                Speed = (3 * size, 6 * size),
                Drag = 4,
                Gravity = 2,
                Size = (0.5f * size, size),
                Spin = (-240, 240),
            },
            Spray(Color.White, 8, 4 * size)
        );

    /// <summary>Light that gathers into a point for some seconds, from so far around.</summary>
    public static Emitter[] Gathering(Color color, float seconds, float radius, float rate) =>
        [
            new(Art.Effects.Light.Streak)
            {
                Rate = rate,
                Duration = seconds,
                Life = 0.4f,
                Radius = (radius * 0.8f, radius),
                Speed = -2 * radius,
                Size = (0.25f * radius, 0.5f * radius),
                Aligned = true,
                Color = color,
                Fade = Emitter.Passing,
                Additive = true,
            },
            new(Art.Effects.Light.Glow)
            {
                Burst = 1,
                Life = seconds + 0.4f,
                Size = 2 * radius,
                Grow = Curve.Through(0.2f, 1),
                Fade = Curve.Through(0, 1),
                Color = color,
                Additive = true,
            },
        ];

    /// <summary>A flash, a shock wave and sparks.</summary>
    public static Emitter[] Flash(Color color, float size, int sparks) =>
        [
            new(Art.Effects.Light.Glow)
            {
                Burst = 1,
                Life = 0.45f,
                Size = 3.6f * size,
                Fade = Emitter.Falling,
                Additive = true,
            },
            Ring(color, 1.9f * size),
            Spray(color, sparks, 5 * size),
        ];

    /// <summary>What plays on a hero's card while it is still a silhouette.</summary>
    public static ParticleSystem CardOpening(int rank) =>
        Lasting(Gathering(Theme.RankColor(rank), 0.7f, 1.6f, 12 * rank));

    /// <summary>What plays on a hero's card from the moment it is turned over: more, the higher the rank.</summary>
    public static ParticleSystem CardShine(int rank) =>
        Lasting([
            .. Flash(Theme.RankColor(rank), 1, 4 * rank),
            twinkles with
            {
                Rate = rank * rank * 0.6f,
                Life = (0.6f, 1.1f),
                Radius = (0.95f, 1.25f),
                Speed = 0.2f,
                Size = (0.3f, 0.7f),
                Grow = Emitter.Passing,
                Color = Color.Lerp(Theme.RankColor(rank), Color.White, 0.4f),
            },
        ]);

    /// <summary>An effect that starts whenever it is shown.</summary>
    public static ParticleSystem Lasting(params Emitter[] layers) =>
        new(layers) { Unscaled = true, PlaysOnEnable = true };

    private static ParticleSystem OnDemand(params Emitter[] layers) => new(layers) { Unscaled = true };

    private static Emitter Ring(Color color, float size) =>
        new(Art.Effects.Light.Shock)
        {
            Burst = 1,
            Size = size,
            Grow = Emitter.Opening,
            Fade = Emitter.Falling,
            Color = color,
            Additive = true,
        };

    private static Emitter Spray(Color color, int count, float speed) =>
        twinkles with
        {
            Burst = count,
            Life = (0.4f, 0.9f),
            Speed = (speed * 0.5f, speed * 1.3f),
            Drag = 3,
            Size = (0.4f, 1),
            Color = color,
        };
}
