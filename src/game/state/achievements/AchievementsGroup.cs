/*
 * Reads one achievement per row of its table and counts game events toward them. Each event method
 * passes a fixed id to Count, which adds one through AchievementData.AddValue, and that raises the
 * change event for the screens. Claiming is done on the AchievementData that the lookup returns,
 * not here.
 */
namespace Vellmarch;

/// <summary>The achievements, with one operation for each event that they count.</summary>
public sealed class AchievementsGroup : DataGroup
{
    private readonly RowGroup<AchievementData> achievements;

    public AchievementsGroup(int id)
        : base(id)
    {
        achievements = AddData(new RowGroup<AchievementData>(0));
        achievements.AddRows(
            AchievementData.Table,
            ContentTable.Read<AchievementDefinition>(AchievementData.Table),
            row => new(row)
        );
    }

    public AchievementData? GetAchievementData(int achievementId) => achievements.Find(achievementId);

    /// <summary>The achievements as they are listed: the furthest along first, which puts the claimable at the top.</summary>
    public List<AchievementData> GetAllAchievementDatas() =>
        [
            .. achievements.OrderByDescending(achievement =>
                achievement.Value * 1000L / Math.Max(achievement.ValueMax, 1)
            ),
        ];

    /// <summary>
    /// True while some count has reached its present target. A claim puts that count back to 0 and
    /// so can clear this.
    /// </summary>
    public bool IsAnyAchievementCanClaim() => achievements.Any(achievement => achievement.CanClaim);

    public bool CheckNoti() => IsAnyAchievementCanClaim();

    public void CompleteMap() => Count(IDs.CHALLENGE_COMPLETE_MAP);

    public void SeniorSummon() => Count(IDs.CHALLENGE_SUMMON_ABC);

    public void SummonRankS() => Count(IDs.CHALLENGE_SUMMON_S);

    public void SummonRankSS() => Count(IDs.CHALLENGE_SUMMON_SS);

    public void KillBoss() => Count(IDs.CHALLENGE_KILL_BOSS);

    public void HaveGearRankS() => Count(IDs.CHALLENGE_GEAR_S);

    public void HaveGearRankSS() => Count(IDs.CHALLENGE_GEAR_SS);

    public void SpinWheels() => Count(IDs.CHALLENGE_WHEELS_COUNT);

    /// <summary>
    /// An id without a row is found as null and skipped, so the table may leave an achievement out.
    /// </summary>
    private void Count(int achievementId) => GetAchievementData(achievementId)?.AddValue(1);
}
