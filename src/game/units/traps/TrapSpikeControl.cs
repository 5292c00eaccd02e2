using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>Spikes that strike their box every second until the battle ends.</summary>
/// <param name="imgSpike">The raised spikes, shown for the first half of each second.</param>
public sealed class TrapSpikeControl(Node imgSpike) : TrapControl
{
    /// <summary>Resting between strikes.</summary>
    public const int ANIM_IDLE_STAGE = 5;

    private float currentPlayAttackTime = SecondsBetweenBlows;

    protected override void OnPhysicsStep()
    {
        if (IsDead())
            return;
        if (currentPlayAttackTime <= 0)
        {
            Attack();
            (currentPlayAttackTime, imgSpike.Active) = (SecondsBetweenBlows, true);
        }
        if (currentPlayAttackTime <= SecondsBetweenBlows / 2)
            imgSpike.Active = false;
        currentPlayAttackTime -= Time.PhysicsStep;
    }

    protected override bool Enter(int next) => next == ANIM_IDLE_STAGE || base.Enter(next);

    protected override void AnimAttack_Complete() => STAGE = ANIM_IDLE_STAGE;

    protected override void TriggerAttack()
    {
        if (Strike().Length > 0)
            Announce();
    }
}
