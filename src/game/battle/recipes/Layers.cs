namespace Vellmarch.Battle;

/// <summary>The common layers of effects. Sizes are diameters in world units.</summary>
public static class Layers
{
    /// <summary>Added light piles up in a crowd, and at full strength would burn the field white.</summary>
    private const float LightStrength = 0.55f;

    /// <summary>Lays a round picture on the ground.</summary>
    public static readonly Vector2 Ground = new(1, 0.42f);

    /// <summary>Bursts open and then shrinks away.</summary>
    public static readonly Curve Pop = new((0, 0.45f), (0.25f, 1), (1, 0.5f));

    /// <summary>Swells a little and returns, for what loops.</summary>
    public static readonly Curve Breath = Curve.Through(1, 1.07f, 1);

    /// <summary>One picture, once.</summary>
    public static Emitter One(Sprite sprite, float size, float life) =>
        new(sprite)
        {
            Burst = 1,
            Life = life,
            Size = size * Canvas.UnitsPerWorldUnit / sprite.Size.X,
        };

    /// <summary>One picture that stays until the effect is stopped, breathing once a period.</summary>
    public static Emitter Held(Sprite sprite, float size, float period = 1.2f) =>
        One(sprite, size, period) with
        {
            Held = true,
            Grow = Breath,
            Fade = Emitter.Constant,
        };

    public static Emitter Glow(Color color, float size, float life = 0.3f) =>
        One(Art.Effects.Light.Glow, size, life) with
        {
            Color = color.Faded(LightStrength),
            Additive = true,
            Fade = Emitter.Falling,
        };

    /// <summary>The spiked star of a hit.</summary>
    public static Emitter Star(Color color, float size, float life = 0.16f) =>
        One(Art.Effects.Light.Burst, size, life) with
        {
            Color = color,
            Rotation = (0, 360),
            Grow = Pop,
        };

    public static Emitter Ring(Color color, float size, float life = 0.3f) =>
        One(Art.Effects.Light.Ring, size, life) with
        {
            Color = color,
            Grow = Emitter.Opening,
            Fade = Emitter.Falling,
        };

    public static Emitter Shock(Color color, float size, float life = 0.45f) =>
        One(Art.Effects.Light.Shock, size, life) with
        {
            Color = color,
            Grow = Emitter.Opening,
        };

    /// <summary>A column of light that stands on the effect's origin.</summary>
    public static Emitter Pillar(Color color, float width, float life = 0.6f) =>
        One(Art.Effects.Light.Pillar, width, life) with
        {
            Color = color.Faded(LightStrength),
            Additive = true,
            Grow = Emitter.Opening,
            Fade = Emitter.Passing,
        };

    public static Emitter Sparks(Color color, int count, float speed) =>
        new(Art.Effects.Light.Streak)
        {
            Burst = count,
            Color = color,
            Speed = (speed / 2, speed),
            Radius = 0.15f,
            Drag = 6,
            Life = (0.18f, 0.34f),
            Size = (0.5f, 0.9f),
            Aligned = true,
            Grow = Emitter.Late,
        };

    /// <summary>Things thrown out that tumble and fall.</summary>
    public static Emitter Debris(Sprite sprite, int count, float speed) =>
        new(sprite)
        {
            Burst = count,
            Speed = (speed / 2, speed),
            Gravity = 9,
            Drag = 2.5f,
            Life = (0.3f, 0.5f),
            Size = (0.5f, 0.9f),
            Rotation = (0, 360),
            Spin = (-500, 500),
            Grow = Emitter.Late,
            Fade = Emitter.Constant,
        };

    public static Emitter Smoke(Color color, int count, float size) =>
        new(Art.Effects.Bits.Puff)
        {
            Burst = count,
            Color = color,
            Radius = size / 5,
            Speed = (size * 0.8f, size * 1.5f),
            Gravity = -2,
            Drag = 4.5f,
            Life = (0.4f, 0.7f),
            Size = (size / 4, size / 2.4f),
            Rotation = (0, 360),
            Spin = (-70, 70),
            Grow = new Curve((0, 0.5f), (0.25f, 1), (1, 0)),
        };

    /// <summary>A stream of small things that float up from a unit until the effect is stopped.</summary>
    public static Emitter Rising(Sprite sprite, float rate, float size = 0.7f) =>
        new(sprite)
        {
            Rate = rate,
            Area = new Vector2(1, 0.5f),
            Direction = 90,
            Speed = (0.9f, 1.5f),
            Life = (0.6f, 0.9f),
            Size = (size * 0.75f, size),
            Grow = Emitter.Passing,
            Fade = Emitter.Constant,
        };
}
