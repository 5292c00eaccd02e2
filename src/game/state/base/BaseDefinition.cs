namespace Vellmarch;

/// <summary>A row of Data/Base: what reaching a base level takes, and the trap it unlocks.</summary>
public sealed class BaseDefinition
{
    public int level;
    public int hp;
    public int slotLimit;
    public int trapUnlock;
    public int trapCount;
    public int levelUpCost;
    public int userLevelRequest;
}
