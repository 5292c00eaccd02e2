/*
 * Keeps the claim mark of one milestone, whose point threshold is also its id. It opens by
 * comparing that threshold with the group's points at the moment of asking, and both claiming and
 * the daily clearing go through SetClaimed, which writes the mark before raising the event.
 */
namespace Vellmarch;

/// <summary>A milestone of claimed quests, and whether its chest was taken today.</summary>
public sealed class DailyQuestPointData : DataGroup
{
    private readonly BoolData claimed;

    public DailyQuestPointData(DailyQuestPoint baseData)
        : base(baseData.point)
    {
        this.baseData = baseData;
        claimed = AddData(new BoolData(0, false));
    }

    public DailyQuestPoint baseData { get; }
    public bool Claimed => claimed.Value;
    public bool CanClaim => GameData.Instance.DailyQuestsGroup.Point >= baseData.point;

    public RewardInfo GetReward() => baseData.GetReward();

    public RewardInfo ClaimReward()
    {
        SetClaimed(true);
        return GetReward();
    }

    public void Clear() => SetClaimed(false);

    private void SetClaimed(bool value)
    {
        claimed.Value = value;
        EventDispatcher.Raise(new DailyQuestChangeEvent());
    }
}
