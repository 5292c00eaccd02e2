namespace Vellmarch.UI;

/// <summary>Trades gems for a fast-collect ticket. Arena tickets count against the same daily limit.</summary>
public sealed class BuyTicketPanel()
    : TradePanel(
        Localization.Get(Localization.PANEL_STORE_TITLE_27),
        Text.Store.TicketPitch,
        Art.Icons.Currencies.Ticket,
        Price.Gems(Constants.GEM_TO_TICKET_SHOP, TrackingConstants.VALUE_BUY_TICKET),
        (IDs.CURRENCY_TICKET, Constants.TICKET_BY_GEM_SHOP),
        counted: IDs.CURRENCY_TICKET
    )
{
    protected override bool CanTrade => Game.UserGroup.CanBuyFastLoot();

    protected override void CountTrade() => Game.UserGroup.BuyFastLoot();
}
