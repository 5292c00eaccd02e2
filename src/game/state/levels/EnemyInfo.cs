namespace Vellmarch;

/// <summary>A cell of a wave's grid: a kind of enemy and its level. Id 0 is an empty cell.</summary>
public sealed class EnemyInfo
{
    public int id;
    public int level;

    public EnemyInfo() { }

    public EnemyInfo(int id, int level) => (this.id, this.level) = (id, level);
}
