using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>
/// An enemy's normal attack. It begins when a hero or barrier is in the box below the unit, and either strikes the
/// nearest one there or fires the next gun.
/// </summary>
public class EnemyAttack : EnemyWeapon
{
    private const string AttackAnimation = "attack";
    private const string AttackEvent = "attack";

    /// <summary>From the unit's feet to the point that it attacks from.</summary>
    public Vector2 offsetAttack;

    public float sizeAttackX = 0.5f;

    /// <summary>How many blows one animation holds, and so how many attack times it lasts.</summary>
    public int xCountAttackInAnim = 1;

    /// <summary>The seconds of one attack; the unit's own once it has first had something in reach.</summary>
    private float atkSpeed = 0.75f;

    private Action<TrackEntry>? complete;

    public Vector2 Origin => Node.Position + offsetAttack;

    public bool Attacking() => playTime > 0;

    public override void Init()
    {
        base.Init();
        guns.SetSpeeds(Unit.BulletSpeed);
    }

    /// <summary>Plays the attack, faster if need be to fit its time. The unit calls this when it accepts the stage.</summary>
    public virtual TrackEntry OnAttack()
    {
        TrackEntry entry = Perform(AttackAnimation, atkSpeed);
        entry.TimeScale = MathF.Max(entry.Animation.Duration / atkSpeed, 1);
        entry.Completed += complete ??= AnimAttack_Complete;
        return entry;
    }

    protected override void OnPhysicsStep()
    {
        if (!Attacking() && CanAttack())
            Attack();
        base.OnPhysicsStep();
    }

    protected virtual bool CanAttack() => !Unit.IsSleep && Node.Position.Y <= Config.LOWEST_Y && CheckHits().Length > 0;

    /// <summary>Whether the unit, standing where it stands, would strike this hero or barrier.</summary>
    public bool Reaches(BattleUnit unit) => CheckHits().Contains(unit.collider2D);

    protected virtual Collider[] CheckHits() =>
        HeroesIn(
            Origin - new Vector2(0, Unit.Range / 2),
            new Vector2(sizeAttackX + threshold / 2, Unit.Range + threshold),
            Node.Rotation
        );

    private void AnimAttack_Complete(TrackEntry entry) => Unit.AnimIdle();

    protected override void HandleAnimationStateEvent(TrackEntry entry, AnimationEvent raised)
    {
        if (raised.Name != AttackEvent || !StrikesNow)
            return;
        BattleSound.Play(soundTrigger);
        TriggerAttack();
    }

    protected virtual bool StrikesNow => !Unit.IsDead();

    protected virtual void TriggerAttack() => Deliver(Unit.Blow);

    protected void Deliver(InfoAttacker blow)
    {
        if (guns.Any)
            guns.FireNext(blow);
        else
            StrikeFirst(CheckHits(), blow);
    }

    protected InfoAttacker BlowAt(float percent) =>
        Unit.Blow with
        {
            damageAttacker = Unit.Blow.damageAttacker * percent / 100,
        };

    // The unit stands even if it refuses the stage, which is what holds a boss still between its jumps.
    private void Attack()
    {
        atkSpeed = Unit.AttackTime * xCountAttackInAnim;
        Unit.StopMove(atkSpeed);
        Unit.AnimAttack();
    }
}
