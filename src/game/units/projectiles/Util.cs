using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The angles and waits that shots share. An angle here turns the up direction, counter-clockwise.</summary>
public static class Util
{
    /// <summary>The plane that something moves in.</summary>
    public enum AXIS
    {
        X_AND_Y,

        /// <summary>Sideways and in depth.</summary>
        X_AND_Z,
    }

    /// <summary>Waits on the bullet clock.</summary>
    public static IEnumerator WaitForSeconds(float waitTime)
    {
        for (float elapsed = 0; elapsed < waitTime; elapsed += BulletTimer.instance.deltaTime)
            yield return null;
    }

    /// <summary>The first active node with a tag, passing over units that have fallen.</summary>
    public static Node? GetTransformFromTagName(string tag) =>
        tag.Length == 0 ? null : Scenes.FindByTag(tag, IsTargetable);

    /// <summary>Whether a node is still there to be aimed at.</summary>
    public static bool IsTargetable(Node? node) =>
        node is { ActiveInHierarchy: true } && node.Get<BattleUnit>()?.IsDead() != true;

    /// <summary>The angle of one way of a fan: the middle first, then left and right in turn.</summary>
    public static float GetShiftedAngle(int wayIndex, float baseAngle, float betweenAngle) =>
        baseAngle + (wayIndex % 2 == 1 ? (wayIndex + 1) / 2 : -wayIndex / 2) * betweenAngle;

    public static float Get360Angle(float angle) => angle is >= 0 and <= 360 ? angle : Maths.Repeat(angle, 360);

    /// <summary>0 when either node is missing.</summary>
    public static float GetAngleFromTwoPosition(Node? from, Node? to, AXIS axis = AXIS.X_AND_Y) =>
        from.IsAlive() && to.IsAlive() ? GetZangleFromTwoPosition(PointOf(from, axis), PointOf(to, axis)) : 0;

    /// <summary>
    /// The rotation in degrees, from -360 to 0, that turns the up direction towards the line from one point to
    /// another: 0 points up and -90 right. It turns what is drawn pointing up, as shots, sights and barrels are. A
    /// picture drawn pointing right turns by <see cref="Config.GetZangleFromTwoPosition"/> instead.
    /// </summary>
    public static float GetZangleFromTwoPosition(Vector2 from, Vector2 to) =>
        -Get360Angle(MathF.Atan2(to.X - from.X, to.Y - from.Y) * Maths.RadiansToDegrees);

    private static Vector2 PointOf(Node node, AXIS axis) =>
        axis == AXIS.X_AND_Y ? node.Position : node.Position.WithY(node.Z);
}
