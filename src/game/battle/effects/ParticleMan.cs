using System.Collections;

namespace Vellmarch.Battle;

/// <summary>One effect of a unit or a skill, which can be played now or later, and once only if it is pooled.</summary>
public sealed class ParticleMan(ParticleSystem particleSystem) : Component
{
    /// <summary>A pooled effect is away for at least this long.</summary>
    private const float LeastSeconds = 1;

    public ParticleSystem particleSystem { get; } = particleSystem;

    /// <summary>An effect on a node of its own.</summary>
    public static ParticleMan Of(params Emitter[] layers)
    {
        ParticleSystem system = new ParticleSystem(layers).OnNode("Effect");
        return system.Node.Add(new ParticleMan(system));
    }

    /// <summary>An effect for pools to copy.</summary>
    public static ParticleMan Template(params Emitter[] layers) => Engine.Template.Of(() => Of(layers));

    public void Play() => particleSystem.Play();

    /// <param name="killAfterPlay">Returns the effect to its template's pool when it has played.</param>
    public void Play(float delay, bool killAfterPlay) => StartRoutine(PlayLater(delay, killAfterPlay));

    public void Stop() => particleSystem.Stop();

    /// <summary>Plays at a world point.</summary>
    public void PlayAt(Vector2 position)
    {
        Node.Position = position;
        Play();
    }

    private IEnumerator PlayLater(float delay, bool killAfterPlay)
    {
        if (delay > 0)
            yield return Yielders.Get(delay);
        Play();
        if (!killAfterPlay)
            yield break;
        float length = particleSystem.Length;
        yield return Yielders.Get(float.IsFinite(length) ? MathF.Max(length, LeastSeconds) : LeastSeconds);
        SimplePool.Despawn(this);
    }
}
