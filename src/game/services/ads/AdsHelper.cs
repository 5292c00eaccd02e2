using System.Collections;

namespace Vellmarch.Services;

/// <summary>The screens' only door to ads: a rewarded video with a yes-or-no answer, and the paced end-of-battle interstitial.</summary>
public sealed partial class AdsHelper : LastingComponent<AdsHelper>
{
    private const float ReloadDelaySeconds = 1;

    private static readonly AdNetwork[] offeredNetworks =
    [
        AdNetwork.AdNetA,
        AdNetwork.OrvelAds,
        AdNetwork.AdNetB,
        AdNetwork.Mediation,
    ];

    private Action<bool>? pendingReward;
    private DateTime quietUntil;
    private (float Time, int Mission)? lastInterstitial;

    private static AdsManager Manager => AdsManager.Instance;
    private static int CurrentMission => GameData.Instance.MissionsGroup.CurrentMissionId;

    public static bool __IsVideoRewardedAdReady(RewardedAdNetwork network = default) =>
        Instance.IsVideoRewardedAdReady(network);

    public static bool __ShowVideoRewardedAd(
        string id,
        Action<bool>? onCompleted,
        RewardedAdNetwork network = default
    ) => Instance.ShowVideoRewardedAd(id, onCompleted, network);

    public static bool __ShowInterstitialAd(string id, InterstitialAdNetwork network = default) =>
        Instance.ShowInterstitialAd(id, network);

    /// <param name="network">None asks whether any network is ready.</param>
    public bool IsVideoRewardedAdReady(RewardedAdNetwork network = default) =>
        Clients((AdNetwork)network).Any(client => client.IsRewardedAdReady());

    /// <inheritdoc cref="IsVideoRewardedAdReady"/>
    public bool IsInterstitialAdReady(InterstitialAdNetwork network = default) =>
        Clients((AdNetwork)network).Any(client => client.IsInterstitialAdReady());

    /// <summary>False when no video is ready. A newer request replaces the callback, which is then never called.</summary>
    /// <param name="onCompleted">Told, in a later frame, whether the video was watched to its end.</param>
    public bool ShowVideoRewardedAd(string id, Action<bool>? onCompleted, RewardedAdNetwork network = default)
    {
        if (!IsVideoRewardedAdReady(network))
            return false;
        pendingReward = onCompleted;
        if (network == RewardedAdNetwork.None)
            Manager.ShowRewardedAdRandomly(id);
        else
            Manager.ShowRewardedAd(id, network);
        return true;
    }

    /// <summary>Shows an interstitial if the remote switches and their pacing allow one.</summary>
    /// <param name="OnDone">Gets false at once when nothing is shown, or true when the ad closes.</param>
    public bool CheckAndShowAdsEndGame(string id, Action? OnStart, Action<bool>? OnDone)
    {
        GameRemoteConfig rules = GameOrvelData.instance.GameRemoteConfig;
        bool spaced =
            lastInterstitial is not { } last
            || (
                CurrentMission - last.Mission >= rules.ads_inter_showPerMission
                && Time.RealNow - last.Time >= rules.ads_inter_showAfterTime
            );
        if (
            rules.ads_inter_active
            && !GameData.Instance.UserGroup.isIAP()
            && CurrentMission >= rules.ads_inter_showAfterMission
            && spaced
        )
            return ShowInterstitialAd(id, OnStart: OnStart, OnDone: OnDone);
        OnDone?.Invoke(false);
        return false;
    }

    public bool ShowInterstitialAd(
        string id,
        InterstitialAdNetwork network = default,
        Action<InterstitialAdNetwork>? onComplete = null,
        Action? OnStart = null,
        Action<bool>? OnDone = null
    )
    {
        if (!IsInterstitialAdReady(network))
        {
            OnDone?.Invoke(false);
            return false;
        }

        Manager.ClearInterAdsCallback();
        Manager.onInterstitialAdCompleted += shownBy =>
        {
            // A network may report both a failure and a close; the caller goes on only once.
            Manager.ClearInterAdsCallback();
            OnDone?.Invoke(true);
            onComplete?.Invoke(shownBy);
        };
        if (network == InterstitialAdNetwork.None)
            Manager.ShowInterstitialAdRandomly(id);
        else
            Manager.ShowInterstitialAd(id, network);
        OnStart?.Invoke();

        lastInterstitial = (Time.RealNow, CurrentMission);
        KeepQuiet(Config.TIME_INTERSTITIAL_AFTER_INTERSTITIAL);
        StartRoutine(Reload());
        return true;
    }

    /// <summary>The built-in pacing. The end of a battle does not ask it: that follows the remote switches.</summary>
    public bool CanShowInterstitial() =>
        !GameData.Instance.GameConfigGroup.NoAds
        && CurrentMission > Config.MIN_LEVEL_INTERSTITIAL
        && Clock.Now > quietUntil;

    protected override void OnStart()
    {
        KeepQuiet(Config.TIME_INTERSTITIAL_OPENING);
        Manager.onRewardedAdCompleted += _ => EndVideo(watched: true);
        Manager.onRewardedAdSkipped += _ => EndVideo(watched: false);
    }

    private static IEnumerable<AdClient> Clients(AdNetwork network) =>
        offeredNetworks.Where(offered => network == AdNetwork.None || network == offered).Select(Manager.GetAdClient);

    private void EndVideo(bool watched)
    {
        if (watched)
            KeepQuiet(Config.TIME_INTERSTITIAL_AFTER_RV);
        StartRoutine(Reload());
        Action<bool>? report = pendingReward;
        pendingReward = null;
        report?.Invoke(watched);
    }

    private void KeepQuiet(double seconds) => quietUntil = Clock.Now.AddSeconds(seconds);

    private static IEnumerator Reload()
    {
        yield return Wait.Seconds(ReloadDelaySeconds);
        Log.Info("ForceLoadAllAds");
        Manager.ForceLoadAllAds();
    }
}
