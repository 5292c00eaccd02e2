namespace Vellmarch.UI;

/// <summary>A pack with the button that takes it: a banner or a gem card in the store, a poster in the offer popup.</summary>
public sealed partial class PackageView : View
{
    private const int MostRewardsShown = 10;

    /// <summary>Runs when the rewards of a take have been seen, and before the store is opened from here.</summary>
    public Action? OnBuySuccess { get; set; }

    public PackageData? Pack { get; private set; }

    private static UserGroup User => GameData.Instance.UserGroup;

    /// <summary>The player's first gem pack trades its bonus for twice the gems.</summary>
    private bool Doubles => shape == Shape.GemCard && User.InappBuyGemCount <= 0;

    public void Init(PackageData pack)
    {
        Pack = pack;
        RewardInfo[] shown = [.. pack.GetRewards().Take(MostRewardsShown)];
        if (shape == Shape.GemCard)
            ShowGems(pack, [.. shown.Where(Packs.IsGems)]);
        else
            ShowRewards(pack, shown);
        txtName.Text = Localization.Translate(pack.Name);
        imgBG.Sprite = shape == Shape.GemCard ? Packs.Card(pack.ImgBgIndex) : Packs.Banner(pack.ImgBgIndex);

        bool leadsToStore = shape == Shape.Poster && pack.CanBuy && pack.IsLocked();
        btnGoShop.SetActive(leadsToStore);
        btnBuy.SetActive(!leadsToStore);
        btnBuy.Offer(pack);
    }

    protected override void OnCreate()
    {
        btnBuy.Clicked.Add(Take);
        btnGoShop.Clicked.Add(() =>
        {
            OnBuySuccess?.Invoke();
            MainPanel.instance.ShowStorePanel();
        });
    }

    private static string TermsOf(PackageData pack) =>
        pack.Type switch
        {
            _ when pack.IsLocked() => Text.Store.GiftTerms,
            IDs.SPECIAL_PACK => Text.Store.Once,
            IDs.DAILY_PACK => Text.Store.OnceADay,
            IDs.WEEKLY_PACK => Text.Store.OnceAWeek,
            IDs.MONTHLY_PACK => Text.Store.OnceAMonth,
            _ => "",
        };

    private void ShowRewards(PackageData pack, RewardInfo[] shown)
    {
        showcase.Show(pack, shown);
        rewards.Show(shown);
        if (shape == Shape.Banner)
            rewards.Scaled(MathF.Min(1, BannerCards / shown.Length));
        txtNote.Text = TermsOf(pack);
    }

    private void ShowGems(PackageData pack, RewardInfo[] gems)
    {
        showcase.Show(pack, [.. gems.Take(1)]);
        firstTimexValue_view.SetActive(pack.CanBuy && Doubles);
        int bonus = gems.Skip(1).Sum(reward => reward.Value);
        txtNote.Text = pack.CanBuy && !Doubles && bonus > 0 ? Text.Store.Bonus(bonus) : "";
    }

    private void Take()
    {
        if (Pack is not { } pack || !pack.CanTake())
            return;
        if (!pack.IsFree())
        {
            Packs.Purchase(pack.LogName);
            return;
        }
        // Taking redraws the store, which may give this cell another pack.
        List<RewardInfo> taken = pack.Buy();
        if (Pack == pack)
            Init(pack);
        LogicAPI.ClaimRewards(taken, TrackingConstants.VALUE_FIRST_PURCHASE, onShowDone: OnBuySuccess);
    }
}
