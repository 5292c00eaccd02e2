/*
 * Describes what is seen when the player's traps go off, as particle templates and lists of
 * emitters. The blasts are built by Fused, which shows a closing ring during the fuse and uses
 * Later to hold back the rest until the trap strikes. That works because a trap announces its
 * effect and starts its own wait at the same moment, so both must read the same constant. Bombing
 * uses Later too, to hold its blast until the bomb has landed, while Stab, Rubble and Blaze start
 * at once.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The effects of the player's defences. Each blast waits for its trap's fuse, so that it shows as it hurts.</summary>
internal static class TrapEffects
{
    /// <summary>
    /// Both the life of the falling bomb and the delay of its blast, so that the one vanishes as
    /// the other begins.
    /// </summary>
    private const float FallSeconds = 0.18f;
    /// <summary>
    /// The bomb starts this far above its target and covers the way in FallSeconds, at 6 / 0.18, or
    /// about 33 units a second.
    /// </summary>
    private const float FallHeight = 6;

    public static ParticleMan MineBlast { get; } =
        Fused(ElementStyle.Lava, TrapControl.FuseSeconds, Layers.Debris(Art.Effects.Bits.Scrap, 7, 12));

    /// <summary>
    /// The fire grenade waits for its own IgnitionSeconds, 0.1, and not for the 0.2 of FuseSeconds.
    /// With the wrong constant the blast would show after the first burn.
    /// </summary>
    public static ParticleMan FireBlast { get; } =
        Fused(ElementStyle.Lava, FireGrenadeControl.IgnitionSeconds, Layers.Ring(ElementStyle.Lava.Light, 4.4f, 0.4f));

    public static ParticleMan IceBlast { get; } =
        Fused(
            ElementStyle.Nitrogen,
            TrapControl.FuseSeconds,
            Layers.One(Art.Effects.Bits.Crystal, 0.9f, 0.9f) with
            {
                Burst = 9,
                Radius = (0.9f, 1.5f),
                Offset = new Vector2(0, -0.3f),
                Rotation = (-18, 18),
                Grow = Emitter.Passing,
            },
            Layers.Debris(Art.Effects.Bits.Snowflake, 10, 8) with
            {
                Gravity = 1,
                Life = (0.6f, 1),
            }
        );

    public static ParticleMan ShockBlast { get; } =
        Fused(
            ElementStyle.Electric,
            TrapControl.FuseSeconds,
            Layers.One(Art.Effects.Bits.Lightning, 0.85f, 0.22f) with
            {
                Burst = 5,
                Rate = 22,
                Duration = 0.35f,
                Rotation = (0, 360),
            },
            Layers.Ring(ElementStyle.Electric.Main, 4.4f, 0.45f)
        );

    /// <summary>
    /// It has no fuse, which suits a trap such as TrapSpikeControl, that strikes first and
    /// announces itself only if it hit something.
    /// </summary>
    public static ParticleMan Stab { get; } =
        ParticleMan.Template(
            Layers.Star(Color.White, 1.1f) with
            {
                Offset = new Vector2(0, 0.5f),
            },
            Layers.Sparks(ElementStyle.Metallic.Light, 7, 10) with
            {
                Direction = (50, 130),
                Area = new Vector2(1.2f, 0.3f),
            }
        );

    /// <summary>A barrier's end.</summary>
    public static ParticleMan Rubble { get; } =
        ParticleMan.Template(
            Layers.Glow(ElementStyle.Lava.Main, 4),
            Layers.Smoke(Color.Hex(0x8a7fa6), 8, 2) with
            {
                Area = new Vector2(2.2f, 0.2f),
            },
            Layers.Debris(Art.Effects.Bits.Scrap, 12, 11) with
            {
                Area = new Vector2(2.4f, 0.4f),
                Direction = (30, 150),
                Size = (0.7f, 1.2f),
            }
        );

    /// <summary>One bomb of the air strike, from its fall to its smoke.</summary>
    public static Emitter[] Bombing { get; } =
    [
        Layers.One(Art.Field.Items.Bomb, 1.2f, FallSeconds) with
        {
            Offset = new Vector2(0, FallHeight),
            Direction = 270,
            Speed = FallHeight / FallSeconds,
            Fade = Emitter.Constant,
        },
        .. Later(FallSeconds, ElementStyle.Lava.Blast),
    ];

    /// <summary>Ground that burns until the effect is stopped.</summary>
    public static Emitter[] Blaze(float size) =>
        [
            Layers.Held(Art.Effects.Light.Glow, size * 1.6f, 0.35f) with
            {
                Color = ElementStyle.Lava.Main.Faded(0.55f),
                Additive = true,
            },
            Layers.Rising(Art.Effects.Bits.Flame, 30, 1.3f) with
            {
                Area = Vector2.Zero,
                Direction = (0, 360),
                Radius = (0.2f, size / 2),
                Speed = 0,
                Gravity = -2.5f,
                Burst = 10,
            },
        ];

    /// <summary>
    /// The ring alone is not delayed: it lives exactly as long as the fuse. The style's blast and
    /// the extra layers all start when it ends.
    /// </summary>
    private static ParticleMan Fused(ElementStyle style, float fuse, params Emitter[] more) =>
        ParticleMan.Template([
            Layers.Ring(style.Light, 3, fuse) with
            {
                Grow = Emitter.Falling,
                Fade = Emitter.Constant,
            },
            .. Later(fuse, [.. style.Blast, .. more]),
        ]);

    /// <summary>
    /// The wait is added to a layer's own delay, so the layers keep their order among themselves:
    /// one set to 0.1 starts at 0.3 after a fuse of 0.2. Each layer is copied by the with
    /// expression, which leaves the shared Blast of the style as it was.
    /// </summary>
    private static IEnumerable<Emitter> Later(float seconds, Emitter[] layers) =>
        layers.Select(layer => layer with { Delay = layer.Delay + seconds });
}
