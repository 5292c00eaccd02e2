/*
 * Builds SVG markup from a fresh Skeleton, which starts at rest in its default skin, and wraps it
 * in a square sprite centred on the origin. Slots are written back to front, so later ones cover
 * earlier ones.
 */
using System.Text;
using static System.FormattableString;

namespace Vellmarch.Engine;

/// <summary>Flattens a part of a resting figure into one sprite.</summary>
internal static class FigurePortrait
{
    private const float Size = 200;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    public static Sprite Compose(SkeletonData figure) =>
        new($"{figure.Name}/portrait", Rect.Around(Vector2.Zero, new Vector2(Size)), _ => Markup(figure));

    private static string Markup(SkeletonData figure)
    {
        var skeleton = new Skeleton(figure);
        Rect area = figure.PortraitArea;
        // Moves the area's centre to the origin, then fits its width: an area 100 wide is doubled.
        Matrix3x2 frame = Matrix3x2.CreateTranslation(-area.Center) * Matrix3x2.CreateScale(Size / area.Width);
        var markup = new StringBuilder();
        for (int i = 0; i < skeleton.Slots.Length; i++)
        {
            Slot slot = skeleton.Slots[i];
            if (slot.Data.Aside || slot.Alpha <= 0 || skeleton.SpriteAt(i) is not { } sprite)
                continue;
            // Markup has y down and the pose y up, so the sprite is flipped into the pose's space
            // and the result flipped back.
            Matrix3x2 m = FlipY * slot.World * frame * FlipY;
            markup
                .Append(Invariant($"""<g transform="matrix({m.M11} {m.M12} {m.M21} {m.M22} {m.M31} {m.M32})" """))
                .Append(Invariant($"""opacity="{slot.Alpha}">{sprite.Markup}</g>"""));
        }
        return markup.ToString();
    }
}
