using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>Sets the ground alight, which burns whatever stands on it once a second.</summary>
public sealed class FireGrenadeControl(ParticleMan effectFlame) : TrapControl
{
    public const float IgnitionSeconds = 0.1f;

    /// <summary>Seconds for the last flames to die down.</summary>
    private const float AfterSeconds = 2;

    protected override IEnumerator Blast()
    {
        yield return Yielders.Get(IgnitionSeconds);
        effectFlame.Play();
        for (int burns = 0; burns < Duration; burns++)
        {
            Strike();
            yield return Yielders.Get(SecondsBetweenBlows);
        }
    }

    protected override IEnumerator Linger()
    {
        yield return Yielders.Get(Duration);
        effectFlame.Stop();
        yield return Yielders.Get(AfterSeconds);
    }
}
