using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>
/// An enemy, mini-boss or boss in battle. This file holds its stats, its statuses and how it is hurt; the other what
/// it shows and how it ends. What it does is up to the parts on its node.
/// </summary>
public partial class EnemyExControl : EnemyControl
{
    private const float Percent = 100;
    private const float TickSeconds = 1;

    /// <summary>The share by which one unit's attack speed may differ from its kind's.</summary>
    private const float AttackSpeedSpread = 0.1f;

    private const float RangeSpread = 0.125f;

    /// <summary>Tried in turn whenever the cooldown has run out.</summary>
    public EnemySkill[] skills = [];

    public HeroControl? target;

    /// <summary>Multiplies the speed while it is above 0.</summary>
    public float moveSpeedMultiple;

    private readonly StatusList<SkillNerf> skillNerfs;
    private readonly StatusList<SkillBuff> skillBuffs;
    private float timeHpRegen = TickSeconds;
    private float hpRegen;
    private float armor;
    private float movement;
    private float dodge;
    private int coinDrop;
    private int lastIndexSkill = -1;

    public EnemyExControl() => (skillNerfs, skillBuffs) = (new(this), new(this));

    public EnemyMove autoMove => field ??= Node.Require<EnemyMove>();
    public EnemyAttack attack => field ??= Node.Require<EnemyAttack>();
    public EnemyAutoTarget autoTarget => field ??= Node.Require<EnemyAutoTarget>();

    public EnemyData Kind => enemyData ?? throw new InvalidOperationException($"{this} has not been set up.");

    /// <summary>From -1 to 1; it sets this unit's pace and reach a little apart from the others of its kind.</summary>
    public float random { get; private set; } = 1;

    /// <summary>Seconds until the next skill may be tried.</summary>
    public float cooldown { get; private set; }

    /// <summary>Its normal attack, which skills vary.</summary>
    public InfoAttacker Blow { get; private set; } = new() { fromHero = false, damageAttacker = 0 };

    /// <summary>Seconds per attack.</summary>
    public float AttackTime { get; private set; }

    public float Range { get; private set; }
    public float[] BulletSpeed { get; private set; } = [];
    public override int CoinDrop => coinDrop;
    public override int Element => Kind.Element;
    public float Armor => armor * MathF.Max(0, 1 - skillNerfs.Sum(static nerf => nerf.armorReducePercent) / Percent);
    public float DamageReduction => skillBuffs.Sum(static buff => buff.damageReduction);
    public bool Stun => skillNerfs.Any(static nerf => nerf.stun);
    public bool IsSleep => skillNerfs.Any(static nerf => nerf.isSleep);

    /// <summary>Held where it stands by a stun, which no boss heeds. It walks on as soon as no stun is held.</summary>
    public bool IsFrozen => Stun && !isBoss;

    /// <summary>
    /// Held by a stun without end, which only a push out of reach, a debuff in its place, or standing where no hero can
    /// strike it ends.
    /// </summary>
    private bool IsFrozenForGood => IsFrozen && skillNerfs.Any(IsEndless);

    private static bool IsEndless(SkillNerf nerf) => nerf is { stun: true, timePlay: < 0 };

    /// <summary>Whether a debuff keeps it from walking at all.</summary>
    private bool IsHeld => Stun || IsSleep || Movement <= 0 && movement > 0;

    /// <summary>In tenths of a world unit a second.</summary>
    public float Movement
    {
        get
        {
            float left = IsSleep ? 0 : 1 - skillNerfs.Sum(static nerf => nerf.downMovementPercent) / Percent;
            return movement * MathF.Max(left, 0) * (moveSpeedMultiple > 0 ? moveSpeedMultiple : 1);
        }
    }

    /// <summary>The skill that was tried last, which is the one that hears animation events.</summary>
    public EnemySkill? CurrentSkill => lastIndexSkill < 0 ? null : skills[lastIndexSkill];

    /// <summary>From 0 to 100.</summary>
    public float GetHPPercent() => HP * Percent / HP_MAX;

    public bool IsSkilling() => Array.Exists(skills, static skill => skill.Skilling());

    public override void Init(EnemyData enemyData, int level, float hpx, float damx)
    {
        base.Init(enemyData, level, hpx, damx);
        (hpRegen, armor) = (enemyData.GetHPRegen(level), enemyData.GetArmor(level));
        (movement, dodge) = (enemyData.GetMovement(level), enemyData.GetDodge(level));
        (coinDrop, BulletSpeed) = (enemyData.GetCoinDrop(level), enemyData.GetBulletSpeed(level));
        float attackSpeed = enemyData.GetAttackSpeed(level) * (1 + random * AttackSpeedSpread);
        AttackTime = attackSpeed > 0 ? 1 / attackSpeed : 1;
        Range = enemyData.GetAttackRange(level) * Field.Cell * (1 + random * RangeSpread);
        Blow = new InfoAttacker
        {
            fromHero = false,
            enemyExControl = this,
            damageAttacker = enemyData.GetDamage(level) * damx,
            critRate = enemyData.GetCritRate(level),
            critDamage = enemyData.GetCritDamage(level) * damx,
            accuracyAttacker = enemyData.GetAccuracy(level),
        };
        POWER = GetPOW();
        RestartCooldown();

        (target, lastIndexSkill) = (null, -1);
        autoMove.Init();
        attack.Init();
        foreach (EnemySkill skill in skills)
            skill.Init();
        autoTarget.Init();
    }

    /// <summary>The power of its kind at its level, without the mission's multipliers.</summary>
    public int GetPOW() => PowerOf(Kind, level);

    /// <summary>The power of a kind at a level, of which an arena match scores a tenth for each kill.</summary>
    public static int PowerOf(EnemyData kind, int level) =>
        ConfigStats.GetPower(
            kind.GetHP(level),
            kind.GetDamage(level),
            kind.GetArmor(level),
            kind.GetAttackSpeed(level),
            kind.GetCritRate(level),
            kind.GetAccuracy(level),
            kind.GetDodge(level),
            kind.GetCritDamage(level)
        );

    /// <summary>Holds the unit still for at least so many seconds.</summary>
    public void StopMove(float length) => autoMove.StopMove(length);

    public override void AddNerf(SkillNerf skillNerf)
    {
        if (!CanBeHurt)
            return;
        SkillNerf held = skillNerfs.Add(skillNerf, Offset);
        if (isBoss)
            return;
        if (held.stunPercent > 0 && Rand.Range(0, Percent) <= held.stunPercent)
            (held.timePlay, held.stun) = (-1, true);
        if (!held.stun)
        {
            // A debuff that takes the place of a stun lets the unit go.
            ThawUnlessStunned();
            return;
        }
        Tint.Show(held.color, held.timePlay);
        skeletonAnimation.TimeScale = 0;
        if (held.timePlay > 0)
            StopMove(held.timePlay);
    }

    public void RemoveNerf(SkillNerf skillNerf)
    {
        skillNerfs.Remove(skillNerf);
        ThawUnlessStunned();
    }

    /// <summary>Also ends whatever holds the unit still.</summary>
    public void RemoveAllNerf()
    {
        skillNerfs.Clear();
        ThawUnlessStunned();
        if (!IsDead())
            autoMove.Init();
    }

    public void AddBuff(SkillBuff skillBuff) => skillBuffs.Add(skillBuff);

    public void RemoveBuff(SkillBuff skillBuff) => skillBuffs.Remove(skillBuff);

    public override void GetHit(InfoAttacker infoAttacker)
    {
        if (!CanBeHurt)
            return;
        if (infoAttacker.type == InfoAttacker.TYPE_SKILL)
            SetInvisible(false);
        if (infoAttacker.skillNerf is { } laid)
            AddNerf(laid);

        (float damage, bool critical) = (infoAttacker.damageAttacker, false);
        HeroExControl? hero = infoAttacker.heroExControl;
        if (hero != null)
        {
            damage = RollDamage(infoAttacker, hero, out critical);
            if (infoAttacker.skillNerf is { dieImmediatePercent: > 0 } deadly && !isBoss)
            {
                if (Rand.Range(0, Percent) < deadly.dieImmediatePercent)
                {
                    DieImmediately(hero, deadly.damageAsHealPercent);
                    return;
                }
                hero.GetHPBack(damage, deadly.damageAsHealPercent);
            }
            hero.GetHPBack(damage);
            Credit(hero, damage);
        }
        if (Survives(damage))
        {
            SoundHit(critical || infoAttacker.knockback >= Percent);
            StirInSleep();
        }
        ShowLoss(damage, critical);
    }

    /// <param name="percent">How much of the health that it had goes to the hero.</param>
    public void DieImmediately(HeroExControl hero, float percent)
    {
        hero.GetHPBack(HP, percent);
        Credit(hero, HP);
        GetHitBySec(HP);
    }

    /// <summary>Loses health with no defence, sound or waking.</summary>
    public void GetHitBySec(float damagePerSec)
    {
        Survives(damagePerSec);
        ShowLoss(damagePerSec, critical: false);
    }

    protected override void OnPhysicsStep()
    {
        if (IsDead())
            return;
        if (skills.Length > 0 && (cooldown -= Time.PhysicsStep) <= 0 && target?.IsDead() == false)
            CheckSkills();
        if (timeHpRegen < 0)
            Tick();
        else
            timeHpRegen -= Time.PhysicsStep;
        if (skillNerfs.Tick())
            ThawUnlessStunned();
        skillBuffs.Tick();
        // Out there nothing can reach it to end a hold, so the hold ends, and the unit walks back into reach.
        if (IsHeld && !Field.IsInPlay(Node.Position))
            RemoveAllNerf();
    }

    /// <summary>Called at every step from the cooldown's end until something restarts it.</summary>
    protected virtual void CheckSkills()
    {
        if (ChooseSkill() is { } skill)
            Cast(skill);
    }

    /// <summary>The next skill in turn whose condition holds.</summary>
    protected EnemySkill? ChooseSkill()
    {
        for (int tries = 0; tries < skills.Length; tries++)
        {
            lastIndexSkill = (lastIndexSkill + 1) % skills.Length;
            if (skills[lastIndexSkill].CanSkill())
                return CurrentSkill;
        }
        return null;
    }

    protected void Cast(EnemySkill skill)
    {
        skill.Skill();
        RestartCooldown();
    }

    private bool CanBeHurt => !IsDead() && Field.IsInPlay(Node.Position);

    private static void Credit(HeroExControl hero, float damage) =>
        DamageTracker.instance.RecordDamageInBattle(hero.heroData.id, damage);

    private void RestartCooldown() => cooldown = Kind.Cooldown;

    private float RollDamage(InfoAttacker hit, HeroExControl hero, out bool critical) =>
        ConfigStats.GetDamInBattle(
            out critical,
            hit.damageAttacker,
            Armor,
            hit.critRate,
            hit.critDamage,
            hero.Element,
            Element,
            hit.accuracyAttacker,
            dodge
        )
        * (1 - DamageReduction / Percent)
        * hit.RangeFactor(Node.Position.Y);

    /// <summary>The hit that puts a unit to sleep does not wake it; the next one does.</summary>
    private void StirInSleep()
    {
        bool wakes = skillNerfs.Any(static nerf => nerf is { isSleep: true, isFirstDamage: true });
        for (int i = skillNerfs.Count - 1; i >= 0; i--)
        {
            if (skillNerfs[i] is not { isSleep: true } sleep)
                continue;
            sleep.isFirstDamage = true;
            if (wakes)
                RemoveNerf(sleep);
        }
    }

    /// <summary>
    /// Regeneration, then damage over time. A unit frozen for good heals no more: one that healed faster than the heroes
    /// left can hurt it would never fall, nor come to the wall, and would hold the battle for ever.
    /// </summary>
    private void Tick()
    {
        timeHpRegen = TickSeconds;
        ThawOutOfReach();
        if (!IsFrozenForGood)
            HP = MathF.Min(HP + hpRegen, HP_MAX);
        hpBar.ShowHP(HP, HP_MAX);
        float damage = 0;
        for (int i = 0; i < skillNerfs.Count; i++)
        {
            SkillNerf nerf = skillNerfs[i];
            float share = nerf.damagePerSec + nerf.damagePercentHpTargetPerSec * HP_MAX / Percent;
            if (nerf.heroExControl is { } hero)
                Credit(hero, share);
            damage += share;
        }
        if (damage > 0)
            GetHitBySec(damage);
    }

    /// <summary>
    /// Ends a stun without end on a unit that no hero left can strike: one frozen among the heroes, beside their aim, or
    /// above the field would hold the battle for ever.
    /// </summary>
    private void ThawOutOfReach()
    {
        if (!IsFrozenForGood || GameplayController.Instance.GetHeroExs().Exists(hero => hero.CanStrike(this)))
            return;
        for (int i = skillNerfs.Count - 1; i >= 0; i--)
        {
            if (IsEndless(skillNerfs[i]))
                RemoveNerf(skillNerfs[i]);
        }
    }

    private void ThawUnlessStunned()
    {
        if (!Stun)
            skeletonAnimation.TimeScale = 1;
    }

    private void ShowLoss(float damage, bool critical)
    {
        Tint.ShowRedColor();
        Battle.SpawnHp(hpBar.ShowHP(HP, HP_MAX), damage, critical);
    }
}
