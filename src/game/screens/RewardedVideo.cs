using Vellmarch.Services;

namespace Vellmarch.UI;

/// <summary>What a "watch a video" button does.</summary>
public static class RewardedVideo
{
    /// <summary>Plays a video, or tells the player that none is ready.</summary>
    /// <param name="onWatched">Runs only if it is watched to its end.</param>
    /// <param name="onStart">Runs just before it plays.</param>
    public static void Offer(string placement, Action onWatched, Action? onStart = null)
    {
        if (!AdsHelper.__IsVideoRewardedAdReady())
        {
            RootPanel.Current?.ShowWarningPopup(Localization.Get(Localization.MESSAGE_1));
            return;
        }
        onStart?.Invoke();
        AdsHelper.__ShowVideoRewardedAd(
            placement,
            watched =>
            {
                if (watched)
                    onWatched();
            }
        );
    }
}
