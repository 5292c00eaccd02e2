using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A fan of bullets, fired line after line.</summary>
public class NwayShot : BaseShot
{
    /// <summary>Stays busy for <see cref="delayBetweenShot"/> after firing, so that it can be asked every frame.</summary>
    public bool InfinityShot;

    public float delayBetweenShot;

    /// <summary>Bullets per line.</summary>
    public int m_wayNum = 5;

    /// <summary>The middle of the fan, on top of the node's own rotation; 180 is down the field.</summary>
    public float m_centerAngle = 180;

    public float m_betweenAngle = 10;
    public float m_nextLineDelay = 0.1f;

    public bool canShot() => !shooting;

    public override void Shot(InfoAttacker infoAttacker)
    {
        if (m_bulletNum <= 0 && !InfinityShot || m_bulletSpeed <= 0 || m_wayNum <= 0)
            Log.Warning("Cannot shot because BulletNum or BulletSpeed or WayNum is not set.");
        else
            Begin(Fan(infoAttacker));
    }

    private IEnumerator Fan(InfoAttacker infoAttacker)
    {
        for (int i = 0; i < m_bulletNum; i++)
        {
            int way = i % m_wayNum;
            if (i > 0 && way == 0 && m_nextLineDelay > 0)
            {
                FiredShot();
                yield return Util.WaitForSeconds(m_nextLineDelay);
            }
            float middle = m_centerAngle + Node.Rotation - (m_wayNum % 2 == 0 ? m_betweenAngle / 2 : 0);
            float angle = Util.GetShiftedAngle(way, middle, m_betweenAngle);
            if (!ShotBullet(infoAttacker, new BulletMotion(m_bulletSpeed, angle)))
                break;
        }
        FiredShot();
        if (InfinityShot && delayBetweenShot > 0)
            yield return Yielders.Get(delayBetweenShot);
        FinishedShot();
    }
}
