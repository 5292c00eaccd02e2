namespace Vellmarch.Battle;

/// <summary>A pooled announcement over the field that returns itself after a while.</summary>
public sealed class AutoDespawnObject(Label textMesh) : Component
{
    public Color[] ColorPreset = [];

    public void TextShow(string text, int colorset, float timeDespawn)
    {
        (textMesh.Text, textMesh.Color) = (text, ColorPreset[colorset]);
        SetDespawnTime(timeDespawn);
    }

    public void SetDespawnTime(float time)
    {
        CancelCalls();
        CallAfter(time, () => SimplePool.Despawn(this));
    }
}
