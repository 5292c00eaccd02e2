/*
 * Runs the strikes as a routine beside the beam that the base class shows; a new firing or the end
 * of the skill stops it.
 */
using System.Collections;

namespace Vellmarch.Battle;

/// <summary>A beam that strikes as it appears and then every half second while it lasts.</summary>
public sealed class HeroSkillChargeDamage : HeroSkillLine
{
    private const float TickSeconds = 0.5f;

    private Routine? IEDOSkill;

    private float DamagePercent => Value(0);
    private float Knockback => Value(1);

    public override void TriggerSkill()
    {
        IEDOSkill?.Stop();
        IEDOSkill = StartRoutine(Burn());
    }

    public override void End()
    {
        base.End();
        IEDOSkill?.Stop();
        Hero.isSkill = false;
    }

    private IEnumerator Burn()
    {
        // With an effectTime of 2 it strikes at 0, 0.5, 1 and 1.5 seconds, not at 2.
        for (float time = 0; time < effectTime; time += TickSeconds)
        {
            Strike(Blow(DamagePercent) with { knockback = Knockback });
            yield return Yielders.Get(TickSeconds);
        }
    }
}
