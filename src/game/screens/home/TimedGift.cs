namespace Vellmarch.UI;

/// <summary>A present for a player who launches the game within a quarter of an hour of a meal time.</summary>
public sealed record TimedGift(int Hour, params (int Currency, int Amount)[] Contents)
{
    private const int WindowSeconds = 15 * 60;

    public static readonly TimedGift Noon = new(
        12,
        (IDs.CURRENCY_COIN, 100_000),
        (IDs.CURRENCY_GEM, 50),
        (IDs.CURRENCY_MATERIAL, 300)
    );
    public static readonly TimedGift Dinner = new(20, (IDs.CURRENCY_COIN, 100_000), (IDs.CURRENCY_GEM, 100));

    /// <summary>Grants and shows the gift if it is time for it.</summary>
    public bool TryGrant(Action markTaken)
    {
        int seconds = (int)Clock.SteadyNow.TimeOfDay.TotalSeconds;
        if (Math.Abs(seconds - Hour * TimeSpan.SecondsPerHour) >= WindowSeconds)
            return false;
        LogicAPI.ClaimRewards(
            Contents.Select(each => RewardInfo.Currency(each.Currency, each.Amount)),
            $"notifi_{Hour}h"
        );
        markTaken();
        return true;
    }
}
