namespace Vellmarch.Battle;

/// <summary>Keeps its node upright however its parent turns.</summary>
public sealed class Upright : Component
{
    protected override void OnLateUpdate() => Node.Rotation = 0;
}
