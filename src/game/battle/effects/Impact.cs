namespace Vellmarch.Battle;

/// <summary>A hit effect, which plays when it is spawned and returns to the battle's pool after a fixed life.</summary>
public sealed class Impact(ParticleMan particleMan) : Component
{
    public float liveTime = 2;

    /// <summary>Seconds from the spawn to the effect.</summary>
    public float delay;

    private float age;
    private bool hasPlayed;

    /// <summary>An impact for the battle's pool to copy, which lives just as long as its effect.</summary>
    public static Impact Template(params Emitter[] layers) =>
        Engine.Template.Of(() =>
        {
            var effect = ParticleMan.Of(layers);
            return effect.Node.Add(new Impact(effect) { liveTime = effect.particleSystem.Length });
        });

    public void Init(float delay) => this.delay = delay;

    protected override void OnEnable()
    {
        (age, hasPlayed) = (0, false);
        PlayIfDue();
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        PlayIfDue();
        if (age >= liveTime)
            GameplayController.Instance.ReleaseImpact(this);
    }

    private void PlayIfDue()
    {
        if (hasPlayed || age < delay)
            return;
        hasPlayed = true;
        particleMan.Play();
    }
}
