/*
 * Sends marketing milestones to Backends.Attribution, using the tokens of
 * AttributionEventConstants. Most methods track one fixed token; the level methods add the number
 * as a parameter, and LogLevelClear first looks for a token of the mission's own. LogAdView also
 * reports to the game's analytics through Config.
 */
using System.Globalization;

namespace Vellmarch.Services;

/// <summary>Reports the milestones by which marketing tells where its players came from.</summary>
public static class AttributionManager
{
    private const string LevelParameter = "level";

    public static void LogOpenApp() => Backends.Attribution.Track(AttributionEventConstants.open_app);

    public static void LogFirstOpenApp() => Backends.Attribution.Track(AttributionEventConstants.first_open_app);

    public static void LogVisitShop() => Backends.Attribution.Track(AttributionEventConstants.molvane_visit_shop);

    public static void LogLevelAchieved(int level) =>
        TrackLevel(AttributionEventConstants.molvane_level_achieved, level);

    /// <summary>
    /// Expects a mission id. Clearing 1003 sends the token for map 1, mission 3, and then the
    /// general one with level 1003; clearing 1002 sends just the general one.
    /// </summary>
    public static void LogLevelClear(int level)
    {
        if (MilestoneToken(level) is { } token)
            Backends.Attribution.Track(token);
        TrackLevel(AttributionEventConstants.molvane_level_clear, level);
    }

    public static void LogAdView()
    {
        Backends.Attribution.Track(AttributionEventConstants.ad_view);
        // The ad's own callback must go on to pay its reward, whatever happens here.
        Log.Guard(() =>
            Config.LogEvent(
                TrackingConstants.ADS_VIEW_USER,
                LevelParameter,
                GameData.Instance.MissionsGroup.CurrentMissionId
            )
        );
    }

    public static void LogAdClick() => Backends.Attribution.Track(AttributionEventConstants.ad_click);

    /// <summary>
    /// The level travels as text, and the invariant culture keeps it the same under any language
    /// setting.
    /// </summary>
    private static void TrackLevel(string token, int level) =>
        Backends.Attribution.Track(
            token,
            new EventParameter(LevelParameter, level.ToString(CultureInfo.InvariantCulture))
        );

    /// <summary>
    /// The id is the map times 1000 plus the mission, so 1010 is map 1, mission 10. Null means that
    /// the mission is no milestone.
    /// </summary>
    private static string? MilestoneToken(int missionId) =>
        missionId switch
        {
            1001 => AttributionEventConstants.molvane_level_1_1,
            1003 => AttributionEventConstants.molvane_level_1_3,
            1005 => AttributionEventConstants.molvane_level_1_5,
            1008 => AttributionEventConstants.molvane_level_1_8,
            1010 => AttributionEventConstants.molvane_level_1_10,
            2001 => AttributionEventConstants.molvane_level_2_1,
            3001 => AttributionEventConstants.molvane_level_3_1,
            4001 => AttributionEventConstants.molvane_level_4_1,
            _ => null,
        };
}
