namespace Vellmarch.Tools;

/// <summary>
/// The project data folder that the tools work on, and the level files in it. Paths are case-sensitive, as the game
/// reads them.
/// </summary>
public sealed class ProjectFolder
{
    public ProjectFolder(string dataFolder) => DataFolder = Path.GetFullPath(dataFolder);

    public string DataFolder { get; }

    /// <summary>What the game reads as its resources.</summary>
    public string Resources => DataFolder + "/Core/Resources";

    public string LevelDesign => DataFolder + "/Core/Resources/LevelDesign/";

    public string SummaryFile => LevelDesign + "totalInfo.json";

    public string DiscoveryFolder => DataFolder + "/Core/Resources/LevelDesign/Discovery";

    public string IntroFile => DataFolder + "/Core/Resources/LevelDesign/mission_Intro.json";

    public string MapFolder(int mapIndex) => LevelDesign + "Map" + (mapIndex + 1);

    public string MapFile(int mapIndex) => MapFolder(mapIndex) + "/mapInfo.json";

    public string MissionFile(int mapIndex, int missionIndex) =>
        MapFolder(mapIndex) + "/mission_" + (missionIndex + 1) + ".json";

    public string DiscoveryFile(int missionIndex) =>
        DiscoveryFolder + "/mission_discovery_" + (missionIndex + 1) + ".json";

    /// <summary>The maps: the folders Map1, Map2 and so on, up to the first that is missing.</summary>
    public int CountMaps() => CountFrom(index => Directory.Exists(MapFolder(index)));

    /// <summary>The discovery missions: their files numbered from 1, up to the first that is missing.</summary>
    public int CountDiscovery() => CountFrom(index => File.Exists(DiscoveryFile(index)));

    /// <summary>Fails, naming the folder, when this is not a project data folder.</summary>
    public void Check()
    {
        if (!Directory.Exists(LevelDesign))
            throw new LevelFileException(LevelDesign, "the level folder is missing");
    }

    /// <summary>Counts the maps and the discovery missions into the summary file, which the game reads.</summary>
    public void WriteSummary() =>
        LevelFile.Write(SummaryFile, new TotalInfo { countMap = CountMaps(), countDiscovery = CountDiscovery() });

    private static int CountFrom(Func<int, bool> exists)
    {
        int count = 0;
        while (exists(count))
            count++;
        return count;
    }
}
