namespace Vellmarch.Engine;

public enum FillMode
{
    /// <summary>From the left. A nine-patch gets shorter and keeps its ends; any other picture is cut.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A picture stretched over its box. Use <see cref="Engine.Sprite.White"/> for flat colour.</summary>
public sealed class Image(Picture? sprite = null) : Renderer
{
    public Picture? Sprite { get; set; } = sprite;

    /// <summary>Shows the picture as large as fits, in the middle of the box.</summary>
    public bool KeepAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    protected internal override bool DrawsAhead => true;

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        if (Sprite == null || FillAmount <= 0)
            return;
        Rect area = Box.Rect;
        if (KeepAspect)
        {
            Vector2 fit = area.Size / Sprite.Size;
            area = Rect.Around(area.Center, Sprite.Size * MathF.Min(fit.X, fit.Y));
        }

        if (FillAmount >= 1)
            list.AddStretched(Sprite, area, toCanvas, Color, Flags);
        else if (FillMode == FillMode.Radial)
            DrawSector(list, Sprite, area, toCanvas);
        else
            DrawPart(list, Sprite, area, toCanvas);
    }

    private void DrawPart(DrawList list, Picture picture, Rect area, in Matrix3x2 toCanvas)
    {
        Rect shown =
            FillMode == FillMode.Horizontal
                ? area with
                {
                    Width = area.Width * FillAmount,
                }
                : area with
                {
                    Height = area.Height * FillAmount,
                };
        if (picture.Slice != default)
            area = shown with { Width = MathF.Max(shown.Width, MathF.Min(area.Width, area.Height)) };
        list.AddStretched(picture, area, toCanvas, Color, Flags, shown);
    }

    // One triangle for each eighth of a turn: that far the rim of a square is straight.
    private void DrawSector(DrawList list, Picture picture, Rect area, Matrix3x2 toCanvas)
    {
        const float eighth = 45;

        Vertex Corner(Vector2 uv) => new(Vector2.Transform(area.At(uv), toCanvas), uv, Color);

        Vertex Rim(float turn)
        {
            Vector2 way = Maths.Direction(90 - turn);
            return Corner(Anchor.Center + way / (2 * MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y))));
        }

        float scale = DrawList.ScaleOf(toCanvas) * area.Width / picture.Size.X;
        for (float turn = 0, end = FillAmount * 360; turn < end; turn += eighth)
        {
            Vertex last = Rim(turn);
            list.Add(picture, Corner(Anchor.Center), Rim(MathF.Min(turn + eighth, end)), last, last, scale, Flags);
        }
    }
}
