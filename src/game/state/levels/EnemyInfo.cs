using Vellmarch.Units;

namespace Vellmarch;

/// <summary>A cell of a wave's grid: a kind of enemy and its level. Id 0 is an empty cell.</summary>
public sealed class EnemyInfo
{
    public int id;
    public int level;

    public EnemyInfo() { }

    public EnemyInfo(int id, int level) => (this.id, this.level) = (id, level);

    /// <summary>Whether it names a kind of enemy at a level from 1, or is an empty cell where <paramref name="empty"/>.</summary>
    public string? Fault(bool empty) =>
        (empty && id == 0) || (EnemyRoster.Knows(id) && level >= 1)
            ? null
            : $"the enemy {id} at level {level} does not exist.";
}
