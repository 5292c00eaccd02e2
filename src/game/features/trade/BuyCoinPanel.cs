/*
 * Supplies TradePanel with the gem price, the coins gained and the daily limit. The base runs
 * CountTrade only after the payment succeeds and the coins are claimed, so a refused trade counts
 * nowhere.
 */
namespace Vellmarch.UI;

/// <summary>Trades gems for coins.</summary>
public sealed class BuyCoinPanel()
    : TradePanel(
        Localization.Get(Localization.PANEL_STORE_TITLE_26),
        Text.Store.CoinPitch,
        Art.Icons.Rewards.Coins3,
        Price.Gems(Constants.GEM_TO_COIN_SHOP, TrackingConstants.VALUE_BUY_COIN),
        (IDs.CURRENCY_COIN, Constants.COIN_BY_GEM_SHOP),
        counted: IDs.CURRENCY_GEM
    )
{
    protected override bool CanTrade => Game.UserGroup.CanBuyCoin();

    protected override void CountTrade()
    {
        Game.DailyQuestsGroup.BuyCoin();
        Game.UserGroup.BuyCoin();
    }
}
