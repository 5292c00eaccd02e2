/*
 * Counts the player's actions towards daily quests and starts each game day afresh. Other parts of
 * the game call the named action methods, which go through Count to the quest with the matching
 * id. Claiming a quest calls back into AddPoint, and the points open the milestones. NewDay clears
 * the day's marks and moves the log-in calendar on by one day.
 */
namespace Vellmarch;

/// <summary>What is bound to the game day: the daily quests with their milestones, and the reward calendars.</summary>
public sealed partial class DailyQuestsGroup : DataGroup
{
    private readonly RowGroup<DailyQuestData> quests;
    private readonly RowGroup<DailyQuestPointData> milestones;
    private readonly IntegerData point;

    public DailyQuestsGroup(int id)
        : base(id)
    {
        // The numbers from 0 to 8 identify the values within this group and must stay distinct.
        // The constructor also fills the calendar fields declared in the other half of the class.
        quests = AddData(new RowGroup<DailyQuestData>(0));
        milestones = AddData(new RowGroup<DailyQuestPointData>(1));
        point = AddData(new IntegerData(2, 0)).Within(0, int.MaxValue);
        dayCount = AddData(new IntegerData(3, 0)).Within(0, int.MaxValue);
        claimedToday = AddData(new BoolData(4, false));
        logins = AddData(new RowGroup<DailyLoginData>(5));
        dailyGiftCountInDay = AddData(new IntegerData(6, 0)).Within(0, int.MaxValue);
        eatNoonToday = AddData(new BoolData(7, false));
        eatDinnerToday = AddData(new BoolData(8, false));

        quests.AddOptionalTable<DailyQuestDefinition>("DailyQuest", row => new(row));
        milestones.AddOptionalTable<DailyQuestPoint>("DailyQuestPoint", row => new(row));
        logins.AddOptionalTable<DailyLoginDefinition>("DailyLogin", row => new(row));
    }

    /// <summary>How many quests were claimed today.</summary>
    public int Point => point.Value;

    /// <summary>
    /// Raises no event itself; DailyQuestData.ClaimRewards does so right after calling it.
    /// </summary>
    public void AddPoint() => point.Value++;

    public DailyQuestData? GetDailyQuestData(int questId) => quests.Find(questId);

    /// <summary>The quests as they are listed: done, then under way, then claimed.</summary>
    public List<DailyQuestData> GetAllDailyQuestDatas() =>
        [.. quests.OrderBy(quest => quest.Claimed).ThenByDescending(quest => quest.CanClaim)];

    public List<DailyQuestPointData> GetAllDailyQuestPointDatas() => [.. milestones];

    public bool IsAnyQuestCanClaimButNotClaimed() => quests.Any(quest => quest.CanClaim && !quest.Claimed);

    public bool IsAnyQuestPointCanClaimButNotClaimed() =>
        milestones.Any(milestone => milestone.CanClaim && !milestone.Claimed);

    public bool CheckDailyQuestNoti() => IsAnyQuestCanClaimButNotClaimed() || IsAnyQuestPointCanClaimButNotClaimed();

    /// <summary>
    /// Unfinished quests count as well, unlike in IsAnyQuestCanClaimButNotClaimed; with no quests
    /// the answer is false.
    /// </summary>
    public bool IsAnyQuestRemain() => quests.Any(quest => !quest.Claimed);

    public void BuyCoin() => Count(IDs.QUEST_BUY_COIN);

    public void SpinWheels() => Count(IDs.QUEST_SPIN_IN_WHEEL);

    public void Discovery() => Count(IDs.QUEST_DISCOVERY);

    public void DisassembleGear() => DisassembleGears(1);

    /// <summary>
    /// A batch is one call with its number of pieces, so it raises one change event instead of one
    /// for each piece.
    /// </summary>
    public void DisassembleGears(int pieces) => Count(IDs.QUEST_DISASSEMBLE_GEAR, pieces);

    public void BasicSummon() => Count(IDs.QUEST_BASIC_SUMMON);

    public void SeniorSummon() => Count(IDs.QUEST_SENIOR_SUMMON);

    /// <summary>
    /// MissionsGroup.GetBuffTimeRewards calls this after rolling a fast collect, so a collect
    /// without an idle mission is not counted.
    /// </summary>
    public void FastTravel() => Count(IDs.QUEST_FAST_TRAVEL);

    public void LevelUpHero() => Count(IDs.QUEST_LEVEL_UP_HERO);

    public void PlayMission() => Count(IDs.QUEST_PLAY_MISSION);

    public void BuyAnythingInStore() => Count(IDs.QUEST_BUY_ANYTHING_IN_STORE);

    public void UpgradeGear() => Count(IDs.QUEST_UPGRADE_GEAR);

    public void TakeVipBonus() => Count(IDs.QUEST_TAKE_VIP_BONUS);

    public void Subscrible() => Count(IDs.QUEST_TAKE_SUBSCRIBLE_BONUS);

    public void NewDay()
    {
        // Before the events below, or a listener would see yesterday's points open the cleared milestones.
        point.Value = 0;
        claimedToday.Value = false;
        // The count starts at 0, so the first call makes it 1, which opens the first log-in day
        // and the first seven-day bonus. The log-in marks are left alone, as those prizes are
        // taken once and not daily.
        dayCount.Value++;
        dailyGiftCountInDay.Value = 0;
        eatNoonToday.Value = false;
        eatDinnerToday.Value = false;

        foreach (var quest in quests)
            quest.Clear();
        foreach (var milestone in milestones)
            milestone.Clear();
    }

    /// <summary>
    /// An id that has no quest in the table is ignored, so actions can be reported whether or not a
    /// quest asks for them.
    /// </summary>
    private void Count(int questId, int times = 1) => GetDailyQuestData(questId)?.AddTime(times);
}
