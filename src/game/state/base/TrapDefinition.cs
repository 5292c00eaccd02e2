namespace Vellmarch;

/// <summary>A row of Data/Trap: one kind of trap, with its stats at level 1.</summary>
public sealed class TrapDefinition
{
    public int id;
    public string name = "";
    public string logName = "";

    /// <summary>A design note.</summary>
    public string AI = "";
    public float hp;
    public float damage;
    public float duration;
    public float hpRegen;
}
