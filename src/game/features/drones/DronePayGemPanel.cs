namespace Vellmarch.UI;

/// <summary>Offers two different premium items, for gems or as a pack.</summary>
public sealed class DronePayGemPanel : DroneOfferPanel
{
    public readonly PriceTextButton btnGem = Kit.PriceButton("", Art.Icons.Currencies.Gem);
    public readonly SimpleTextButton btnPack = Kit.Button(Text.Common.Take, Tone.Main);

    public DronePayGemPanel()
    {
        this.Holding(Window(DroneKind.Gem, Text.Hud.PremiumDrone, Text.Hud.PremiumDroneOffer, btnGem, btnPack));
        btnGem.labelTextCost.Text = Constants.PREMIUM_DRONE_GEM_COST.ToString();
        btnGem.SetUpEvent(Buy);
        btnPack.SetUpEvent(Take);
    }

    protected override List<RewardInfo> DrawRewards()
    {
        PremiumDroneItem first = Rand.Pick(Store.PremiumDroneItems);
        PremiumDroneItem second = Rand.Pick([.. Store.PremiumDroneItems.Where(item => item != first)]);
        return [first.GetReward(), second.GetReward()];
    }

    private void Buy()
    {
        if (Checkout.Pay(Price.Gems(Constants.PREMIUM_DRONE_GEM_COST, "buy_drone")))
            Take();
    }

    private void Take()
    {
        Back();
        Grant();
    }
}
