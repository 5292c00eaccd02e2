/*
 * Opens the two idle-reward popups from the main panel. Both check the same unlock gate first; a
 * failed check returns before a panel is pushed, filled or logged, so the click events count real
 * openings.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public AFKRewardPanel AFKRewardPanel { get; private set; } = null!;
    public FastCollectPanel FastCollectPanel { get; private set; } = null!;

    public void ShowAFKRewardPanel(List<RewardInfo> rewardInfos)
    {
        if (!PassesGate(Constants.UNLOCK_AFK_REWARD))
            return;
        Push(AFKRewardPanel).Init(rewardInfos);
        Config.LogEvent(TrackingConstants.CLICK_AUTO_BATTLE_REWARD);
    }

    public void ShowFastCollectPanel()
    {
        if (!PassesGate(Constants.UNLOCK_AFK_REWARD))
            return;
        Push(FastCollectPanel).Init();
        Config.LogEvent(TrackingConstants.CLICK_FAST);
    }
}
