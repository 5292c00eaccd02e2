namespace Utilities;

/// <summary>The base of the components that place their node's active children, at once or with a tween.</summary>
public class MyAlignment : Component
{
    public virtual void Initialize() { }

    public virtual void Align() { }

    public virtual void AlignByTweener(Action? onFinish) { }

    public virtual void SetTweenTime(float seconds) { }

    /// <summary>The world point at which a new child should start.</summary>
    public virtual Vector2 SpawnPos() => Node.Position;
}
