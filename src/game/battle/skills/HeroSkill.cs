using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>
/// A hero's active skill. A cast plays an animation, whose event has the effect. The numbers come from the hero's
/// <see cref="HeroExControl.SkillValues"/>, in the order that each kind names them.
/// </summary>
public class HeroSkill : HeroAction
{
    /// <summary>A knockback chance that never fails.</summary>
    protected const float Always = 100;

    /// <summary>A duration without end.</summary>
    protected const float Endless = -1;

    /// <summary>After its animation a cast keeps the hero busy for this share of an attack time.</summary>
    private const float RecoveryShare = 1 / 6f;

    public string[] nameOfSkillAnimations = ["skill"];
    public string eventNameSkill = "skill";

    /// <summary>The box that a skill without guns strikes, from the middle of its bottom edge.</summary>
    public Vector2 offsetSkill;

    public Vector2 sizeSkill;
    public string soundStartSkill = "";
    public string soundTriggerSkill = "";

    /// <summary>Multiplies the animation's part of the time that a cast keeps the hero busy.</summary>
    public float multiSkillTimeValue = 1;

    /// <summary>Played on the hero as a cast begins.</summary>
    public ParticleMan? effectCast;

    /// <summary>Played as the skill takes effect.</summary>
    public ParticleMan? effectSkill;

    /// <summary>The template of what shows on an enemy that holds the skill's debuff.</summary>
    public ParticleMan? effectInEnemyPrefab;

    /// <summary>The template of what shows on a hero that holds the skill's buff.</summary>
    public ParticleMan? effectInHeroPrefab;

    /// <summary>Seconds left of the cast under way.</summary>
    public float currentPlaySkillTime { get; protected set; }

    /// <summary>The player has aimed the cast under way.</summary>
    public bool isCast { get; protected set; }

    protected override string EventName => eventNameSkill;

    /// <summary>Auto-play overrides the player's aim.</summary>
    protected bool IsAimed => isCast && !Battle.autoPlay;

    public override void Init(HeroExControl hero)
    {
        base.Init(hero);
        currentPlaySkillTime = 0;
    }

    public bool Skilling() => currentPlaySkillTime > 0;

    /// <summary>Asks the hero to cast; it calls <see cref="OnSkill"/> unless a cast is under way.</summary>
    public virtual void Skill() => Hero.AnimSkill();

    /// <summary>Begins a cast. A kind that finds nothing to cast at plays no animation.</summary>
    public virtual TrackEntry? OnSkill()
    {
        BattleSound.Play(soundStartSkill);
        effectCast?.Play();
        TrackEntry entry = Hero.Play(nameOfSkillAnimations);
        entry.Completed += AnimSkill_Complete;
        // A stun can hold the animation until an attack replaces it, and then it never completes.
        entry.Ended += _ => SkillEnd();
        currentPlaySkillTime = entry.Animation.Duration * multiSkillTimeValue + Hero.AttackTime * RecoveryShare;
        return entry;
    }

    /// <summary>The cast's animation is over. May be called more than once.</summary>
    public virtual void SkillEnd() { }

    /// <summary>The plainest effect: the hero's damage to all who are close, and then a shot or the box.</summary>
    public virtual void TriggerSkill()
    {
        InfoAttacker blow = Blow(100) with { knockback = Always };
        foreach (Collider close in CastClose())
        {
            HitAll([close], blow);
            guns.FlashNext();
        }
        ShootOrSweep(blow);
    }

    /// <summary>Takes the point that the player dragged to; the press that casts follows.</summary>
    public virtual void AoeCastSkill(Vector2 position) { }

    /// <summary>Casts towards the point that the player dragged to.</summary>
    public virtual void LineCastSkill(Vector2 position) { }

    /// <summary>Casts at the enemy that the player dragged onto.</summary>
    public virtual void AimCastSkill(EnemyControl enemy) { }

    public virtual void LookAt(Vector2 position) => Hero.LookAt(position);

    protected override void Trigger()
    {
        BattleSound.Play(soundTriggerSkill);
        effectSkill?.Play();
        TriggerSkill();
    }

    protected override void OnPhysicsStep()
    {
        if ((currentPlaySkillTime -= Time.PhysicsStep) >= 0)
            return;
        currentPlaySkillTime = 0;
        if (isCast)
            Hero.isSkill = isCast = false;
    }

    /// <summary>One of the hero's skill values; one that the table leaves out is 0.</summary>
    protected float Value(int index) => Hero.SkillValues.ElementAtOrDefault(index);

    /// <summary>A skill hit for a percent of the hero's damage, with its critical hits and no knockback.</summary>
    protected InfoAttacker Blow(float percent, SkillNerf? nerf = null) =>
        Hero.Blow(percent / 100) with
        {
            type = InfoAttacker.TYPE_SKILL,
            skillNerf = nerf,
            knockback = 0,
        };

    /// <summary>A debuff under this hero's key that does nothing yet.</summary>
    protected SkillNerf Nerf(float seconds) => new(Hero.heroData.baseId, Hero, effectInEnemyPrefab, seconds);

    /// <summary>A buff under this hero's key that does nothing yet.</summary>
    protected SkillBuff Buff(float seconds) => new(Hero.heroData.baseId, effectInHeroPrefab, seconds);

    /// <summary>A percent of the hero's maximum health.</summary>
    protected float OfHealth(float percent) => Hero.HP_MAX * percent / 100;

    /// <summary>Hits all who are close, and then shoots or sweeps the box. One in both the circle and the box is hit twice.</summary>
    protected void Strike(InfoAttacker blow)
    {
        HitAll(CastClose(), blow);
        ShootOrSweep(blow);
    }

    protected void ShootOrSweep(InfoAttacker blow)
    {
        if (guns.Any)
            guns.FireNext(blow);
        else
            HitAll(CastAhead(sizeSkill, offsetSkill), blow);
    }

    protected void HitAll(Collider[] found, InfoAttacker blow)
    {
        foreach (Collider collider in found)
            Hit(collider.Node.Require<EnemyControl>(), blow);
    }

    /// <summary>Every enemy on the field, newest first, as a copy that killing them does not disturb.</summary>
    protected static EnemyControl[] EveryEnemy() => [.. Enumerable.Reverse(Battle.GetEnemies())];

    private void AnimSkill_Complete(TrackEntry entry)
    {
        SkillEnd();
        Hero.AnimIdle();
    }
}
