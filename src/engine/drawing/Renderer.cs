namespace Vellmarch.Engine;

/// <summary>
/// A component that draws. In the world it is sorted by its node's depth; below a <see cref="Canvas"/> it takes its
/// turn among its siblings.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool Grey { get; set; }
    public bool Additive { get; set; }

    /// <summary>The length of one picture unit in the node's own space: 1 in the UI and 0.01 in the world.</summary>
    public float PictureUnit => Node.IsOnCanvas ? 1 : 1 / Canvas.UnitsPerWorldUnit;

    /// <summary>What it covers in the world; for a renderer that does not know its extent, only its position.</summary>
    public virtual Rect WorldBounds => new(Node.Position, Vector2.Zero);

    protected QuadFlags Flags =>
        (Grey ? QuadFlags.Grey : QuadFlags.None) | (Additive ? QuadFlags.Additive : QuadFlags.None);

    /// <summary>From the world to the canvas: through the camera, unless this is part of the UI.</summary>
    protected Matrix3x2 WorldToCanvas => Node.IsOnCanvas ? Canvas.FromWorld : Camera.View;

    /// <summary>Whether it draws from what it was built with, so that a scene can be drawn before its hooks run.</summary>
    protected internal virtual bool DrawsAhead => false;

    /// <param name="toCanvas">From picture units about the node's origin to the canvas.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toCanvas);
}
