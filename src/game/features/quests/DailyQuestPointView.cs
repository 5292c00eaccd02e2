namespace Vellmarch.UI;

/// <summary>A prize on the bar of quest points, above the number of points that opens it.</summary>
public sealed class DailyQuestPointView : View
{
    public readonly PrizeCard prize;

    private readonly DailyQuestPointData milestone;
    private readonly Image knob;

    /// <summary>Its centre is its place on the bar.</summary>
    public DailyQuestPointView(DailyQuestPointData milestone)
    {
        this.milestone = milestone;
        this.Holding(
            knob = Kit.Icon(Art.Ui.Frames.Knob, 76),
            Kit.Label(milestone.baseData.point.ToString()),
            prize = new PrizeCard(140, Claim).At(0, 120)
        );
    }

    public void Refresh()
    {
        prize.Show(milestone.GetReward(), milestone.CanClaim, milestone.Claimed);
        prize.btnClaim.Interactable = prize.IsWaiting;
        knob.Color = milestone.CanClaim ? Theme.Gold : Theme.Glow;
    }

    private void Claim()
    {
        if (milestone is { CanClaim: true, Claimed: false })
            LogicAPI.ClaimReward(milestone.ClaimReward(), TrackingConstants.VALUE_DAILY_QUEST_POINT);
        Refresh();
    }
}
