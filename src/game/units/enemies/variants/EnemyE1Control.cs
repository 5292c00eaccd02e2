/*
 * Attacks skip the base class's Enter and go straight to the weapon, while the transformed flag,
 * set by AnimTransform_Complete, lasts until the next run or Refresh.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The simplest enemy: it never casts, and holds the last pose of an attack until it does something else.</summary>
public class EnemyE1Control : EnemyExControl
{
    public const int ANIM_TRANSFORM_STAGE = ANIM_SKILL_STAGE;

    public string soundTransform = "";

    public bool transformed { get; private set; }

    public void AnimTransform() => STAGE = ANIM_TRANSFORM_STAGE;

    public void OnTransform() => BattleSound.Play(soundTransform);

    public void AnimTransform_Complete(TrackEntry entry) => transformed = true;

    public override void Refresh()
    {
        base.Refresh();
        transformed = false;
    }

    protected override bool Enter(int next)
    {
        // Other stages below ANIM_SKILL_STAGE are left to the base class, and the rest are
        // refused.
        if (next != ANIM_ATTACK_STAGE)
            return next < ANIM_SKILL_STAGE && base.Enter(next);
        // Refusing during an attack keeps a repeated request from calling OnAttack again.
        if (attack.Attacking())
            return false;
        attack.OnAttack();
        return true;
    }

    protected override void OnRun()
    {
        base.OnRun();
        transformed = false;
    }
}
