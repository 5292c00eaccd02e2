namespace Vellmarch.Engine;

/// <summary>
/// A flickering ray with a white core, along its node's up direction. It shoots out anew each time it is activated.
/// </summary>
/// <param name="band">A white picture whose width runs across the ray.</param>
/// <param name="flare">A white picture for both ends.</param>
public sealed class Beam(Picture band, Picture flare) : Renderer
{
    private const float CoreShare = 0.4f;
    private const float FlareShare = 2.2f;

    private float age;
    private bool hasSpawned;

    /// <summary>In world units, whatever the node's scale.</summary>
    public float Length { get; set; } = 10;

    /// <summary>In world units, whatever the node's scale.</summary>
    public float Width { get; set; } = 0.6f;

    /// <summary>The scaled seconds it takes to reach its length.</summary>
    public float SpawnTime { get; set; } = 0.15f;

    /// <summary>Raised once per activation, when the spawn time has passed.</summary>
    public Signal Spawned { get; } = new();

    /// <summary>Turns and stretches it to end at a world point.</summary>
    public void AimAt(Vector2 point)
    {
        Vector2 way = point - Node.Position;
        (Node.Rotation, Length) = (way.Angle() - 90, way.Length());
    }

    protected override void OnEnable() => (age, hasSpawned) = (0, false);

    protected internal override void OnAnimate()
    {
        age += Time.Delta;
        if (hasSpawned || age < SpawnTime)
            return;
        hasSpawned = true;
        Spawned.Raise();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        float grown = SpawnTime > 0 ? Ease.OutQuad.At(age / SpawnTime) : 1;
        float width = Width * (0.5f + grown / 2) * (1 + 0.12f * MathF.Sin(age * 55));
        Matrix3x2 placement = Maths.Placement(Node.Position, Node.Rotation, Vector2.One) * WorldToCanvas;
        DrawRay(list, placement, width, Length * grown, Color);
        DrawRay(list, placement, width * CoreShare, Length * grown, Color.White.WithAlpha(Alpha));
    }

    private void DrawRay(DrawList list, in Matrix3x2 placement, float width, float length, Color color)
    {
        // Only the band's middle rows are used, since its top and bottom edges are soft.
        list.Add(band, new Rect(-width / 2, 0, width, length), new Rect(0, 0.25f, 1, 0.5f), placement, color, 1, Flags);
        var size = new Vector2(width * FlareShare);
        list.Add(flare, Rect.Around(Vector2.Zero, size), Rect.Unit, placement, color, 1, Flags);
        list.Add(flare, Rect.Around(new Vector2(0, length), size), Rect.Unit, placement, color, 1, Flags);
    }
}
