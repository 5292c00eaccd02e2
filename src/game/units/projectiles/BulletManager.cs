using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The live bullets. A released one leaves a gap for the next, so that a pass survives any release.</summary>
public sealed class BulletManager : BattleSingleton<BulletManager>
{
    private readonly List<Bullet?> m_bulletList = new(2048);

    /// <summary>No entry below this one is empty.</summary>
    private int firstGap;

    public IEnumerable<Bullet> Bullets => m_bulletList.OfType<Bullet>();

    /// <summary>How many bullets it holds.</summary>
    public int Count { get; private set; }

    public void AddBullet(Bullet bullet)
    {
        if (bullet.Slot != null)
        {
            Log.Warning("This bullet is already added in m_bulletList.");
            return;
        }
        while (firstGap < m_bulletList.Count && m_bulletList[firstGap].IsAlive())
            firstGap++;
        if (firstGap == m_bulletList.Count)
            m_bulletList.Add(null);
        (m_bulletList[firstGap], bullet.Slot) = (bullet, firstGap);
        Count++;
    }

    public void RemoveBullet(Bullet bullet)
    {
        if (bullet.Slot is not { } slot)
        {
            Log.Warning("This bullet is not found in m_bulletList.");
            return;
        }
        (m_bulletList[slot], bullet.Slot) = (null, null);
        Count--;
        firstGap = Math.Min(firstGap, slot);
    }

    public void UpdateBullets()
    {
        for (int i = 0; i < m_bulletList.Count; i++)
            m_bulletList[i].OrNull()?.UpdateMove();
    }

    protected override void OnStart() => _ = BulletTimer.instance;
}
