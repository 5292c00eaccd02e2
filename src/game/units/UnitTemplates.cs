using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The templates of enemies and of the player's defences.</summary>
public static class UnitTemplates
{
    private static readonly EnemyControl target = Template.Of(() => Boxed(new EnemyControl(), Field.EnemyTag));

    public static EnemyControl Enemy(int id) => target;

    /// <summary>Gives a battle its pools of barriers and traps, and its cannons.</summary>
    public static void Equip(GameplayController battle) =>
        battle.barriersPool = [new([]), new([Template.Of(() => Boxed(new HeroControl(), Field.HeroTag)).Hidden()])];

    private static T Boxed<T>(T unit, string tag)
        where T : BattleUnit => unit.OnNode().Plus(unit.collider2D = new Collider()).Also(it => it.Node.Tag = tag);
}
