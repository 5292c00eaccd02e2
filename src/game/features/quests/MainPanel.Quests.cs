/*
 * Opens the two quest screens over the main panel. Each is pushed before its Init, because
 * DailyQuestPanel skips Init while it is not showing; the daily screen also has to pass its gate
 * first.
 */
namespace Vellmarch.UI;

public sealed partial class MainPanel
{
    public DailyQuestPanel DailyQuestPanel { get; private set; } = null!;
    public CampaignPanel CampaignPanel { get; private set; } = null!;

    public void ShowDailyQuestPanel()
    {
        if (!PassesGate(Constants.UNLOCK_QUEST))
            return;
        Push(DailyQuestPanel).Init();
        NextFrame(DailyQuestPanel.ShowDailyQuest);
        Config.LogEvent(TrackingConstants.CLICK_QUEST);
    }

    public void ShowCampaignPanel()
    {
        Push(CampaignPanel).Init();
        Config.LogEvent(TrackingConstants.CLICK_CAMPAIGN);
    }
}
