namespace Vellmarch.Engine;

/// <summary>A bone of one posed skeleton. Animation rewrites its local pose each time the skeleton is posed.</summary>
public sealed class Bone
{
    internal Bone(BoneData data) => Data = data;

    public BoneData Data { get; }
    public Vector2 Position { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }
    public Vector2 Scale { get; set; }

    /// <summary>From the bone's space to the figure's, in canvas units.</summary>
    public Matrix3x2 World { get; internal set; }
}
