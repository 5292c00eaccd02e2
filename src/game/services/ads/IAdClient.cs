namespace Vellmarch.Services;

/// <summary>One ad network as the ad manager sees it. Its events are raised on the main thread.</summary>
public interface IAdClient
{
    event Action<IAdClient>? InterstitialAdCompleted;
    event Action<IAdClient>? RewardedAdSkipped;
    event Action<IAdClient>? RewardedAdCompleted;

    AdNetwork Network { get; }
    bool IsBannerAdSupported { get; }
    bool IsInterstitialAdSupported { get; }
    bool IsRewardedAdSupported { get; }
    bool IsSdkAvail { get; }
    bool IsInitialized { get; }

    bool IsValid(AdType type);
    void ShowBannerAd(BannerAdPosition position, BannerAdSize? size);
    void HideBannerAd();
    void DestroyBannerAd();
    void LoadInterstitialAd();
    bool IsInterstitialAdReady();
    void ShowInterstitialAd(string id);
    void LoadRewardedAd();
    bool IsRewardedAdReady();
    void ShowRewardedAd(string id);
}
