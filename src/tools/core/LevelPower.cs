using Vellmarch.Units;

namespace Vellmarch.Tools;

/// <summary>
/// How strong a mission and its enemies are, by the formula that rates units in the game, and the coins they drop.
/// The mission's multipliers are left out: enemies are rated at their base stats for their level.
/// </summary>
public sealed class LevelPower(EnemiesGroup enemies)
{
    private readonly Dictionary<(int Id, int Level), (int Power, int Coins)> rated = [];

    public int PowerOf(EnemyInfo cell) => Rate(cell).Power;

    public int CoinsOf(EnemyInfo cell) => Rate(cell).Coins;

    /// <summary>Every enemy of every wave in the list, whatever the wave count says; 0 for none.</summary>
    public int MissionPower(MissionInfo? mission) =>
        mission?.waveInfos.Sum(wave => wave.enemyInfos.Sum(cell => cell is { id: not 0 } ? PowerOf(cell) : 0)) ?? 0;

    private (int Power, int Coins) Rate(EnemyInfo cell)
    {
        if (cell.id == 0)
            return (0, 0);
        if (rated.TryGetValue((cell.id, cell.level), out var known))
            return known;
        (int, int) rating = (0, 0);
        if (enemies.GetEnemyData(cell.id) is { } kind)
        {
            int level = cell.level;
            rating = (EnemyExControl.PowerOf(kind, level), kind.GetCoinDrop(level));
        }
        else
        {
            Log.Warning($"There is no enemy of id {cell.id}; it counts for nothing");
        }
        return rated[(cell.id, cell.level)] = rating;
    }
}
