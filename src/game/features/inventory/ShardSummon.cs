namespace Vellmarch.UI;

/// <summary>A summon that is paid with hero shards from the inventory.</summary>
public sealed record ShardSummon(int CurrencyId, int Cost, int Shortfall, Func<HeroesGroup, RewardInfo> Draw)
{
    private static readonly ShardSummon[] all =
    [
        new(
            IDs.CURRENCY_BLUE_HERO_FRAGMENT,
            Constants.COST_BLUE_HERO_FRAGMENT,
            Localization.MESSAGE_18,
            heroes => heroes.SummonByBlueHeroFragment()
        ),
        new(
            IDs.CURRENCY_EPIC_HERO_FRAGMENT,
            Constants.COST_EPIC_HERO_FRAGMENT,
            Localization.MESSAGE_19,
            heroes => heroes.SummonByEpicHeroFragment()
        ),
    ];

    public bool IsAffordable => GameData.Instance.CurrenciesGroup.CanPay(CurrencyId, Cost);

    /// <summary>None for a currency that summons nothing.</summary>
    public static ShardSummon? Of(int currencyId) => Array.Find(all, summon => summon.CurrencyId == currencyId);

    /// <summary>Pays and grants the hero, or says what is missing.</summary>
    public bool TrySummon()
    {
        if (!Checkout.Pay(new Price(CurrencyId, Cost, TrackingConstants.VALUE_EMPTY, Shortfall)))
            return false;
        LogicAPI.ClaimReward(Draw(GameData.Instance.HeroesGroup), TrackingConstants.VALUE_EMPTY);
        return true;
    }
}
