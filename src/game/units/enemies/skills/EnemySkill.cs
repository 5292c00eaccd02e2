using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>
/// A special move, cast when a hero or barrier is in the box below the unit. This plain one strikes everything close
/// by, and then either everything in that box or with the next gun.
/// </summary>
public class EnemySkill : EnemyWeapon
{
    protected const float Always = 100;

    private const string SkillEvent = "skill";

    /// <summary>The share of an attack time for which the unit rests after the animation.</summary>
    private const float RestShare = 1 / 6f;

    /// <summary>A leap ends this far up the field from its victim.</summary>
    private static readonly Vector2 landingOffset = new(0, 0.8f);

    public string animName = "skill1";

    /// <summary>From the unit's feet to the middle of the box's upper edge.</summary>
    public Vector2 offsetSkill;

    public Vector2 sizeSkill = new(12, 9);

    /// <summary>The template of what shows at the unit's feet when the skill strikes.</summary>
    public ParticleMan? effectSkill;

    public bool shakesCamera;

    /// <summary>The seconds of one cast.</summary>
    protected virtual float skillSpeed => AnimationSeconds + Unit.AttackTime * RestShare;

    protected float AnimationSeconds => Unit.skeletonAnimation.GetDuration(animName);

    protected InfoAttacker SkillBlow => Unit.Blow with { type = InfoAttacker.TYPE_SKILL, knockback = Always };

    public bool Skilling() => playTime > 0;

    public virtual bool CanSkill() => CheckHits().Length > 0;

    /// <summary>Holds the unit and asks it for the stage in which the skill plays.</summary>
    public virtual void Skill()
    {
        Unit.StopMove(skillSpeed);
        Unit.AnimSkill();
    }

    /// <summary>Plays the skill. The unit calls this when it accepts the stage.</summary>
    public virtual TrackEntry OnSkill()
    {
        TrackEntry entry = Perform(animName, skillSpeed);
        Log.Info($"animation name = {animName}");
        entry.Completed += _ =>
        {
            SkillEnd();
            Unit.AnimIdle();
        };
        return entry;
    }

    protected virtual void SkillEnd() { }

    protected Collider[] CheckHits()
    {
        Vector2 size = sizeSkill + new Vector2(threshold / 2, threshold);
        return HeroesIn(Node.Position + offsetSkill - new Vector2(0, size.Y / 2), size);
    }

    protected override void HandleAnimationStateEvent(TrackEntry entry, AnimationEvent raised)
    {
        if (Unit.CurrentSkill == this && entry.Animation.Name == animName && !Unit.IsDead())
            CheckEvent(raised);
    }

    protected virtual void CheckEvent(AnimationEvent raised)
    {
        if (raised.Name == SkillEvent)
            TriggerSkill();
    }

    protected virtual void TriggerSkill()
    {
        Announce();
        StrikeAround(SkillBlow);
    }

    /// <summary>The sound and the show of the moment when the skill strikes.</summary>
    protected void Announce()
    {
        BattleSound.Play(soundTrigger);
        if (effectSkill != null)
            Battle.SpawnEffect(effectSkill, Node.Position, z: Node.Z + 1);
        if (shakesCamera)
            Battle.ShakeCamera();
    }

    /// <summary>What stands both close by and in the box is struck twice.</summary>
    protected void StrikeAround(InfoAttacker blow)
    {
        Collider[] close = HeroesClose();
        StrikeAll(close, blow);
        foreach (Collider _ in close)
            guns.FlashNext();
        if (guns.Any)
            guns.FireNext(blow);
        else
            StrikeAll(CheckHits(), blow);
    }

    /// <summary>Goes over a copy, since a killing hit takes its victim out of the battle's lists.</summary>
    protected void StrikeEach(IEnumerable<HeroControl> victims, InfoAttacker blow)
    {
        foreach (HeroControl victim in victims.ToArray())
            Strike(victim, blow);
    }

    /// <summary>A blow that is always critical, so that its critical damage is its strength in percent.</summary>
    protected InfoAttacker HeavyBlow(float percent, SkillNerf? nerf = null, float knockback = 0) =>
        SkillBlow with
        {
            critRate = Always,
            critDamage = percent,
            skillNerf = nerf,
            knockback = knockback,
        };

    protected SkillNerf StunFor(float seconds, ParticleMan? effect) =>
        new(Unit.Kind.Id, null, effect, seconds) { stun = true };

    protected SkillNerf FreezeFor(float seconds, ParticleMan? effect) =>
        StunFor(seconds, effect) with
        {
            color = Color.Blue,
        };

    protected static T? AnyOf<T>(List<T> units)
        where T : HeroControl => units.Count > 0 ? Rand.Pick(units) : null;

    protected static Vector2 LandingBy(HeroControl victim) => victim.Node.Position + landingOffset;
}
