/*
 * Reads both balance tables and turns their rows into parsed formulas and plain constants when
 * constructed, so a faulty expression or constant stops the construction instead of a battle. The
 * field initializers load the tables before the constructor body looks anything up in them.
 * ConfigStats then evaluates the formulas by argument position, which makes the variable order
 * given here a contract with its calls.
 */
namespace Vellmarch;

/// <summary>The two balance tables, ready to evaluate. The game asks them through <see cref="ConfigStats"/>.</summary>
public sealed class BalanceFormulas
{
    private const string Table = "Formula";
    private const string ElementTable = "FormulaElementDamage";
    /// <summary>
    /// Rates are percentages, so 100 stands for unchanged damage.
    /// </summary>
    private const float NeutralRate = 100;

    private readonly List<FormulaDefinition> definitions = ContentTable.Read<FormulaDefinition>(Table);
    private readonly List<FormulaElementDamageDefinition> elementRates =
        ContentTable.Read<FormulaElementDamageDefinition>(ElementTable);

    public BalanceFormulas()
    {
        // The order must match the arguments in GetPower and GetPowerGear of ConfigStats, where
        // the constant A comes fourth. Swapping two names would raise no error, only give wrong
        // powers.
        string[] powerVariables =
        [
            "HP",
            "damage",
            "armor",
            "A",
            "attackSpeed",
            "critRate",
            "accuracy",
            "dodge",
            "critDamage",
        ];
        Stat = Parse("stat", "statBase", "statAdd", "level");
        Power = Parse("power", powerVariables);
        PowerGear = Parse("powerGear", powerVariables);
        RealDamage = Parse("realDamage", "damageAttacker", "armorTarget", "a");
        CriticalDamage = Parse("criticalDamage", "realDamage", "critDamage");
        ElementDamage = Parse("elementDamage", "criticalDamage", "elementRate");
        A = Number("a");
        // The cast drops any fraction, so 2.9 becomes 2.
        XSpeed = (int)Number("xSpeed");
        PercentOutRangeDamage = (float)Number("percentOutRangeDamage");
        BonusDamageFormationByElement = (float)Number("bonusDamageFormationByElement");
    }

    public Formula Stat { get; }
    public Formula Power { get; }
    public Formula PowerGear { get; }
    public Formula RealDamage { get; }
    public Formula CriticalDamage { get; }
    public Formula ElementDamage { get; }

    /// <summary>The constant that weighs armour in the damage and power formulas.</summary>
    public double A { get; }
    public int XSpeed { get; }
    public float PercentOutRangeDamage { get; }
    public float BonusDamageFormationByElement { get; }

    /// <summary>The text of a formula; a missing one is logged and reads as 0.</summary>
    public string GetText(string name)
    {
        // The name must match in case, and the first of duplicate rows wins.
        if (definitions.Find(row => row.stat == name) is { } found)
            return found.formula;
        Log.Error($"{ContentTable.PathOf(Table)} has no formula \"{name}\"");
        return "0";
    }

    public float GetElementRate(int attacker, int target)
    {
        // Tested before the attacker, so a target outside the four elements gives the neutral rate
        // without logging, even if the attacker has no row.
        if (target is < IDs.ELEMENT_ELECTRIC or > IDs.ELEMENT_LAVA)
            return NeutralRate;

        foreach (var row in elementRates)
        {
            if (row.element == attacker)
            {
                // The range check above lets the last arm stand for lava.
                return target switch
                {
                    IDs.ELEMENT_ELECTRIC => row.electric,
                    IDs.ELEMENT_METALIC => row.metalic,
                    IDs.ELEMENT_NITROGEN => row.nitrogen,
                    _ => row.lava,
                };
            }
        }

        Log.Error($"{ContentTable.PathOf(ElementTable)} has no row for element {attacker}");
        return NeutralRate;
    }

    private Formula Parse(string name, params string[] variables) => new(Table, GetText(name), variables);

    /// <summary>
    /// A missing constant arrives as "0" from GetText and so becomes 0 after the logged error; only
    /// text that is present but not a number throws.
    /// </summary>
    private double Number(string name) =>
        double.TryParse(GetText(name), out double number)
            ? number
            : throw ContentTable.Fault(Table, $"\"{name}\" must be a plain number.");
}
