namespace Vellmarch.Dev;

/// <summary>A list of rewards as the three parallel arrays that the tables keep.</summary>
public sealed record RewardColumns(IReadOnlyList<RewardInfo> Rewards)
{
    public int[] Types => [.. Rewards.Select(reward => reward.Type)];
    public int[] Ids => [.. Rewards.Select(reward => reward.Id)];
    public int[] Values => [.. Rewards.Select(reward => reward.Value)];
}
