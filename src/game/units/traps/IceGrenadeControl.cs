using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>Hurts the enemies in its blast and freezes them for the item's duration.</summary>
public sealed class IceGrenadeControl(ParticleMan effectInEnemyPrefab) : TrapControl
{
    protected override IEnumerator Blast()
    {
        yield return Yielders.Get(FuseSeconds);
        var freeze = new SkillNerf(SkillNerf.ID_TRAP_ICE, null, effectInEnemyPrefab, Duration)
        {
            stun = true,
            color = Color.Blue,
        };
        foreach (EnemyControl enemy in Strike())
            enemy.AddNerf(freeze);
    }
}
