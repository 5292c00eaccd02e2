namespace Vellmarch.Engine;

/// <summary>A bone's place in its figure and its rest pose, in canvas units with y up.</summary>
/// <param name="Parent">Index of the parent, which always comes earlier; -1 for a root.</param>
public sealed record BoneData(string Name, int Parent, Vector2 Position)
{
    public float Rotation { get; init; }
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Reflected in its parent's vertical axis, motion included: the left one of a pair.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Takes only its position from its parent, so that a swaying body does not spoil an aim.</summary>
    public bool Upright { get; init; }
}
