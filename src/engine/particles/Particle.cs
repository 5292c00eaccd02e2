namespace Vellmarch.Engine;

/// <summary>One live particle. Its position and velocity are world units in the axes of its system's node.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    internal int Layer;
    internal float Size;
    internal float Rotation;
    internal float Spin;

    /// <summary>Where the node stood in the world at the particle's birth.</summary>
    internal Vector2 Birthplace;
}
