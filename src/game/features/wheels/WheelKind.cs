namespace Vellmarch.UI;

/// <summary>What sets the two wheels apart: their look, their chips and their prices.</summary>
/// <param name="TenfoldChips">What ten spins at once cost.</param>
public sealed record WheelKind(Sprite Face, Price Spin, int TenfoldChips, Price Refresh)
{
    public static readonly WheelKind General = new(
        Art.Stage.Props.Wheel,
        new Price(IDs.CURRENCY_BLUE_CHIP, 1, TrackingConstants.VALUE_EMPTY, Localization.MESSAGE_37),
        TenfoldChips: 8,
        Price.Gems(10, TrackingConstants.VALUE_WHEEL_F5_GENERAL)
    );

    public static readonly WheelKind Royale = new(
        Art.Stage.Props.WheelPremium,
        new Price(IDs.CURRENCY_GOLDEN_CHIP, 1, TrackingConstants.VALUE_EMPTY, Localization.MESSAGE_40),
        TenfoldChips: 10,
        Price.Gems(100, TrackingConstants.VALUE_WHEEL_F5_ROYALE)
    );

    public Price Tenfold => Spin with { Amount = TenfoldChips };

    public bool FreeRefresh => IsRoyale ? Wheels.FreeRoyaleRefresh : Wheels.FreeGeneralRefresh;

    /// <summary>The wheel's prizes in ring order.</summary>
    public List<SlotRewardData> Prizes => IsRoyale ? Wheels.GetRoyaleSlotRewards() : Wheels.GetGeneralSlotRewards();

    private static WheelData Wheels => GameData.Instance.WheelData;
    private bool IsRoyale => this == Royale;

    public bool IsLocked => this == Royale && GameData.Instance.LevelUnlockContent < Constants.UNLOCK_WHEELS_ROYALE;

    /// <summary>One spin of this wheel.</summary>
    public void Draw(out int index, out RewardInfo reward)
    {
        if (IsRoyale)
            Wheels.RoyaleDraw(out index, out reward);
        else
            Wheels.GeneralDraw(out index, out reward);
    }

    public void RefreshPrizes()
    {
        if (IsRoyale)
            Wheels.RefreshRoyaleReward();
        else
            Wheels.RefreshGeneralReward();
    }

    public string GetTimeRefresh() => IsRoyale ? Wheels.GetTimeRoyaleRefresh() : Wheels.GetTimeGeneralRefresh();

    /// <summary>One of the texts that say what opens the royale wheel.</summary>
    public static string LockText(int message) =>
        string.Format(Localization.Get(message), GameData.LevelUnlockContentText(Constants.UNLOCK_WHEELS_ROYALE));
}
