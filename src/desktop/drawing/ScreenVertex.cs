using System.Runtime.InteropServices;

namespace Vellmarch.Desktop;

/// <summary>A corner of a triangle, laid out as SDL takes it.</summary>
/// <param name="Position">Pixels from the top left corner.</param>
/// <param name="Tint">Premultiplied; with no alpha it adds light.</param>
/// <param name="Uv">Fractions of the atlas page.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct ScreenVertex(Vector2 Position, Vector4 Tint, Vector2 Uv)
{
    public static ScreenVertex Lerp(in ScreenVertex from, in ScreenVertex to, float t) =>
        new(
            Vector2.Lerp(from.Position, to.Position, t),
            Vector4.Lerp(from.Tint, to.Tint, t),
            Vector2.Lerp(from.Uv, to.Uv, t)
        );
}
