/*
 * Shows a daily quest as a goal row, with its count capped so that 7 of 5 reads "5/5", and with
 * its claimed state. A claim grants only what is due and still unclaimed, then has the list
 * refreshed either way.
 */
namespace Vellmarch.UI;

/// <summary>The row of a daily quest.</summary>
public sealed class DailyQuestView(DailyQuestData quest, Action refreshList) : GoalView
{
    public DailyQuestData Quest { get; private set; } = quest;
    public bool isClaimed => Quest.Claimed;

    protected override Action? Errand => Errands.OfQuest(Quest.Id);

    public void Init(DailyQuestData shown)
    {
        Quest = shown;
        Show(shown.Description, shown.GetRewards(), Math.Min(shown.Time, shown.TimeMax), shown.TimeMax, shown.Claimed);
    }

    protected override void Claim()
    {
        if (Quest is { CanClaim: true, Claimed: false })
            LogicAPI.ClaimRewards(Quest.ClaimRewards(), TrackingConstants.VALUE_DAILY_QUEST);
        refreshList();
    }
}
