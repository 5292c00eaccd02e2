namespace Vellmarch.Units;

/// <summary>An item that the player has put on the field.</summary>
public abstract class TrapControl : Component
{
    public abstract void Init(TrapData trapData);

    public abstract void Attack();
}
