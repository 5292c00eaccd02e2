namespace Vellmarch.Engine;

/// <summary>
/// The recipe of one layer of an effect: what is thrown, when, from where and how it ages. Lengths are world units in
/// the axes of the effect's node, times are seconds.
/// </summary>
public sealed record Emitter(Picture Picture)
{
    /// <summary>Over a particle's life: whole for the first half, then gone.</summary>
    public static readonly Curve Late = new((0.5f, 1), (1, 0));

    /// <summary>From whole to nothing.</summary>
    public static readonly Curve Falling = Curve.Through(1, 0);

    /// <summary>Opens fast and settles, like a shock wave.</summary>
    public static readonly Curve Opening = new((0, 0.15f), (0.35f, 0.8f), (1, 1));

    /// <summary>Comes quickly, stays and goes.</summary>
    public static readonly Curve Passing = new((0, 0), (0.18f, 1), (0.65f, 1), (1, 0));

    public static readonly Curve Constant = Curve.Through(1);

    /// <summary>Particles thrown at once when the layer begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> lasts: until the effect is stopped, unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>From the effect's start to the layer's.</summary>
    public float Delay { get; init; }

    /// <summary>The burst lives its life over and over and vanishes when the effect is stopped, as an aura does.</summary>
    public bool Held { get; init; }

    public Spread Life { get; init; } = 0.5f;

    /// <summary>The centre of the box in which particles are born.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The size of that box.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle starts; with a negative speed this gathers instead.</summary>
    public Spread Radius { get; init; }

    /// <summary>Degrees; 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of speed lost per second, as a rate: 5 stops a spark in about half a second.</summary>
    public float Drag { get; init; }

    /// <summary>Times the picture's own size.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Scales the turned picture, so that (1, 0.4) lays it on the ground.</summary>
    public Vector2 Shape { get; init; } = Vector2.One;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The picture's top points where the particle flies.</summary>
    public bool Aligned { get; init; }

    /// <summary>Size over life.</summary>
    public Curve Grow { get; init; } = Constant;

    /// <summary>Opacity over life.</summary>
    public Curve Fade { get; init; } = Late;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour that <see cref="Color"/> turns into over life, if it changes.</summary>
    public Color? EndColor { get; init; }

    public bool Additive { get; init; }

    /// <summary>Particles stay where they were born instead of moving with the node, as smoke behind a rocket does.</summary>
    public bool LeftBehind { get; init; }

    /// <summary>When the layer has thrown its last particle; infinite if it goes on until stopped.</summary>
    public float EmissionEnd =>
        Held ? float.PositiveInfinity
        : Rate > 0 ? Delay + Duration
        : Delay;

    /// <summary>How many particles are due in all by a time since the effect's start.</summary>
    internal int DueBy(float time) =>
        time < Delay ? 0 : Burst + (Rate > 0 ? (int)MathF.Ceiling(MathF.Min(time - Delay, Duration) * Rate) : 0);
}
