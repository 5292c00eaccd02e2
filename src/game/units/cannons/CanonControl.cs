namespace Vellmarch.Units;

/// <summary>One of the base's two cannons.</summary>
public abstract class CanonControl : Component
{
    public Vector2 posAim;

    public abstract void Init(float damage);
}
