/*
 * Extension methods that keep no state and return new values. Rounding and angles of vectors go
 * component by component through the scalar versions, and the node overloads reduce to the
 * distance between two Position values.
 */
namespace Utilities;

/// <summary>Small sums on numbers, vectors and nodes.</summary>
public static class MathExtension
{
    private const float FullTurn = 360;

    /// <summary>
    /// A half goes to the even neighbour, so 0.125 to two decimals gives 0.12.
    /// </summary>
    public static Vector2 Round(this Vector2 vector, int decimals) =>
        new(MathHelper.Round(vector.X, decimals), MathHelper.Round(vector.Y, decimals));

    public static Vector3 Round(this Vector3 vector, int decimals) =>
        new(vector.AsVector2().Round(decimals), MathHelper.Round(vector.Z, decimals));

    public static int Sign(this int value) => Math.Sign(value);

    /// <summary>
    /// MathF.Sign throws an ArithmeticException on NaN, so NaN is answered with 0 first.
    /// </summary>
    public static int Sign(this float value) => float.IsNaN(value) ? 0 : MathF.Sign(value);

    /// <summary>
    /// Only negative angles are wrapped; one of 360 or more comes back unchanged, so 450 stays 450.
    /// </summary>
    public static float ToPositiveAngle(this float angle) => angle < 0 ? Maths.Repeat(angle, FullTurn) : angle;

    public static Vector3 ToPositiveAngle(this Vector3 angles) =>
        new(angles.X.ToPositiveAngle(), angles.Y.ToPositiveAngle(), angles.Z.ToPositiveAngle());

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    public static float DistanceTo(this Node from, Vector2 to) => from.Position.DistanceTo(to);

    public static float DistanceTo(this Node from, Component to) => from.DistanceTo(to.Node.Position);

    /// <summary>The lowest bits, most significant first, with a blank before each of the last three bytes.</summary>
    public static string ToBinary(this int value, int bits) =>
        string.Concat(
            Enumerable
                .Range(1, bits)
                .Reverse()
                .Select(left => $"{(left is 8 or 16 or 24 ? " " : "")}{(value >> (left - 1)) & 1}")
        );
}
