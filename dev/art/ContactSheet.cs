using Vellmarch.Desktop;

namespace Vellmarch.Dev;

/// <summary>A picture of many labelled things in rows, drawn as the game would draw them. Measures are pixels.</summary>
public sealed class ContactSheet(float width = 1600)
{
    private const float Gap = 14;
    private const float LabelSize = 14;
    private const float LabelHeight = 22;
    private const float PivotSize = 4;

    private static readonly Color ground = Color.Hex(0x3d4260);
    private static readonly Color cellGround = Color.Hex(0x4b5174);
    private static readonly Color labelColor = Color.Hex(0xd5daf2);

    private readonly List<Action<DrawList, Vector2>> cells = [];
    private Vector2 pen = new(Gap, Gap);
    private Vector2 extent;

    /// <summary>Marks each thing's origin with a dot.</summary>
    public bool ShowsPivots { get; init; }

    public void Add(string label, Picture picture, float scale = 1) =>
        Add(label, picture.Bounds, scale, (list, toCanvas) => list.Add(picture, toCanvas, Color.White));

    /// <param name="bounds">What to show, about the thing's own origin.</param>
    /// <param name="draw">Draws the thing through a transform. It is called when the sheet is saved.</param>
    public void Add(string label, Rect bounds, float scale, Action<DrawList, Matrix3x2> draw)
    {
        Vector2 size = bounds.Size * scale;
        float cellWidth = MathF.Max(size.X, Write(null, label, default));
        if (pen.X > Gap && pen.X + cellWidth + Gap > width)
            NewRow();
        var corner = new Vector2(pen.X, -pen.Y);
        cells.Add(
            (list, topLeft) =>
            {
                Write(list, label, topLeft + corner - new Vector2(0, LabelSize));
                var area = new Rect(topLeft + corner - new Vector2(0, LabelHeight + size.Y), size);
                list.AddStretched(Sprite.White, area, Matrix3x2.Identity, cellGround);
                Matrix3x2 toCanvas = Matrix3x2.CreateScale(scale) with { Translation = area.Min - bounds.Min * scale };
                draw(list, toCanvas);
                if (ShowsPivots)
                    list.AddStretched(
                        Sprite.White,
                        Rect.Around(toCanvas.Translation, new(PivotSize)),
                        Matrix3x2.Identity,
                        Color.Red
                    );
            }
        );
        pen.X += MathF.Ceiling(cellWidth) + Gap;
        extent = Vector2.Max(extent, new Vector2(pen.X, MathF.Ceiling(pen.Y + LabelHeight + size.Y + Gap)));
    }

    public void NewRow() => pen = new Vector2(Gap, MathF.Max(Gap, extent.Y));

    public void Save(string path)
    {
        Vector2 size = Vector2.Max(extent, new Vector2(Gap));
        var list = new DrawList(size) { Background = ground };
        foreach (Action<DrawList, Vector2> cell in cells)
            cell(list, new Vector2(-size.X, size.Y) / 2);
        Snapshot.Save(list, (int)size.X, path);
    }

    /// <summary>Gives a label's width, and draws it if there is a list.</summary>
    private static float Write(DrawList? list, string label, Vector2 baseline)
    {
        const float zoom = LabelSize / Glyph.Em;
        float x = 0;
        foreach (char character in label)
        {
            Glyph glyph = InterFont.Instance.GetGlyph(character);
            if (!glyph.Bounds.IsEmpty)
                list?.Add(
                    glyph,
                    Matrix3x2.CreateScale(zoom) with
                    {
                        Translation = baseline + new Vector2(x, 0),
                    },
                    labelColor
                );
            x += glyph.Advance * zoom;
        }
        return x;
    }
}
