namespace Vellmarch.Battle;

/// <summary>The damage that each hero has dealt in this battle, for the statistics screen.</summary>
public sealed class DamageTracker : BattleSingleton<DamageTracker>
{
    /// <summary>By the owned hero's id, so that two of one kind count apart.</summary>
    public readonly Dictionary<int, double> heroDamageInBattle = [];

    public void RecordDamageInBattle(int heroId, double damage)
    {
        if (damage >= 0)
            heroDamageInBattle[heroId] = heroDamageInBattle.GetValueOrDefault(heroId) + damage;
    }
}
