namespace Vellmarch.Services;

/// <summary>An ad mediation service, which keeps a rewarded video loaded by itself.</summary>
public interface IMediation
{
    /// <summary>May be raised on any thread.</summary>
    event Action<MediationReport>? Reported;

    bool IsInterstitialReady { get; }
    bool IsRewardedVideoAvailable { get; }

    void Init(string appKey);
    void SetSegment(MediationSettings.SegmentSettings segment);
    void SetAppPaused(bool paused);
    void LoadInterstitial();
    void ShowInterstitial(string placement);
    void ShowRewardedVideo(string placement);
    void LoadBanner(MediationSettings.MediationBannerType size, bool atTop, string? placement);
    void DisplayBanner();
    void HideBanner();
    void DestroyBanner();
}

public enum MediationEvent
{
    BannerLoaded,
    BannerLoadFailed,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialOpened,
    InterstitialShown,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialClosed,
    VideoOpened,
    VideoStarted,
    VideoRewarded,
    VideoEnded,
    VideoShowFailed,
    VideoClicked,
    VideoClosed,
    SegmentReceived,
    Impression,
}

/// <summary>Something that happened to an ad. The detail is its error text, placement or segment name.</summary>
public sealed record MediationReport(MediationEvent Event, string? Detail = null, AdImpression? Impression = null);

/// <summary>A paid showing of an ad.</summary>
public sealed record AdImpression(string AdNetwork, string AdUnit, string InstanceName, double? Revenue);
