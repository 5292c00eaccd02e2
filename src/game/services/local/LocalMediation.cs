/*
 * Acts as an ad service whose ads are AdCards, and tells the game the outcome through Reported. An
 * interstitial has to be loaded before it is shown, and showing it uses up that load; a video
 * needs none. Both go through Show, and the showing flag keeps a second card from opening over the
 * first.
 */
namespace Vellmarch.Services;

/// <summary>Shows a card that says it is a placeholder where a real service would show an ad. It earns nothing.</summary>
public sealed class LocalMediation : IMediation
{
    public const float VideoSeconds = 3;

    private const string Service = "ads";

    private bool showing;

    public event Action<MediationReport>? Reported;

    public bool IsInterstitialReady { get; private set; }

    // It needs no load: the win screen offers a video at time scale 0, where the reload wait stands still.
    public bool IsRewardedVideoAvailable => !showing;

    public void Init(string appKey) => ServiceLog.Write(Service, "started");

    public void SetSegment(MediationSettings.SegmentSettings segment) =>
        ReportLater(MediationEvent.SegmentReceived, segment.segmentName);

    public void SetAppPaused(bool paused) { }

    public void LoadInterstitial() =>
        RuntimeHelper.RunOnMainThread(() =>
        {
            // Set before the report, so a handler that tests it sees true.
            IsInterstitialReady = true;
            Report(MediationEvent.InterstitialReady);
        });

    public void ShowInterstitial(string placement)
    {
        // A refusal because another ad is showing leaves IsInterstitialReady as it is, so a loaded
        // interstitial can still be shown later.
        if (showing || !IsInterstitialReady)
        {
            ReportLater(MediationEvent.InterstitialShowFailed, "no interstitial can be shown now");
            return;
        }
        IsInterstitialReady = false;
        // Length 0 lets the card be closed at once. The answer is ignored, since an interstitial
        // gives no reward.
        Show(
            placement,
            0,
            MediationEvent.InterstitialOpened,
            MediationEvent.InterstitialShown,
            _ => Report(MediationEvent.InterstitialClosed)
        );
    }

    public void ShowRewardedVideo(string placement)
    {
        if (showing)
            ReportLater(MediationEvent.VideoShowFailed, "another ad is showing");
        else
            Show(placement, VideoSeconds, MediationEvent.VideoOpened, MediationEvent.VideoStarted, OnClosed);

        void OnClosed(bool watched)
        {
            // A video watched to the end reports VideoRewarded, VideoEnded and VideoClosed, in
            // that order. One left early reports only VideoClosed.
            if (watched)
            {
                Report(MediationEvent.VideoRewarded, placement);
                Report(MediationEvent.VideoEnded);
            }
            Report(MediationEvent.VideoClosed);
        }
    }

    public void LoadBanner(MediationSettings.MediationBannerType size, bool atTop, string? placement) =>
        ReportLater(MediationEvent.BannerLoadFailed, "there are no banners");

    public void DisplayBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }

    private void Show(
        string placement,
        float seconds,
        MediationEvent opened,
        MediationEvent started,
        Action<bool> onClosed
    )
    {
        // Set before the card is queued, so a request arriving before it opens is already refused.
        showing = true;
        ServiceLog.Write(Service, $"show {placement}");
        RuntimeHelper.RunOnMainThread(() =>
        {
            Report(opened);
            Report(started);
            new AdCard(placement, seconds, OnCardClosed).Open();
        });

        void OnCardClosed(bool watched)
        {
            // Cleared before onClosed, so a handler of the closing report can show the next ad
            // straight away.
            showing = false;
            onClosed(watched);
        }
    }

    private void Report(MediationEvent kind, string? detail = null) =>
        Reported?.Invoke(new MediationReport(kind, detail));

    private void ReportLater(MediationEvent kind, string detail) =>
        RuntimeHelper.RunOnMainThread(() => Report(kind, detail));
}
