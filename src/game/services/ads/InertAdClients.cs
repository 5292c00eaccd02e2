namespace Vellmarch.Services;

/// <summary>Stands for no network at all.</summary>
public sealed class NoOpClient() : AdClient(AdNetwork.None, "")
{
    public override bool IsSdkAvail => true;
    public override bool IsBannerAdSupported => false;
    public override bool IsInterstitialAdSupported => false;
    public override bool IsRewardedAdSupported => false;
}

/// <summary>AdNetA, whose SDK is absent.</summary>
public sealed class AdNetAClient() : AdClient(AdNetwork.AdNetA, "SDK missing. Please import the AdNetA plugin.");

/// <summary>AdNetB, whose SDK is absent.</summary>
public sealed class AdNetBClient() : AdClient(AdNetwork.AdNetB, "SDK missing. Please import the Social AdNetB plugin.")
{
    public void SetupTestMode(AdNetBSettings settings) => SetupTestDevices(settings.testDevices);

    public void SetupTestDevices(string[] ids) => Log.Info(NoSdkMessage);
}

/// <summary>A network that has no banners, and says so when asked for one.</summary>
public abstract class BannerlessClient(AdNetwork network, string noSdkMessage) : AdClient(network, noSdkMessage)
{
    public override bool IsBannerAdSupported => false;

    public override void ShowBannerAd(BannerAdPosition position, BannerAdSize? size) => RefuseBanner();

    public override void HideBannerAd() => RefuseBanner();

    public override void DestroyBannerAd() => RefuseBanner();

    protected abstract void RefuseBanner();
}

/// <summary>OrvelAds, whose SDK is absent.</summary>
public sealed class OrvelAdsClient()
    : BannerlessClient(AdNetwork.OrvelAds, "SDK missing. Please enable OrvelAds service.")
{
    protected override void RefuseBanner() => Log.Info("OrvelAds does not support banner ad format.");
}

/// <summary>AdNetC, whose SDK is absent: its offer wall is never ready and its currency calls are never answered.</summary>
public sealed class AdNetCClient() : BannerlessClient(AdNetwork.AdNetC, "SDK missing. Please import the AdNetC plugin.")
{
    public int currentBallance => 0;

    public override void LoadRewardedAd() => Log.Warning(NoSdkMessage);

    public bool IsOfferwallReady() => false;

    public void LoadOfferwall() { }

    public void ShowOfferWall() { }

    public void AwardCurrency(int amount, Action<bool>? onResponse) { }

    public void UpdateCurrencyBallance(Action<bool>? onResponse) { }

    public void SpendCurrencyBallance(int amount, Action<bool>? onResponse) { }

    protected override void RefuseBanner() => Log.Warning("AdNetC does not support banner ad format");
}
