/*
 * Joins the ad manager's view of a network to Backends.Mediation. Init stores the settings, starts
 * the service once and subscribes OnReported; from then on the Internal methods turn requests into
 * service calls, and outcomes come back as reports. OnReported turns those into log lines,
 * attribution and analytics events, and the base class's completion or skip calls. Two flags link
 * reports to later steps: bannerLoaded decides whether a show must load first, and rewardEarned
 * decides how a closed video ends.
 */
using System.Globalization;
using static Vellmarch.Services.MediationSettings;

namespace Vellmarch.Services;

/// <summary>The one client with a service behind it: it turns that service's reports into completions and skips.</summary>
public sealed class MediationClient() : AdClient(AdNetwork.Mediation, NO_SDK_MESSAGE)
{
    public const string NO_SDK_MESSAGE = "SDK missing. Please import the mediation plugin.";

    private const int LargeBannerHeight = 70;
    private const int RectangleBannerHeight = 170;

    private MediationSettings settings = new();
    /// <summary>
    /// The size and edge last asked for; a request that differs from them makes the loaded banner
    /// unusable.
    /// </summary>
    private (MediationBannerType Size, bool AtTop) banner = (MediationBannerType.SmartBanner, false);
    private bool bannerLoaded;
    /// <summary>
    /// Holds the reward from its own report until the video closes, because the close decides
    /// between completion and skip.
    /// </summary>
    private bool rewardEarned;

    public override bool IsSdkAvail => true;

    private static IMediation Service => Backends.Mediation;

    public override bool IsValid(AdType type) => true;

    /// <exception cref="ArgumentException">The settings are another network's; the client stays uninitialised.</exception>
    public override void Init(AdSettings? settings)
    {
        // Assigned before the guard below, so a repeated Init still swaps in new placements,
        // though it neither restarts the service nor subscribes again. Null fails the cast too and
        // throws before anything has changed.
        this.settings =
            settings as MediationSettings
            ?? throw new ArgumentException("Mediation settings are needed.", nameof(settings));
        if (IsInitialized)
            return;
        IsInitialized = true;
        // The segment reaches the service ahead of its Init call; null Segments only logs an
        // error, and initialisation goes on.
        if (this.settings.UseAdvancedSetting)
            SetupSegment(this.settings.Segments);
        RuntimeHelper.AddPauseCallback(Service.SetAppPaused);
        Service.Init(this.settings.appId.Id);
        Service.Reported += OnReported;
        Log.Info("mediation client has been initialized.");
    }

    public void SetupSegment(SegmentSettings? segmentSettings)
    {
        if (segmentSettings == null)
            Log.Error("SengmentSettings is null!!!");
        else
            Service.SetSegment(segmentSettings);
    }

    protected override void InternalLoadInterstitialAd() => Service.LoadInterstitial();

    protected override bool InternalIsInterstitialAdReady() => Service.IsInterstitialReady;

    /// <summary>
    /// A placement from the settings wins; the id is used only when that placement is empty.
    /// </summary>
    protected override void InternalShowInterstitialAd(string id) =>
        Service.ShowInterstitial(Fixed(settings.defaultInterstitialPlacement) ?? id);

    /// <summary>
    /// This client never requests a video, since the service keeps one loaded by itself.
    /// </summary>
    protected override bool InternalIsRewardedAdReady() => Service.IsRewardedVideoAvailable;

    protected override void InternalShowRewardedAd(string id) =>
        Service.ShowRewardedVideo(Fixed(settings.defaultRewardedPlacement) ?? id);

    protected override void InternalShowBannerAd(BannerAdPosition position, BannerAdSize size)
    {
        // The three top positions all become true and any other becomes false, so moving from
        // TopLeft to TopRight at the same size keeps the loaded banner, while leaving the top
        // loads a new one.
        var wanted = (
            ToMediationNearestSize(size),
            position is BannerAdPosition.Top or BannerAdPosition.TopLeft or BannerAdPosition.TopRight
        );
        if (wanted != banner)
            (banner, bannerLoaded) = (wanted, false);
        if (!bannerLoaded)
            Service.LoadBanner(banner.Size, banner.AtTop, Fixed(settings.defaultBannerPlacement));
        Service.DisplayBanner();
    }

    /// <summary>
    /// Leaves bannerLoaded as it is, so showing the same banner again needs no new load.
    /// </summary>
    protected override void InternalHideBannerAd() => Service.HideBanner();

    protected override void InternalDestroyBannerAd()
    {
        Service.DestroyBanner();
        // Without this, the next show of the same size and edge would skip LoadBanner and display
        // a banner that has been destroyed.
        bannerLoaded = false;
    }

    private static string? Fixed(AdId placement) => placement.Id.Length > 0 ? placement.Id : null;

    /// <summary>
    /// Only the height is compared, and both limits are exclusive: 50 gives Banner, 90 gives
    /// LargeBanner and 250 gives RectangleBanner. The smart case must come first, because its
    /// height of 0 would otherwise match Banner.
    /// </summary>
    private static MediationBannerType ToMediationNearestSize(BannerAdSize size) =>
        size switch
        {
            { IsSmartBanner: true } => MediationBannerType.SmartBanner,
            { Height: < LargeBannerHeight } => MediationBannerType.Banner,
            { Height: < RectangleBannerHeight } => MediationBannerType.LargeBanner,
            _ => MediationBannerType.RectangleBanner,
        };

    // A failed show still ends the ad: its caller has stopped the game and waits to hear of it.
    private void OnReported(MediationReport report)
    {
        switch (report.Event)
        {
            case MediationEvent.BannerLoaded:
                bannerLoaded = true;
                Log.Info("Banner ad is loaded.");
                break;
            case MediationEvent.BannerLoadFailed:
                // Makes the next show ask for a load again, even at an unchanged size and edge.
                bannerLoaded = false;
                Log.Info($"Failed to load banner ad. Error: {report.Detail}");
                break;
            case MediationEvent.InterstitialClicked or MediationEvent.VideoClicked:
                AttributionManager.LogAdClick();
                break;
            case MediationEvent.InterstitialOpened:
                AttributionManager.LogAdView();
                break;
            case MediationEvent.InterstitialClosed:
                OnInterstitialAdCompleted();
                break;
            case MediationEvent.InterstitialLoadFailed:
                Log.Info($"Failed to load interstitial ad. Error: {report.Detail}");
                break;
            case MediationEvent.InterstitialShowFailed:
                Log.Info($"Failed to show interstitial ad. Error: {report.Detail}");
                OnInterstitialAdCompleted();
                break;
            case MediationEvent.VideoOpened:
                Log.Error("mediation ADOPEN");
                rewardEarned = false;
                GameData.Instance.GameConfigGroup.PauseGame();
                break;
            case MediationEvent.VideoStarted:
                Log.Error("mediation AD Start");
                rewardEarned = false;
                break;
            // A reward report without a detail matches no case, so the close that follows counts
            // as a skip.
            case MediationEvent.VideoRewarded when report.Detail != null:
                AttributionManager.LogAdView();
                rewardEarned = true;
                break;
            case MediationEvent.VideoClosed:
                EndVideo(rewardEarned);
                GameData.Instance.GameConfigGroup.UnPauseGame();
                break;
            case MediationEvent.VideoShowFailed:
                Log.Info($"Failed to show rewarded video ad. Error: {report.Detail}");
                EndVideo(rewarded: false);
                break;
            case MediationEvent.SegmentReceived:
                Log.Info($"Received segment: {report.Detail}");
                break;
            case MediationEvent.Impression:
                LogImpression(report.Impression);
                break;
        }
    }

    private void EndVideo(bool rewarded)
    {
        // Cleared before the outcome is passed on, so that one video's reward cannot count for the
        // next; the parameter already holds its own copy.
        rewardEarned = false;
        if (rewarded)
            OnRewardedAdCompleted();
        else
            OnRewardedAdSkipped();
    }

    private static void LogImpression(AdImpression? impression)
    {
        if (impression == null)
        {
            Log.Error("Mediation Log Event ImpressionSuccessEvent:ALL NULL ");
            return;
        }
        Log.Error($"Mediation Log Event ImpressionSuccessEvent {impression.AdNetwork}");
        // Revenue is written with the invariant culture, so 0.5 stays "0.5" where the device uses
        // decimal commas; an unknown revenue becomes empty text.
        Backends.Analytics.LogEvent(
            "ad_impression_manual",
            new("ad_platform", impression.AdNetwork),
            new("ad_source", impression.AdNetwork),
            new("ad_unit_name", impression.AdUnit),
            new("ad_format", impression.InstanceName),
            new("currency", "USD"),
            new("value", impression.Revenue?.ToString(CultureInfo.InvariantCulture) ?? "")
        );
    }
}
