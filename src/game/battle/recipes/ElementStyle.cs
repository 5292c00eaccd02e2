using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>The look of an element: its colours, its matter, and the effects that every hero of it shares.</summary>
public sealed class ElementStyle
{
    public static readonly ElementStyle Electric = new("electric", Art.Effects.Bits.Zap, Art.Effects.Shots.Bolt);
    public static readonly ElementStyle Metallic = new("metallic", Art.Effects.Bits.Scrap, Art.Effects.Shots.Slug);
    public static readonly ElementStyle Nitrogen = new("nitrogen", Art.Effects.Bits.Shard, Art.Effects.Shots.Icicle);
    public static readonly ElementStyle Lava = new("lava", Art.Effects.Bits.Flame, Art.Effects.Shots.Fireball);

    private static readonly Color soot = Color.Hex(0x6b5f86);

    private readonly string palette;

    public ElementStyle(string paint, Sprite bit, Sprite shot)
    {
        (palette, Bit, Shot) = ($"main={paint}", bit, shot);
        (Main, _, Light) = Paint.Find(paint)!;
    }

    public Color Main { get; }
    public Color Light { get; }

    /// <summary>A scrap of the element: a spark, a nut, a splinter of ice, a flame.</summary>
    public Sprite Bit { get; }

    /// <summary>Its plain bullet.</summary>
    public Sprite Shot { get; }

    public Impact LightHit =>
        field ??= Impact.Template(
            Layers.Glow(Main, 1.7f, 0.22f),
            Layers.Star(Main, 1),
            Layers.Star(Color.White, 0.6f, 0.13f),
            Bits(3, 5)
        );

    public Impact HeavyHit =>
        field ??= Impact.Template(
            Layers.Glow(Main, 2.8f),
            Layers.Ring(Light, 1.7f),
            Layers.Star(Main, 1.6f, 0.2f),
            Layers.Star(Color.White, 1),
            Layers.Sparks(Light, 5, 10),
            Bits(4, 7)
        );

    /// <summary>A blade's cut across its victim.</summary>
    public Impact Cut =>
        field ??= Impact.Template(
            Layers.Glow(Main, 2),
            Layers.One(Painted(Art.Effects.Bits.Slash), 1.9f, 0.22f) with
            {
                Rotation = (-50, 50),
                Spin = -260,
                Grow = Emitter.Opening,
            },
            Layers.Sparks(Light, 4, 8),
            Bits(2, 5)
        );

    /// <summary>What befalls each enemy when a skill strikes the whole field.</summary>
    public Impact Smite =>
        field ??= Impact.Template(
            Layers.Glow(Main, 2.2f),
            Layers.Ring(Light, 2.2f, 0.4f) with
            {
                Shape = Layers.Ground,
            },
            this == Electric
                ? Layers.One(Art.Effects.Bits.Lightning, 1.3f, 0.2f) with
                {
                    Rotation = (-12, 12),
                }
                : Layers.One(Bit, 1.3f, 0.45f) with
                {
                    Direction = 90,
                    Speed = 1.5f,
                    Grow = Layers.Pop,
                },
            Layers.Star(Color.White, 1.1f),
            Bits(5, 7)
        );

    /// <summary>A bomb's explosion, about three units across.</summary>
    public ParticleMan Explosion => field ??= ParticleMan.Template(Blast);

    /// <summary>The layers of <see cref="Explosion"/>.</summary>
    public Emitter[] Blast =>
        [
            Layers.One(Art.Effects.Bits.Scorch, 2, 0.6f) with
            {
                Shape = Layers.Ground,
            },
            Layers.Glow(Main, 4.4f, 0.35f),
            Layers.Shock(Light, 3.2f, 0.35f),
            Layers.Smoke(this == Nitrogen ? Light : soot, 6, 2.2f),
            Layers.One((this == Metallic ? Lava : this).Painted(Art.Effects.Bits.Blast), 2.3f, 0.26f) with
            {
                Rotation = (0, 360),
                Grow = Layers.Pop,
            },
            Bits(6, 10),
        ];

    public static ElementStyle Of(int element) =>
        element switch
        {
            IDs.ELEMENT_ELECTRIC => Electric,
            IDs.ELEMENT_NITROGEN => Nitrogen,
            IDs.ELEMENT_LAVA => Lava,
            _ => Metallic,
        };

    /// <summary>A sprite in this element's colours.</summary>
    public Sprite Painted(Sprite sprite) => sprite.With(palette);

    /// <summary>A spray of its matter: flames rise, sparks dart, and the rest falls.</summary>
    public Emitter Bits(int count, float speed)
    {
        Emitter debris = Layers.Debris(Bit, count, speed);
        if (this == Lava)
            return debris with { Gravity = -12, Drag = 6, Rotation = (-15, 15), Spin = 0 };
        if (this == Electric)
            return debris with { Gravity = 0, Drag = 5, Rotation = 0, Spin = 0, Aligned = true };
        return debris;
    }

    /// <summary>The flash of a gun that points up.</summary>
    public ParticleMan Muzzle(float size) =>
        ParticleMan.Of(
            Layers.Glow(Main, size * 2.4f, 0.16f),
            Layers.One(Art.Effects.Light.Flash, size, 0.1f) with
            {
                Color = Main,
                Grow = Layers.Pop,
            },
            Layers.One(Art.Effects.Light.Flash, size * 0.55f, 0.08f) with
            {
                Grow = Layers.Pop,
            }
        );
}
