/*
 * Shows one special pack in a popup and lets the player take it. The constructor builds the popup
 * and wires its button to Take, and Init then fills it with a pack. A free pack is granted here,
 * while one with a price goes to Packs.Purchase.
 */
namespace Vellmarch.UI;

/// <summary>One special pack with all that it holds.</summary>
public sealed class PackageDetailPanel : TessaryBasePanel
{
    public readonly Label txtPackageName;
    public readonly Label txtMainRewardInfo1;
    public readonly Label txtMainRewardInfo2;
    public readonly Label txtDetailFirstTimePurchase;
    public readonly PackShowcase showcase;
    public readonly RewardRow rewards;
    public readonly SimpleTextButton btnBuy;

    private PackageData? pack;

    public PackageDetailPanel()
    {
        this.Holding(
            Kit.Popup(
                txtPackageName = Kit.Heading(),
                btnBack = Kit.CloseButton(),
                PackShowcase.Stage(showcase = new PackShowcase()),
                Kit.Column(0, txtMainRewardInfo1 = Kit.Title(), txtMainRewardInfo2 = Kit.Label()),
                Kit.Well(rewards = new RewardRow(170, columns: 4)),
                txtDetailFirstTimePurchase = Kit.Small(Text.Store.GiftTerms).FillWidth(),
                btnBuy = Kit.Button("", Tone.Main).Wide(480)
            )
        );
        btnBuy.Clicked.Add(Take);
    }

    public void Init(PackageData shown)
    {
        pack = shown;
        List<RewardInfo> contents = pack.GetRewards();
        rewards.Show(contents);
        // Comes before the hero lines are filled, because it sets the Hero that they read.
        showcase.Show(pack, contents);
        // The parent is the column around both hero lines, so name and rank disappear together
        // when the pack has no hero.
        txtMainRewardInfo1.Node.Parent!.Active = showcase.Hero != null;
        if (showcase.Hero is { } hero)
        {
            txtMainRewardInfo1.Text = hero.name;
            txtMainRewardInfo2.Tinted(Theme.RankColor(hero.rank)).Text = $"{hero.GetRankName()} rank hero";
        }
        txtPackageName.Text = Localization.Translate(pack.Name);
        txtDetailFirstTimePurchase.SetActive(pack.IsFree());
        btnBuy.Offer(pack);
        // A pack that can't be bought is filled in and then closed at once.
        if (!pack.CanBuy)
            Back();
    }

    private void Take()
    {
        // Before Init the pack is null, and null != true holds, so a tap then does nothing.
        if (pack?.CanTake() != true)
            return;
        if (!pack.IsFree())
        {
            Packs.Purchase(pack.LogName);
            return;
        }
        Back();
        LogicAPI.ClaimRewards(pack.Buy(), TrackingConstants.VALUE_FIRST_PURCHASE);
    }
}
