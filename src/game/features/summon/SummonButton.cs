/*
 * Ties a price button to one fixed hero count, which a click hands to the given callback. The
 * button does not follow the price by itself, so its owner calls Show whenever the stock or the
 * free summon may have changed.
 */
namespace Vellmarch.UI;

/// <summary>A button that summons one hero or ten, and shows what that costs now.</summary>
public sealed class SummonButton : View
{
    private readonly Image badge;
    private readonly int count;

    public SummonButton(int count, float width, Action<int> summon)
    {
        this.count = count;
        Button = Kit.PriceButton(Text.Summon.Times(count), null, count == SummonKind.Single ? Tone.Confirm : Tone.Main);
        this.Sized(width, Button.Box.SizeDelta.Y).Holding(Button.FillWidth(), badge = Kit.Badge());
        Button.Clicked.Add(() => summon(count));
    }

    public PriceTextButton Button { get; }

    public void Show(SummonKind kind)
    {
        Price? price = kind.PriceOf(count);
        Button.labelTextCost.Text = price?.Amount.ToString() ?? Text.Common.Free;
        // A free summon has no price to name a currency, so the kind's own icon is set, and then
        // hidden.
        Button.imgCurrency.Sprite = AssetsCollection.instance.GetCurrencyIcon(price?.Currency ?? kind.CurrencyId);
        Button.imgCurrency.SetActive(price != null);
        badge.SetActive(price == null);
    }
}
