/*
 * Trades gems for one arena ticket at a time. Init writes the price and colours it by what the
 * player can afford, so it has to run before the panel is shown and again after each purchase. A
 * purchase checks the gems, takes them, grants the ticket and then tells the screen below through
 * onBought.
 */
using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>Sells arena tickets for gems, one at a time and without a limit.</summary>
public sealed class BuyTicketPvPPanel : View
{
    private const int Cost = Constants.GEM_TO_TICKET_PVP_SHOP;
    private const int Tickets = 1;

    public readonly Label txtGemCost;
    public readonly Label txtTicketGet;
    public readonly SimpleTextButton btnBuy;
    public readonly SimpleTextButton btnClose;

    private readonly Action onBought;

    /// <param name="onBought">Shows the new count where the screen below shows it.</param>
    public BuyTicketPvPPanel(Action onBought)
    {
        this.onBought = onBought;
        this.Fill()
            .Holding(
                Kit.Dimmer(),
                Kit.Popup(
                    Text.Arena.BuyTicket,
                    btnClose = Kit.CloseButton(),
                    new CurrencyView(IDs.CURRENCY_TICKET_PVP, canBuyMore: false),
                    TradePanel.Exchange(
                        txtGemCost = Kit.Title(),
                        Art.Icons.Currencies.TicketPvP,
                        txtTicketGet = Kit.Title()
                    ),
                    Kit.Body(Text.Arena.TicketRule).Tinted(Theme.Muted),
                    btnBuy = Kit.Button(Text.Common.Buy, Tone.Confirm)
                )
            );
        // Closing just deactivates the panel, so it can be shown again; Init then brings the price
        // colour up to date with the gems held.
        btnClose.SetUpEvent(() => this.SetActive(false));
        btnBuy.SetUpEvent(Action_BtnBuy);
    }

    private static CurrenciesGroup Currencies => GameData.Instance.CurrenciesGroup;

    public void Init()
    {
        (txtGemCost.Text, txtTicketGet.Text) = ($"{Cost}", $"{Tickets}");
        txtGemCost.Color = Currencies.CanPay(IDs.CURRENCY_GEM, Cost) ? Theme.Good : Theme.Bad;
    }

    private void Action_BtnBuy()
    {
        UserGroup user = GameData.Instance.UserGroup;
        // The button stays enabled when the price is red, so the check belongs here. A refusal
        // warns, counts the miss and returns before anything is paid or granted.
        if (!Currencies.CanPay(IDs.CURRENCY_GEM, Cost))
        {
            MainPanel.instance.ShowWarningPopup("Not enough gem");
            user.MissGemCount++;
            return;
        }
        Currencies.Pay(IDs.CURRENCY_GEM, Cost, TrackingConstants.VALUE_BUY_TICKET);
        LogicAPI.ClaimReward(RewardInfo.Currency(IDs.CURRENCY_TICKET_PVP, Tickets), TrackingConstants.VALUE_BUY_TICKET);
        user.BuyFastLoot();
        // The payment may have made the next ticket too dear: at a cost of 50, a player with 80
        // gems is left with 30 and the price turns red.
        Init();
        onBought();
    }
}
