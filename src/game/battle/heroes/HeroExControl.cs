/*
 * Runs a hero from its placement to its death. Init turns the hero's data into battle stats and
 * hands the hero to its attack, skill and targeting components, which must be assigned beforehand.
 * Requests to idle, attack, cast or die go through the setter of STAGE, which refuses those that
 * come at the wrong moment. Stats that buffs change are worked out at each read from the base that
 * Init stores, so nothing has to be undone when a buff goes.
 */
using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>
/// One hero on the field. This file has its stats and states; the others have what it suffers and holds, and its
/// skill's cooldown and its aim.
/// </summary>
public sealed partial class HeroExControl : HeroControl
{
    public const int ANIM_ATTACK_STAGE = 3;
    public const int ANIM_SKILL_STAGE = 4;

    /// <summary>The share by which a hero's reach strays from its kind's, either way.</summary>
    private const float RangeSpread = 0.125f;

    public SkeletonAnimation skeletonAnimation = null!;
    public TintFade tint = null!;
    public HeroAttack attack = null!;
    public HeroSkill skill = null!;
    public HeroAutoTarget autoTarget = null!;

    /// <summary>The sum of its passive skills.</summary>
    public HeroPassiveSkill passiveSkills;

    public string[] nameOfIdleAnimations = ["idle"];
    public string[] nameOfDeadAnimations = ["death"];
    public EnemyControl? target;

    private float damage;
    private float attackTime;
    private float critRate;
    private float critDamage;
    private float dodge;

    /// <summary>From -1 to 1, drawn once per placement, so that heroes are never quite alike or in step.</summary>
    private float random = 1;

    /// <summary>
    /// The lists need their owner, and a field initializer cannot refer to this.
    /// </summary>
    public HeroExControl() => (skillBuffs, skillNerfs) = (new(this), new(this));

    public HeroData heroData { get; private set; } = null!;
    public float Armor { get; private set; }
    public float Accuracy { get; private set; }
    public float Knockback { get; private set; }
    public float BulletSpeed { get; private set; }

    /// <summary>How far up the field its attacks do their whole damage.</summary>
    public float Range { get; private set; }

    public int Element => heroData.Element;
    public int TargetToEnemy => heroData.TargetToEnemy;
    public float[] SkillValues => heroData.SkillValues;

    /// <summary>
    /// Passive and buff percents add up before they multiply the base. A buff states the whole and
    /// not the extra: 150 counts as 50 more, and 0 or less as no change. A base of 100 with a
    /// passive of 20, that buff and a DamAddPercent of 0.1 gives 100 * 1.7 * 1.1 = 187.
    /// </summary>
    public float Damage
    {
        get
        {
            float percent = MathF.Max(passiveSkills.moreDamagePercent, 0);
            percent += skillBuffs.Sum(static buff => buff.moreDamagePercent > 0 ? buff.moreDamagePercent - 100 : 0);
            return damage * (1 + percent / 100) * (1 + MathF.Max(Battle.BuffHeroObject.DamAddPercent, 0));
        }
    }

    /// <summary>Seconds per attack, before the booster.</summary>
    public float AttackTime =>
        attackTime
        / (
            1
            + passiveSkills.moreAttackSpeedPercent / 100
            + skillBuffs.Sum(static buff => buff.moreAttackSpeedPercent / 100 + buff.moreAttackSpeed)
        );

    public float CritRate => critRate + skillBuffs.Sum(static buff => buff.moreCritRatePercent);
    public float CritDamage => critDamage + skillBuffs.Sum(static buff => buff.moreCritDamagePercent);
    public float Dodge => dodge * (1 + passiveSkills.moreDodgePercent / 100);

    /// <summary>
    /// Flat and percent buffs both build on the base alone: 10 with 5 flat and 50 percent gives 10
    /// + 5 + 5 = 20.
    /// </summary>
    public override float HpRegen =>
        hpRegen
        + skillBuffs.Sum(static buff => buff.moreRegenHP)
        + hpRegen * skillBuffs.Sum(static buff => buff.moreRegenHPPercent) / 100;

    /// <summary>Death is final, and nothing else cuts an attack or a cast short except a cast.</summary>
    public override int STAGE
    {
        set
        {
            if (stage == ANIM_DEAD_STAGE)
                return;
            bool isBusy = attack.Attacking() || skill.Skilling();
            switch (value)
            {
                case ANIM_DEAD_STAGE:
                    Play(nameOfDeadAnimations).Completed += _ => Node.Active = false;
                    break;
                // A hero that already idles is left alone, or each repeated request would restart
                // the loop.
                case ANIM_IDLE_STAGE when stage != ANIM_IDLE_STAGE && !isBusy:
                    BeginIdle();
                    break;
                case ANIM_ATTACK_STAGE when !isBusy:
                    attack.OnAttack();
                    // The idle follows by itself, but the stage still says attack until idle is
                    // asked for.
                    QueueIdle();
                    break;
                case ANIM_SKILL_STAGE when !skill.Skilling():
                    skill.OnSkill();
                    QueueIdle();
                    break;
                default:
                    // A refused request must not reach the assignment below, or the stage would
                    // name an animation that never began.
                    return;
            }
            stage = value;
        }
    }

    public override void Init(HeroData _heroData)
    {
        heroData = _heroData;
        // Refresh runs inside this call, so it sees the new heroData but none of the stats set
        // below. It also draws random, which Range needs, so this has to come first.
        base.Init(heroData);
        HP = HP_MAX *= 1 + passiveSkills.moreHpPercent / 100;
        hpRegen = heroData.HPRegen;
        damage = (heroData.Damage + heroData.DamageGear) * (1 + Battle.GetBonusDamageFormationByElement(Element));
        // From attacks per second to seconds per attack: 2 becomes 0.5.
        attackTime = 1 / (heroData.AttackSpeed + heroData.AttackSpeedGear);
        critRate = heroData.CritRate + heroData.CritRateGear;
        critDamage = heroData.CritDamage + heroData.CritDamageGear;
        dodge = heroData.Dodge + heroData.DodgeGear;
        Armor = heroData.Armor + heroData.ArmorGear;
        Accuracy = heroData.Accuracy + heroData.AccuracyGear;
        // In world units. A reach of 4 cells ends up between 3.5 and 4.5, as random goes from -1
        // to 1.
        Range = (heroData.AttackRange + heroData.AttackRangeGear) * Field.Cell * (1 + random * RangeSpread);
        (Knockback, BulletSpeed) = (heroData.Knockback, heroData.BulletSpeed);

        cooldownBar.SetActive(true);
        StartCooldown(heroData.Cooldown * FirstCooldownShare);
        target = null;
        attack.Init(this);
        skill.Init(this);
        autoTarget.Init(this);
        InitAim();
        tint.Clear();
    }

    public override void Refresh()
    {
        skeletonAnimation.Reset();
        (skeletonAnimation.Alpha, skeletonAnimation.TimeScale) = (1, 1);
        random = Rand.Range(-1f, 1f);
        // Before the base draws the health bar, which would otherwise still show the shields of an
        // earlier placement.
        DropStatuses();
        base.Refresh();
        Battle.AddHeroEx(this);
        hpBar.SetActive(true);
        skeletonAnimation.Advance(0);
    }

    public override void OnDead()
    {
        base.OnDead();
        heroHubSkill?.HeroDeath();
        Battle.RemoveHeroEx(this);
        hpBar.SetActive(false);
        cooldownBar.SetActive(false);
        attack.End();
        skill.End();
        autoTarget.End();
        // This also sets the time scale back to 1. A hero that died stunned would otherwise stay
        // frozen, and its death animation would never complete and hide the node.
        DropStatuses();
    }

    public void SetTarget(EnemyControl? enemy) => target = enemy;

    public void AnimAttack() => STAGE = ANIM_ATTACK_STAGE;

    public void AnimSkill() => STAGE = ANIM_SKILL_STAGE;

    /// <summary>A blow with this hero's accuracy and critical hits.</summary>
    /// <param name="share">Of the hero's damage.</param>
    public InfoAttacker Blow(float share) =>
        new()
        {
            fromHero = true,
            heroExControl = this,
            damageAttacker = Damage * share,
            critRate = CritRate,
            critDamage = CritDamage,
            accuracyAttacker = Accuracy,
            knockback = Knockback,
        };

    /// <summary>Plays one of some animations, once.</summary>
    internal TrackEntry Play(string[] animations) => skeletonAnimation.State.Set(Rand.Pick(animations), loop: false);

    internal void QueueIdle() => skeletonAnimation.State.Queue(Rand.Pick(nameOfIdleAnimations), loop: true);

    protected override void OnPhysicsStep()
    {
        if (!Battle.canStartGame || IsDead())
            return;
        StepSkill();
        base.OnPhysicsStep();
        // Last, so that a buff which runs out in this step still counts for the cast and the
        // regeneration above.
        StepStatuses();
    }

    private void BeginIdle()
    {
        TrackEntry idle = skeletonAnimation.State.Set(Rand.Pick(nameOfIdleAnimations), loop: true);
        // The setter stores the new stage last, so this still reads the old one. After an attack
        // the idle starts at its beginning; otherwise it skips up to half a second.
        if (stage != ANIM_ATTACK_STAGE)
            skeletonAnimation.Advance(MathF.Abs(random) / 2);
        idle.TimeScale = 1 + random / 4;
    }
}
