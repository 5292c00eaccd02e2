using Vellmarch.Battle;
using Vellmarch.Units;

namespace Vellmarch.Dev;

/// <summary>
/// Keeps a battle's field full: the swarm's kinds in turn, and always a boss. Its blows are too weak to end it.
/// </summary>
/// <param name="health">The enemies' health factor, as a mission's: fixed here, so that the load stays the same as the
/// missions are tuned.</param>
public sealed class Onslaught(int crowd, float health) : Component
{
    private const int Boss = IDs.B4;
    private const float Harmless = 1e-4f;
    private const float HalfWidth = 4;

    private static readonly int[] swarm = [.. EnemyRoster.Ids.Where(id => !EnemyRoster.IsBoss(id))];
    private readonly MissionInfo mission = GameData.Instance.MissionsGroup.GetCurrentMissionData()!.baseData;
    private EnemyControl? boss;
    private int level;

    /// <summary>How many enemies it has sent.</summary>
    public int Sent { get; private set; }

    /// <summary>The bullets on the field, added up over the frames since it was last asked.</summary>
    private long bulletFrames;

    private int frames;

    /// <summary>The bullets on the field in a frame, on average since it was last asked.</summary>
    public double TakeMeanBullets()
    {
        double mean = bulletFrames / (double)Math.Max(frames, 1);
        (bulletFrames, frames) = (0, 0);
        return mean;
    }

    private static GameplayController Battle => GameplayController.Instance;

    protected override void OnCreate()
    {
        level = mission.waveInfos.SelectMany(wave => wave.enemyInfos).Max(cell => cell.level);
        Fill(lowest: Field.BarrierY + 2);
    }

    protected override void OnUpdate()
    {
        Fill(lowest: Config.LOWEST_Y);
        (bulletFrames, frames) = (bulletFrames + BulletManager.instance.Count, frames + 1);
    }

    private void Fill(float lowest)
    {
        if (boss?.IsDead() != false)
            boss = Send(Boss, lowest);
        while (Battle.enemies.Count <= crowd)
            Send(swarm[Sent % swarm.Length], lowest);
    }

    private EnemyControl Send(int id, float lowest)
    {
        Sent++;
        (float x, float y) = (Rand.Range(-HalfWidth, HalfWidth), Rand.Range(lowest, Config.LOWEST_Y + 1));
        return Battle.SpawnEnemy(GameData.Instance.EnemiesGroup.GetEnemyData(id)!, level, x, y, health, Harmless);
    }
}
