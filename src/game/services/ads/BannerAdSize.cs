namespace Vellmarch.Services;

/// <summary>The size of a banner; a smart one leaves it to the network.</summary>
public sealed record BannerAdSize(int Width, int Height)
{
    public static readonly BannerAdSize Banner = new(320, 50);
    public static readonly BannerAdSize MediumRectangle = new(300, 250);
    public static readonly BannerAdSize IABBanner = new(468, 60);
    public static readonly BannerAdSize Leaderboard = new(728, 90);
    public static readonly BannerAdSize SmartBanner = new(0, 0) { IsSmartBanner = true };

    public bool IsSmartBanner { get; private init; }
}
