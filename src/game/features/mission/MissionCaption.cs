namespace Vellmarch.UI;

/// <summary>Which mission the screens around a battle speak of, and what they call it.</summary>
public static class MissionCaption
{
    public static bool IsCampaign => Config.typeModeInGame == Config.TYPE_MODE_NORMAL;

    /// <summary>The mission of the coming or running battle; none in PvP.</summary>
    public static MissionData? Current =>
        Config.typeModeInGame switch
        {
            Config.TYPE_MODE_NORMAL => GameData.Instance.MissionsGroup.GetCurrentMissionData(),
            Config.TYPE_MODE_DISCOVERY => GameData.Instance.DiscoveriesGroup.GetCurrentMissionData(),
            _ => null,
        };

    public static string Of(MissionData mission, bool capitals = false)
    {
        string word = Localization.Get(Localization.MISSION);
        return mission.IsDiscovery
            ? mission.GetName()
            : $"{(capitals ? word.ToUpperInvariant() : word)} {mission.GetName()}";
    }
}
