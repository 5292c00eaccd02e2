namespace Vellmarch.Battle;

/// <summary>Draws a bar in the world: a track, and a fill that grows from its left end.</summary>
/// <param name="paint">The fill's colour.</param>
public sealed class Gauge(string paint, float length) : Renderer
{
    private const float Border = 4;

    /// <summary>The shield lies behind the fill, raised so that it shows even at full health.</summary>
    private const float ShieldRise = 7;

    private static readonly Sprite track = Art.Effects.Field.BarTrack;
    private static readonly Sprite shield = Art.Effects.Field.BarFill.With("main=nitrogen");

    private readonly Sprite fill = Art.Effects.Field.BarFill.With($"main={paint}");

    /// <summary>The width of a whole fill, in the node's own space.</summary>
    public float Length { get; set; } = length;

    /// <summary>From 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>From 0 to 1.</summary>
    public float Shield { get; set; }

    public Vector2 FillEnd => Node.LocalToWorld(new Vector2(Length * (Fill - 0.5f), 0));

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        Rect whole = Rect.Around(Vector2.Zero, new Vector2(Length / PictureUnit, fill.Size.Y));
        list.AddStretched(track, whole.Grow(Border), toCanvas, Color);
        list.AddStretched(
            shield,
            whole with
            {
                Y = whole.Y + ShieldRise,
                Width = whole.Width * Shield,
            },
            toCanvas,
            Color
        );
        list.AddStretched(fill, whole with { Width = whole.Width * Fill }, toCanvas, Color);
    }
}
