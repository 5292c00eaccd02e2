/*
 * Keeps one CurrencyData per currency id and routes reads, payments and grants to it by that id.
 * The constructor creates the records from the table of starting amounts and puts each both in the
 * base group and in the dictionary, so the two share the same objects. Payments and grants change
 * the record first and log coin and gem movements afterwards. An id outside the table reads as 0,
 * cannot be paid, and ignores grants and dates.
 */
namespace Vellmarch;

/// <summary>The eighteen currencies. Every payment and grant passes through here, with a tag that names its source.</summary>
public sealed class CurrenciesGroup : DataGroup
{
    /// <summary>
    /// Each amount is the default its record is created with, so a currency needs a row here before
    /// any method can find it.
    /// </summary>
    private static readonly (int Id, int Amount)[] StartingAmounts =
    [
        (IDs.CURRENCY_COIN, 0),
        (IDs.CURRENCY_GEM, 0),
        (IDs.CURRENCY_EXP_HERO, 0),
        (IDs.CURRENCY_DUST_ELECTRIC, 0),
        (IDs.CURRENCY_DUST_METALIC, 0),
        (IDs.CURRENCY_DUST_NITROGEN, 0),
        (IDs.CURRENCY_DUST_LAVA, 0),
        (IDs.CURRENCY_MATERIAL, 0),
        (IDs.CURRENCY_TICKET, 10),
        (IDs.CURRENCY_TICKET_PVP, 0),
        (IDs.CURRENCY_HONOR, 0),
        (IDs.CURRENCY_POWER_FRAGMENT, 0),
        (IDs.CURRENCY_POWER_CRYSTAL, 0),
        (IDs.CURRENCY_DEVINE_CRYSTAL, 0),
        (IDs.CURRENCY_BLUE_CHIP, 2),
        (IDs.CURRENCY_GOLDEN_CHIP, 0),
        (IDs.CURRENCY_BLUE_HERO_FRAGMENT, 10),
        (IDs.CURRENCY_EPIC_HERO_FRAGMENT, 10),
    ];

    private readonly Dictionary<int, CurrencyData> currencies = [];

    public CurrenciesGroup(int id)
        : base(id)
    {
        foreach (var (currency, amount) in StartingAmounts)
            currencies[currency] = AddData(new CurrencyData(currency, amount));
    }

    /// <summary>The dust that stars up the heroes of an element.</summary>
    public static int GetCurrencyIDFromElementID(int elementId) =>
        elementId switch
        {
            IDs.ELEMENT_METALIC => IDs.CURRENCY_DUST_METALIC,
            IDs.ELEMENT_NITROGEN => IDs.CURRENCY_DUST_NITROGEN,
            IDs.ELEMENT_LAVA => IDs.CURRENCY_DUST_LAVA,
            _ => IDs.CURRENCY_DUST_ELECTRIC,
        };

    public int GetValue(int type) => Find(type)?.GetValue() ?? 0;

    public int GetCoin() => GetValue(IDs.CURRENCY_COIN);

    public int GetGem() => GetValue(IDs.CURRENCY_GEM);

    public int GetExpHero() => GetValue(IDs.CURRENCY_EXP_HERO);

    public bool CanPay(int type, int value) => Find(type)?.CanPay(value) ?? false;

    /// <summary>Takes the amount, or changes nothing and answers false.</summary>
    public bool Pay(int type, int value, string source)
    {
        // An unknown currency gives null here, which counts as a refusal just as too small an
        // amount does.
        if (Find(type)?.Pay(value) != true)
            return false;
        // A payment of 0 is logged too, while a grant of 0 is not.
        if (value >= 0)
            Report("use", type, value, source);
        return true;
    }

    public void Add(int type, int value, string source, bool limit = false)
    {
        Find(type)?.Add(value, limit);
        if (value > 0)
            Report("collect", type, value, source);
    }

    /// <summary>Adds what the player lacks of an amount, if anything.</summary>
    public void TopUp(int type, int amount, string source)
    {
        // Holding 10 with an amount of 25 adds 15; holding 25 or more adds and logs nothing.
        if (amount - GetValue(type) is > 0 and int missing)
            Add(type, missing, source);
    }

    public void SetDate(int type, DateTime? start, DateTime? end) => Find(type)?.SetDate(start, end);

    private CurrencyData? Find(int type) => currencies.GetValueOrDefault(type);

    private static void Report(string movement, int type, int amount, string source)
    {
        // The event name joins movement and currency, as in use_coin or collect_gem; other
        // currencies change without a log entry.
        if (type is IDs.CURRENCY_COIN or IDs.CURRENCY_GEM)
            Config.LogEvent(
                $"{movement}_{(type == IDs.CURRENCY_COIN ? "coin" : "gem")}",
                "source",
                source,
                "amount",
                amount
            );
    }
}
