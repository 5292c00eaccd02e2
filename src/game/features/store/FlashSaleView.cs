/*
 * Fills a ware's card from a flash sale offer and sells that offer. Init picks the coin or the gem
 * prices, passes the one to pay to the base class, and shows the struck-out price and the
 * percentage only when there is a reduction. The offer is kept, since stock and sale are both read
 * from it later.
 */
namespace Vellmarch.UI;

/// <summary>An offer of the flash sale, with its full price struck out when it is reduced.</summary>
public sealed class FlashSaleView : WareView
{
    private const int Background = 2;

    public readonly Label txtCost;
    public readonly Label txtPercentSale;

    private readonly Image imgCost;
    private readonly Stack fullPrice;
    private readonly Image discount;

    public FlashSaleView() =>
        this.Sized(Width, 490)
            .On(Packs.Card(Background))
            .Holding(
                txtName.Pin(Anchor.Top, 0, -20),
                rewardView.At(0, 42),
                fullPrice = Kit.Row(
                        6,
                        imgCost = Kit.Icon(null, 44),
                        txtCost = Kit.Label(),
                        Kit.Picture(Sprite.White).Tinted(Theme.Bad).FillWidth(-8).High(6).Floating()
                    )
                    .At(0, -88),
                discount = Kit.Picture(Art.Ui.Frames.Pill)
                    .Tinted(Theme.Bad)
                    .Sized(124, 56)
                    .At(88, 124)
                    .Holding(txtPercentSale = Kit.Label())
                    .Plus(new Sway(6)),
                btnBuy.Pin(Anchor.Bottom, 0, 20)
            );

    public FlashSaleData? Offer { get; private set; }

    /// <summary>
    /// False before Init too, when there is no offer yet.
    /// </summary>
    protected override bool IsInStock => Offer is { Bought: false };

    public void Init(FlashSaleData offer, Action refreshFlashSale)
    {
        Offer = offer;
        (int full, int sale) = offer.ByCoin ? (offer.CoinCost, offer.CoinCostSale) : (offer.GemCost, offer.GemCostSale);
        // A sale price of 0 means no reduction, and the full price is then the one to pay.
        bool isReduced = sale > 0;
        Show(offer.GetReward(), offer.ByCoin, isReduced ? sale : full, refreshFlashSale);
        txtName.Text = offer.NameLocal;
        fullPrice.Node.Active = discount.Node.Active = isReduced;
        // The rest only fills the parts that have just been hidden.
        if (!isReduced)
            return;
        (txtCost.Text, imgCost.Sprite) = (full.ToKKK(), btnBuy.imgCurrency.Sprite);
        // Multiplying by -100 brings the minus sign along: 75 instead of 100 gives (1 - 0.75) *
        // -100, shown as "-25%".
        txtPercentSale.Text = $"{(1 - (float)sale / full) * -100:0}%";
    }

    /// <summary>
    /// Needs Init to have run, as there is no offer to buy before it.
    /// </summary>
    protected override RewardInfo Sell() => Offer!.Buy();
}
