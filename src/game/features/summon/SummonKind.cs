namespace Vellmarch.UI;

/// <summary>One of the gate's three pools: what a summon from it costs and how its hero is drawn.</summary>
public sealed class SummonKind
{
    public const int Single = 1;
    public const int Tenfold = 10;

    public static readonly SummonKind Basic = new()
    {
        CurrencyId = IDs.CURRENCY_POWER_FRAGMENT,
        Shortfall = Localization.MESSAGE_34,
        Draw = _ => Heroes.SummonByPowerFragment(),
        Daily = (() => Heroes.FreePowerFragmentSummon, () => Heroes.ClaimFreePowerFragmentSummon()),
    };

    public static readonly SummonKind Senior = new()
    {
        CurrencyId = IDs.CURRENCY_POWER_CRYSTAL,
        GemsEach = 100,
        Shortfall = Localization.MESSAGE_35,
        Draw = count => Heroes.SummonByPowerCrytal(count == Tenfold ? HeroesGroup.TenSummonSource : 0),
        Daily = (() => Heroes.FreePowerCrystalSummon, () => Heroes.ClaimFreePowerCrystalSummon()),
        CountPaid = () => Heroes.AddCountPowerCrystalSummon(),
    };

    public static readonly SummonKind Divine = new()
    {
        CurrencyId = IDs.CURRENCY_DEVINE_CRYSTAL,
        Shortfall = Localization.MESSAGE_36,
        Draw = _ => Heroes.SummonByDevineCrystal(),
    };

    /// <summary>One of it pays for one hero.</summary>
    public required int CurrencyId { get; init; }

    /// <summary>The gems that pay for a hero when the currency is short; 0 when they cannot.</summary>
    public int GemsEach { get; init; }

    /// <inheritdoc cref="Price.Shortfall"/>
    public required int Shortfall { get; init; }

    /// <summary>Draws one hero of a summon of so many.</summary>
    public required Func<int, RewardInfo> Draw { get; init; }

    /// <summary>The day's free single summon, if the pool has one.</summary>
    public (Func<bool> IsLeft, Action Spend)? Daily { get; init; }

    /// <summary>Counts a hero that was paid for, which now and then earns a bonus.</summary>
    public Func<RewardInfo?>? CountPaid { get; init; }

    private static HeroesGroup Heroes => GameData.Instance.HeroesGroup;

    /// <summary>What a summon of so many heroes costs at present; none while it is free.</summary>
    public Price? PriceOf(int count)
    {
        if (count == Single && Daily?.IsLeft() == true)
            return null;
        return GemsEach > 0 && !GameData.Instance.CurrenciesGroup.CanPay(CurrencyId, count)
            ? new Price(IDs.CURRENCY_GEM, GemsEach * count, TrackingConstants.VALUE_SUMMON, Shortfall)
            : new Price(CurrencyId, count, TrackingConstants.VALUE_EMPTY, Shortfall);
    }
}
