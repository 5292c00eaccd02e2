namespace Vellmarch.Units;

/// <summary>Where a kind of enemy stands: mini-bosses and bosses are read from the boss table and fight as bosses.</summary>
public enum EnemyRank
{
    Swarm,
    MiniBoss,
    Boss,
}
