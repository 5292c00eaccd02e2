namespace Vellmarch.Battle;

/// <summary>
/// The battle's depths, smaller in front, and the component that sets a standing object's from its height, so that
/// what is lower on the screen covers what is higher.
/// </summary>
public class OderLayerZ : Component
{
    public const float Z_HP = 200;
    public const float Z_BULLET = 300;
    public const float PIVOT_POINT = 600;
    public const float Z_BLOOD = 690;
    public const float Z_SHADOW = 700;
    public const float Z_BACKGROUND = 1050;

    private const float DepthPerHeight = 10;

    private bool mInitialized;

    protected virtual float Depth => PIVOT_POINT + DepthPerHeight * Node.Position.Y;

    protected override void OnStart()
    {
        mInitialized = true;
        Node.Z = Depth;
    }

    protected override void OnEnable()
    {
        if (mInitialized)
            Node.Z = Depth;
    }
}

/// <summary>Keeps a moving object's depth right.</summary>
public class OderLayerZUpdate : OderLayerZ
{
    protected override void OnPhysicsStep() => Node.Z = Depth;
}

/// <summary>Draws a large unit a little in front of its neighbours.</summary>
public sealed class OderLayerZGiantUpdate : OderLayerZUpdate
{
    protected override float Depth => base.Depth - 50;
}

/// <summary>Draws a flying unit in front of those that walk.</summary>
public sealed class OderLayerZFlyUpdate : OderLayerZUpdate
{
    protected override float Depth => base.Depth - 100;
}

/// <summary>Keeps a stain on the ground, under every unit.</summary>
public sealed class OderLayerZBlood : OderLayerZUpdate
{
    protected override float Depth => Z_BLOOD;
}

/// <summary>Keeps a shadow under every unit and stain.</summary>
public sealed class OderLayerZShadown : OderLayerZUpdate
{
    protected override float Depth => Z_SHADOW;
}
