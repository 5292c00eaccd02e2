/*
 * Gives the rest of the game one static entry to the formulas held by GameData, which must exist
 * before any call. Most methods put their arguments in the order that BalanceFormulas declared and
 * evaluate; the percentage getters also divide by 100. GetDamInBattle chains three formulas with
 * two random rolls to settle a hit.
 */
namespace Vellmarch;

/// <summary>The balance formulas: stats that grow with level or stars, power, and the damage of a hit.</summary>
public static class ConfigStats
{
    /// <summary>Armour never takes a hit below this share of the attacker's damage.</summary>
    private const float MinDamageShare = 0.2f;
    private const float Percent = 100;

    private static BalanceFormulas Formulas => GameData.Instance.Formulas;

    public static string GetFormulaValue(string formulaName) => Formulas.GetText(formulaName);

    /// <summary>The percent of its damage that one element deals to another.</summary>
    public static float GetElementRate(int elementAttacker, int elementTarget) =>
        Formulas.GetElementRate(elementAttacker, elementTarget);

    public static float GetStat(float statBase, float statAdd, int level) =>
        Formulas.Stat.Evaluate(statBase, statAdd, level);

    /// <summary>
    /// Rounds to the nearest whole number, halves to the even one, and saturates at the limits of
    /// int.
    /// </summary>
    public static int GetStat(int statBase, int statAdd, int level) =>
        Formulas.Stat.EvaluateInt(statBase, statAdd, level);

    /// <summary>
    /// The bases set the length; statAdds must be at least as long, and its extra entries are
    /// ignored.
    /// </summary>
    public static float[] GetStat(float[] statBases, float[] statAdds, int level)
    {
        var stats = new float[statBases.Length];
        for (int i = 0; i < stats.Length; i++)
            stats[i] = GetStat(statBases[i], statAdds[i], level);
        return stats;
    }

    public static int GetXSpeed() => Formulas.XSpeed;

    /// <summary>
    /// A table value of 50 comes back as 0.5.
    /// </summary>
    public static float GetPercentOutRangeDamage() => Formulas.PercentOutRangeDamage / Percent;

    public static float GetBonusDamageFormationByElement() => Formulas.BonusDamageFormationByElement / Percent;

    /// <summary>
    /// The caller does not pass the armour constant; it is inserted fourth, where the formula
    /// expects it.
    /// </summary>
    public static int GetPower(
        float hp,
        float damage,
        float armor,
        float attackSpeed,
        float critRate,
        float accuracy,
        float dodge,
        float critDamage
    ) => Formulas.Power.EvaluateInt(hp, damage, armor, Formulas.A, attackSpeed, critRate, accuracy, dodge, critDamage);

    public static int GetPowerGear(
        float hp,
        float damage,
        float armor,
        float attackSpeed,
        float critRate,
        float accuracy,
        float dodge,
        float critDamage
    ) =>
        Formulas.PowerGear.EvaluateInt(
            hp,
            damage,
            armor,
            Formulas.A,
            attackSpeed,
            critRate,
            accuracy,
            dodge,
            critDamage
        );

    /// <summary>Rolls one hit. A miss deals 0, and may still be reported as critical.</summary>
    public static float GetDamInBattle(
        out bool isCrit,
        float damageAttacker,
        float armorTarget,
        float critRate,
        float critDamage,
        int elementAttacker,
        int elementTarget,
        float accuracyAttacker,
        float dodgeTarget
    )
    {
        var formulas = Formulas;
        float damage = formulas.RealDamage.Evaluate(damageAttacker, armorTarget, formulas.A);
        // With 100 damage, a formula result of 10 is raised to 20. MaxNumber also prefers the
        // floor over NaN. The floor applies before the critical and element steps, so it does not
        // bound the final damage.
        damage = float.MaxNumber(damage, MinDamageShare * damageAttacker);

        // A critRate of 25 makes the threshold 0.25. A normal hit still goes through the critical
        // formula, with 100 percent as its critical damage.
        isCrit = Rand.Value <= critRate / Percent;
        damage = formulas.CriticalDamage.Evaluate(damage, isCrit ? critDamage : Percent);
        damage = formulas.ElementDamage.Evaluate(damage, formulas.GetElementRate(elementAttacker, elementTarget));

        // Only dodge in excess of accuracy can cause a miss: 30 against 10 gives 0.2. At zero or
        // below, no second random number is drawn. Rolling last leaves isCrit as it was set, even
        // on a miss.
        float missChance = (dodgeTarget - accuracyAttacker) / Percent;
        return missChance > 0 && Rand.Value <= missChance ? 0 : damage;
    }
}
