namespace Vellmarch;

/// <summary>One wave of a mission: a grid of enemies, spawned from its last row to its first.</summary>
public sealed class WaveInfo : ICheckedRecord
{
    public const int Columns = 11;
    public const int Rows = 13;
    public const int Cells = Rows * Columns;

    public int id;

    /// <summary>The longest wait, in seconds, between this wave's last row and the next wave.</summary>
    public float time;

    /// <summary>The grid, row after row.</summary>
    public EnemyInfo[] enemyInfos = [];

    /// <summary>Whether one of the first <see cref="powValue"/> enemies to die drops a booster.</summary>
    public bool powActive;
    public int powValue = 3;

    // A grid of another size is read as it is: the tools and the battle walk whatever cells it has.
    public string? Fault() =>
        RecordRules.First(
            RecordRules.Finite(nameof(time), time, 0, float.MaxValue),
            RecordRules.InRange(nameof(powValue), powValue, 0),
            RecordRules.Rows("cell", enemyInfos, cell => cell.Fault(empty: true))
        );
}
