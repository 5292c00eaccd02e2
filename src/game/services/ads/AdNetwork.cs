namespace Vellmarch.Services;

public enum AdNetwork
{
    None,
    AdNetA,
    AdNetB,
    AdNetC,
    OrvelAds,
    Mediation,
}

/// <summary>Casts to the <see cref="AdNetwork"/> of the same value.</summary>
public enum InterstitialAdNetwork
{
    None,
    AdNetA,
    AdNetB,
    AdNetC,
    OrvelAds,
    Mediation,
}

/// <summary>Casts to the <see cref="AdNetwork"/> of the same value.</summary>
public enum RewardedAdNetwork
{
    None,
    AdNetA,
    AdNetB,
    AdNetC,
    OrvelAds,
    Mediation,
}

/// <summary>Matches the <see cref="AdNetwork"/> of the same name, not of the same value.</summary>
public enum BannerAdNetwork
{
    None,
    AdNetA,
    AdNetB,
    Mediation,
}

public enum AdType
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum BannerAdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
