namespace Vellmarch;

/// <summary>Something to be given to the player: a reward type, what of that type, and how much.</summary>
public sealed class RewardInfo(int type, int id, int value, int ratio = 100)
{
    /// <summary>One of the <c>IDs.REWARD_TYPE_</c> constants.</summary>
    public int Type { get; } = type;

    /// <summary>The currency, hero, gear or trap; below 0 asks for a random pick.</summary>
    public int Id { get; private set; } = id;
    public int Value { get; private set; } = value;
    public int Ratio { get; } = ratio;

    public static RewardInfo Currency(int id, int amount) => new(IDs.REWARD_TYPE_CURRENCY, id, amount);

    public static RewardInfo Hero(int baseId) => new(IDs.REWARD_TYPE_UNLOCK_CHARACTER, baseId, 1);

    public static RewardInfo Gear(int baseId) => new(IDs.REWARD_TYPE_GEAR, baseId, 1);

    public static RewardInfo UserExp(int amount) => new(IDs.REWARD_TYPE_EXP_USER, 0, amount);

    /// <summary>One reward per position of a table row's three parallel columns.</summary>
    public static List<RewardInfo> FromColumns(int[] types, int[] ids, int[] values) =>
        [.. types.Select((type, i) => new RewardInfo(type, ids[i], values[i]))];

    /// <summary>Adds up the rewards of one type and id, in the order in which each first appears.</summary>
    public static List<RewardInfo> Combine(IEnumerable<RewardInfo> rewards) =>
        [
            .. rewards.GroupBy(
                reward => (reward.Type, reward.Id),
                (kind, alike) =>
                    new RewardInfo(kind.Type, kind.Id, int.CreateSaturating(alike.Sum(reward => (long)reward.Value)))
            ),
        ];

    public void SetId(int id) => Id = id;

    public void SetValue(int value) => Value = value;

    /// <summary>Settles a request for a random id, for the types that can be settled before the grant.</summary>
    public RewardInfo PrePickReward()
    {
        if (Id == IDs.RANDOM_FROM_WHEEL)
            Id = LogicAPI.GetRandomRewardId(Type);
        return this;
    }

    public Sprite? GetIcon() => LogicAPI.GetRewardIcon(Type, Id, Value);

    public string GetName() => LogicAPI.GetRewardName(Type, Id);

    public string GetShortDescription() => LogicAPI.GetShortDescription(Type, Id, Value);

    public string GetDescription() => LogicAPI.GetDescription(Type, Id, Value);
}
