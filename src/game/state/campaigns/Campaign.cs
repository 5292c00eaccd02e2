/*
 * Describes one task and works out its targets for the present lap of the chain. The table holds
 * the first-lap values; GetValue0 and GetValue1 raise them by the GrowthSteps of CampaignsGroup,
 * which compares its progress with them. GetMaxCount and GetDescription build on the same values,
 * so the text and the goal agree.
 */
namespace Vellmarch;

/// <summary>A row of Data/Campaign: one task of the endless chain.</summary>
public sealed class Campaign
{
    private const int GrowthPerStep = 5;

    public int id;
    public int type;
    public int[] infoValues = [];
    public int rewardType;
    public int rewardId;
    public int rewardValue;

    /// <summary>
    /// Read from the live group at each call, so the targets move with the chain's level. It needs
    /// GameData.Instance and therefore cannot be used while the groups are still being constructed.
    /// </summary>
    private static int GrowthSteps => GameData.Instance.CampaignsGroup.GrowthSteps;

    /// <summary>
    /// These types count up to a target. The others are done at 1, even where their first value is
    /// a mission or a level.
    /// </summary>
    private bool AsksForMany =>
        type
            is IDs.CAMPAIGN_TYPE_SUMMON_BASIC_X_TIME
                or IDs.CAMPAIGN_TYPE_SUMMON_SENIOR_X_TIME
                or IDs.CAMPAIGN_TYPE_UPGRADE_HERO_X_TIME
                or IDs.CAMPAIGN_TYPE_HAVE_X_HERO_LV_Y
                or IDs.CAMPAIGN_TYPE_EQUIP_GEAR_FOR_X_HERO
                or IDs.CAMPAIGN_TYPE_UPGRADE_TRAP_X_TIME
                or IDs.CAMPAIGN_TYPE_DISASSEMBLE_X_GEAR
                or IDs.CAMPAIGN_TYPE_UPGRADE_GEAR_X_TIME
                or IDs.CAMPAIGN_TYPE_EVOLUTION_HERO_X_TIME
                or IDs.CAMPAIGN_TYPE_DISASSEMBLE_HERO_X_TIME
                or IDs.CAMPAIGN_TYPE_UPGRADE_STAR_HERO_X_TIME
                or IDs.CAMPAIGN_TYPE_DISCOVERY_X_TIME
                or IDs.CAMPAIGN_TYPE_FORMATION_HAVE_X_HERO;

    /// <summary>
    /// The reward does not grow with the laps as the targets do.
    /// </summary>
    public RewardInfo GetReward() => new(rewardType, rewardId, rewardValue);

    /// <summary>The task's first value: how many, or which mission or level.</summary>
    public int GetValue0() =>
        type switch
        {
            IDs.CAMPAIGN_TYPE_WIN_MISSION_X => infoValues[0] + MissionInfo.IdsPerMap * GrowthSteps,
            IDs.CAMPAIGN_TYPE_HAVE_X_HERO_LV_Y => Math.Min(Grown(infoValues[0]), Constants.MAX_HEROES_CAN_EQUIP),
            IDs.CAMPAIGN_TYPE_UPGRADE_BASE_LV_X or IDs.CAMPAIGN_TYPE_USER_LV_X => Grown(infoValues[0]),
            < IDs.CAMPAIGN_TYPE_WIN_MISSION_X or > IDs.CAMPAIGN_TYPE_FORMATION_HAVE_X_HERO => infoValues[0],
            _ => AsksForMany ? Grown(infoValues[0]) : 1,
        };

    /// <summary>The task's second value: the level that heroes must have.</summary>
    public int GetValue1() => Grown(infoValues[1]);

    /// <summary>The progress at which the task is done.</summary>
    public int GetMaxCount() => AsksForMany ? GetValue0() : 1;

    public string GetDescription()
    {
        string format = Localization.Get($"CAMPAIGN_{type}");
        if (type == IDs.CAMPAIGN_TYPE_WIN_MISSION_X)
        {
            // A mission number raised by the laps can lie beyond the known missions; the fallback
            // wording then takes the name worked out from the number alone.
            return GameData.Instance.MissionsGroup.GetMissionData(GetValue0()) is { } mission
                ? string.Format(format, mission.GetName())
                : string.Format(
                    GameData.Instance.CampaignsGroup.GetDescription(type),
                    GameData.MissionLevelToString(GetValue0())
                );
        }

        // GetValue1 reads the second entry, so it is called only when there are two.
        return infoValues.Length switch
        {
            1 => string.Format(format, GetValue0()),
            2 => string.Format(format, GetValue0(), GetValue1()),
            _ => format,
        };
    }

    /// <summary>
    /// With two growth steps, a listed 3 becomes 3 + 5 * 2 = 13.
    /// </summary>
    private static int Grown(int value) => value + GrowthPerStep * GrowthSteps;
}
