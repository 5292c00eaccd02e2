/*
 * Strikes its box once after the fuse, then gives one shared nerf to the enemies of that strike
 * again and again, while Linger keeps the trap active.
 */
using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>Hurts the enemies in its blast, and jolts those same ones every second wherever they walk.</summary>
public sealed class ElectricGrenadeControl(ParticleMan effectInEnemyPrefab) : TrapControl
{
    private const float StunSeconds = 0.5f;

    protected override IEnumerator Blast()
    {
        yield return Yielders.Get(FuseSeconds);
        EnemyControl[] struck = Strike();
        var jolt = new SkillNerf(SkillNerf.ID_TRAP_ELECTRIC, null, effectInEnemyPrefab, StunSeconds)
        {
            stun = true,
            color = Color.Yellow,
        };
        // The first jolt comes with the strike. A Duration of 3 gives jolts at 0.2, 1.2 and 2.2
        // seconds.
        for (int jolts = 0; jolts < Duration; jolts++)
        {
            foreach (EnemyControl enemy in struck)
                enemy.AddNerf(jolt);
            yield return Yielders.Get(SecondsBetweenBlows);
        }
    }

    protected override IEnumerator Linger()
    {
        // Deactivating the trap too early would cut the jolts short. With the second of fading
        // before it, a Duration of 3 keeps it for 4 seconds.
        yield return Yielders.Get(Duration);
    }
}
