/*
 * Builds six tables from the quests source: daily quests, their point chests, achievements, and
 * the three calendars. RewardWords reads the reward columns, with One for a table that has a
 * single reward in a row and All for one that takes separate arrays of types, ids and values. The
 * methods below then only place the results in their fields.
 */
namespace Vellmarch.Dev;

/// <summary>The daily quests, the achievements and the three reward calendars.</summary>
public sealed class QuestTables : TableGenerator
{
    protected override IEnumerable<(string, IEnumerable<object>)> Tables()
    {
        SourceFile quests = SourceFile.Load("quests");
        RewardWords words = new();
        // The first week and the daily gifts are reduced to their rewards before Bonus and Gift
        // see them, so those two get no source row, only a reward and its position. The log-in
        // calendar keeps its row, because it states its own day.
        return
        [
            ("DailyQuest", quests["Daily quests"].Select(row => Quest(row, words.All(row, "rewards")))),
            ("DailyQuestPoint", quests["Quest chests"].Select(row => Chest(row, words.One(row, "reward")))),
            ("Achievement", quests["Achievements"].Select(row => Achievement(row, words.All(row, "rewards")))),
            ("7DaysBonus", quests["First week"].Select(row => words.One(row, "reward")).Select(Bonus)),
            ("DailyGift", quests["Daily gifts"].Select(row => words.One(row, "reward")).Select(Gift)),
            (
                "DailyLogin",
                quests["Log-in calendar"].Select(row => Day(row, words.One(row, "reward"), words.All(row, "premium")))
            ),
        ];
    }

    /// <summary>
    /// The description is the "counts" column, which names what the quest counts, and timeMax is
    /// how many times.
    /// </summary>
    private static DailyQuestDefinition Quest(SourceRow row, RewardColumns rewards) =>
        new()
        {
            id = row.Id,
            description = row["counts"],
            timeMax = row.Int("times"),
            rewardTypes = rewards.Types,
            rewardIds = rewards.Ids,
            rewardValues = rewards.Values,
        };

    /// <summary>
    /// A chest has no id in its row here; it is told apart by its points.
    /// </summary>
    private static DailyQuestPoint Chest(SourceRow row, RewardInfo reward) =>
        new()
        {
            point = row.Int("points"),
            rewardType = reward.Type,
            rewardId = reward.Id,
            rewardValue = reward.Value,
        };

    /// <summary>
    /// An achievement has a list of targets where a daily quest has a single number, and its
    /// formula is passed on as text, not evaluated.
    /// </summary>
    private static AchievementDefinition Achievement(SourceRow row, RewardColumns rewards) =>
        new()
        {
            id = row.Id,
            description = row["counts"],
            values = row.Ints("targets"),
            valueFormula = row["formula"],
            rewardTypes = rewards.Types,
            rewardIds = rewards.Ids,
            rewardValues = rewards.Values,
        };

    /// <summary>
    /// Select supplies the zero-based index, so the first row is day 1, and moving a row moves its
    /// reward to another day.
    /// </summary>
    private static DayBonus Bonus(RewardInfo reward, int index) =>
        new()
        {
            day = index + 1,
            rewardType = reward.Type,
            rewardId = reward.Id,
            rewardValue = reward.Value,
        };

    /// <summary>
    /// Numbered by position in the same way, but the number is stored as an id.
    /// </summary>
    private static DailyGift Gift(RewardInfo reward, int index) =>
        new()
        {
            id = index + 1,
            rewardType = reward.Type,
            rewardId = reward.Id,
            rewardValue = reward.Value,
        };

    /// <summary>
    /// The free reward is a single one, while the premium column may hold several and so fills
    /// arrays. The day comes from the source, so the order of the rows does not set it.
    /// </summary>
    private static DailyLoginDefinition Day(SourceRow row, RewardInfo free, RewardColumns premium) =>
        new()
        {
            day = row.Int("day"),
            rewardType = free.Type,
            rewardId = free.Id,
            rewardValue = free.Value,
            vipRewardTypes = premium.Types,
            vipRewardIds = premium.Ids,
            vipRewardValues = premium.Values,
        };
}
