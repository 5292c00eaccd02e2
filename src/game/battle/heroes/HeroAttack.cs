using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>A hero's normal attack: a direct hit on a target that is close, and otherwise a shot from the next gun.</summary>
public class HeroAttack : HeroAction
{
    public string[] nameOfAttackAnimations = ["attack"];
    public string eventNameAttack = "attack";

    /// <summary>The width of the column that a swing reaches.</summary>
    public float sizeAttackX = 0.5f;

    /// <summary>How many attack times one animation takes, and so how many events it should hold.</summary>
    public int xCountAttackInAnim = 1;

    public string soundStartAttack = "";
    public string soundTriggerAttack = "";

    /// <summary>Seconds left of the attack under way.</summary>
    public float currentPlayAttackTime { get; private set; }

    protected override string EventName => eventNameAttack;

    private float atkSpeed => Hero.AttackTime * xCountAttackInAnim * (1 - Battle.BuffHeroObject.ASAddPercent);

    public override void Init(HeroExControl hero)
    {
        base.Init(hero);
        currentPlayAttackTime = 0;
        guns.SetSpeeds([hero.BulletSpeed]);
    }

    public bool Attacking() => currentPlayAttackTime > 0;

    /// <summary>A hero without guns never attacks.</summary>
    public virtual bool CanAttack() =>
        guns.Any && Hero.target is { } target && target.Node.Position.Y <= Config.LOWEST_Y;

    /// <summary>Asks the hero to attack; it calls <see cref="OnAttack"/> unless it is busy.</summary>
    public virtual void Attack() => Hero.AnimAttack();

    public virtual TrackEntry OnAttack() => Begin(nameOfAttackAnimations, soundStartAttack);

    public virtual void TriggerAttack()
    {
        BattleSound.Play(soundTriggerAttack);
        InfoAttacker blow = RangedBlow(1, Hero.Range);
        if (HitTargetIn(CastClose(), blow))
            guns.FlashNext();
        else if (guns.Any)
            guns.FireNext(blow);
        else
            Swing(blow);
    }

    protected override void Trigger() => TriggerAttack();

    protected override void OnPhysicsStep()
    {
        if (!Attacking() && CanAttack())
            Attack();
        currentPlayAttackTime = MathF.Max(currentPlayAttackTime - Time.PhysicsStep, 0);
    }

    /// <summary>Plays an attack animation, sped up if it would outlast the attack time.</summary>
    protected TrackEntry Begin(string[] animations, string sound)
    {
        BattleSound.Play(sound);
        currentPlayAttackTime = atkSpeed;
        TrackEntry entry = Hero.Play(animations);
        entry.TimeScale = MathF.Max(entry.Animation.Duration / currentPlayAttackTime, 1);
        entry.Completed += _ => Hero.AnimIdle();
        return entry;
    }

    /// <summary>A blow that weakens beyond a range, with the hero's damage shared among some guns.</summary>
    protected InfoAttacker RangedBlow(int shares, float range)
    {
        InfoAttacker blow = Hero.Blow(1f / Math.Max(shares, 1));
        (blow.startY, blow.rangeY) = (Node.Position.Y, range);
        return blow;
    }

    protected bool HitTargetIn(Collider[] found, InfoAttacker blow)
    {
        if (Hero.target is not { } target || Array.IndexOf(found, target.collider2D) < 0)
            return false;
        Hit(target, blow);
        return true;
    }

    protected void Swing(InfoAttacker blow) =>
        HitTargetIn(CastAhead(new Vector2(sizeAttackX, Config.HERO_ATTACK_RANGE_Y)), blow);
}
