/*
 * Counts one action towards its daily target and keeps the claim mark. DailyQuestsGroup feeds it
 * through AddTime, a claim adds a milestone point there, and NewDay calls Clear.
 */
namespace Vellmarch;

/// <summary>One daily quest and today's progress in it.</summary>
public sealed class DailyQuestData : DataGroup
{
    private readonly BoolData claimed;
    private readonly IntegerData time;

    public DailyQuestData(DailyQuestDefinition baseData)
        : base(baseData.id)
    {
        ContentTable.RequireRewards("DailyQuest", Id, baseData.rewardTypes, baseData.rewardIds, baseData.rewardValues);
        this.baseData = baseData;
        claimed = AddData(new BoolData(0, false));
        time = AddData(new IntegerData(1, 0)).Within(0, int.MaxValue);
    }

    public DailyQuestDefinition baseData { get; }
    public bool Claimed => claimed.Value;

    /// <summary>How often the action was done today.</summary>
    public int Time => time.Value;
    public int TimeMax => baseData.timeMax;
    public string Description => baseData.GetDescription();

    /// <summary>Whether the target is reached; it stays true after the claim.</summary>
    public bool CanClaim => Time >= TimeMax;

    public List<RewardInfo> GetRewards() => baseData.GetRewards();

    public void AddTime(int count)
    {
        // Progress stops once the target is reached, but a single batch may pass it: at 2 of 3, a
        // count of 5 gives 7. The event is raised even when nothing was added.
        if (!CanClaim)
            time.Value += count;
        EventDispatcher.Raise(new DailyQuestChangeEvent());
    }

    public List<RewardInfo> ClaimRewards()
    {
        claimed.Value = true;
        // The point is added before the event, so listeners find the quest claimed and its
        // milestone already open.
        GameData.Instance.DailyQuestsGroup.AddPoint();
        EventDispatcher.Raise(new DailyQuestChangeEvent());
        return GetRewards();
    }

    public void Clear()
    {
        Reset();
        EventDispatcher.Raise(new DailyQuestChangeEvent());
    }
}
