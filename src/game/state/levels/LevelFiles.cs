namespace Vellmarch;

/// <summary>Where the level files are, and how the game reads them. A missing or blank file reads as none.</summary>
public static class LevelFiles
{
    public const string TotalInfoPath = Folder + "totalInfo";
    public const string IntroPath = Folder + "mission_Intro";

    private const string Folder = "LevelDesign/";
    private const string VariantFolder = Folder + "ABTest/";

    public static string MapPath(int map) => $"{Folder}Map{map}/mapInfo";

    public static string MissionPath(int map, int mission) => $"{Folder}Map{map}/mission_{mission}";

    public static string DiscoveryPath(int level) => $"{Folder}Discovery/mission_discovery_{level}";

    /// <summary>The path of the A/B variant of a map or mission file.</summary>
    public static string VariantPath(string path) => VariantFolder + path[Folder.Length..];

    public static T? Read<T>(string path)
        where T : class => ContentTable.ReadFile<T>(path);

    /// <summary>Reads a map or mission file, taking its A/B variant while the remote switch asks for that.</summary>
    public static T? ReadCampaignFile<T>(string path)
        where T : class
    {
        if (GameOrvelData.instance.GameRemoteConfig.active_ABLevel)
        {
            if (Read<T>(VariantPath(path)) is { } variant)
                return variant;
            Log.Error("Not found AB Test level");
        }
        return Read<T>(path);
    }
}
