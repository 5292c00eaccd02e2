namespace Vellmarch.Units;

/// <summary>Gives a projectile arms of copies of its picture, which turn about it.</summary>
/// <param name="m_centerBullet">The picture; it must come from a recipe.</param>
public sealed class TentacleBullet(Node m_centerBullet) : Component
{
    public int m_numOfTentacles = 3;
    public int m_numOfBulletsForOneTentacle = 3;
    public float m_distanceBetweenBullets = 0.5f;
    public bool m_enableCenterBullet = true;

    /// <summary>Degrees a second.</summary>
    public float m_rotationSpeed = 90;

    private readonly Node m_rootTransform = new("Root");

    public void UpdateRotate() => m_rootTransform.LocalRotation += m_rotationSpeed * BulletTimer.instance.deltaTime;

    protected override void OnCreate()
    {
        Node.AddChild(m_rootTransform);
        if (m_numOfTentacles < 2)
        {
            Log.Warning("NumOfTentacles need 2 or more.");
            return;
        }
        for (int arm = 0; arm < m_numOfTentacles; arm++)
        {
            Vector2 step = Maths.Direction(90 + 360f / m_numOfTentacles * arm) * m_distanceBetweenBullets;
            for (int link = 1; link <= m_numOfBulletsForOneTentacle; link++)
                m_centerBullet.Clone(m_rootTransform).LocalPosition += step * link;
        }
        m_centerBullet.Active = m_enableCenterBullet;
    }
}
