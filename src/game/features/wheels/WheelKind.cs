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

    public Wheel Wheel => this == Royale ? GameData.Instance.WheelData.Royale : GameData.Instance.WheelData.General;

    public bool IsLocked => this == Royale && GameData.Instance.LevelUnlockContent < Constants.UNLOCK_WHEELS_ROYALE;

    /// <summary>One of the texts that say what opens the royale wheel.</summary>
    public static string LockText(int message) =>
        string.Format(Localization.Get(message), GameData.LevelUnlockContentText(Constants.UNLOCK_WHEELS_ROYALE));
}
