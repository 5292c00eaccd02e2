using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The bomber: its attack is its death, and being killed sets off its attack.</summary>
public sealed class EnemyE7Control : EnemyExControl
{
    protected override bool Enter(int next)
    {
        switch (next)
        {
            case ANIM_ATTACK_STAGE:
                AnimDead();
                return false;
            case ANIM_DEAD_STAGE:
                FadeAfter(attack.OnAttack());
                return true;
            default:
                return next < ANIM_SKILL_STAGE && base.Enter(next);
        }
    }
}
