using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>Builds one enemy from its row of the roster, and lends that row the fittings it asks for.</summary>
internal sealed class EnemyBuilder(int id, EnemyKit kit, ElementStyle style)
{
    /// <summary>Brings guns and beams to about the depth of bullets.</summary>
    private const float FittingDepth = -240;

    private const float BarGap = 0.1f;

    private readonly SkeletonAnimation figure = Figure(id, kit.Physique);
    private readonly List<Node> fittings = [];
    private readonly List<Node> beams = [];
    private float headroom;

    public ElementStyle Style => style;

    private float PictureUnit => kit.Physique.Zoom / Canvas.UnitsPerWorldUnit;

    public EnemyExControl Build()
    {
        Physique body = kit.Physique;
        EnemyExControl enemy = kit.Control(this);
        enemy.collider2D = new Collider { Size = body.Size, Offset = new Vector2(0, body.Lift + body.Size.Y / 2) };
        bool isBoss = kit.IsBoss;
        (enemy.isBoss, enemy.hpBarLength) = (isBoss, isBoss ? 2.2f : 0.9f);
        enemy.PositionHpBar = new Vector2(0, Height() * Field.UnitScale + BarGap);
        (enemy.soundBeHit, enemy.soundInvisible) = ("enemy_hit", "enemy_reveal");
        enemy.soundMove = kit.MoveSound ?? (isBoss ? "e4_move" : $"e{id}_move");
        enemy.soundDie = kit.DeathSound ?? (isBoss ? "boss_die" : $"e{id}_die");
        enemy.effectDie = kit.Bursts ? null : EnemyEffects.Death(style, isBoss);
        enemy.delayTimeEffectDie = isBoss ? EnemyEffects.BossThroesSeconds : 0.15f;

        EnemyAttack attack = kit.Attack(this);
        attack.soundTrigger = kit.AttackSound ?? (isBoss ? "boss_attack" : $"e{id}_attack");
        if (!attack.guns.Any && !kit.StrikesFromAfar)
            attack.offsetAttack = new Vector2(0, body.Lunge);
        attack.impact ??= isBoss ? style.HeavyHit : EnemyEffects.Claw;
        enemy.skills = kit.Skills(this);
        foreach (EnemySkill skill in enemy.skills)
            (skill.soundTrigger, skill.impact) = (kit.SkillSound, skill.impact ?? style.HeavyHit);
        enemy.relativeObjects = [.. beams];

        enemy.OnNode($"E{id}").Node.Tag = Field.EnemyTag;
        if (kit.StaysUpright)
            figure.Plus(new Upright());
        if (kit.Marker != null)
            enemy.Plus(kit.Marker());
        return enemy
            .Plus(new TintFade(figure), enemy.collider2D, kit.Move(), attack, new EnemyAutoTarget(), body.Depth())
            .Plus(enemy.skills)
            .Holding([figure, .. fittings]);
    }

    /// <summary>Sets shots on a bone; on a pair of bones, they take the left and the right in turn.</summary>
    /// <param name="meetAt">How far down the field shots from either side cross, so that both find one target.</param>
    public Guns Guns(BaseShot[] shots, float meetAt = 6)
    {
        var muzzles = new ParticleMan[shots.Length];
        bool isPair = figure.Skeleton.FindBone("muzzle") == null;
        for (int i = 0; i < shots.Length; i++)
        {
            Vector2 place = PlaceOf(
                !isPair ? "muzzle"
                : i % 2 == 0 ? "muzzleL"
                : "muzzleR"
            );
            // One shot alone, or the odd one out, sits between the pair.
            if (isPair && i % 2 == 0 && i == shots.Length - 1)
                place.X = 0;
            muzzles[i] = EnemyEffects.Muzzle(style, kit.IsBoss ? 1.6f : 1);
            Fit(muzzles[i].Plus(shots[i]), place);
            if (shots[i] is NwayShot and not NwayLockOnShot)
                muzzles[i].Turned(-MathF.Atan2(place.X * Field.UnitScale, meetAt) * Maths.RadiansToDegrees);
        }
        return new Guns(shots, muzzles);
    }

    /// <summary>A beam from a bone, which the unit's death puts out.</summary>
    public Beam Beam(string bone, float width, float spawnTime)
    {
        Beam beam = new Beam(Art.Effects.Light.Band, Art.Effects.Light.Glow)
        {
            Color = EnemyShots.Hex.Main,
            Width = width,
            SpawnTime = spawnTime,
        }
            .OnNode()
            .Hidden();
        beams.Add(Fit(beam, PlaceOf(bone)));
        return beam;
    }

    /// <summary>An effect that goes with the unit, just behind it.</summary>
    public ParticleMan Carried(params Emitter[] layers) => Fit(ParticleMan.Of(layers), Vector2.Zero).AtDepth(1);

    /// <summary>More of its figure, standing about it.</summary>
    public SkeletonAnimation[] Clones(params Vector2[] places)
    {
        headroom = places.Max(place => place.Y);
        return Array.ConvertAll(places, place => Fit(Figure(id, kit.Physique), place).AtDepth(place.Y));
    }

    private static SkeletonAnimation Figure(int id, Physique body) =>
        new SkeletonAnimation(SkeletonData.Load($"enemies/roster/enemy{id}")) { Skin = "skin1" }
            .OnNode("Figure")
            .Scaled(body.Zoom);

    private T Fit<T>(T fitting, Vector2 place)
        where T : Component
    {
        fittings.Add(fitting.At(place.X, place.Y).AtDepth(FittingDepth));
        return fitting;
    }

    private Vector2 PlaceOf(string bone) => (figure.FindBone(bone)?.World.Translation ?? default) * PictureUnit;

    /// <summary>The top of the figure at rest.</summary>
    private float Height() => TopAtRest(figure) * PictureUnit + headroom;

    /// <summary>How high a figure at rest reaches above its origin, in its own units; glows are left out.</summary>
    public static float TopAtRest(SkeletonAnimation figure)
    {
        float top = 0;
        ReadOnlySpan<Slot> slots = figure.Skeleton.Slots;
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] is { Alpha: > 0, Data.Glows: false } && figure.Skeleton.SpriteAt(i) is { } sprite)
                top = MathF.Max(top, sprite.Bounds.Transformed(slots[i].World).Top);
        }
        return top;
    }
}
