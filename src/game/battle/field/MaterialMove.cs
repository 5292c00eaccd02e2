namespace Vellmarch.Battle;

/// <summary>Draws a picture that scrolls sideways without end within its own bounds.</summary>
public sealed class MaterialMove(Picture picture) : Renderer
{
    /// <summary>Widths of the picture a second.</summary>
    public float scrollSpeed = 0.5f;

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        float offset = Maths.Repeat(Time.Now * scrollSpeed, 1);
        DrawStrip(list, toCanvas, at: 0, from: offset, width: 1 - offset);
        DrawStrip(list, toCanvas, at: 1 - offset, from: 0, width: offset);
    }

    private void DrawStrip(DrawList list, in Matrix3x2 toCanvas, float at, float from, float width)
    {
        var area = new Rect(picture.Bounds.At(new Vector2(at, 0)), picture.Size * new Vector2(width, 1));
        list.Add(picture, area, new Rect(from, 0, width, 1), toCanvas, Color, DrawList.ScaleOf(toCanvas), Flags);
    }
}
