/*
 * Builds, once, the bullet templates that EnemyRoster hands to its guns. The plain ones come from
 * Of, while Glare, Hail and Lash make their own kind of bullet or add parts to it; both ways end
 * in Dressed, which gives the bullet its style, picture, size and hit radius. How many are fired,
 * how fast and in what pattern is left to the roster's shots.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The templates of what enemies fire: mostly pink, crimson and acid, which no hero's shot is.</summary>
internal static class EnemyShots
{
    /// <summary>
    /// The three styles must stay above the templates. Static initializers run from top to bottom,
    /// and Bile, for one, reads blood as soon as its turn comes.
    /// </summary>
    public static readonly ElementStyle Hex = new(
        "pink",
        Art.Effects.Bits.Shard.With("main=pink"),
        Art.Effects.Shots.Orb
    );

    private static readonly ElementStyle venom = new(
        "acid",
        Art.Effects.Bits.Pebble.With("main=acid"),
        Art.Effects.Shots.Orb
    );
    private static readonly ElementStyle blood = new(
        "crimson",
        Art.Effects.Bits.Flame.With("main=crimson"),
        Art.Effects.Shots.Fireball
    );

    public static Bullet Bile { get; } = Of(blood, Art.Effects.Shots.Fireball, 0.95f);
    public static Bullet Quill { get; } = Of(Hex, Art.Effects.Shots.Icicle, 0.8f);
    public static Bullet Spore { get; } = Of(venom, Art.Effects.Shots.Orb, 0.85f, spin: 300);
    public static Bullet Sting { get; } = Of(Hex, Art.Effects.Shots.Bolt, 0.8f);
    public static Bullet Orb { get; } = Of(Hex, Art.Effects.Shots.Orb, 0.8f, spin: 400);
    public static Bullet Shell { get; } = Of(blood, Art.Effects.Shots.Boulder, 1, spin: 360);
    public static Bullet Icicle { get; } = Of(ElementStyle.Nitrogen, Art.Effects.Shots.Icicle, 1.15f);

    /// <summary>It passes a barrier, which takes no debuff, to reach the hero behind.</summary>
    public static Bullet Stunner { get; } =
        Of(ElementStyle.Electric, Art.Effects.Shots.Orb, 1.35f, spin: 720, pierces: 2);

    /// <inheritdoc cref="Stunner"/>
    public static Bullet Freezer { get; } =
        Of(ElementStyle.Nitrogen, Art.Effects.Shots.Orb, 1.35f, spin: 720, pierces: 2);

    /// <summary>A bolt with a streamer on either side.</summary>
    public static Bullet Glare { get; } =
        Template.Of(() =>
        {
            // The streamers are made inside the function because the bullet's trails and the nodes
            // it holds must be the same two objects. They sit 0.14 to either side of the middle.
            Trail[] trails = [Streamer(-0.14f), Streamer(0.14f)];
            return Dressed(new BulletMoreTrails { trails = trails }, Hex, Art.Effects.Shots.Slug, 0.85f)
                .Holding(trails[0], trails[1]);
        });

    public static Bullet Hail { get; } =
        Template
            .Of(() =>
                Dressed(new BulletSkill { radiusY = 0.5f }, ElementStyle.Nitrogen, Art.Effects.Shots.Boulder, 1.1f)
            )
            .Named(nameof(Hail));

    /// <summary>An orb with three whirling arms.</summary>
    public static Bullet Lash { get; } =
        Template.Of(() =>
        {
            // One small orb, at 0.45 of its size, serves as the bead from which the arms are
            // built.
            Node bead = Template
                .Of(() => new SpriteRenderer(Hex.Painted(Art.Effects.Shots.Orb)).OnNode())
                .Scaled(0.45f);
            var arms = new TentacleBullet(bead) { m_distanceBetweenBullets = 0.28f, m_rotationSpeed = 260 };
            return Dressed(new Bullet(), Hex, Art.Effects.Shots.Orb, 1.1f).Plus(arms).Holding(bead);
        });

    /// <summary>
    /// A pierces of 1 is the ordinary bullet; Stunner and Freezer pass 2, so that a barrier does
    /// not use them up.
    /// </summary>
    private static Bullet Of(ElementStyle style, Sprite picture, float scale, float spin = 0, int pierces = 1) =>
        Template.Of(() => Dressed(new Bullet { countPierceMax = pierces }, style, picture, scale, spin));

    /// <summary>
    /// The hit radius follows the picture's scale, so a larger shot is also easier to be hit by:
    /// 0.176 at a scale of 0.8, and 0.297 at 1.35.
    /// </summary>
    private static Bullet Dressed(Bullet bullet, ElementStyle style, Sprite picture, float scale, float spin = 0) =>
        Shots.Flying(style, picture, scale, radius: 0.22f * scale, style.LightHit, spin, bullet);

    private static Trail Streamer(float x) =>
        new Trail(Art.Effects.Light.Band)
        {
            Color = Hex.Light,
            Width = 0.1f,
            Seconds = 0.2f,
        }
            .OnNode()
            .At(x, 0)
            .AtDepth(0.2f);
}
