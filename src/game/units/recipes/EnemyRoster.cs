/*
 * Holds the table that turns an enemy's id into its kit: rank, body, sounds and the functions that
 * make its control, move, attack and skills. Callers ask by id: the public queries answer false or
 * null for an unknown one, while Of hands out the kit itself and throws. Entries make their shots
 * with Fan, LockOn and Homing from the templates in EnemyShots, and some pass a fan through
 * Hanging, Quickening or Curving before it goes to b.Guns. The table is filled once, when the
 * class is first used, and nothing here changes it later.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>
/// Every kind of enemy, by id: its rank and how it fights. Its numbers are in the tables, and its looks in its figure.
/// Ids run from 1 without a gap, and a new kind takes the next.
/// </summary>
public static class EnemyRoster
{
    /// <summary>
    /// The bones from which boss 24 fires its beams. Its first skill turns each name into one beam
    /// and keeps this order, so a name added here adds a beam to that skill.
    /// </summary>
    private static readonly string[] queensBeams = ["muzzleL", "muzzleR", "lowerL", "lowerR", "upperL", "upperR"];

    /// <summary>
    /// What an entry leaves out keeps the default of EnemyKit; kind 2 sets nothing and is all
    /// defaults. The functions run only when a caller invokes them with its own b, so no shot or
    /// skill is made while the table fills. An id written twice does not fail: the later entry
    /// silently replaces the earlier one. The field must stay above Ids, whose initializer reads
    /// its keys, because static initializers run from top to bottom.
    /// </summary>
    private static readonly Dictionary<int, EnemyKit> kits = new()
    {
        [1] = new() { Control = _ => new EnemyE1Control() },
        [2] = new(),
        [3] = new() { Attack = b => new() { guns = b.Guns([Fan(EnemyShots.Bile)]) }, MoveSound = "e3_fly" },
        [4] = new()
        {
            Physique = Physique.Broad,
            Skills = b => [new() { sizeSkill = new(2.5f, 2), effectSkill = EnemyEffects.Slam(b.Style, 4.8f) }],
            SkillSound = "e12_skill_2",
        },
        [5] = new()
        {
            Physique = Physique.Broad,
            Control = b => new EnemyE5Control(b.Clones(new(-0.62f, 0.42f), new(0.62f, 0.42f), new(0, 0.84f))),
        },
        [6] = new()
        {
            Physique = Physique.Flyer,
            Attack = b => new() { guns = b.Guns([Fan(EnemyShots.Glare), Fan(EnemyShots.Glare)], meetAt: 5) },
        },
        [7] = new()
        {
            Control = _ => new EnemyE7Control(),
            Attack = _ => new EnemySuicideAttack { effectSuicide = ElementStyle.Lava.Explosion },
            AttackSound = "e7_skill",
            DeathSound = "",
            Bursts = true,
        },
        [8] = new() { Attack = b => new EnemyInvisibleAttack { impact = b.Style.Cut } },
        [9] = new() { Attack = b => new() { guns = b.Guns([LockOn(EnemyShots.Quill, bullets: 3)]) } },
        [10] = new() { Attack = b => new() { guns = b.Guns([Homing(EnemyShots.Spore, bullets: 2)]) }, MoveSound = "" },
        [11] = new()
        {
            Attack = b => new EnemyAttackDuelist { guns = b.Guns([Fan(EnemyShots.Sting), Fan(EnemyShots.Sting)]) },
        },
        [12] = new()
        {
            Marker = () => new EnemyE12ExControl(),
            Physique = Physique.Broad,
            Skills = b =>
                [
                    new E12Skill
                    {
                        // Late enough for the dash to end on the wall.
                        yCoordinate = 0.3f,
                        sizeSkill = new(1.5f, 2),
                        effectDash = b.Carried(EnemyEffects.DustTrail),
                        effectSkill = EnemyEffects.Slam(b.Style, 3.4f),
                        soundStart = "e12_skill_1",
                    },
                ],
            SkillSound = "e12_skill_2",
        },
        [13] = new()
        {
            Control = _ => new Enemy13Control(),
            Skills = b => [new E13Skill { sizeSkill = new(2, 5), effectSkill = EnemyEffects.Slam(b.Style, 3) }],
            SkillSound = "e13_attack",
        },
        [14] = new()
        {
            Attack = b => new() { guns = b.Guns([Fan(EnemyShots.Orb, ways: 3)]) },
            Skills = b =>
                [
                    new()
                    {
                        // Only the orbs pass through Hanging; the lash does not. Four ways times
                        // two lines make eight orbs, the second four leaving 0.22 seconds after
                        // the first.
                        sizeSkill = new(3, 8),
                        guns = b.Guns([
                            Fan(EnemyShots.Lash, speed: 3.5f),
                            Hanging(Fan(EnemyShots.Orb, ways: 4, lines: 2, apart: 18)),
                        ]),
                    },
                ],
            SkillSound = "e10_skill",
        },
        [15] = new()
        {
            Attack = b => new Enemy15Attack(b.Beam("muzzle", 0.55f, 0.2f)) { impact = EnemyShots.Hex.HeavyHit },
            StrikesFromAfar = true,
        },
        [16] = new() { Physique = Physique.Flyer, Attack = _ => new() { xCountAttackInAnim = 2 } },
        [17] = new()
        {
            Rank = EnemyRank.MiniBoss,
            Physique = Physique.MiniBoss,
            Control = _ => new MB1Control(),
            Move = () => new MB1Move { yCoordinateStopMove = 4.5f },
            Attack = b => new MB1Attack { guns = b.Guns([Fan(EnemyShots.Shell, ways: 3)]) },
            Skills = _ => [new MB1Skill { buffEffect = EnemyEffects.Carapace }],
        },
        [18] = new()
        {
            Rank = EnemyRank.MiniBoss,
            Physique = Physique.MiniBoss,
            StaysUpright = true,
            Control = _ => new MB2Control(),
            Move = () => new MB2Move { yCoordinateStopMove = 4.5f },
            Attack = b => new MB2Attack { guns = b.Guns([LockOn(EnemyShots.Icicle, bullets: 3)]) },
            Skills = b => [new MB2Skill { guns = b.Guns([Fan(EnemyShots.Hail, ways: 5, lines: 2, speed: 7)]) }],
        },
        [19] = new()
        {
            Rank = EnemyRank.MiniBoss,
            Physique = Physique.MiniBoss,
            Move = () => new MB3Move(),
            Attack = b => new MB3Attack { guns = b.Guns([Fan(EnemyShots.Sting), Fan(EnemyShots.Sting)], meetAt: 11) },
            Skills = b =>
                [
                    new MB3Skill
                    {
                        // Ways and lines stay at 1, so each of the two guns fires a single bullet.
                        // The speed of 10 counts because this is a skill.
                        guns = b.Guns(
                            [Fan(EnemyShots.Freezer, speed: 10), Fan(EnemyShots.Freezer, speed: 10)],
                            meetAt: 11
                        ),
                        effectInHeroPrefab = StatusEffects.Frozen,
                    },
                ],
        },
        [20] = new()
        {
            Rank = EnemyRank.MiniBoss,
            Physique = Physique.MiniBoss,
            Skills = _ => [new MB4Skill { spawn = new(0, 1.2f), effectSkill = EnemyEffects.Hatching }],
        },
        [21] = new()
        {
            Rank = EnemyRank.Boss,
            Physique = Physique.Boss,
            Control = _ => new B1Control(),
            Skills = b =>
                [
                    new B1Skill_1
                    {
                        // This skill sets no animName and so keeps the one its class gives it,
                        // while the second must name "skill2" to play another. The other bosses'
                        // lists follow the same pattern.
                        sizeSkill = new(3, 8),
                        effectSkill = EnemyEffects.Slam(b.Style, 6.5f),
                        shakesCamera = true,
                    },
                    new B1Skill_2
                    {
                        animName = "skill2",
                        effectInHeroPrefab = StatusEffects.Stun,
                        effectSkill = EnemyEffects.Nova(b.Style),
                        shakesCamera = true,
                    },
                ],
        },
        [22] = new()
        {
            Rank = EnemyRank.Boss,
            Physique = Physique.Boss,
            Control = _ => new B2Control(),
            Attack = b => new() { impact = b.Style.Cut },
            Skills = b =>
                [
                    new B2Skill_1
                    {
                        // The freeze shown on the hero is the one that mini-boss 19 uses, but this
                        // class takes it as effectInHero, not effectInHeroPrefab.
                        effectInHero = StatusEffects.Frozen,
                        effectSkill = EnemyEffects.Nova(b.Style),
                        impact = b.Style.Smite,
                    },
                    new B2Skill_2
                    {
                        animName = "skill2",
                        effectSkill = EnemyEffects.Slam(b.Style, 5),
                        shakesCamera = true,
                    },
                    new B2Skill_3
                    {
                        animName = "skill3",
                        effectSkill = EnemyEffects.Slam(b.Style, 5),
                        shakesCamera = true,
                    },
                ],
        },
        [23] = new()
        {
            Rank = EnemyRank.Boss,
            Physique = Physique.Boss,
            Attack = b => new() { guns = b.Guns([Fan(EnemyShots.Shell, ways: 3)]) },
            Skills = b =>
                [
                    new B3SKill_1
                    {
                        // Three guns of different kinds share one bullet, eleven in all: a fan of
                        // five, whose four gaps of 14 span 56, then three that lock on and three
                        // that home. Only the fan's speed is chosen here; LockOn and Homing fix
                        // their own at 9 and 6.
                        guns = b.Guns([
                            Fan(EnemyShots.Stunner, ways: 5, speed: 7, apart: 14),
                            LockOn(EnemyShots.Stunner, bullets: 3),
                            Homing(EnemyShots.Stunner, bullets: 3),
                        ]),
                        effectInHeroPrefab = StatusEffects.Stun,
                    },
                    new B3Skill_2
                    {
                        animName = "skill2",
                        effectInHeroPrefab = EnemyEffects.Shocked,
                        effectSkill = EnemyEffects.Nova(b.Style),
                        impact = b.Style.Smite,
                        shakesCamera = true,
                    },
                ],
        },
        [24] = new()
        {
            Rank = EnemyRank.Boss,
            Physique = Physique.Boss,
            Attack = b =>
                new() { guns = b.Guns([Fan(EnemyShots.Glare, ways: 3), Fan(EnemyShots.Glare, ways: 3)], meetAt: 8) },
            Skills = b =>
                [
                    new B4Skill_1(Array.ConvertAll(queensBeams, bone => b.Beam(bone, 0.32f, 1.1f)))
                    {
                        // Both kinds that use beams, 15 and this one, take their impact from the
                        // Hex style and not from b.Style.
                        impact = EnemyShots.Hex.Smite,
                        shakesCamera = true,
                    },
                    new B4Skill_2
                    {
                        animName = "skill2",
                        guns = b.Guns([
                            Fan(EnemyShots.Orb, ways: 3, lines: 2, apart: 16),
                            Quickening(Fan(EnemyShots.Quill, ways: 3, lines: 2, speed: 2, apart: 16)),
                            Curving(Fan(EnemyShots.Spore, ways: 5, apart: 18)),
                        ]),
                    },
                ],
        },
    };

    /// <summary>The ids of every kind, in order.</summary>
    public static IReadOnlyList<int> Ids { get; } = [.. kits.Keys.Order()];

    /// <summary>
    /// While ids run from 1 without a gap, this is also the highest id, now 24. A gap would break
    /// that for a caller that counts up to it.
    /// </summary>
    public static int Count => kits.Count;

    /// <summary>
    /// False for 0, for negative ids and for those past the last. Ask this before Of when an id may
    /// be unknown.
    /// </summary>
    public static bool Knows(int id) => kits.ContainsKey(id);

    /// <summary>
    /// An unknown kind gives null and not Swarm, which is the enum's zero value, so a caller can
    /// tell the two apart.
    /// </summary>
    public static EnemyRank? RankOf(int id) => kits.TryGetValue(id, out EnemyKit? kit) ? kit.Rank : null;

    /// <summary>Whether a kind is a mini-boss or a boss; no unknown kind is.</summary>
    public static bool IsBoss(int id) => kits.TryGetValue(id, out EnemyKit? kit) && kit.IsBoss;

    /// <summary>Whether a kind has skills, which wait on the cooldown of its row.</summary>
    public static bool Casts(int id) => kits.TryGetValue(id, out EnemyKit? kit) && kit.Casts;

    /// <summary>
    /// Throws KeyNotFoundException for an unknown id. Every call for an id gives the same kit,
    /// shared by all enemies of that kind, so what belongs to one enemy must come from the kit's
    /// functions.
    /// </summary>
    internal static EnemyKit Of(int id) => kits[id];

    /// <summary>Speeds here hold for skills only: the tables give those of a normal attack.</summary>
    private static NwayShot Fan(Bullet bullet, int ways = 1, int lines = 1, float speed = 6, float apart = 10) =>
        new()
        {
            m_bulletPrefab = bullet,
            m_wayNum = ways,
            m_bulletNum = ways * lines,
            m_bulletSpeed = speed,
            m_betweenAngle = apart,
            m_nextLineDelay = 0.22f,
        };

    /// <summary>
    /// With one way, each bullet is a line of its own, so the line delay spaces them: three bullets
    /// leave at 0, 0.12 and 0.24 seconds.
    /// </summary>
    private static NwayLockOnShot LockOn(Bullet bullet, int bullets) =>
        new()
        {
            m_bulletPrefab = bullet,
            m_wayNum = 1,
            m_bulletNum = bullets,
            m_bulletSpeed = 9,
            m_nextLineDelay = 0.12f,
            m_aiming = true,
        };

    /// <summary>
    /// The bullets leave one by one, three of them at 0, 0.25 and 0.5 seconds. The automatic
    /// release after 5 seconds ends a bullet that keeps turning after its target without meeting
    /// it.
    /// </summary>
    private static HomingShot Homing(Bullet bullet, int bullets) =>
        new()
        {
            m_bulletPrefab = bullet,
            m_bulletNum = bullets,
            m_bulletSpeed = 6,
            m_betweenDelay = 0.25f,
            m_homingAngleSpeed = 90,
            m_useAutoRelease = true,
            m_autoReleaseTime = 5,
        };

    /// <summary>Its bullets spread, hang in the air for a moment and then come on.</summary>
    private static NwayShot Hanging(NwayShot fan)
    {
        (fan.m_usePauseAndResume, fan.m_pauseTime, fan.m_resumeTime) = (true, 0.4f, 1.1f);
        // The fan is changed in place and handed back, not copied. Pass one fresh from Fan, as the
        // table does, or every other user of that fan would hang too.
        return fan;
    }

    /// <summary>
    /// Its bullets gain speed as they fly. Boss 24 starts them at 2 instead of the usual 6, so that
    /// they set out slowly.
    /// </summary>
    private static NwayShot Quickening(NwayShot fan)
    {
        fan.m_accelerationSpeed = 8;
        return fan;
    }

    /// <summary>Its bullets set out to one side and sweep across.</summary>
    private static NwayShot Curving(NwayShot fan)
    {
        (fan.m_centerAngle, fan.m_accelerationTurn) = (160, 28);
        // Boss 24 passes five ways 18 apart: four gaps make a spread of 72 about the middle angle
        // of 160, which the turn of 28 then bends.
        return fan;
    }
}
