/*
 * Tests rewarded videos and interstitials from the request through the ad card to the caller's
 * callback. StartGame boots the game, optionally with a file of remote values, and the helper's
 * answers are gathered in a shared list. EndBattleAt plays the end of a mission for the pacing
 * tests, and BrokenMediation takes the place of the local mediation to make shows fail. A
 * replacement backend has to be set before the game starts.
 */
using Vellmarch.Services;

namespace Vellmarch.Tests;

public sealed class AdsTests : BootFixture
{
    private const string Placement = TrackingConstants.ADS_REWARD_WIN_X;

    /// <summary>
    /// Filled by the callbacks in calling order, so comparing the whole list also catches a second
    /// answer.
    /// </summary>
    private readonly List<bool> answers = [];

    [Fact]
    public void AVideoHoldsTheGameAndPaysOnlyWhenWatchedToItsEnd()
    {
        StartGame();
        Assert.True(AdsHelper.__ShowVideoRewardedAd(Placement, answers.Add));
        Driver.Wait(0.1f);
        float gameTime = Time.Now;
        Driver.Wait(LocalMediation.VideoSeconds - 0.5f);
        // Game time stops although the scale stays 1, so the hold does not work through
        // Time.Scale.
        Assert.Equal((gameTime, 1), (Time.Now, Time.Scale));
        Assert.False(AdsHelper.__IsVideoRewardedAdReady());
        Driver.Back();
        // Back came about 0.4 seconds before the video's end, so the answer is false.
        Assert.Equal([false], answers);

        // The win screen offers its video at time scale 0.
        Time.Scale = 0;
        Assert.True(AdsHelper.__ShowVideoRewardedAd(Placement, answers.Add));
        Driver.Wait(LocalMediation.VideoSeconds + 0.1f);
        Driver.Tap(Driver.Await<AdCard>().btnClose);
        Assert.Equal([false, true], answers);
        Assert.Null(Run.Current.Overlay);
        // The fallback of -9 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Prefs.GetInt("IS_RewardedAdWeight", -9));
    }

    [Fact]
    public void ARequestRefusedWhileAVideoPlaysLeavesThatVideoItsCallback()
    {
        StartGame();
        List<bool> refused = [];
        Assert.True(AdsHelper.__ShowVideoRewardedAd(Placement, answers.Add));
        Driver.Wait(0.1f);
        // Refusal is told by the return value alone; the refused callback is not called, and the
        // playing video keeps its own.
        Assert.False(AdsHelper.__ShowVideoRewardedAd(Placement, refused.Add));
        Driver.Wait(LocalMediation.VideoSeconds + 0.1f);
        Driver.Tap(Driver.Await<AdCard>().btnClose);

        Assert.Equal([true], answers);
        Assert.Empty(refused);
    }

    [Fact]
    public void InterstitialsShipSwitchedOff()
    {
        StartGame();
        // No remote file is given, so the built-in settings decide, even for a mission as late as
        // 1010.
        Assert.False(EndBattleAt(1010));
    }

    [Fact]
    public void InterstitialsKeepTheirRemotePacing()
    {
        StartGame(
            """{"GameRemoteConfigData": {"ads_inter_active": true, "ads_inter_showAfterMission": 1006, "ads_inter_showPerMission": 2, "ads_inter_showAfterTime": 10}}"""
        );
        // Mission 1005 is below the first allowed, 1006. After that ad, 1007 is refused although
        // 11 seconds have passed, because two missions are needed; 1008 has both. Then 1010 fails
        // after 5 seconds and passes after 6 more, so a refusal does not use up the turn.
        Assert.False(EndBattleAt(1005));
        Assert.True(EndBattleAt(1006));
        Driver.Wait(11);
        Assert.False(EndBattleAt(1007));
        Assert.True(EndBattleAt(1008));
        Driver.Wait(5);
        Assert.False(EndBattleAt(1010));
        Driver.Wait(6);
        Assert.True(EndBattleAt(1010));
    }

    [Fact]
    public void AShowThatFailsStillAnswersItsCallerOnce()
    {
        Backends.Mediation = new BrokenMediation();
        StartGame();
        AdsHelper.Instance.ShowInterstitialAd(Placement, OnDone: answers.Add);
        AdsHelper.__ShowVideoRewardedAd(Placement, answers.Add);
        // The broken backend reports during the call itself, yet the callers are answered later,
        // so code after a show request runs before its callback.
        Assert.Empty(answers);
        Driver.Wait(0.1f);
        // Failure and closing are both reported, but each caller hears once: true for the
        // interstitial, false for the video.
        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void ANamedNetworkWithNoAdIsRefused()
    {
        StartGame();
        Assert.False(AdsHelper.__ShowVideoRewardedAd(Placement, answers.Add, RewardedAdNetwork.AdNetA));
        Assert.False(
            AdsHelper.Instance.ShowInterstitialAd(
                Placement,
                InterstitialAdNetwork.OrvelAds,
                OnStart: () => Assert.Fail("started"),
                OnDone: answers.Add
            )
        );
        // The single answer is the interstitial's: it calls OnDone with false when refused, while
        // the refused video stays silent.
        Assert.Equal([false], answers);
    }

    [Fact]
    public void AManagerMadeOnDemandStartsItsClientOnceAndWrongSettingsStartNone()
    {
        // Nothing has started the game here; reading Instance alone creates the manager and
        // initialises its client.
        Assert.True(AdsManager.Instance.MediationClient.IsInitialized);
        Driver.Wait(0.1f);
        Assert.Single(Reported("ads: started"));

        MediationClient client = new();
        // Settings of another network are rejected by type, and the client stays uninitialised.
        Assert.Throws<ArgumentException>(() => client.Init(new AdNetASettings()));
        Assert.False(client.IsInitialized);
    }

    [Theory]
    [InlineData(11, -4)]
    [InlineData(13, 1)]
    public void WornWeightsAreRestoredAtALaunchTwelveHoursOn(int hours, int weight)
    {
        StartGame();
        // A weight of -4 outlasts a relaunch after 11 hours and goes back to 1 after 13.
        Prefs.SetInt("IS_RewardedAdWeight", -4);
        Driver.Clock.Advance(TimeSpan.FromHours(hours));
        Driver.Relaunch();
        StartGame();
        Assert.Equal(weight, Prefs.GetInt("IS_RewardedAdWeight"));
        // Even a weight of -4 does not stop the video, and a null callback is accepted.
        Assert.True(AdsHelper.__ShowVideoRewardedAd(Placement, null));
        Assert.Single(Reported("ads: show"));
    }

    // Leaves a battle as the end screens do, and checks that the game always goes on.
    private bool EndBattleAt(int mission)
    {
        GameData.Instance.MissionsGroup.SetCurrentMission(mission);
        answers.Clear();
        // The first callback freezes the game and the last one sets it going, so a missing answer
        // would leave the scale at 0.
        bool shown = AdsHelper.Instance.CheckAndShowAdsEndGame(
            TrackingConstants.ADS_INTER_END_GAME,
            () => Time.Scale = 0,
            wasShown =>
            {
                Time.Scale = 1;
                answers.Add(wasShown);
            }
        );
        Driver.Wait(0.1f);
        if (shown)
            Driver.Tap(Driver.Await<AdCard>().btnClose);
        // One answer, equal to the returned value, must arrive whether or not an ad was shown.
        Assert.Equal([shown], answers);
        Assert.Equal(1, Time.Scale);
        return shown;
    }

    /// <summary>
    /// Claims to have ads ready, so requests get as far as the show, which then reports a failure
    /// followed by a closing.
    /// </summary>
    private sealed class BrokenMediation : IMediation
    {
        public event Action<MediationReport>? Reported;

        public bool IsInterstitialReady => true;
        public bool IsRewardedVideoAvailable => true;

        public void ShowInterstitial(string placement) =>
            Report(MediationEvent.InterstitialShowFailed, MediationEvent.InterstitialClosed);

        public void ShowRewardedVideo(string placement) =>
            Report(MediationEvent.VideoShowFailed, MediationEvent.VideoClosed);

        public void Init(string appKey) { }

        public void SetSegment(MediationSettings.SegmentSettings segment) { }

        public void SetAppPaused(bool paused) { }

        public void LoadInterstitial() { }

        public void LoadBanner(MediationSettings.MediationBannerType size, bool atTop, string? placement) { }

        public void DisplayBanner() { }

        public void HideBanner() { }

        public void DestroyBanner() { }

        private void Report(params MediationEvent[] events) =>
            Array.ForEach(events, each => Reported?.Invoke(new(each)));
    }
}
