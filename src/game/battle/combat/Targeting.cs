using Vellmarch.Units;

namespace Vellmarch.Battle;

/// <summary>The rule by which a unit picks whom to attack: at random among the nearest few, favourites first.</summary>
public static class Targeting
{
    private static readonly List<(float Distance, BattleUnit Unit)> nearest = [];

    /// <summary>The enemies that heroes, cannons and tap shots may choose.</summary>
    public static bool IsOpen(EnemyControl enemy) =>
        !enemy.IsDead() && !enemy.InInvisible && enemy.Node.Position.Y <= Config.LOWEST_Y;

    /// <param name="among">How many of the nearest are considered; at equal distance the earlier in the list.</param>
    /// <param name="preferredType">If any of those has this attack type, the choice is among such.</param>
    public static T? Choose<T>(
        List<T> units,
        Func<T, bool> eligible,
        Vector2 from,
        int among,
        int? preferredType = null
    )
        where T : BattleUnit
    {
        foreach (T unit in units)
        {
            if (!eligible(unit))
                continue;
            float distance = Vector2.DistanceSquared(from, unit.Node.Position);
            int place = nearest.Count;
            while (place > 0 && nearest[place - 1].Distance > distance)
                place--;
            nearest.Insert(place, (distance, unit));
            if (nearest.Count > among)
                nearest.RemoveAt(among);
        }
        if (preferredType is { } type)
            KeepPreferred(type);
        BattleUnit? chosen = nearest.Count == 0 ? null : Rand.Pick(nearest).Unit;
        nearest.Clear();
        return (T?)chosen;
    }

    private static void KeepPreferred(int type)
    {
        int kept = 0;
        for (int i = 0; i < nearest.Count; i++)
        {
            if (nearest[i].Unit.AttackTypes.Contains(type))
                nearest[kept++] = nearest[i];
        }
        if (kept > 0)
            nearest.RemoveRange(kept, nearest.Count - kept);
    }
}
