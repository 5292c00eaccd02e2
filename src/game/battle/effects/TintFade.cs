namespace Vellmarch.Battle;

/// <summary>Tints a unit's body and lets the tint fade to white, leaving its alpha alone. The latest tint wins.</summary>
public sealed class TintFade(Renderer body) : Component
{
    private const float HitSeconds = 0.5f;

    /// <summary>A tint multiplies, and a pure one would turn a body of another colour nearly black.</summary>
    private const float Strength = 0.65f;

    private Color color = Color.White;
    private float timeMax;
    private float timePlay;

    /// <summary>The flash of a hit.</summary>
    public void ShowRedColor() => Show(Color.Red, HitSeconds);

    /// <summary>A time of 0 or less, as of a stun without end, shows no tint.</summary>
    public void Show(Color tint, float seconds)
    {
        (color, timeMax, timePlay) = (tint, seconds, seconds);
        Enabled = true;
    }

    public void Clear()
    {
        Enabled = false;
        body.Color = Color.White.WithAlpha(body.Alpha);
    }

    protected override void OnUpdate()
    {
        timePlay -= Time.Delta;
        if (timePlay > 0)
            body.Color = Color.Lerp(Color.White, color, Strength * timePlay / timeMax).WithAlpha(body.Alpha);
        else
            Clear();
    }
}
