using Vellmarch.Battle;
using Vellmarch.Units;

namespace Vellmarch.Dev;

/// <summary>Turns a <see cref="Skirmish"/> into a proving ground for enemies and defences.</summary>
public static class Siege
{
    public const float Sturdy = 1_000_000;

    /// <summary>An empty battle whose heroes hold their fire, and whose heroes and barriers can take anything.</summary>
    public static Skirmish Begin(int heroes = 2)
    {
        var fight = Skirmish.Empty([.. Enumerable.Range(1, heroes)]);
        foreach (HeroExControl hero in fight.Battle.heroExs)
            hero.attack.End();
        foreach (HeroControl unit in fight.Battle.heroes)
            (unit.HP, unit.HP_MAX, unit.hpRegen) = (Sturdy, Sturdy, 0);
        return fight;
    }

    /// <summary>Puts an enemy of level 1 on the field.</summary>
    public static EnemyExControl Send(
        this Skirmish fight,
        int id,
        float x = 1,
        float y = Field.SpawnY,
        float hpx = 1
    ) => (EnemyExControl)fight.Battle.SpawnEnemy(GameData.Instance.EnemiesGroup.GetEnemyData(id)!, 1, x, y, hpx, 1);

    /// <summary>Uses an item as a drop from the HUD does.</summary>
    public static void Drop(this Skirmish fight, int item, Vector2 at)
    {
        GameplayController battle = fight.Battle;
        Action<Vector2> place = item switch
        {
            IDs.ITEM_TRAP_BARRIER => battle.AddBarrier,
            IDs.ITEM_TRAP_ICE_GRENADE => battle.AddIceGrenade,
            IDs.ITEM_TRAP_FIRE_GRENADE => battle.AddFireGrenade,
            IDs.ITEM_TRAP_ELECTRIC_GRENADE => battle.AddElectricGrenade,
            IDs.ITEM_TRAP_CALL => _ => battle.Call(),
            IDs.ITEM_TRAP_MINE => battle.AddMine,
            IDs.ITEM_TRAP_TRAP => battle.AddTrap,
            _ => throw new ArgumentException("The item is not one that is put on the field.", nameof(item)),
        };
        place(at);
    }
}
