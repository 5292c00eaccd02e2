/*
 * Composes the particle effects of enemies out of Layers, tinted by an ElementStyle where the
 * effect depends on one. Fixed effects are static properties, built once by their initialisers.
 * Death, Slam and Nova go through Once, which keeps a template for each kind, style and size in
 * made and hands the same one back on later calls. Muzzle instead makes a new effect on each call,
 * since EnemyBuilder sets one on every gun. EnemyBuilder also takes the death, the claw mark and
 * the boss's delay before bursting from here.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The effects of enemies' blows, skills and deaths. Templates are made once, so that all share their pools.</summary>
internal static class EnemyEffects
{
    /// <summary>How long a boss staggers before it bursts.</summary>
    public const float BossThroesSeconds = 0.6f;

    /// <summary>
    /// Static initialisers run from top to bottom, so these fields must stay above the properties
    /// that read them: further down, DustTrail would be built with an unset dust and a belly of
    /// zero.
    /// </summary>
    private static readonly Color dust = Color.Hex(0xd9c7b0);
    private static readonly Color ichor = Color.Hex(0x7a4bb8);
    /// <summary>
    /// Half a unit above the origin, scaled by the effects to their own height: 3 * belly is 1.5
    /// up, 2.2 * belly is 1.1.
    /// </summary>
    private static readonly Vector2 belly = new(0, 0.5f);
    /// <summary>
    /// Nothing is taken out again, so each new size adds a template that stays. Sizes must match
    /// exactly to share one: Slam at 3 and at 3.5 makes two.
    /// </summary>
    private static readonly Dictionary<(string Kind, ElementStyle Style, float Size), ParticleMan> made = [];

    /// <summary>A bite or a scratch.</summary>
    public static Impact Claw { get; } =
        Impact.Template(
            Layers.One(Art.Effects.Bits.Slash.With("main=crimson"), 1.1f, 0.2f) with
            {
                Rotation = (140, 220),
                Spin = 200,
                Grow = Emitter.Opening,
            },
            Layers.Star(Color.White, 0.6f),
            Layers.Sparks(ElementStyle.Electric.Light, 3, 6)
        );

    /// <summary>What a charging beast kicks up.</summary>
    public static Emitter DustTrail { get; } =
        Layers.Smoke(dust, 0, 1.8f) with
        {
            Rate = 26,
            Speed = (0.3f, 1.2f),
            Offset = belly,
            LeftBehind = true,
        };

    /// <summary>The crab's shield.</summary>
    public static ParticleMan Carapace { get; } =
        ParticleMan.Template(
            Layers.Shock(ElementStyle.Metallic.Light, 5) with
            {
                Offset = 2.2f * belly,
            },
            Layers.Held(Art.Effects.Bits.Bubble.With("main=gold"), 4.2f) with
            {
                Offset = 2.2f * belly,
            },
            Layers.Rising(Art.Effects.Bits.Shield.With("main=gold"), 3) with
            {
                Offset = 3 * belly,
                Area = new Vector2(2.4f, 1),
            }
        );

    /// <summary>
    /// The three layers share one offset, 1.5 up, so that glow, ring and pebbles spread from the
    /// same point; move them together.
    /// </summary>
    public static ParticleMan Hatching { get; } =
        ParticleMan.Template(
            Layers.Glow(ElementStyle.Lava.Main, 6, 0.5f) with
            {
                Offset = 3 * belly,
            },
            Layers.Ring(ElementStyle.Lava.Light, 5, 0.45f) with
            {
                Offset = 3 * belly,
            },
            Layers.Debris(Art.Effects.Bits.Pebble.With("main=lime"), 12, 13) with
            {
                Offset = 3 * belly,
                Size = (0.8f, 1.3f),
            }
        );

    /// <summary>Sparks on a unit that a current runs through.</summary>
    public static ParticleMan Shocked { get; } =
        ParticleMan.Template(
            Layers.Held(Art.Effects.Light.Glow, 2, 0.12f) with
            {
                Color = ElementStyle.Electric.Main,
                Additive = true,
            },
            ElementStyle.Electric.Bits(3, 3) with
            {
                Rate = 14,
                Area = new Vector2(0.7f),
            }
        );

    /// <summary>The flash of a gun that points down the field.</summary>
    public static ParticleMan Muzzle(ElementStyle style, float size) =>
        ParticleMan.Of(
            Layers.Ring(style.Light, size, 0.2f),
            Layers.Sparks(style.Light, 3, 7 * size) with
            {
                Direction = (235, 305),
            }
        );

    /// <summary>A pop that leaves a stain; for a boss, a chain of explosions.</summary>
    public static ParticleMan Death(ElementStyle style, bool isBoss)
    {
        // The size also stands for isBoss in the key that Once uses, which has no flag of its own.
        // Were both sizes equal, a boss and a plain enemy of one style would share whichever death
        // was built first.
        float size = isBoss ? 3 : 1;
        // The scorch has no offset and stays at the origin, while the other layers rise with size:
        // 0.5 up for a plain enemy, 1.5 for a boss. A boss's scorch is 1.5 * 3 = 4.5 against 1.5,
        // and its bits get 5 + 2 * 3 = 11 against 7.
        return Once(
            nameof(Death),
            style,
            size,
            () =>
                [
                    Layers.One(Art.Effects.Bits.Scorch, 1.5f * size, 0.95f) with
                    {
                        Shape = Layers.Ground,
                        Color = ichor,
                    },
                    Layers.Smoke(Color.Lerp(style.Light, ichor, 0.35f), isBoss ? 12 : 4, 1.3f * size) with
                    {
                        Offset = belly * size,
                    },
                    Layers.Ring(style.Light, 1.7f * size) with
                    {
                        Offset = belly * size,
                    },
                    style.Bits(isBoss ? 18 : 4, 5 + 2 * size) with
                    {
                        Offset = belly * size,
                    },
                    .. isBoss ? Finale(style) : [],
                ]
        );
    }

    /// <summary>Something heavy comes down: the ground cracks, and dust and stones fly.</summary>
    /// <param name="size">How wide the shock spreads.</param>
    public static ParticleMan Slam(ElementStyle style, float size) =>
        Once(
            nameof(Slam),
            style,
            size,
            () =>
                [
                    Layers.One(style.Painted(Art.Effects.Bits.Crack), size * 0.75f, 0.9f),
                    Layers.Shock(style.Light, size) with
                    {
                        Shape = Layers.Ground,
                    },
                    Layers.Ring(style.Main, size * 1.1f, 0.4f) with
                    {
                        Shape = Layers.Ground,
                    },
                    Layers.Smoke(dust, 4, size / 2.2f) with
                    {
                        Direction = (-15, 25),
                        Offset = new Vector2(size / 8, 0),
                    },
                    Layers.Smoke(dust, 4, size / 2.2f) with
                    {
                        Direction = (155, 195),
                        Offset = new Vector2(-size / 8, 0),
                    },
                    Layers.Debris(Art.Effects.Bits.Pebble, 7, size * 2.4f) with
                    {
                        Direction = (15, 165),
                        Size = (0.7f, 1.2f),
                    },
                    style.Bits(6, size * 2),
                ]
        );

    /// <summary>A boss's wave that crosses the whole field.</summary>
    public static ParticleMan Nova(ElementStyle style) =>
        Once(
            nameof(Nova),
            style,
            0,
            () =>
                [
                    Layers.Glow(style.Main, 9, 0.5f) with
                    {
                        Offset = 3 * belly,
                    },
                    Layers.One(Art.Effects.Light.Rays, 8, 0.5f) with
                    {
                        Offset = 3 * belly,
                        Color = style.Light,
                        Spin = 90,
                        Grow = Emitter.Opening,
                    },
                    Layers.Shock(style.Main, 22, 0.6f),
                    Layers.Ring(style.Light, 14, 0.55f) with
                    {
                        Delay = 0.1f,
                    },
                    style.Bits(22, 26) with
                    {
                        Size = (1, 1.6f),
                        Life = (0.45f, 0.7f),
                        Offset = 3 * belly,
                    },
                ]
        );

    /// <summary>
    /// Added to a boss's death only. The fixed offset of 1.5 matches belly * size at a boss's size
    /// of 3, so a change to that size has to be made here too. The blasts make the chain: 2 at
    /// once, then 13 a second for 0.6 seconds, about 8 more, scattered over Area and turned at
    /// random.
    /// </summary>
    private static Emitter[] Finale(ElementStyle style) =>
        [
            Layers.Glow(style.Main, 10, 0.7f) with
            {
                Offset = 3 * belly,
            },
            Layers.Shock(style.Light, 13, 0.7f) with
            {
                Offset = 3 * belly,
            },
            Layers.One(style.Painted(Art.Effects.Bits.Blast), 2.2f, 0.28f) with
            {
                Burst = 2,
                Rate = 13,
                Duration = 0.6f,
                Offset = 3 * belly,
                Area = new Vector2(2.4f),
                Rotation = (0, 360),
                Grow = Layers.Pop,
            },
        ];

    /// <summary>
    /// The layers function runs only when the key is new, so whatever it uses must follow from
    /// kind, style and size; anything else would stay as the first caller had it. An effect without
    /// a size passes a constant, as Nova does with 0.
    /// </summary>
    private static ParticleMan Once(string kind, ElementStyle style, float size, Func<Emitter[]> layers)
    {
        if (!made.TryGetValue((kind, style, size), out ParticleMan? template))
            made[(kind, style, size)] = template = ParticleMan.Template(layers());
        // Callers with the same key get one and the same object, so a change made to it would
        // reach them all.
        return template;
    }
}
