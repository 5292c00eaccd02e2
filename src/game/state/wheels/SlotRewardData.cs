namespace Vellmarch;

/// <summary>The prize that one slot of a wheel holds until the next refresh.</summary>
public sealed class SlotRewardData : DataGroup
{
    private readonly IntegerData rewardType;
    private readonly IntegerData rewardId;
    private readonly IntegerData rewardValue;
    private readonly BoolData firstClaimed;

    public SlotRewardData(SlotDefinition slot)
        : base(slot.slot)
    {
        Rank = slot.rank;
        rewardType = AddData(new IntegerData(0, 0));
        rewardId = AddData(new IntegerData(1, 0));
        rewardValue = AddData(new IntegerData(2, 0));
        firstClaimed = AddData(new BoolData(3, false));
    }

    /// <summary>One of the <c>IDs.SLOT_TYPE_</c> constants.</summary>
    public int Rank { get; }

    /// <summary>A legendary prize can be won once, any other again and again.</summary>
    public bool CanClaim => Rank != IDs.SLOT_TYPE_LEGENDARY || !firstClaimed.Value;

    public void Init(RewardInfo reward)
    {
        rewardType.Value = reward.Type;
        rewardId.Value = reward.Id;
        rewardValue.Value = reward.Value;
        firstClaimed.Value = false;
    }

    public RewardInfo GetReward() => new(rewardType.Value, rewardId.Value, rewardValue.Value);

    public RewardInfo ClaimReward()
    {
        firstClaimed.Value = true;
        return GetReward();
    }
}
