using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>Follows the enemies of one wave and announces its end.</summary>
public sealed class WaveIngameInfor
{
    private readonly List<EnemyControl> enemies = [];
    private readonly float timeStart = Time.Now;
    private bool isSpawnAll;
    private Vector2 positionLastDead;

    public bool isDone { get; private set; }

    public void AddEnemy(EnemyControl enemy)
    {
        if (!enemies.Contains(enemy))
            enemies.Add(enemy);
    }

    /// <summary>False if the enemy is not of this wave.</summary>
    public bool RemoveEnemy(EnemyControl enemy)
    {
        if (!enemies.Remove(enemy))
            return false;
        positionLastDead = enemy.Node.Position;
        EndIfCleared();
        return true;
    }

    /// <summary>No more enemies will join.</summary>
    public void SetSpawnAll()
    {
        isSpawnAll = true;
        EndIfCleared();
    }

    private void EndIfCleared()
    {
        if (!isSpawnAll || enemies.Count > 0)
            return;
        EventDispatcher.Raise(new WaveEndEvent(Time.Now - timeStart, positionLastDead));
        isDone = true;
    }
}
