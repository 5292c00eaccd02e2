/*
 * Checks the tables for daily quests, achievements, login rewards and gifts, and the player's
 * level and VIP ladders. Check works through them one after another, and the order does not
 * matter. Targets extends an achievement's listed goals by one that its formula gives, so that the
 * formula is tested as well. Whether the rewards in these tables can be granted is left to
 * RewardCheck.
 */
namespace Vellmarch.Dev;

/// <summary>The quests, the achievements, the calendars and the player's two ladders.</summary>
public sealed class QuestCheck : TableCheck
{
    private const int MostQuestPoints = 10;
    private const int QuestChests = 5;
    private const int BonusDays = 7;
    private const int GiftsPerDay = 5;
    private const int CalendarDays = 30;
    private const int PremiumCards = 2;
    /// <summary>
    /// Matches the last level pack in StoreCheck, whose id 15 needs level 100. Were the ladder
    /// shorter, that pack's level would lie beyond it.
    /// </summary>
    private const int LastLevelPack = 100;

    protected override void Check()
    {
        Table<DailyQuestDefinition>("DailyQuest")
            .Numbered(quest => quest.id, IDs.QUEST_BUY_COIN, IDs.QUEST_TAKE_SUBSCRIBLE_BONUS)
            .Each(quest => quest.timeMax > 0, "needs a target");
        Table<DailyQuestPoint>("DailyQuestPoint")
            .Exactly(QuestChests)
            .Distinct(chest => chest.point, "points")
            .Each(chest => chest.point is >= 1 and <= MostQuestPoints, $"the bar runs from 1 to {MostQuestPoints}");
        // Targets also runs the formula for the first level past the list. For values 5, 10, 20 it
        // is called with level 4 and lastValue 20, so a formula that falls to 0 there is reported.
        // An empty list fails before the formula is tried in the first rule.
        Table<AchievementDefinition>("Achievement")
            .Numbered(row => row.id, IDs.CHALLENGE_COMPLETE_MAP, IDs.CHALLENGE_WHEELS_COUNT)
            .Each(
                row => row.values.Length > 0 && Targets(row).All(target => target > 0),
                "every target must be above 0"
            )
            .Each(
                row => row.id != IDs.CHALLENGE_COMPLETE_MAP || Targets(row).All(target => target == 1),
                "each level asks for one map"
            );

        Table<DayBonus>("7DaysBonus").Exactly(BonusDays);
        // Sets only the upper limit of two premium cards. RewardCheck asks for at least one, so a
        // day has one or two.
        Table<DailyLoginDefinition>("DailyLogin")
            .Numbered(row => row.day, 1, CalendarDays)
            .Each(row => row.vipRewardTypes.Length <= PremiumCards, $"a day has {PremiumCards} premium cards");
        // Narrower than what RewardCheck accepts: gear can be granted, for example, but fails
        // here. For currencies the id must also lie below the PVP ticket.
        Table<DailyGift>("DailyGift")
            .Exactly(GiftsPerDay)
            .Each(
                gift =>
                    gift
                        is { rewardType: IDs.REWARD_TYPE_CURRENCY, rewardId: < IDs.CURRENCY_TICKET_PVP }
                            or {
                                rewardType: IDs.REWARD_TYPE_UNLOCK_CHARACTER
                                    or IDs.REWARD_TYPE_TRAP
                                    or IDs.REWARD_TYPE_FRAGMENT
                            },
                "its reward has no name on the gift screen"
            );

        Table<LevelUser>("LevelUser")
            .AtLeast(LastLevelPack)
            .Numbered(row => row.level)
            .Each(row => row.exp > 0, "must take some experience");
        Table<VipUser>("VipUser")
            .AtLeast(2)
            .Numbered(row => row.vip)
            .Each(row => row.exp > 0, "must take some experience");
    }

    // The listed targets, and the first that the formula gives.
    private static int[] Targets(AchievementDefinition row) =>
        [
            .. row.values,
            new Formula("Achievement", row.valueFormula, "level", "lastValue").EvaluateInt(
                row.values.Length + 1,
                row.values.LastOrDefault()
            ),
        ];
}
