/*
 * Describes skill visuals as arrays of emitters, one method for each effect. The methods take a
 * ready layer from `Layers` or bits from the element's style and adjust a copy using `with`, so
 * the shared recipes stay untouched and each call returns a new array. Offsets count from the
 * effect's origin, which the caller must place: at the hero's feet for `Cast`, in the middle of
 * the field for `Storm` and `Gale`. `Uprising` differs in being a single template, made once and
 * tied to nitrogen, and `Sights` takes no element at all.
 */
namespace Vellmarch.Battle;

/// <summary>The layers of what heroes' skills show, each in the caster's element.</summary>
public static class SkillEffects
{
    /// <summary>
    /// Scales a picture over its life, so the sights shrink onto the target instead of opening. In
    /// `Sights`, with a size of 1.7 and a life of 0.55 seconds, they start 3.74 wide, reach 1.7
    /// after 0.33 seconds and end at 1.53.
    /// </summary>
    private static readonly Curve closing = new((0, 2.2f), (0.6f, 1), (1, 0.9f));

    /// <summary>Any cast's beginning, at the hero's feet.</summary>
    public static Emitter[] Cast(ElementStyle style) =>
        [
            Layers.One(Art.Effects.Light.Sigil, 2.4f, 0.8f) with
            {
                Color = style.Main,
                Shape = Layers.Ground,
                Spin = 180,
                Grow = Emitter.Opening,
            },
            Layers.Pillar(style.Main, 2.2f, 0.7f),
            Layers.Rising(style.Bit, 16) with
            {
                Duration = 0.45f,
                Speed = (2.5f, 4),
                Area = new Vector2(1.7f, 0.3f),
            },
        ];

    /// <summary>Power drawn into the muzzle, until stopped.</summary>
    public static Emitter[] Charge(ElementStyle style) =>
        [
            Layers.Held(Art.Effects.Light.Glow, 2, 0.15f) with
            {
                Color = style.Main,
                Additive = true,
            },
            Layers.Held(Art.Effects.Light.Dot, 0.4f, 0.15f),
            Layers.Sparks(style.Light, 0, 0) with
            {
                Rate = 45,
                Radius = 1.2f,
                Speed = -5.5f,
                Drag = 0,
                Life = 0.2f,
            },
        ];

    /// <summary>The sky darkens over the whole field, from its middle.</summary>
    public static Emitter[] Storm(ElementStyle style) =>
        [
            Layers.One(Sprite.White, 24, 0.75f) with
            {
                Color = Paint.Find("ink")!.Base.Faded(0.38f),
                Fade = Emitter.Passing,
            },
            Layers.Shock(style.Light.Faded(0.7f), 18, 0.6f) with
            {
                Offset = new Vector2(0, Field.HeroY),
            },
            style.Bits(0, 3) with
            {
                Rate = 70,
                Duration = 0.5f,
                Area = new Vector2(10, 12),
                Offset = new Vector2(0, 1.5f),
            },
        ];

    /// <summary>A gale that rolls up the whole field, from its middle.</summary>
    public static Emitter[] Gale(ElementStyle style)
    {
        // Built without `Layers.One`, so its sizes are plain scales of the picture and not widths
        // in world units. It starts low on the field and blows within 8 degrees of straight up; at
        // 11 to 19 units a second for 0.5 to 0.8 seconds, a bit covers some 5.5 to 15 units before
        // any drag.
        Emitter wind = new(style == ElementStyle.Nitrogen ? Art.Effects.Bits.Snowflake : style.Bit)
        {
            Rate = 70,
            Duration = 0.6f,
            Offset = new Vector2(0, -4),
            Area = new Vector2(11, 2),
            Direction = (82, 98),
            Speed = (11, 19),
            Life = (0.5f, 0.8f),
            Size = (0.6f, 1.3f),
            Spin = (-300, 300),
        };
        // The wave already has a burst of one from `Layers.One`, and its rate of 4 over a quarter
        // of a second adds about one more behind it. The streaks are the same wind with another
        // picture; their spin is set to zero because they are aligned to their flight, and turning
        // would spoil that.
        return
        [
            Layers.One(Art.Effects.Light.Wave, 13, 0.75f) with
            {
                Rate = 4,
                Duration = 0.25f,
                Offset = new Vector2(0, -4.5f),
                Direction = 90,
                Speed = (13, 19),
                Color = style.Main.Faded(0.6f),
                Fade = Emitter.Passing,
            },
            wind with
            {
                Picture = Art.Effects.Light.Streak,
                Color = style.Light,
                Spin = 0,
                Size = (1.2f, 2.2f),
                Aligned = true,
            },
            wind,
        ];
    }

    /// <summary>One huge cut across all that lies before the hero.</summary>
    public static Emitter[] Sweep(ElementStyle style)
    {
        // Turns by 60 degrees a second for 0.4 seconds, which is 24 degrees, so the slash swings
        // from 14 to -10 while it moves forward and slows.
        Emitter cut = Layers.One(style.Painted(Art.Effects.Bits.Slash), 9, 0.4f) with
        {
            Offset = new Vector2(0, 2),
            Direction = 90,
            Speed = 9,
            Drag = 4,
            Rotation = 14,
            Spin = -60,
            Grow = Emitter.Opening,
        };
        // The pale copy mirrors both rotation and spin, going from -14 to 10, so the two slashes
        // cross. Change one and the other needs the opposite sign. Its delay makes it trail the
        // main cut by 0.08 seconds.
        return
        [
            Layers.Glow(style.Main, 9, 0.45f) with
            {
                Offset = new Vector2(0, 3),
            },
            cut with
            {
                Delay = 0.08f,
                Rotation = -14,
                Spin = 60,
                Color = Color.White.Faded(0.6f),
            },
            cut,
            style.Bits(22, 7) with
            {
                Offset = new Vector2(0, 3.3f),
                Area = new Vector2(8, 2.5f),
                Size = (0.7f, 1.3f),
            },
        ];
    }

    /// <summary>The ground before the hero breaks open.</summary>
    public static Emitter[] Quake(ElementStyle style)
    {
        // Shared by all the layers below, so that crack, light and stones stay together when the
        // spot is moved.
        var ahead = new Vector2(0, 3.2f);
        // The crack reaches full size after 0.12 of its one second, well before the glow and shock
        // fade at half a second. The stones fly up in a fan from 30 to 150 degrees, and the
        // gravity of 22, in place of the usual 9, brings them down in their short life: even one
        // thrown straight up at the top speed of 11 stops rising after half a second, sooner with
        // drag.
        return
        [
            Layers.One(style.Painted(Art.Effects.Bits.Crack), 5, 1) with
            {
                Offset = ahead,
                Grow = new Curve((0, 0.3f), (0.12f, 1)),
            },
            Layers.Glow(style.Main, 8, 0.5f) with
            {
                Offset = ahead,
            },
            Layers.Shock(style.Light, 8.5f, 0.5f) with
            {
                Offset = ahead,
                Shape = new Vector2(1, 0.7f),
            },
            Layers.Debris(Art.Effects.Bits.Pebble, 14, 11) with
            {
                Offset = ahead,
                Area = new Vector2(4, 2),
                Direction = (30, 150),
                Size = (0.7f, 1.4f),
                Gravity = 22,
            },
            style.Bits(14, 8) with
            {
                Offset = ahead,
                Area = new Vector2(5, 3),
                Size = (0.8f, 1.4f),
            },
        ];
    }

    /// <summary>A pulse that carries a buff along the heroes' line.</summary>
    public static Emitter[] Pulse(ElementStyle style) =>
        [
            Layers.Shock(style.Light, 11, 0.6f) with
            {
                Shape = Layers.Ground,
            },
            Layers.One(Art.Effects.Light.Rays, 4.5f, 0.6f) with
            {
                Offset = Vector2.UnitY,
                Color = style.Light,
                Additive = true,
                Spin = 60,
                Grow = Emitter.Opening,
            },
        ];

    /// <summary>Sights that close on a target.</summary>
    public static Emitter[] Sights() =>
        [
            Layers.One(Art.Effects.Bits.Reticle, 1.7f, 0.55f) with
            {
                Spin = -160,
                Grow = closing,
                Fade = Emitter.Passing,
            },
        ];

    /// <summary>A single devastating hit.</summary>
    public static Emitter[] Bullseye(ElementStyle style) =>
        [
            Layers.Glow(style.Main, 5, 0.45f),
            Layers.One(Art.Effects.Light.Rays, 5, 0.4f) with
            {
                Color = style.Light,
                Spin = 90,
                Grow = Emitter.Opening,
            },
            Layers.Ring(Color.White, 3.2f, 0.4f),
            Layers.Star(style.Main, 2.8f, 0.28f),
            Layers.Star(Color.White, 1.8f, 0.22f),
            Layers.Sparks(style.Light, 10, 16),
            style.Bits(8, 10),
        ];

    /// <summary>A barrier breaks out of the ground.</summary>
    public static ParticleMan Uprising { get; } =
        ParticleMan.Template(
            Layers.Shock(ElementStyle.Nitrogen.Light, 4.5f) with
            {
                Shape = Layers.Ground,
            },
            Layers.One(Art.Effects.Bits.Crystal, 1, 0.7f) with
            {
                Burst = 6,
                Area = new Vector2(2.8f, 0.3f),
                Rotation = (-18, 18),
                Grow = Emitter.Passing,
            },
            Layers.Smoke(Color.White, 7, 1.4f) with
            {
                Area = new Vector2(2.6f, 0.1f),
            }
        );
}
