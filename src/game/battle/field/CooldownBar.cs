namespace Vellmarch.Battle;

/// <summary>Fills as a hero's skill recharges, and lights an effect while it is ready.</summary>
public sealed class CooldownBar(Gauge gauge, Node fullFX) : Component
{
    private const float AfterglowSeconds = 1;

    private float timeToHiddenFX;

    /// <returns>The end of the fill.</returns>
    public Vector2 ShowCooldown(float cooldown, float cooldown_MAX)
    {
        gauge.Fill = cooldown <= 0 ? 1 : 1 - cooldown / cooldown_MAX;
        if (cooldown <= 0)
            timeToHiddenFX = AfterglowSeconds;
        return gauge.FillEnd;
    }

    protected override void OnPhysicsStep() => fullFX.Active = (timeToHiddenFX -= Time.PhysicsStep) > 0;
}
