/*
 * Builds the bullet templates that weapons and skills fire. Methods such as `Of`, `Surge` and
 * `Bomb` hand `Once` a kind, an element and a recipe, and `Once` makes a template only when its
 * table has none for that pair. Recipes start from `Flying` for shots with a picture or from
 * `Fused` for bombs and missiles, while `Unstoppable` and `Wake` add piercing and a stream of
 * bits. `Gun` and `Flying` bypass the table, so each call to them builds anew.
 */
using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>The templates of what the player's side fires. Each is made once, so that heroes share its pool.</summary>
public static class Shots
{
    /// <summary>
    /// Normal shots go by the weapon's name, as Blade, and piercing ones put a prefix before it, as
    /// PiercingBlade, which keeps the two apart for one element.
    /// </summary>
    private static readonly Dictionary<(string Kind, ElementStyle Style), Bullet> made = [];

    /// <summary>The bullet of a weapon's normal attack.</summary>
    public static Bullet Of(WeaponFamily weapon, ElementStyle style) =>
        Once(
            weapon.ToString(),
            style,
            () =>
                weapon switch
                {
                    WeaponFamily.Pistols => Flying(style, style.Shot, 0.7f, 0.15f, style.LightHit),
                    WeaponFamily.Cannon => Flying(style, Art.Effects.Shots.Rocket, 0.8f, 0.3f, style.HeavyHit)
                        .Holding(Wake(style)),
                    WeaponFamily.Staff => Flying(style, Art.Effects.Shots.Orb, 1, 0.25f, style.HeavyHit)
                        .Holding(Wake(style)),
                    WeaponFamily.Blade => Flying(style, Art.Effects.Shots.Crescent, 0.9f, 0.3f, style.Cut),
                    WeaponFamily.Hammer => Flying(
                        style,
                        Art.Effects.Shots.Boulder,
                        0.95f,
                        0.3f,
                        style.HeavyHit,
                        spin: 540
                    ),
                    _ => Flying(style, style.Shot, 0.95f, 0.2f, style.LightHit),
                }
        );

    /// <summary>A skill's great shot, which passes through everything.</summary>
    public static Bullet Piercing(WeaponFamily weapon, ElementStyle style) =>
        Once(
            $"{nameof(Piercing)}{weapon}",
            style,
            () =>
            {
                bool isBlade = weapon == WeaponFamily.Blade;
                Sprite picture = isBlade ? Art.Effects.Shots.Crescent : style.Shot;
                return Unstoppable(
                    Flying(style, picture, 2.1f, 0.7f, isBlade ? style.Cut : style.HeavyHit).Holding(Wake(style))
                );
            }
        );

    /// <summary>A rolling wave of the element that leaves a path of it behind.</summary>
    public static Bullet Surge(ElementStyle style) =>
        Once(
            nameof(Surge),
            style,
            () =>
                Unstoppable(Flying(style, style.Shot, 2.6f, 0.9f, style.LightHit))
                    .Holding(Wake(style, rate: 70, width: 1.6f, size: 1.4f))
        );

    /// <summary>Unseen: it carries a beam's damage along the beam.</summary>
    public static Bullet Ray(ElementStyle style) =>
        Once(
            nameof(Ray),
            style,
            () => Unstoppable(new Bullet { radius = 0.55f, impactPrefab = style.HeavyHit }.OnNode())
        );

    public static Bullet Boomerang(ElementStyle style) =>
        Once(
            nameof(Boomerang),
            style,
            () => Unstoppable(Flying(style, Art.Effects.Shots.Glaive, 1.15f, 1.1f, style.Cut, spin: 1080))
        );

    /// <summary>A bomb that is lobbed from its thrower.</summary>
    public static BulletDamageDelay Bomb(ElementStyle style) =>
        Once(nameof(Bomb), style, () => Fused(style, Art.Effects.Shots.Bomb, radius: 1.6f, isLobbed: true));

    /// <summary>A missile that dives from the sky.</summary>
    public static BulletDamageDelay Missile(ElementStyle style) =>
        Once(
            nameof(Missile),
            style,
            () =>
                Fused(
                    style,
                    style == ElementStyle.Nitrogen ? style.Shot : Art.Effects.Shots.Rocket,
                    radius: 1.2f,
                    isLobbed: false
                )
        );

    /// <summary>A gun that fires one bullet along its node's up direction.</summary>
    public static NwayShot Gun(Bullet bullet, float speed) =>
        new NwayShot
        {
            m_bulletPrefab = bullet,
            m_bulletSpeed = speed,
            m_bulletNum = 1,
            m_wayNum = 1,
            m_centerAngle = 0,
        }.OnNode();

    /// <summary>A glowing picture with a trail.</summary>
    /// <param name="spin">Degrees a second.</param>
    /// <param name="bullet">The bullet to dress, if not a plain one.</param>
    public static Bullet Flying(
        ElementStyle style,
        Sprite picture,
        float scale,
        float radius,
        Impact impact,
        float spin = 0,
        Bullet? bullet = null
    )
    {
        // The width follows the hit radius and not the picture's scale: a radius of 0.3 gives
        // 0.51, and the boomerang's 1.1 gives 1.87.
        var trail = new Trail(Art.Effects.Light.Band)
        {
            Color = style.Main,
            Width = radius * 1.7f,
            Seconds = 0.11f,
        };
        var glow = new SpriteRenderer(Art.Effects.Light.Glow) { Color = style.Main.Faded(0.75f), Additive = true };
        // The picture has a node of its own so that scale and spin act on it alone, and not on the
        // bullet's node with its trail.
        SpriteRenderer body = new SpriteRenderer(style.Painted(picture)).OnNode().Scaled(scale);
        // A bullet passed in is changed in place: its radius, impact and trail are overwritten,
        // and its other settings stay as the caller left them.
        bullet ??= new Bullet();
        (bullet.radius, bullet.impactPrefab, bullet.trail) = (radius, impact, trail);
        return bullet
            .OnNode()
            .Plus(trail)
            .Holding(
                glow.OnNode().Scaled(scale * 1.35f).AtDepth(0.1f),
                spin == 0 ? body : body.Plus(new Spinner(spin)).AtDepth(-0.1f)
            );
    }

    private static Bullet Unstoppable(Bullet bullet) => bullet.Also(it => it.countPierceMax = Bullet.PiercesAll);

    /// <summary>
    /// Bits range from 60 percent of the size up to all of it: 0.33 to 0.55 by default, 0.84 to 1.4
    /// for the surge.
    /// </summary>
    private static ParticleSystem Wake(ElementStyle style, float rate = 22, float width = 0.25f, float size = 0.55f) =>
        new ParticleSystem(
            style.Bits(0, 1.5f) with
            {
                Rate = rate,
                Area = new Vector2(width),
                Size = (size * 0.6f, size),
                LeftBehind = true,
            }
        )
        {
            // Nothing here starts the particles by hand, so the wake depends on this to begin with
            // its shot.
            PlaysOnEnable = true,
        }
            .OnNode()
            .AtDepth(0.2f);

    private static BulletDamageDelay Fused(ElementStyle style, Sprite picture, float radius, bool isLobbed)
    {
        var trail = new Trail(Art.Effects.Light.Band)
        {
            Color = style.Main,
            Width = 0.5f,
            Seconds = 0.14f,
        };
        // The trail sits on the picture's node, not on the bullet's as in `Flying`, because
        // `BombFlight` is given the body apart from the bomb and the trail has to go with the
        // picture.
        Node body = trail.OnNode().Plus(new SpriteRenderer(style.Painted(picture)));
        Node mark = new SpriteRenderer(Art.Effects.Light.Shock) { Color = style.Main.Faded(0.6f) }.OnNode();
        var bomb = new BulletDamageDelay
        {
            radius = radius,
            countPierceMax = Bullet.PiercesAll,
            explode = style.Explosion,
        };
        // The mark is a child of the bomb, so its depth is given as the step from the bullet layer
        // to the blood layer. `BombFlight` must get the same body and mark that are held here.
        return bomb.OnNode()
            .Plus(new BombFlight(bomb, body, mark) { isLobbed = isLobbed })
            .Holding(mark.AtDepth(OderLayerZ.Z_BLOOD - OderLayerZ.Z_BULLET), body);
    }

    /// <summary>
    /// The recipe is ignored once the pair is known, so the key must cover everything the recipe
    /// depends on. A new parameter has to show in the kind, as the weapon does in `Piercing`, or
    /// later callers get the first caller's bullet.
    /// </summary>
    private static T Once<T>(string kind, ElementStyle style, Func<T> recipe)
        where T : Bullet
    {
        if (!made.TryGetValue((kind, style), out Bullet? bullet))
            made[(kind, style)] = bullet = Template.Of(recipe).Named(kind);
        // A kind must keep to one type: if Bomb were first stored as a plain `Bullet`, this cast
        // would throw for `Bomb`.
        return (T)bullet;
    }
}
