/*
 * Turns a network named by a caller into its client and passes the call on. Interstitial and
 * rewarded values are cast, while banner values go by name through BannerClient. Both ways end in
 * GetWorkableAdClient, which throws for an undefined value and gives the NoOpClient for None.
 */
namespace Vellmarch.Services;

// Calls on one network's client. Left unnamed, the network is the platform's default, and the desktop has none.
public sealed partial class AdsManager
{
    /// <summary>
    /// A null size becomes SmartBanner here, because a client refuses to show a banner without a
    /// size.
    /// </summary>
    public void ShowBannerAd(BannerAdPosition position, BannerAdSize? size = null) =>
        ShowBannerAd(BannerAdNetwork.None, position, size ?? BannerAdSize.SmartBanner);

    public void ShowBannerAd(BannerAdNetwork network, BannerAdPosition position, BannerAdSize size) =>
        BannerClient(network).ShowBannerAd(position, size);

    public void HideBannerAd(BannerAdNetwork network = default) => BannerClient(network).HideBannerAd();

    public void DestroyBannerAd(BannerAdNetwork network = default) => BannerClient(network).DestroyBannerAd();

    public void LoadInterstitialAd(InterstitialAdNetwork network = default) =>
        GetWorkableAdClient((AdNetwork)network).LoadInterstitialAd();

    public bool IsInterstitialAdReady(InterstitialAdNetwork network = default) =>
        GetWorkableAdClient((AdNetwork)network).IsInterstitialAdReady();

    public void ShowInterstitialAd(string id, InterstitialAdNetwork network = default) =>
        GetWorkableAdClient((AdNetwork)network).ShowInterstitialAd(id);

    public void LoadRewardedAd(RewardedAdNetwork network = default) =>
        GetWorkableAdClient((AdNetwork)network).LoadRewardedAd();

    public bool IsRewardedAdReady(RewardedAdNetwork network = default) =>
        GetWorkableAdClient((AdNetwork)network).IsRewardedAdReady();

    public void ShowRewardedAd(string id, RewardedAdNetwork network = default)
    {
        // Logged before the client makes its checks, so the event counts requests, including those
        // that show nothing.
        Config.LogEvent(id);
        GetWorkableAdClient((AdNetwork)network).ShowRewardedAd(id);
    }

    /// <summary>
    /// A cast would pick the wrong network: Mediation is 3 among the banner networks, but 3 in
    /// AdNetwork is AdNetC.
    /// </summary>
    private AdClient BannerClient(BannerAdNetwork network) =>
        GetWorkableAdClient(Enum.Parse<AdNetwork>(network.ToString()));
}
