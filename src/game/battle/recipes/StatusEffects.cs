/*
 * Builds the particle templates once, when the class is first used, each from emitters that Layers
 * supplies and `with` expressions adjust. Halo and Bubble hold the layers that several buffs
 * share. Static initialisers run from top to bottom, so the offset and the colours must stay above
 * the templates that read them; further down, those templates would be built from default values.
 */
namespace Vellmarch.Battle;

/// <summary>The templates of what shows on a unit while it holds a buff (from its feet) or a debuff (from its middle).</summary>
public static class StatusEffects
{
    /// <summary>
    /// Measured from the feet, so it fits only the buffs. A debuff starts from the middle, where
    /// the same offset would sit too high.
    /// </summary>
    private static readonly Vector2 chest = new(0, 0.9f);
    /// <summary>
    /// The name must be one that Paint.Find knows. A null here throws while the class initialises,
    /// and then none of the templates can be used.
    /// </summary>
    private static readonly Color green = Paint.Find("green")!.Base;
    private static readonly Color gold = Paint.Find("gold")!.Base;
    private static readonly Color blue = Paint.Find("blue")!.Base;

    public static ParticleMan Healing { get; } =
        ParticleMan.Template(
            Layers.Pillar(green, 1.8f),
            Halo(green),
            Layers.Rising(Art.Effects.Bits.Plus, 3.5f) with
            {
                Burst = 4,
                Offset = chest,
            }
        );

    public static ParticleMan Shielded { get; } = Bubble("blue");

    /// <summary>Another hero takes this one's hits.</summary>
    public static ParticleMan Guarded { get; } = Bubble("gold");

    /// <summary>A shield together with stronger attacks.</summary>
    public static ParticleMan Rallied { get; } =
        Bubble("purple", Layers.Rising(Art.Effects.Bits.Chevron, 3) with { Offset = chest });

    public static ParticleMan Empowered { get; } =
        ParticleMan.Template(
            Layers.Pillar(gold, 1.8f),
            Halo(gold),
            Layers.Rising(Art.Effects.Bits.Chevron.With("main=red"), 4) with
            {
                Burst = 3,
                Offset = chest,
            }
        );

    /// <summary>Takes less damage.</summary>
    public static ParticleMan Hardened { get; } =
        ParticleMan.Template(
            Layers.Pillar(blue, 1.8f),
            Halo(blue),
            Layers.Held(Art.Effects.Bits.Shield, 0.5f) with
            {
                Offset = new Vector2(-0.55f, 0.45f),
            },
            Layers.Rising(Art.Effects.Light.Twinkle, 3, 0.5f) with
            {
                Offset = chest,
            }
        );

    /// <summary>
    /// The ring at 0.7 and the stars at 0.75 lie at almost one height above the unit's middle, so
    /// move them together.
    /// </summary>
    public static ParticleMan Stun { get; } =
        ParticleMan.Template(
            Layers.Held(Art.Effects.Light.Ring, 0.9f) with
            {
                Offset = new Vector2(0, 0.7f),
                Shape = Layers.Ground,
                Color = gold,
            },
            new Emitter(Art.Effects.Bits.Star)
            {
                Rate = 5,
                Offset = new Vector2(0, 0.75f),
                Area = new Vector2(0.9f, 0.25f),
                Size = 0.7f,
                Spin = 300,
                Grow = Emitter.Passing,
            }
        );

    /// <summary>
    /// With no area, the letters all leave from one point beside the middle, and the narrow
    /// direction range keeps them on one slant.
    /// </summary>
    public static ParticleMan Sleep { get; } =
        ParticleMan.Template(
            Layers.Rising(Art.Effects.Bits.Snore, 2, 0.95f) with
            {
                Offset = new Vector2(0.25f, 0.5f),
                Area = Vector2.Zero,
                Direction = (55, 80),
                Rotation = (-20, 20),
            }
        );

    /// <summary>
    /// The glow follows the lava element's style, so a change of that colour shows here too.
    /// </summary>
    public static ParticleMan Burning { get; } =
        ParticleMan.Template(
            Layers.Held(Art.Effects.Light.Glow, 1.8f, 0.3f) with
            {
                Color = ElementStyle.Lava.Main.Faded(0.6f),
                Additive = true,
            },
            Layers.Rising(Art.Effects.Bits.Flame, 6, 0.8f) with
            {
                Life = (0.35f, 0.55f),
            }
        );

    /// <summary>Slowed or stopped by cold.</summary>
    public static ParticleMan Frozen { get; } =
        ParticleMan.Template(
            Layers.Held(Art.Effects.Bits.Crystal, 0.95f) with
            {
                Offset = new Vector2(0, -0.6f),
                Color = Color.White.Faded(0.75f),
                Grow = Emitter.Constant,
            },
            Layers.Rising(Art.Effects.Bits.Snowflake, 2.5f, 0.55f) with
            {
                Spin = 120,
            }
        );

    /// <summary>
    /// Sits to the right, on the other side from the shield that Hardened holds at -0.55.
    /// </summary>
    public static ParticleMan ArmorBroken { get; } =
        ParticleMan.Template(
            Layers.Held(Art.Effects.Bits.BrokenShield, 0.45f) with
            {
                Offset = new Vector2(0.42f, 0.3f),
            }
        );

    private static Emitter Halo(Color color) =>
        Layers.Held(Art.Effects.Light.Sigil, 1.6f, 2) with
        {
            Color = color,
            Shape = Layers.Ground,
            Spin = 30,
        };

    /// <summary>
    /// One paint name serves twice, for the shock's light colour and for the bubble art's main
    /// colour, so Paint and the art must both know it. Extra emitters come after these two: Rallied
    /// passes one and gets three layers, Shielded passes none and gets two.
    /// </summary>
    private static ParticleMan Bubble(string paint, params Emitter[] more) =>
        ParticleMan.Template([
            Layers.Shock(Paint.Find(paint)!.Light, 3) with
            {
                Offset = chest,
            },
            Layers.Held(Art.Effects.Bits.Bubble.With($"main={paint}"), 2.05f) with
            {
                Offset = chest,
            },
            .. more,
        ]);
}
