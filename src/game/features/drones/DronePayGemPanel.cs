/*
 * Draws a pair of premium items and gives the player two ways to pay, with the gem route settled
 * in Buy and the pack handed to Packs under its log name.
 */
namespace Vellmarch.UI;

/// <summary>Offers two different premium items, for gems or as a pack paid in money, which cannot be paid here.</summary>
public sealed class DronePayGemPanel : DroneOfferPanel
{
    public readonly PriceTextButton btnGem = Kit.PriceButton("", Art.Icons.Currencies.Gem);
    public const string PackLogName = "premium_drone";

    public readonly SimpleTextButton btnPack = Kit.Button(Text.Common.Buy, Tone.Main);

    public DronePayGemPanel()
    {
        this.Holding(Window(DroneKind.Gem, Text.Hud.PremiumDrone, Text.Hud.PremiumDroneOffer, btnGem, btnPack));
        btnGem.labelTextCost.Text = Constants.PREMIUM_DRONE_GEM_COST.ToString();
        btnGem.SetUpEvent(Buy);
        btnPack.SetUpEvent(() => Packs.Purchase(PackLogName));
    }

    protected override List<RewardInfo> DrawRewards()
    {
        PremiumDroneItem first = Rand.Pick(Store.PremiumDroneItems);
        // The first item is left out of the second draw, so the store needs at least two.
        PremiumDroneItem second = Rand.Pick([.. Store.PremiumDroneItems.Where(item => item != first)]);
        return [first.GetReward(), second.GetReward()];
    }

    private void Buy()
    {
        if (!Checkout.Pay(Price.Gems(Constants.PREMIUM_DRONE_GEM_COST, "buy_drone")))
            return;
        // A failed payment leaves the offer open. After a successful one the panel closes, and the
        // battle resumes, before the items are granted.
        Back();
        Grant();
    }
}
