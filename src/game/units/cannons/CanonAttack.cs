using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>Fires a cannon while any enemy is on the field: along its barrel, or straight into a target close above it.</summary>
public sealed class CanonAttack(CanonControl canonControl, Guns guns) : Component
{
    private const string AttackAnimation = "attack";
    private const string AttackEvent = "attack";

    /// <summary>From the cannon to the middle of the circle in which it needs no bullet.</summary>
    private static readonly Vector2 closeOffset = new(0, 2);

    public string soundTriggerAttack = "";

    /// <summary>How many shots' time one attack animation takes.</summary>
    public int xCountAttackInAnim = 1;

    /// <summary>What shows on a target that is hit directly.</summary>
    public Impact? impact;

    private InfoAttacker blow = new() { fromHero = true, damageAttacker = 0 };
    private float currentPlayAttackTime;

    public void Init()
    {
        currentPlayAttackTime = 0;
        blow = blow with { damageAttacker = canonControl.Damage * CanonControl.ShotSeconds, accuracyAttacker = 100 };
    }

    public bool Attacking() => currentPlayAttackTime > 0;

    /// <summary>Plays the attack, faster if need be to fit its time. The cannon calls this when it accepts the stage.</summary>
    public void OnAttack()
    {
        currentPlayAttackTime = canonControl.AttackTime * xCountAttackInAnim;
        TrackEntry entry = canonControl.skeletonAnimation.State.Set(AttackAnimation, loop: false);
        entry.TimeScale = MathF.Max(entry.Animation.Duration / currentPlayAttackTime, 1);
        entry.Completed += _ => canonControl.AnimIdle();
    }

    protected override void OnAttach() =>
        canonControl.skeletonAnimation.State.EventRaised += (_, raised) =>
        {
            if (raised.Name == AttackEvent)
                TriggerAttack();
        };

    protected override void OnPhysicsStep()
    {
        if (!Attacking() && GameplayController.Instance.HasEnemyInReach())
            canonControl.AnimAttack();
        currentPlayAttackTime = MathF.Max(currentPlayAttackTime - Time.PhysicsStep, 0);
    }

    private void TriggerAttack()
    {
        BattleSound.Play(soundTriggerAttack);
        Collider[] close = Casts.Circle(Node.Position + closeOffset, Field.CloseRadius, tag: Field.EnemyTag);
        if (canonControl.target is { } target && close.Contains(target.collider2D))
        {
            target.ShowImpact(impact);
            target.GetHit(blow);
            guns.FlashNext();
        }
        else
        {
            guns.FireNext(blow);
        }
    }
}
