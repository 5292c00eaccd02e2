using Vellmarch.Services;
using Vellmarch.UI;

namespace Vellmarch.Dev;

public sealed partial class Driver
{
    /// <summary>Sits through the rewards popup, tapping past each presented hero, and leaves it open.</summary>
    public RewardsPopup AwaitRewards()
    {
        Until(() => RootPanel.Current?.RewardsPopup.IsLive == true);
        RewardsPopup popup = RootPanel.Current!.RewardsPopup;
        while (!popup.canBack)
        {
            Until(() => popup.canBack || popup.rewardHeroSRPopup.IsLive, within: 120);
            if (!popup.canBack)
                Tap(popup.rewardHeroSRPopup.btnClose);
        }
        return popup;
    }

    /// <summary>Claims every level that the level-up popup offers, which closes it.</summary>
    public void ClaimLevels()
    {
        while (Home.TopPanel is LevelUpPanel popup)
            Tap(popup.btnClaim);
    }

    /// <summary>Sits through the video that a tap has just asked for, or leaves it early.</summary>
    public void WatchVideo(bool toItsEnd = true)
    {
        var card = Await<AdCard>();
        Wait(toItsEnd ? LocalMediation.VideoSeconds + 0.1f : 0.5f);
        Tap(toItsEnd ? card.btnClose : card.btnLeaveEarly);
    }

    /// <summary>Sits through the rewards popup and taps it away.</summary>
    /// <returns>What it showed.</returns>
    public List<RewardInfo> CollectRewards()
    {
        RewardsPopup popup = AwaitRewards();
        List<RewardInfo> shown = [.. popup.Cards.Select(card => card.Reward!)];
        TapAt(PlaceOf(popup.objTapToNext));
        return shown;
    }
}
