namespace Vellmarch.Engine;

/// <summary>
/// Places the active children of its box, passing over floating ones. The box fits its children until it is given a
/// size.
/// </summary>
public abstract class Arrangement : Component, ILayout
{
    public Edges Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    private protected Rect Inside => Box.Rect.Inset(Padding);

    float ILayout.Measure(int axis) => Measure(axis) + Padding.Total[axis];

    void ILayout.Arrange(int axis) => Arrange(axis);

    protected override void OnAttach() => (Box.Arranger, Box.FitsWidth, Box.FitsHeight) = (this, true, true);

    private protected abstract float Measure(int axis);

    private protected abstract void Arrange(int axis);

    /// <summary>Places a child at a distance from the left or top of a run of children of a given length.</summary>
    private protected void Place(Box child, int axis, float run, float offset, float length)
    {
        Rect inside = Inside;
        float low = inside.Min[axis] + (inside.Size[axis] - run) * Alignment[axis];
        child.Place(axis, axis == 0 ? low + offset : low + run - offset - length, length);
    }
}
