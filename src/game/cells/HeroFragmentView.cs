/*
 * Creates the marks and the counter once in the constructor, and leaves every value that depends
 * on the item to Init, so the same card can be given another item later.
 */
namespace Vellmarch.UI;

/// <summary>The card of one hero's fragments, with how many are held of those needed.</summary>
public sealed class HeroFragmentView : ChoiceCard<HeroFragmentView>
{
    public readonly Image imgElement;
    public readonly Image imgRankElement;
    public readonly Label txtStockNumber;

    public HeroFragmentView(float size = StandardSize)
        : base(size)
    {
        Square.Holding(
            FootShadow(),
            imgRankElement = RankMark(),
            imgElement = ElementMark(),
            Kit.Icon(Art.Ui.Cards.Fragment, 52).At(-76, -68),
            txtStockNumber = Number(Anchor.Right).Wide(136).At(14, 14)
        );
        imgNoti.At(-18, -82);
    }

    public HeroFragmentItemData? heroFragmentItemData { get; private set; }

    /// <summary>
    /// The item, its heroBase and its baseData must not be null, since they are read without a
    /// check.
    /// </summary>
    public void Init(HeroFragmentItemData item, Action<HeroFragmentView>? choiceAction = null)
    {
        heroFragmentItemData = item;
        SetChoiceMode(choiceAction);
        SetImgRank(item.heroBase.rank);
        ShowPortrait(item.GetIcon());
        Show(imgElement, item.GetElementIcon());
        Show(imgRankElement, item.heroBase.GetRankElementIcon());
        txtStockNumber.Text = Config.CurrencyAndCostToString(item.StockNumber, item.baseData.requireFragment);
        // Set either way, so the dot left by an earlier item goes out when this one cannot be
        // crafted.
        imgNoti.SetActive(item.CanCraftHero());
    }
}
