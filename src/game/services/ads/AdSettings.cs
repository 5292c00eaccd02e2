namespace Vellmarch.Services;

/// <summary>An id at an ad network, on each kind of phone.</summary>
public sealed record AdId(string iosId = "", string androidId = "")
{
    public string Id => androidId;
}

/// <summary>What every network's settings share: a weight in the random draw, which each finished ad wears down.</summary>
public abstract class AdSettings(string entryPrefix)
{
    public int weight { get; init; } = 1;

    // Finished ads wear a weight down from its setting, below none once worn out, so only the top is bounded.
    public int CurInterstitialAdWeight
    {
        get => Weight("InterstitialAdWeight");
        set => Prefs.SetInt($"{entryPrefix}_InterstitialAdWeight", value);
    }

    public int CurRewardedAdWeight
    {
        get => Weight("RewardedAdWeight");
        set => Prefs.SetInt($"{entryPrefix}_RewardedAdWeight", value);
    }

    private int Weight(string name) =>
        SavedBounds.Read(
            () => Prefs.GetInt($"{entryPrefix}_{name}", weight),
            value => Prefs.SetInt($"{entryPrefix}_{name}", value),
            int.MinValue,
            Math.Max(weight, 0),
            $"{entryPrefix}_{name}"
        );

    public void ResetCurWeight() => (CurInterstitialAdWeight, CurRewardedAdWeight) = (weight, weight);
}

/// <summary>The settings of a network that is addressed by an id for each kind of ad.</summary>
public abstract class AdUnitSettings(string entryPrefix) : AdSettings(entryPrefix)
{
    public AdId appId { get; init; } = new();
    public AdId defaultBannerAdId { get; init; } = new();
    public AdId defaultInterstitialAdId { get; init; } = new();
    public AdId defaultRewardedAdId { get; init; } = new();
    public bool enableTestMode { get; init; }
}

public sealed class AdNetASettings() : AdUnitSettings("AdNetA")
{
    public string[] testDeviceIds { get; init; } = [];
}

public sealed class AdNetBSettings() : AdUnitSettings("FAN")
{
    public enum AdNetBBannerAdSize
    {
        _50,
        _90,
        _250,
    }

    public AdNetBBannerAdSize bannerAdSize { get; init; }
    public string[] testDevices { get; init; } = [];
}

public sealed class AdNetCSettings() : AdUnitSettings("AdNetC")
{
    public bool enableLog { get; init; } = true;
    public bool enableAutoReconnect { get; init; } = true;
    public float autoReconnectInterval { get; init; } = 10;
    public AdId defaultOfferWall { get; init; } = new();
}

public sealed class OrvelAdsSettings : AdUnitSettings
{
    public const string DEFAULT_VIDEO_ZONE_ID = "video";
    public const string DEFAULT_REWARDED_ZONE_ID = "rewardedVideo";

    public OrvelAdsSettings()
        : base("Orvel")
    {
        defaultInterstitialAdId = new(DEFAULT_VIDEO_ZONE_ID, DEFAULT_VIDEO_ZONE_ID);
        defaultRewardedAdId = new(DEFAULT_REWARDED_ZONE_ID, DEFAULT_REWARDED_ZONE_ID);
    }
}
