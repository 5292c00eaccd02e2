using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The air strike: bombs fall here and there, and once a second everything on the field is hurt.</summary>
/// <param name="effectExplosions">A pool with at least one member, each of which deactivates itself.</param>
public sealed class TrapCallControl(List<ParticleMan> effectExplosions) : TrapControl
{
    private const int ExplosionsPerBlow = 4;
    private const float LatestExplosion = 0.85f;

    /// <summary>Seconds for the last explosions to die down.</summary>
    private const float AfterSeconds = 4;

    private static readonly Rect bombed = Rect.Between(new Vector2(-4, -2), new Vector2(4, 8));

    public override void Init(TrapData trapData)
    {
        base.Init(trapData);
        effectExplosions.Free();
    }

    protected override void TriggerAttack() => StartRoutine(Blast());

    protected override IEnumerator Blast()
    {
        for (int blows = 0; blows < Duration; blows++)
        {
            for (int i = 0; i < ExplosionsPerBlow; i++)
                CallAfter(Rand.Range(0, LatestExplosion), Explode);
            yield return Yielders.Get(SecondsBetweenBlows);
            Strike();
        }
    }

    protected override IEnumerator Linger()
    {
        yield return Yielders.Get(Duration + AfterSeconds);
        effectExplosions.Free();
    }

    private void Explode()
    {
        BattleSound.Play(soundAttack);
        ParticleMan explosion = effectExplosions.Obtain(Node);
        (explosion.Node.Z, explosion.Node.Active) = (OderLayerZ.Z_BULLET, true);
        explosion.PlayAt(bombed.At(new Vector2(Rand.Value, Rand.Value)));
        Battle.ShakeCamera();
    }
}
