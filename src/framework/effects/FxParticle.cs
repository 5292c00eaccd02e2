namespace Utilities;

/// <summary>An effect made of the particle systems on or below its node. It lives as long as the longest of them.</summary>
public class FxParticle : CustomFX
{
    private ParticleSystem[] systems = [];

    public override void Play(bool autoDeactive, float customLifeTime = 0)
    {
        Initialize();
        base.Play(autoDeactive, customLifeTime);
        Array.ForEach(systems, system => system.Play());
    }

    public override void Stop() => Array.ForEach(systems, system => system.Stop());

    public override void Clear() => Array.ForEach(systems, system => system.Clear());

    protected override void Validate()
    {
        base.Validate();
        systems = [.. renderers.OfType<ParticleSystem>()];
        lifeTime = systems.Select(system => system.Length).DefaultIfEmpty().Max();
    }
}
