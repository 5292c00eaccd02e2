/*
 * Checks that the campaign goals can be met one after another. Check first judges the form of each
 * goal, then reads the level tables to learn how far a player can get, and last tests each goal
 * against those limits and against the missions won by earlier goals. The small helpers below
 * classify a goal by its type, and OpensAt and the local Won together decide whether its feature
 * is open by then.
 */
namespace Vellmarch.Dev;

/// <summary>The chain of campaign goals, in which one goal that cannot be met blocks all the rest.</summary>
public sealed class GoalCheck : TableCheck
{
    private const int Goals = 89;
    /// <summary>
    /// A zero-based index, so the demand on repeated goals falls on ids 77 to 89.
    /// </summary>
    private const int FirstRepeated = 76;

    // Skipping the tutorials passes over the missions before this one without winning them.
    private const int FirstUnguidedMission = 1003;

    protected override void Check()
    {
        CheckedTable<Campaign> goals = Table<Campaign>("Campaign")
            .Numbered(goal => goal.id, 1, Goals)
            .Each(
                goal => goal.type is >= IDs.CAMPAIGN_TYPE_WIN_MISSION_X and <= IDs.CAMPAIGN_TYPE_FORMATION_HAVE_X_HERO,
                "is of no known type"
            )
            .Each(
                goal => goal.infoValues.Length == (AsksForHeroLevel(goal) ? 2 : 1),
                "a goal on hero levels has two values, and any other one"
            );
        Table<CampaignInfo>("CampaignInfo")
            .Whole(
                rows => rows.Any(row => row.type == IDs.CAMPAIGN_TYPE_WIN_MISSION_X && row.info.Contains("{0}")),
                "needs a text with {0} for winning a mission"
            );

        // The highest mission that goals before this index ask to win, and at least UNLOCK_SUMMON.
        // The appended value also keeps Max from throwing when no earlier goal is a win, as at
        // index 0.
        int Won(int index) => goals.Rows.Take(index).Where(IsWin).Select(Target).Append(Constants.UNLOCK_SUMMON).Max();
        // The number of rows in each table serves as the highest level that can be reached.
        int heroLevels = Table<HeroLevelUpCost>("HeroLevelUpCost").Rows.Count;
        int baseLevels = Table<BaseDefinition>("Base").Rows.Count;
        int playerLevels = Table<LevelUser>("LevelUser").Rows.Count;
        // A goal on hero levels holds its level last, so that is tested through LastOrDefault,
        // while Target reads the first value, which is the number of heroes where a goal asks for
        // several.
        goals
            .Each(
                goal => !IsWin(goal) || (Target(goal) >= FirstUnguidedMission && Mission(Target(goal)) != null),
                "must name a mission that exists and cannot be skipped"
            )
            .Each(
                goal => !AsksForHeroLevel(goal) || goal.infoValues.LastOrDefault() <= heroLevels,
                "no hero reaches that level"
            )
            .Each(
                goal =>
                    Target(goal)
                    <= goal.type switch
                    {
                        IDs.CAMPAIGN_TYPE_UPGRADE_BASE_LV_X => baseLevels,
                        IDs.CAMPAIGN_TYPE_USER_LV_X => playerLevels,
                        IDs.CAMPAIGN_TYPE_FORMATION_HAVE_X_HERO or IDs.CAMPAIGN_TYPE_HAVE_X_HERO_LV_Y =>
                            Constants.MAX_HEROES_CAN_EQUIP,
                        _ => int.MaxValue,
                    },
                "its target is beyond the game's limit"
            )
            .Each(
                (goal, index) => OpensAt(goal) <= Won(index),
                "no earlier goal wins the mission that opens what it asks for"
            )
            .Each(
                (goal, index) => index < FirstRepeated || !HasCeiling(goal),
                "the last goals repeat with growing targets, so they must be counts"
            );
    }

    /// <summary>
    /// Gives 0 for a goal without values, so the later demands can still run after the demand on
    /// the number of values has recorded its fault.
    /// </summary>
    private static int Target(Campaign goal) => goal.infoValues.FirstOrDefault();

    private static bool IsWin(Campaign goal) => goal.type == IDs.CAMPAIGN_TYPE_WIN_MISSION_X;

    private static bool AsksForHeroLevel(Campaign goal) =>
        goal.type is IDs.CAMPAIGN_TYPE_HAVE_1_HERO_LV_Y or IDs.CAMPAIGN_TYPE_HAVE_X_HERO_LV_Y;

    /// <summary>
    /// Goals of these types run into a limit, such as the last mission or the highest level, so a
    /// target that grew with each repeat would in time become impossible.
    /// </summary>
    private static bool HasCeiling(Campaign goal) =>
        IsWin(goal)
        || AsksForHeroLevel(goal)
        || goal.type
            is IDs.CAMPAIGN_TYPE_UPGRADE_BASE_LV_X
                or IDs.CAMPAIGN_TYPE_USER_LV_X
                or IDs.CAMPAIGN_TYPE_FORMATION_HAVE_X_HERO;

    /// <summary>
    /// Gives the mission that must be won before the goal's feature opens, or 0 where none is
    /// required. The gear case is a range, so it takes in each type numbered between its two ends,
    /// and renumbering those constants would change what it covers. The formation case depends on
    /// how many heroes the goal asks for.
    /// </summary>
    private static int OpensAt(Campaign goal) =>
        goal.type switch
        {
            IDs.CAMPAIGN_TYPE_UPGRADE_BASE_LV_X
            or IDs.CAMPAIGN_TYPE_UPGRADE_TRAP_1_TIME
            or IDs.CAMPAIGN_TYPE_UPGRADE_TRAP_X_TIME => Constants.UNLOCK_BASE,
            >= IDs.CAMPAIGN_TYPE_DISASSEMBLE_1_GEAR and <= IDs.CAMPAIGN_TYPE_UPGRADE_GEAR_X_TIME =>
                Constants.UNLOCK_FACTORY,
            IDs.CAMPAIGN_TYPE_EVOLUTION_HERO_1_TIME or IDs.CAMPAIGN_TYPE_EVOLUTION_HERO_X_TIME =>
                Constants.UNLOCK_HERO_EVOLUTION,
            IDs.CAMPAIGN_TYPE_DISASSEMBLE_HERO_1_TIME or IDs.CAMPAIGN_TYPE_DISASSEMBLE_HERO_X_TIME =>
                Constants.UNLOCK_DISASSEMBLE_HERO,
            IDs.CAMPAIGN_TYPE_UPGRADE_STAR_HERO_1_TIME or IDs.CAMPAIGN_TYPE_UPGRADE_STAR_HERO_X_TIME =>
                Constants.UNLOCK_STAR_UP_HERO,
            IDs.CAMPAIGN_TYPE_DISCOVERY_1_TIME or IDs.CAMPAIGN_TYPE_DISCOVERY_X_TIME => Constants.UNLOCK_DISCOVERY,
            IDs.CAMPAIGN_TYPE_FORMATION_HAVE_X_HERO => Constants.FORMATION_SLOTUNLOCK(Target(goal)),
            _ => 0,
        };
}
