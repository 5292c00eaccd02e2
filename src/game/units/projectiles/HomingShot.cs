/*
 * Fires m_bulletNum homing bullets one after another from a coroutine. Shot checks that it can
 * fire and hands Stream to Begin; Stream aims each bullet afresh, launches it through ShotBullet
 * and reports with FiredShot and FinishedShot. The target stays in m_targetTransform between
 * bullets, and between calls of Shot, until it has to be replaced.
 */
using System.Collections;
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A stream of bullets that turn after the first of the player's units that stands.</summary>
public sealed class HomingShot : BaseShot
{
    /// <summary>Seconds between bullets.</summary>
    public float m_betweenDelay = 0.1f;

    /// <summary>Degrees a second.</summary>
    public float m_homingAngleSpeed = 20;

    public bool m_setTargetFromTag = true;

    /// <summary>No other tag finds a target.</summary>
    public string m_targetTagName = Field.HeroTag;

    public Node? m_targetTransform;

    public static Node? GetTransformFromTagName(string tag) =>
        tag == Field.HeroTag ? GameplayController.Instance.GetHeroes().Find(unit => !unit.IsDead())?.Node : null;

    public override void Shot(InfoAttacker infoAttacker)
    {
        // With nobody left standing it stays quiet, without the warning below.
        if (m_setTargetFromTag && GetTransformFromTagName(m_targetTagName) == null)
            return;
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0)
            Log.Warning("Cannot shot because BulletNum or BulletSpeed is not set.");
        else
            Begin(Stream(infoAttacker));
    }

    private IEnumerator Stream(InfoAttacker infoAttacker)
    {
        for (int i = 0; i < m_bulletNum; i++)
        {
            if (i > 0 && m_betweenDelay > 0)
            {
                FiredShot();
                yield return Yielders.Get(m_betweenDelay);
            }
            // With m_setTargetFromTag off, only a null target is looked up, so one given by hand
            // is kept even after it falls.
            if (m_targetTransform == null || m_setTargetFromTag && !Util.IsTargetable(m_targetTransform))
                m_targetTransform = GetTransformFromTagName(m_targetTagName);
            var motion = new BulletMotion(m_bulletSpeed, Util.GetAngleFromTwoPosition(Node, m_targetTransform))
            {
                Homing = true,
                HomingTarget = m_targetTransform,
                HomingAngleSpeed = m_homingAngleSpeed,
            };
            if (!ShotBullet(infoAttacker, motion))
                break;
        }
        // A refused bullet ends up here too, so the shot is still reported as finished.
        FiredShot();
        FinishedShot();
    }
}
