/*
 * Shows one hero's fragment stack in a popup and turns it into heroes. The constructor wires the
 * craft button through CloseThen, so Craft runs only after the popup has closed. Init supplies the
 * item, the redraw callback and the button's state, so it has to run at each opening.
 */
namespace Vellmarch.UI;

/// <summary>Shows how near a hero's fragments are to a whole hero, and crafts as many as they make.</summary>
public sealed class HeroFragmentDetailPanel : DetailPanel
{
    public readonly HeroFragmentView heroFragmentView;
    public readonly Label txtRank;
    public readonly Label txtInfo;
    public readonly SimpleTextButton btnCraft;

    private readonly Image progress;

    public HeroFragmentDetailPanel()
    {
        Build(
            heroFragmentView = new HeroFragmentView(CardSize),
            txtRank = Kit.Heading(),
            Kit.Bar(progress = Kit.BarFill(Tone.Special), txtInfo = Kit.Label()).High(60),
            btnCraft = Kit.Button(Text.Inventory.Craft, Tone.Confirm)
        );
        CloseThen(btnCraft, Craft);
    }

    public void Init(HeroFragmentItemData item, Action? refreshAction)
    {
        heroFragmentView.Init(item);
        Present(item.GetName(), heroFragmentView, refreshAction);
        txtRank.Tinted(Theme.RankColor(item.heroBase.rank)).Text = Text.Upgrades.RankOf(item.GetRankName());
        // Copies the text that the card's Init wrote above, so that call must come first.
        txtInfo.Text = heroFragmentView.txtStockNumber.Text;
        // The cast keeps the fraction: 30 fragments of 40 required fill 0.75 of the bar.
        progress.FillAmount = (float)item.StockNumber / item.baseData.requireFragment;
        btnCraft.SetEnable(item.CanCraftHero());
    }

    private void Craft()
    {
        LogicAPI.ClaimRewards(heroFragmentView.heroFragmentItemData?.CraftHero() ?? [], TrackingConstants.VALUE_EMPTY);
        RefreshAction?.Invoke();
    }
}
