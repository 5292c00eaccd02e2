/*
 * Assembles a hero from its kit and its element. Build loads the figure, fills in a HeroExControl
 * with its parts and joins them on one node. Attack and Skill pick a class for the kit's kind and
 * hang what it fires or shows on two shared nodes: gun, which points along the aim, and effects,
 * which only travels with the hero. Build attaches those two at the end, once everything hangs on
 * them. They belong to the builder, so each builder makes one hero.
 */
using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>Builds one hero from its kit: the figure, its bars, its weapon's attack and its skill with their effects.</summary>
internal sealed class HeroBuilder(HeroKit kit, ElementStyle style)
{
    /// <summary>A swing reaches across the whole field, or a melee hero would idle beside a breach.</summary>
    private const float SwingWidth = 12;

    private const float BarLength = 1.5f;

    /// <summary>The bone that the weapon hangs from, which turns to the aim.</summary>
    private const string AimBone = "aim";

    /// <summary>Brings a hero's effects to about the depth of bullets.</summary>
    private const float EffectDepth = -240;

    /// <summary>A freeze never ends, so it has to be rare.</summary>
    private const float FreezeChance = 10;

    private static readonly Vector2[] boomerangPath =
    [
        new(3.2f, -3),
        new(2.8f, 1),
        new(0.8f, 4.5f),
        new(-2.6f, 2),
        new(-3.2f, -2.8f),
        new(0, -3.2f),
    ];

    private readonly HeroVoice voice = HeroVoice.Of(kit.weapon, style);

    /// <summary>Undoes the unit's scale, so that what it holds measures in world units.</summary>
    private readonly Node effects = new Node("Effects").Scaled(1 / Field.UnitScale).AtDepth(EffectDepth);

    /// <summary>On the muzzle, pointing at the aim.</summary>
    private readonly Node gun = new("Gun");

    /// <summary>
    /// Decides the size of the muzzle flash and, for weapons other than blades, the kind of hit.
    /// </summary>
    private bool IsHeavy => kit.weapon is WeaponFamily.Cannon or WeaponFamily.Hammer;

    public HeroExControl Build()
    {
        var figure = new SkeletonAnimation(SkeletonData.Load($"heroes/roster/hero{kit.id}")).OnNode("Figure");
        // An empty node that follows the figure's muzzle and gives GunSight a point on the moving
        // weapon.
        var muzzle = new Node("Muzzle");
        figure.Follow(muzzle, "muzzle");
        var hero = new HeroExControl
        {
            skeletonAnimation = figure,
            tint = new TintFade(figure),
            collider2D = new Collider { Size = new Vector2(1.2f, 1.6f), Offset = new Vector2(0, 0.8f) },
            hpBar = HpBar.Build("green", BarLength).At(0, -0.2f).AtDepth(-2).Also(bar => bar.autoHide = false),
            cooldownBar = CooldownBar(),
            attack = Attack(),
            skill = Skill(),
            autoTarget = new HeroAutoTarget(),
            typeSkill = CastType(kit.skill),
            passiveSkills = new(
                kit.moreDamagePercent,
                kit.moreAttackSpeedPercent,
                kit.moreHpPercent,
                kit.moreDodgePercent
            ),
            // The weapon lies along its bone, so it points true at no extra turn. The tilt at which the figure holds it
            // outside a battle belongs to its own pose.
            boneAimNames = [(AimBone, 0)],
            soundBeHit = voice.Hurt,
            soundDie = voice.Death,
        };
        hero.skill.effectCast = Behind(SkillEffects.Cast(style));
        // Chosen by the type of the finished skill, not by its kind. A line skill counts as a beam
        // only if Beaming gave it effectBeams; with none, or with null, it falls through to the
        // hero's own skill sound.
        hero.skill.soundTriggerSkill = hero.skill switch
        {
            HeroSkillBuff or HeroSkillBuffHealHp => HeroVoice.Blessing,
            HeroSkillLine { effectBeams.Length: > 0 } => HeroVoice.Beam,
            _ => voice.Skill,
        };
        // The node comes first, since the tag is set on it. Plus puts components on the hero's own
        // node, while Holding hangs other nodes beneath it, which vanish with the hero.
        return hero.OnNode($"H{kit.id}")
            .Also(it => it.Node.Tag = Field.HeroTag)
            .Plus(hero.collider2D, hero.tint, hero.attack, hero.skill, hero.autoTarget, new OderLayerZUpdate())
            .Holding(
                figure,
                muzzle,
                hero.hpBar,
                hero.cooldownBar,
                effects.Holding(gun.Plus(new GunSight(hero, muzzle)))
            );
    }

    /// <summary>
    /// Kinds that are not named are cast by a plain click, so a new kind that needs an aim has to
    /// be entered here as well as in Skill.
    /// </summary>
    private static TypeSkill CastType(SkillKind skill) =>
        skill switch
        {
            SkillKind.DamagePerSecond or SkillKind.ChargeDamage or SkillKind.ChargeDamageSlowMovement =>
                TypeSkill.CastLineOne,
            SkillKind.ThrowBomb => TypeSkill.CastAoe,
            SkillKind.AimShotInstance => TypeSkill.CastTarget,
            SkillKind.CallBarrier => TypeSkill.CastWall,
            _ => TypeSkill.Click,
        };

    private CooldownBar CooldownBar()
    {
        // The gauge goes down by this much and its child, the ready effect, up by the same, so the
        // effect sits at the hero's origin: -0.43 + 0.43 = 0. Its depth of 4 on the gauge's -2
        // likewise leaves 2, behind the figure.
        const float below = 0.43f;
        Gauge gauge = new Gauge("gold", BarLength).OnNode().At(0, -below).AtDepth(-2);
        var ready = new ParticleSystem(
            Layers.Held(Art.Effects.Light.Glow, 3.6f) with
            {
                Offset = Vector2.UnitY,
                Color = style.Main.Faded(0.5f),
                Additive = true,
            },
            Layers.Held(Art.Effects.Light.Ring, 2) with
            {
                Color = style.Main,
                Shape = Layers.Ground,
            }
        )
        {
            PlaysOnEnable = true,
        };
        gauge.Holding(ready.OnNode("Ready").At(0, below).AtDepth(4).Hidden());
        return gauge.Node.Add(new CooldownBar(gauge, ready));
    }

    private HeroAttack Attack()
    {
        // A kind without a class of its own gets the plain attack. Only the hyper kind has a melee
        // swing to fill in.
        HeroAttack attack = kit.attack switch
        {
            AttackKind.Duelist => new HeroAttackDuelist(),
            AttackKind.Hyper => new HeroAttackHyper { muzzleMelee = Swing(), soundTriggerMeleeAttack = voice.Attack },
            _ => new HeroAttack(),
        };
        // Duelists get two barrels, 0.16 to either side, and the rest one in the middle. Guns and
        // flashes are both made from this array, so the two lists match one to one and each flash
        // sits on its barrel.
        float[] barrels = kit.attack == AttackKind.Duelist ? [-0.16f, 0.16f] : [0];
        // The hero's own bullet speed replaces this one.
        attack.guns = new Guns(
            [.. barrels.Select(x => gun.AddChild(Shots.Gun(Shots.Of(kit.weapon, style), 1).At(x, 0)))],
            [.. barrels.Select(x => gun.AddChild(style.Muzzle(IsHeavy ? 0.8f : 0.55f).At(x, 0)))]
        );
        attack.impactPrefab = DirectHit();
        (attack.sizeAttackX, attack.soundTriggerAttack) = (SwingWidth, voice.Attack);
        return attack;
    }

    /// <summary>
    /// Shared by the plain attack and by the skills that go through Firing, so a change here shows
    /// in both.
    /// </summary>
    private Impact DirectHit() =>
        kit.weapon == WeaponFamily.Blade ? style.Cut
        : IsHeavy ? style.HeavyHit
        : style.LightHit;

    /// <summary>
    /// The slash turns from 20 to -20 degrees as it flies: -200 a second over 0.2 seconds is -40.
    /// It is a child of gun, so its upward flight follows the aim.
    /// </summary>
    private ParticleMan Swing() =>
        gun.AddChild(
            ParticleMan.Of(
                Layers.One(style.Painted(Art.Effects.Bits.Slash), 2.4f, 0.2f) with
                {
                    Direction = 90,
                    Speed = 7,
                    Rotation = 20,
                    Spin = -200,
                    Grow = Emitter.Opening,
                }
            )
        );

    private HeroSkill Skill()
    {
        bool team = kit.option == SkillOption.Team;
        bool stuns = kit.option == SkillOption.Stun;
        // Only the arm that matches is evaluated, so no other skill's effects are built. The
        // option counts just where an arm reads it: Team, say, changes nothing for a thrown bomb.
        // An unknown kind throws here, before the hero can reach the field.
        return kit.skill switch
        {
            SkillKind.AoeDamage => new HeroSkillAoeDamage
            {
                hasStun = stuns,
                effectSkill = OverField(SkillEffects.Storm(style)),
                effectInEnemyPrefab = StatusEffects.Stun,
                impactPrefab = style.Smite,
            },
            SkillKind.AoeDamageWithSkillNerf => new HeroSkillAoeDamageWithSkillNerf
            {
                isSleep = kit.option == SkillOption.Sleep,
                effectSkill = OverField(SkillEffects.Gale(style)),
                effectInEnemyPrefab = kit.option == SkillOption.Sleep ? StatusEffects.Sleep : null,
                impactPrefab = style.LightHit,
            },
            SkillKind.DamageAoeTarget => Firing(new HeroSkillDamageAoeTarget(), Shots.Piercing(kit.weapon, style), 20),
            SkillKind.MeleeDamage => new HeroSkillMeleeDamage
            {
                effectSkill = Effect(SkillEffects.Sweep(style)),
                effectInEnemyPrefab = style == ElementStyle.Lava ? StatusEffects.Burning : StatusEffects.ArmorBroken,
                impactPrefab = style.Cut,
            },
            SkillKind.AttackNearest => Firing(new HeroSkillAttackNearest(), Shots.Piercing(kit.weapon, style), 18),
            SkillKind.DamagePerSecond => Firing(
                new HeroSkillDamagePerSecond { effectCharge = Charge(), effectInEnemyPrefab = StatusEffects.Burning },
                Shots.Surge(style),
                13
            ),
            SkillKind.AimShotInstance => new HeroSkillAimShotInstance
            {
                effectSkill = gun.AddChild(style.Muzzle(1.4f)),
                effectInEnemyBeforeShotPrefab = Effect(SkillEffects.Sights()),
                effectInEnemyWhenHitPrefab = Effect(SkillEffects.Bullseye(style)),
            },
            SkillKind.ThrowArrow => new HeroSkillThrowArrow
            {
                bombPrefab = Shots.Missile(style),
                effectSkill = gun.AddChild(style.Muzzle(1.4f)),
            },
            SkillKind.ThrowBomb => new HeroSkillThrowBomb
            {
                bombPrefab = Shots.Bomb(style),
                targetToCenter = kit.option == SkillOption.Centre,
                effectInEnemyPrefab = StatusEffects.Stun,
            },
            SkillKind.Boomerang => new HeroSkillBoomerang
            {
                boomerang = Shots.Boomerang(style),
                curvePath = boomerangPath,
                effectInEnemyPrefab = StatusEffects.ArmorBroken,
            },
            SkillKind.ChargeDamage => Beaming(new HeroSkillChargeDamage()),
            SkillKind.ChargeDamageSlowMovement => Beaming(
                new HeroSkillChargeDamageSlowMovement
                {
                    isStun = stuns,
                    freezePercentByRus = FreezeChance,
                    effectInEnemyPrefab = StatusEffects.Frozen,
                    effectTime = 0.8f,
                }
            ),
            SkillKind.BarrierShield => Giving(new HeroSkillBarrierShield { buffAll = team }, StatusEffects.Guarded),
            SkillKind.BuffAll => Giving(new HeroSkillBuffAll(), StatusEffects.Shielded),
            SkillKind.BuffHealHp => Giving(
                new HeroSkillBuffHealHp { isImmortal = kit.option == SkillOption.Immortal },
                StatusEffects.Healing
            ),
            SkillKind.BuffShield => Giving(new HeroSkillBuffShield { buffAll = team }, StatusEffects.Hardened),
            SkillKind.BuffShieldAndStat => Giving(
                new HeroSkillBuffShieldAndStat { buffAll = team },
                StatusEffects.Rallied
            ),
            SkillKind.BuffStats => Giving(
                new HeroSkillBuffStats { buffCount = team ? BattleField.HeroPlaces.Length : 1 },
                StatusEffects.Empowered
            ),
            SkillKind.WithDamageReduction => new HeroSkillWithDamageReduction
            {
                sizeSkill = new Vector2(8, 6),
                effectSkill = Effect(SkillEffects.Quake(style)),
                effectInHeroPrefab = StatusEffects.Hardened,
                impactPrefab = style.HeavyHit,
            },
            SkillKind.CallBarrier => new HeroSkillCallBarrier { effectRaise = SkillEffects.Uprising },
            _ => throw new InvalidDataException($"Hero {kit.id} has the unknown skill {kit.skill}."),
        };
    }

    /// <summary>
    /// Under effects its sizes are world units, and it travels with the hero without turning to the
    /// aim.
    /// </summary>
    private ParticleMan Effect(Emitter[] layers) => effects.AddChild(ParticleMan.Of(layers));

    /// <summary>
    /// Cancels the depth of effects and goes 1 further: 1 - (-240) = 241, which on a parent at -240
    /// leaves 1, just behind the figure.
    /// </summary>
    private ParticleMan Behind(Emitter[] layers) => Effect(layers).AtDepth(1 - EffectDepth);

    /// <summary>
    /// Stays at about the depth of bullets, in front of the figure, and is pinned to the field's
    /// zero point because it covers the field and not the hero.
    /// </summary>
    private ParticleMan OverField(Emitter[] layers) => Effect(layers).AtDepth(1).Plus(new Pinned(Vector2.Zero));

    /// <summary>
    /// On gun and not on effects, since the charge has to turn with the aim.
    /// </summary>
    private ParticleMan Charge() => gun.AddChild(ParticleMan.Of(SkillEffects.Charge(style)));

    /// <summary>
    /// Gives a skill one gun with one flash and returns the same object, typed as its base. Members
    /// of a derived class must therefore be set before the call, as Beaming does.
    /// </summary>
    private HeroSkill Firing(HeroSkill skill, Bullet bullet, float speed)
    {
        skill.guns = new Guns([gun.AddChild(Shots.Gun(bullet, speed))], [gun.AddChild(style.Muzzle(1.3f))]);
        skill.impactPrefab = DirectHit();
        return skill;
    }

    private HeroSkill Beaming(HeroSkillLine skill)
    {
        // The spray is measured from this too: centred at 19 / 3, about 6.3, and about 12.7 long,
        // it covers the beam from the gun to two thirds of its length.
        const float length = 19;
        var beam = new Beam(Art.Effects.Light.Band, Art.Effects.Light.Glow)
        {
            Color = style.Main,
            Length = length,
            Width = 1.15f,
        };
        // No burst, hence the count of 0: the bits come at a steady rate instead.
        var spray = new ParticleSystem(
            style.Bits(0, 4) with
            {
                Rate = 60,
                Offset = new Vector2(0, length / 3),
                Area = new Vector2(0.6f, length * 2 / 3),
            }
        );
        spray.PlaysOnEnable = true;
        // Beam and spray share a node, so showing it starts both. A filled array also makes Build
        // choose the beam's sound.
        skill.effectBeams = [gun.AddChild(beam.OnNode().Plus(spray).Hidden())];
        skill.effectCharge = Charge();
        return Firing(skill, Shots.Ray(style), 45);
    }

    /// <summary>
    /// The aura is for a hero that receives the buff, while the pulse belongs to the caster and
    /// plays behind it.
    /// </summary>
    private HeroSkill Giving(HeroSkill skill, ParticleMan aura)
    {
        (skill.effectInHeroPrefab, skill.effectSkill) = (aura, Behind(SkillEffects.Pulse(style)));
        return skill;
    }

    /// <summary>Puts its node on a point of the field, wherever the hero stands.</summary>
    private sealed class Pinned(Vector2 point) : Component
    {
        /// <summary>
        /// Waits for the start, when the node hangs beneath its hero. A position set during the
        /// build would shift as soon as the hero was placed.
        /// </summary>
        protected override void OnStart() => Node.Position = point;
    }
}
