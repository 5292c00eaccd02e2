/*
 * Scales the turn by frame time; the remainder keeps the angle within 360 degrees.
 */
namespace Vellmarch.Battle;

/// <summary>Turns its node without end.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnUpdate() =>
        Node.LocalRotation = (Node.LocalRotation + degreesPerSecond * Time.Delta) % 360;
}
