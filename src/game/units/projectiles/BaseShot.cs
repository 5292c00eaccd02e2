using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A muzzle, which turns one attack into a pattern of bullets.</summary>
public abstract class BaseShot : Component
{
    public Bullet? m_bulletPrefab;
    public int m_bulletNum = 10;
    public float m_bulletSpeed = 2;

    /// <summary>Each bullet's change of speed per second.</summary>
    public float m_accelerationSpeed;

    /// <summary>Each bullet's change of heading per second.</summary>
    public float m_accelerationTurn;

    /// <summary>Bullets hang still from <see cref="m_pauseTime"/> until <see cref="m_resumeTime"/>.</summary>
    public bool m_usePauseAndResume;

    public float m_pauseTime;
    public float m_resumeTime;

    /// <summary>Bullets go after <see cref="m_autoReleaseTime"/> at the latest.</summary>
    public bool m_useAutoRelease;

    public float m_autoReleaseTime = 10;

    /// <summary>Called at each step of the pattern.</summary>
    public Action? m_shotFiredCallbackEvents;

    public Action? m_shotFinishedCallbackEvents;

    /// <summary>A pattern is under way, and further requests are dropped.</summary>
    public bool shooting { get; private set; }

    public abstract void Shot(InfoAttacker infoAttacker);

    protected override void OnDisable() => shooting = false;

    /// <summary>
    /// Runs a pattern, unless one runs. It belongs to the battle rather than to the shooter, so that it goes on when
    /// the shooter falls and ends with the scene.
    /// </summary>
    protected void Begin(IEnumerator pattern)
    {
        if (shooting)
            return;
        shooting = true;
        BulletManager.instance.StartRoutine(pattern);
    }

    /// <summary>Fires one bullet. False if it cannot, which ends the pattern.</summary>
    protected bool ShotBullet(InfoAttacker infoAttacker, BulletMotion motion)
    {
        if (IsDestroyed)
            return false;
        if (m_bulletPrefab == null)
        {
            Log.Warning("Cannot generate a bullet because BulletPrefab is not set.");
            return false;
        }
        Bullet bullet = GameplayController.Instance.SpawnBullet(m_bulletPrefab, Node.Position, 0, infoAttacker);
        (motion.AccelSpeed, motion.AccelTurn) = (m_accelerationSpeed, m_accelerationTurn);
        motion.Pause = m_usePauseAndResume ? (m_pauseTime, m_resumeTime) : null;
        bullet.Shot(motion);
        if (m_useAutoRelease && m_autoReleaseTime >= 0)
            bullet.ReleaseAfter(m_autoReleaseTime);
        return true;
    }

    protected void FiredShot()
    {
        if (!IsDestroyed)
            m_shotFiredCallbackEvents?.Invoke();
    }

    protected void FinishedShot()
    {
        if (!IsDestroyed)
            m_shotFinishedCallbackEvents?.Invoke();
        shooting = false;
    }
}
