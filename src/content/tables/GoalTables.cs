/*
 * Builds the Campaign table, in which the goals follow the order of the quests source, and a
 * one-row CampaignInfo table with the wording for winning a mission. Goal turns the word in a
 * row's "goal" column into a campaign type through the types dictionary, choosing between its two
 * ids by the row's target. RewardWords reads the reward before Goal is called.
 */
namespace Vellmarch.Dev;

/// <summary>The chain of campaign goals.</summary>
public sealed class GoalTables : TableGenerator
{
    // A goal that counts has two types, because "once" is worded differently from "n times".
    private static readonly Dictionary<string, (int Once, int Many)> types = new()
    {
        ["Win"] = (IDs.CAMPAIGN_TYPE_WIN_MISSION_X, IDs.CAMPAIGN_TYPE_WIN_MISSION_X),
        ["BasicSummons"] = (IDs.CAMPAIGN_TYPE_SUMMON_BASIC_1_TIME, IDs.CAMPAIGN_TYPE_SUMMON_BASIC_X_TIME),
        ["SeniorSummons"] = (IDs.CAMPAIGN_TYPE_SUMMON_SENIOR_1_TIME, IDs.CAMPAIGN_TYPE_SUMMON_SENIOR_X_TIME),
        ["HeroLevels"] = (IDs.CAMPAIGN_TYPE_UPGRADE_HERO_1_TIME, IDs.CAMPAIGN_TYPE_UPGRADE_HERO_X_TIME),
        ["HeroesAtLevel"] = (IDs.CAMPAIGN_TYPE_HAVE_1_HERO_LV_Y, IDs.CAMPAIGN_TYPE_HAVE_X_HERO_LV_Y),
        ["HeroesWithGear"] = (IDs.CAMPAIGN_TYPE_EQUIP_GEAR_FOR_1_HERO, IDs.CAMPAIGN_TYPE_EQUIP_GEAR_FOR_X_HERO),
        ["BaseLevel"] = (IDs.CAMPAIGN_TYPE_UPGRADE_BASE_LV_X, IDs.CAMPAIGN_TYPE_UPGRADE_BASE_LV_X),
        ["PlayerLevel"] = (IDs.CAMPAIGN_TYPE_USER_LV_X, IDs.CAMPAIGN_TYPE_USER_LV_X),
        ["TrapLevels"] = (IDs.CAMPAIGN_TYPE_UPGRADE_TRAP_1_TIME, IDs.CAMPAIGN_TYPE_UPGRADE_TRAP_X_TIME),
        ["GearDisassembled"] = (IDs.CAMPAIGN_TYPE_DISASSEMBLE_1_GEAR, IDs.CAMPAIGN_TYPE_DISASSEMBLE_X_GEAR),
        ["GearStars"] = (IDs.CAMPAIGN_TYPE_UPGRADE_GEAR_1_TIME, IDs.CAMPAIGN_TYPE_UPGRADE_GEAR_X_TIME),
        ["Evolutions"] = (IDs.CAMPAIGN_TYPE_EVOLUTION_HERO_1_TIME, IDs.CAMPAIGN_TYPE_EVOLUTION_HERO_X_TIME),
        ["HeroesDisassembled"] = (IDs.CAMPAIGN_TYPE_DISASSEMBLE_HERO_1_TIME, IDs.CAMPAIGN_TYPE_DISASSEMBLE_HERO_X_TIME),
        ["HeroStars"] = (IDs.CAMPAIGN_TYPE_UPGRADE_STAR_HERO_1_TIME, IDs.CAMPAIGN_TYPE_UPGRADE_STAR_HERO_X_TIME),
        ["Discoveries"] = (IDs.CAMPAIGN_TYPE_DISCOVERY_1_TIME, IDs.CAMPAIGN_TYPE_DISCOVERY_X_TIME),
        ["Formation"] = (IDs.CAMPAIGN_TYPE_FORMATION_HAVE_1_HERO, IDs.CAMPAIGN_TYPE_FORMATION_HAVE_X_HERO),
    };

    /// <summary>
    /// A goal's id is its place in the source, counted from 1, so a goal inserted in the middle
    /// renumbers those after it.
    /// </summary>
    protected override IEnumerable<(string, IEnumerable<object>)> Tables()
    {
        RewardWords words = new();
        return
        [
            (
                "Campaign",
                SourceFile
                    .Load("quests")["Goals"]
                    .Select((row, index) => Goal(index + 1, row, words.One(row, "reward")))
            ),
            ("CampaignInfo", [new CampaignInfo { type = IDs.CAMPAIGN_TYPE_WIN_MISSION_X, info = "Win mission {0}" }]),
        ];
    }

    /// <summary>
    /// Makes one link of the chain from its row and the reward already read from it.
    /// </summary>
    private static Campaign Goal(int id, SourceRow row, RewardInfo reward)
    {
        // The match is exact, including case. An unknown word stops the run with a fault that
        // lists the accepted ones, so a new kind of goal needs an entry in types first.
        if (!types.TryGetValue(row["goal"], out (int Once, int Many) type))
            throw row.Fault($"\"{row["goal"]}\" is not one of {string.Join(", ", types.Keys)}");
        int[] target = row.Ints("target");
        // Only the first number of the target picks the type. For HeroesAtLevel, [1, 20] uses the
        // "1 hero" type and [3, 20] the "X heroes" type. Win, BaseLevel and PlayerLevel hold the
        // same id twice, so a target of 1 makes no difference to them.
        return new Campaign
        {
            id = id,
            type = target is [1, ..] ? type.Once : type.Many,
            infoValues = target,
            rewardType = reward.Type,
            rewardId = reward.Id,
            rewardValue = reward.Value,
        };
    }
}
