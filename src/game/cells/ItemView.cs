/*
 * Both Init methods work out an icon, a frame rank and an amount text and pass them to Draw, which
 * also forgets what the card stood for. They record the trap or currency only after that, so at
 * most one of trapData and currencyId is set.
 */
namespace Vellmarch.UI;

/// <summary>The card of a trap item or a currency that the player holds.</summary>
public sealed class ItemView : ChoiceCard<ItemView>
{
    public const int NoCurrency = -1;

    public readonly Label txtStockNumber;

    public ItemView(float size = StandardSize)
        : base(size) => Square.Holding(txtStockNumber = Number(Anchor.Center));

    public TrapData? trapData { get; private set; }

    public int currencyId { get; private set; } = NoCurrency;

    public void Init(TrapData trap, Action<ItemView>? choiceAction = null, bool showValue = true)
    {
        Draw(trap.GetIcon(), Rarity.OfTrap(trap.Id), showValue ? trap.StockNumber.ToString() : "");
        trapData = trap;
        SetChoiceMode(choiceAction);
    }

    public void Init(int currency, Action<ItemView>? choiceAction = null, bool showValue = true)
    {
        int amount = GameData.Instance.CurrenciesGroup.GetValue(currency);
        Sprite? icon = AssetsCollection.instance.GetCurrencyIcon(currency);
        // The rank follows the amount even when the text is left out: 100,000 coins get RANK_A,
        // 99,999 get RANK_B.
        Draw(icon, Rarity.OfStock(currency, amount), showValue ? amount.ToKKK() : "");
        currencyId = currency;
        SetChoiceMode(choiceAction);
        // Has to follow Draw, which puts the dot out. Where ShardSummon.Of gives null, the
        // comparison is false and the dot stays out.
        imgNoti.SetActive(ShardSummon.Of(currency)?.IsAffordable == true);
    }

    /// <summary>Shows any picture, for things that are neither a trap nor a currency.</summary>
    public void Draw(Picture? icon, int rarity, string amount = "")
    {
        (trapData, currencyId, txtStockNumber.Text) = (null, NoCurrency, amount);
        SetImgRank(rarity);
        ShowIcon(icon, leaveRoom: amount.Length > 0);
        imgNoti.SetActive(false);
    }
}
