namespace Vellmarch.Battle;

/// <summary>Deactivates its node a while after each activation. Despite the name, nothing is destroyed.</summary>
public sealed class AutoDestroy : Component
{
    public float delayTime = 5;

    /// <summary>Counts real time, through a pause.</summary>
    public bool uscaledTime;

    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnUpdate() =>
        Node.Active = (age += uscaledTime ? Time.UnscaledDelta : Time.Delta) < delayTime;
}
