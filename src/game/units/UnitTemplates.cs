/*
 * Supplies a battle with enemy templates and with the player's defences. An enemy's template is
 * built when its id is first asked for and then reused until the run ends, while Equip adds new
 * barriers, traps and cannons under the battle's pool node at each call.
 */
using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>The templates of enemies and of the player's defences.</summary>
public static class UnitTemplates
{
    /// <summary>
    /// One on each side, 4.7 from the middle and at the same height.
    /// </summary>
    private static readonly Vector2[] cannonPlaces = [new(-4.7f, -7.4f), new(4.7f, -7.4f)];
    private static readonly Dictionary<int, EnemyControl> enemies = [];

    /// <summary>
    /// The dictionary is static and would otherwise carry its templates over into the next run.
    /// </summary>
    static UnitTemplates() => Statics.OnRunEnd(enemies.Clear);

    public static EnemyControl Enemy(int id)
    {
        if (enemies.TryGetValue(id, out EnemyControl? template))
            return template;
        // An id without enemy data throws here, before anything is stored for it.
        var style = ElementStyle.Of(GameData.Instance.EnemiesGroup.GetEnemyData(id)!.Element);
        return enemies[id] = Template.Of(() => new EnemyBuilder(id, EnemyRoster.Of(id), style).Build());
    }

    /// <summary>Gives a battle its pools of barriers and traps, and its cannons.</summary>
    public static void Equip(GameplayController battle)
    {
        Node pool = battle.transformPool;
        // The pool at index 0 stays empty, and the barrier's own is at index 1.
        battle.barriersPool = [new([]), new([pool.AddChild(Template.Of(Defences.Barrier))])];
        battle.trapsPool =
        [
            .. GameplayController.TrapPoolKinds.Select(kind => new TrapControlsPool([
                pool.AddChild(Template.Of(() => Defences.Trap(kind))),
            ])),
        ];
        battle.canons = [.. cannonPlaces.Select(place => pool.AddChild(Defences.Cannon().At(place.X, place.Y)))];
    }
}
