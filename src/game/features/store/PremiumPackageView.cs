namespace Vellmarch.UI;

/// <summary>A premium pack, whose rewards can be claimed once a day.</summary>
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
        btnBuy.Clicked.Add(Claim);
    }

    public void Init(PremiumPackageData shown)
    {
        pack = shown;
        txtName.Text = Localization.Translate(pack.Name);
        imgBG.Sprite = Packs.Card(BackgroundBeforeFirst + pack.Id);
        imgGem.Sprite = Packs.Heap(HeapBeforeFirst + pack.Id);
        txtVip.Text = $"+{pack.GetRewards().FindLast(reward => reward.Type == IDs.REWARD_TYPE_VIP)?.Value ?? 0} VIP";
        dailyRewards.Show(pack.GetDailyRewards(), rewarded: pack.ClaimedToday);
        btnBuy.labelText.Text = pack.ClaimedToday ? Text.Common.Claimed : Text.Common.Claim;
        btnBuy.SetEnable(!pack.ClaimedToday);
    }

    private void Claim()
    {
        if (pack is not { ClaimedToday: false })
            return;
        LogicAPI.ClaimRewards(pack.Claim(), TrackingConstants.VALUE_STORE);
        GameData.Instance.DailyQuestsGroup.Subscrible();
        Init(pack);
    }
}
