/*
 * Starts the game on an empty stage and calls the ad and log-in services directly, then
 * photographs the card that each one shows. A card is closed before the next service is called, so
 * that Await<AdCard> does not find the earlier one.
 */
using Vellmarch.Services;

namespace Vellmarch.Dev;

/// <summary>The cards that stand in for ads and for the social log-in.</summary>
public sealed class ServiceCardsTour : Tour
{
    public override Driver Launch(DriverOptions options) => new(VellmarchGame.StartOnEmptyStage, options);

    public override void Walk(Driver driver, Photographer photos)
    {
        // The intro would have done this.
        Localization.currentLanguage = driver.Options.Language == "vi" ? Localization.Vietnamese : Localization.English;

        AdsHelper.__ShowVideoRewardedAd(TrackingConstants.ADS_REWARD_START_WITH_TRAP, null);
        var video = driver.Await<AdCard>();
        // Waits in two halves: the first shot falls midway through the video and the second after
        // its full length, when the card can be closed.
        driver.Wait(LocalMediation.VideoSeconds / 2);
        photos.Shoot(video);
        driver.Wait(LocalMediation.VideoSeconds / 2);
        photos.Shoot(video, "watched");
        driver.Tap(video.btnClose);

        AdsHelper.__ShowInterstitialAd(TrackingConstants.ADS_INTER_END_GAME);
        var interstitial = driver.Await<AdCard>();
        driver.Wait(1);
        photos.Shoot(interstitial, "interstitial");
        driver.Tap(interstitial.btnClose);

        SocialManager.Instance.SocialLogin(null);
        var login = driver.Await<LoginCard>();
        driver.Wait(1);
        photos.Shoot(login);
    }
}
