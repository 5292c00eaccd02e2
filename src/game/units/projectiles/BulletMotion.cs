namespace Vellmarch.Units;

/// <summary>How a bullet flies. Speeds are world units a second; angle 0 is up the field and 180 down it.</summary>
public record struct BulletMotion(float Speed, float Angle)
{
    /// <summary>The change of speed per second.</summary>
    public float AccelSpeed;

    /// <summary>The change of heading per second, unless it homes.</summary>
    public float AccelTurn;

    public bool Homing;
    public Node? HomingTarget;

    /// <summary>Degrees a second.</summary>
    public float HomingAngleSpeed;

    /// <summary>Hundredths of a radian per frame of the bullet clock; with 0 the bullet does not weave.</summary>
    public float WaveSpeed;

    /// <summary>The whole width of the weave, in degrees.</summary>
    public float WaveRangeSize;

    /// <summary>The seconds of its flight between which it hangs still and touches nothing.</summary>
    public (float From, float Until)? Pause;

    public Util.AXIS Axis;
}
