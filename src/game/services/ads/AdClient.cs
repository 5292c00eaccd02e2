/*
 * Guards the calls to one ad network, so that its own code runs only when the call makes sense.
 * The public methods check that the SDK is there, that the client is initialised and, for showing,
 * that an ad is loaded; then they pass to the matching Internal step. A call that fails a check
 * ends with a log line or in silence, not with an exception. Results come back through the
 * protected On methods, which raise the events on the main thread. A subclass has to set
 * IsInitialized itself, as nothing here does.
 */
namespace Vellmarch.Services;

/// <summary>
/// The checks that come before any network's own work. As it stands it is a client whose SDK is absent: a network that
/// has one overrides <see cref="Init"/> and the steps named Internal.
/// </summary>
public abstract class AdClient(AdNetwork network, string noSdkMessage) : IAdClient
{
    public event Action<IAdClient>? InterstitialAdCompleted;
    public event Action<IAdClient>? RewardedAdSkipped;
    public event Action<IAdClient>? RewardedAdCompleted;

    public AdNetwork Network => network;
    public virtual bool IsBannerAdSupported => true;
    public virtual bool IsInterstitialAdSupported => true;
    public virtual bool IsRewardedAdSupported => true;
    public virtual bool IsSdkAvail => false;
    public bool IsInitialized { get; protected set; }

    protected string NoSdkMessage => noSdkMessage;

    public virtual void Init(AdSettings? settings) { }

    /// <summary>
    /// AdsManager asks this before it loads an ad of the type, so a client that leaves it false is
    /// passed over.
    /// </summary>
    public virtual bool IsValid(AdType type) => false;

    public virtual void ShowBannerAd(BannerAdPosition position, BannerAdSize? size)
    {
        if (size == null)
            Log.Info($"Cannot show {Network} banner ad with ad size: null");
        else if (CheckUsable())
            InternalShowBannerAd(position, size);
    }

    public virtual void HideBannerAd()
    {
        // Asks only for initialisation, not for the SDK, unlike showing a banner.
        if (CheckInitialize(logMessage: true))
            InternalHideBannerAd();
    }

    public virtual void DestroyBannerAd()
    {
        if (CheckInitialize(logMessage: true))
            InternalDestroyBannerAd();
    }

    public void LoadInterstitialAd()
    {
        // An ad that is already loaded is kept, so repeated calls do not request another.
        if (CheckUsable() && !IsInterstitialAdReady())
            InternalLoadInterstitialAd();
    }

    /// <summary>
    /// Asked often, as a plain question, so an uninitialised client answers false without logging.
    /// </summary>
    public bool IsInterstitialAdReady() => CheckInitialize(logMessage: false) && InternalIsInterstitialAdReady();

    public void ShowInterstitialAd(string id)
    {
        // The order gives one reason at a time: without an SDK or initialisation, the check for a
        // loaded ad is not reached and logs nothing.
        if (CheckUsable() && CheckLoaded(IsInterstitialAdReady(), "interstitial"))
            InternalShowInterstitialAd(id);
    }

    public virtual void LoadRewardedAd()
    {
        if (CheckUsable() && !IsRewardedAdReady())
            InternalLoadRewardedAd();
    }

    public bool IsRewardedAdReady() => CheckInitialize(logMessage: false) && InternalIsRewardedAdReady();

    public void ShowRewardedAd(string id)
    {
        if (CheckUsable() && CheckLoaded(IsRewardedAdReady(), "rewarded"))
            InternalShowRewardedAd(id);
    }

    protected virtual void InternalShowBannerAd(BannerAdPosition position, BannerAdSize size) { }

    protected virtual void InternalHideBannerAd() { }

    protected virtual void InternalDestroyBannerAd() { }

    protected virtual void InternalLoadInterstitialAd() { }

    protected virtual bool InternalIsInterstitialAdReady() => false;

    protected virtual void InternalShowInterstitialAd(string id) { }

    protected virtual void InternalLoadRewardedAd() { }

    protected virtual bool InternalIsRewardedAdReady() => false;

    protected virtual void InternalShowRewardedAd(string id) { }

    /// <summary>
    /// The subscribers are looked up when the action runs on the main thread, not when the network
    /// reports, so one removed in between is not called.
    /// </summary>
    protected void OnInterstitialAdCompleted() =>
        RuntimeHelper.RunOnMainThread(() => InterstitialAdCompleted?.Invoke(this));

    protected void OnRewardedAdSkipped() => RuntimeHelper.RunOnMainThread(() => RewardedAdSkipped?.Invoke(this));

    protected void OnRewardedAdCompleted() => RuntimeHelper.RunOnMainThread(() => RewardedAdCompleted?.Invoke(this));

    private bool CheckUsable()
    {
        // Logs the missing SDK and stops there; the request to initialise is logged only when an
        // SDK exists.
        if (!IsSdkAvail)
            Log.Info(NoSdkMessage);
        return IsSdkAvail && CheckInitialize(logMessage: true);
    }

    /// <summary>
    /// The log flag and the network change only what is logged, never the answer. A client for None
    /// that is not initialised returns false in silence.
    /// </summary>
    private bool CheckInitialize(bool logMessage)
    {
        if (Network != AdNetwork.None && !IsInitialized && logMessage)
            Log.Info($"Please initialize the {Network} client first.");
        return IsInitialized;
    }

    private bool CheckLoaded(bool loaded, string kind)
    {
        if (!loaded)
            Log.Info($"Cannot show {Network} {kind} ad: ad is not loaded.");
        return loaded;
    }
}
