namespace Vellmarch;

/// <summary>One achievement: the level that the player is on, and the count toward its target.</summary>
public sealed class AchievementData : DataGroup
{
    internal const string Table = "Achievement";

    private readonly Formula laterTargets;
    private readonly IntegerData level;
    private readonly IntegerData value;

    public AchievementData(AchievementDefinition baseData)
        : base(baseData.id)
    {
        ContentTable.Require(
            baseData.values.Length > 0 && baseData.values.Min() > 0,
            Table,
            $"{Id} needs targets above 0."
        );
        ContentTable.RequireRewards(Table, Id, baseData.rewardTypes, baseData.rewardIds, baseData.rewardValues);
        this.baseData = baseData;
        laterTargets = new(Table, baseData.valueFormula, "level", "lastValue");
        level = AddData(new IntegerData(0, 0)).Within(0, int.MaxValue);
        value = AddData(new IntegerData(1, 0)).Within(0, int.MaxValue);
    }

    public AchievementDefinition baseData { get; }

    /// <summary>How many targets were claimed.</summary>
    public int Level => level.Value;
    public int Value => value.Value;
    public int ValueMax =>
        Level < baseData.values.Length
            ? baseData.values[Level]
            : laterTargets.EvaluateInt(Level + 1, baseData.values[^1]);
    public bool CanClaim => Value >= ValueMax;

    /// <summary>The goal in words. That of completing maps names the map rather than the target.</summary>
    public string Description =>
        string.Format(
            Localization.Get($"CHALLENGE_DESC_{Id}"),
            Id == IDs.CHALLENGE_COMPLETE_MAP ? Level + 1 : ValueMax
        );

    public List<RewardInfo> GetRewards() => baseData.GetRewards();

    public void AddValue(int count)
    {
        value.Value += count;
        EventDispatcher.Raise(new AchievementChangeEvent());
    }

    /// <summary>Moves to the next target; whatever was counted above this one is dropped.</summary>
    public void ClaimAndNextLevel()
    {
        level.Value++;
        value.Value = 0;
    }

    public List<RewardInfo> ClaimRewards()
    {
        ClaimAndNextLevel();
        EventDispatcher.Raise(new AchievementChangeEvent());
        return GetRewards();
    }
}
