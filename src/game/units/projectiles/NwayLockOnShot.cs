using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A fan whose middle points at a target.</summary>
public sealed class NwayLockOnShot : NwayShot
{
    /// <summary>Finds a target by its tag whenever it has none that stands.</summary>
    public bool m_setTargetFromTag = true;

    public string m_targetTagName = Field.HeroTag;
    public Node? m_targetTransform;

    /// <summary>Keeps turning after the target between lines.</summary>
    public bool m_aiming;

    public override void Shot(InfoAttacker infoAttacker)
    {
        if (shooting)
            return;
        AimTarget();
        if (m_targetTransform == null)
            Log.Warning("Cannot shot because TargetTransform is not set.");
        else
            base.Shot(infoAttacker);
    }

    public void AimTarget()
    {
        if (m_setTargetFromTag && !Util.IsTargetable(m_targetTransform))
            m_targetTransform = Util.GetTransformFromTagName(m_targetTagName);
        if (m_targetTransform != null)
            m_centerAngle = Util.GetAngleFromTwoPosition(Node, m_targetTransform);
    }

    protected override void OnUpdate()
    {
        if (m_aiming && shooting)
            AimTarget();
    }
}
