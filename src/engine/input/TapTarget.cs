namespace Vellmarch.Engine;

/// <summary>Lets a world object take presses that no UI is above. Where several overlap, the front one has it.</summary>
public sealed class TapTarget : Component
{
    private static readonly List<TapTarget> live = [];

    static TapTarget() => Statics.OnRunEnd(live.Clear);

    /// <summary>What counts as the object, in its node's own space.</summary>
    public Rect Area { get; set; } = Rect.Around(Vector2.Zero, Vector2.One);

    public Signal<Gesture> Tapped { get; } = new();

    /// <summary>The front target at a world point, or null.</summary>
    public static TapTarget? At(Vector2 point) =>
        live.Where(target => target.Area.Transformed(target.Node.ToWorld).Contains(point))
            .MinBy(target => (target.Node.Z, -target.Id));

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
