namespace Vellmarch.UI;

/// <summary>What the pack cells and the pack details have in common.</summary>
public static class Packs
{
    private static readonly Sprite[] banners =
    [
        Art.Stage.Packs.Banner1,
        Art.Stage.Packs.Banner2,
        Art.Stage.Packs.Banner3,
        Art.Stage.Packs.Banner4,
    ];
    private static readonly Sprite[] cards =
    [
        Art.Stage.Packs.Card1,
        Art.Stage.Packs.Card2,
        Art.Stage.Packs.Card3,
        Art.Stage.Packs.Card4,
    ];
    private static readonly Sprite[] heaps =
    [
        Art.Icons.Rewards.Gems1,
        Art.Icons.Rewards.Gems2,
        Art.Icons.Rewards.Gems3,
        Art.Icons.Rewards.Gems4,
        Art.Icons.Rewards.Gems5,
        Art.Icons.Rewards.Gems6,
    ];
    private static readonly Sprite[] parcels =
    [
        Art.Icons.Rewards.Gift4,
        Art.Icons.Rewards.Gift5,
        Art.Icons.Rewards.Gift1,
        Art.Icons.Rewards.Gift3,
    ];

    public static Sprite Banner(int index) => At(banners, index);

    public static Sprite Card(int index) => At(cards, index);

    public static Sprite Heap(int index) => At(heaps, index);

    /// <summary>A wrapped box that stands out against the background of the same index.</summary>
    public static Sprite Parcel(int index) => At(parcels, index);

    public static bool IsGems(RewardInfo reward) => reward is { Type: IDs.REWARD_TYPE_CURRENCY, Id: IDs.CURRENCY_GEM };

    /// <summary>A free pack is the gift for having taken another.</summary>
    public static bool IsFree(this PackageData pack) => string.IsNullOrEmpty(pack.Usd);

    /// <summary>Whether it is a gift that has not been earned yet.</summary>
    public static bool IsLocked(this PackageData pack) => pack.IsFree() && GameData.Instance.StoreGroup.BuyCount <= 0;

    public static bool CanTake(this PackageData pack) => pack.CanBuy && !pack.IsLocked();

    /// <summary>What a pack with a price shows on its button.</summary>
    public static string PriceLabel(string usd) => $"${usd}";

    /// <summary>
    /// Asks for a payment. There is no payment service here, so the purchase always fails, says so, and grants nothing.
    /// </summary>
    public static void Purchase(string logName)
    {
        Config.LogEvent(string.Format(TrackingConstants.CLICK_IAP_X, logName));
        Config.LogEvent(string.Format(TrackingConstants.CLICK_IAP_X_FAIL, logName));
        RootPanel.Current?.ShowWarningPopup(ConstantsString.INAPP_FAILD);
    }

    /// <summary>Words and enables the button that takes a free pack or asks to pay for another.</summary>
    public static void Offer(this SimpleTextButton button, PackageData pack)
    {
        button.labelText.Text = (pack.IsFree(), pack.CanBuy) switch
        {
            (true, true) => "Claim",
            (true, false) => "Claimed",
            (false, true) => PriceLabel(pack.Usd),
            (false, false) => "Bought",
        };
        button.SetEnable(pack.CanTake());
    }

    private static Sprite At(Sprite[] pictures, int index) => pictures[Math.Clamp(index, 0, pictures.Length - 1)];
}
