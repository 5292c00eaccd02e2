namespace Vellmarch.UI;

/// <summary>
/// A subscription, whose daily rewards are for subscribers. Subscribing is paid, and there is no payment service here, so
/// nobody is a subscriber: the button asks for the payment, which fails.
/// </summary>
public sealed class PremiumPackageView : View
{
    // The packs take the two richest backgrounds and heaps, in the order of their ids.
    private const int BackgroundBeforeFirst = 1;
    private const int HeapBeforeFirst = 3;

    public readonly Label txtName;
    public readonly Label txtVip;
    public readonly RewardRow dailyRewards;
    public readonly SimpleTextButton btnBuy;

    private readonly Image imgBG;
    private readonly Image imgGem;
    private PremiumPackageData? pack;

    public PremiumPackageView()
    {
        this.Holding(
            imgBG = new Image().OnBox("Background").Fill(),
            Kit.Column(
                    10,
                    txtName = Kit.Heading().OneLine().FillWidth(),
                    Kit.Group(imgGem = Kit.Icon().Fill(-10)),
                    Kit.Tag(Kit.Icon(Art.Icons.Menu.Premium, 48), txtVip = Kit.Label().Tinted(Theme.Gold)),
                    Kit.Small(Localization.Get(Localization.PANEL_STORE_TITLE_22)),
                    dailyRewards = new RewardRow(140),
                    btnBuy = Kit.Button("", Tone.Confirm).FillWidth()
                )
                .Fill(Theme.Margin)
        );
        btnBuy.Clicked.Add(Subscribe);
    }

    public void Init(PremiumPackageData shown)
    {
        pack = shown;
        txtName.Text = Localization.Translate(pack.Name);
        imgBG.Sprite = Packs.Card(BackgroundBeforeFirst + pack.Id);
        imgGem.Sprite = Packs.Heap(HeapBeforeFirst + pack.Id);
        txtVip.Text = $"+{pack.GetRewards().FindLast(reward => reward.Type == IDs.REWARD_TYPE_VIP)?.Value ?? 0} VIP";
        dailyRewards.Show(pack.GetDailyRewards());
        btnBuy.labelText.Text = Packs.PriceLabel(pack.Usd);
    }

    private void Subscribe()
    {
        if (pack != null)
            Packs.Purchase(pack.LogName);
    }
}
