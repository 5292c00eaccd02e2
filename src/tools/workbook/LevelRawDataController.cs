namespace Vellmarch.Tools;

/// <summary>
/// Reads and writes the map and mission files of the project's level folder by map and mission index, both from 0,
/// in the game's own records and JSON form. What a command writes waits in <see cref="Writes"/> until it commits, so
/// that it writes all of its files or none. Every failure is a <see cref="ToolFailure"/> that names the file.
/// </summary>
public sealed class LevelRawDataController(string dataFolder, TextWriter log)
{
    /// <summary>The files written so far by the command, all inside the project folder.</summary>
    public FileBatch Writes { get; } = new(dataFolder);

    public const string LevelFolder = "/Core/Resources/LevelDesign/";
    public const string MapFile = "/mapInfo.json";

    public string DataFolder => dataFolder;

    public string LevelDesignFolder => dataFolder + LevelFolder;

    public string GetFolderMap(int currentMapIndex) => LevelDesignFolder + "Map" + (currentMapIndex + 1);

    public string MissionPath(int mapIndex, int missionIndex) =>
        GetFolderMap(mapIndex) + "/mission_" + (missionIndex + 1) + ".json";

    public static string ReadString(string path) => Failing(() => LevelFile.ReadString(path));

    /// <summary>
    /// Puts the command's files in <see cref="Writes"/> and writes them all whole, or, should one of them be refused
    /// or fail, none. The level files are named in the log.
    /// </summary>
    public void WriteAll(Func<IEnumerable<string>> stage)
    {
        try
        {
            List<string> levelFiles = [.. stage()];
            Writes.Commit();
            foreach (string path in levelFiles)
            {
                log.WriteLine("Write " + path);
                log.WriteLine("============================");
            }
        }
        finally
        {
            Writes.Clear();
        }
    }

    /// <summary>The number of maps: the folders Map1, Map2, ... up to the first that is not there.</summary>
    public int MapNumber()
    {
        if (!Directory.Exists(LevelDesignFolder))
            throw new ToolFailure($"The level folder {LevelDesignFolder} is missing.");
        int count = 0;
        while (Directory.Exists(GetFolderMap(count)))
            count++;
        return count;
    }

    /// <summary>The map's file; none when its folder has no map file.</summary>
    public MapInfo? LoadMapData(int mapIndex)
    {
        string path = GetFolderMap(mapIndex) + MapFile;
        return File.Exists(path) ? Parse<MapInfo>(path) : null;
    }

    /// <summary>A mission of a map; none when the map has no map file or the mission's file is empty.</summary>
    public MissionInfo? LoadMapMission(int mapIndex, int missionIndex) =>
        LoadMapData(mapIndex) is null ? null : Parse<MissionInfo>(MissionPath(mapIndex, missionIndex));

    /// <summary>Puts a mission's new file in <see cref="Writes"/>, once the game could play it. Its folder must exist.</summary>
    public string UpdateMissionInfor(int currentMapIndex, int currentMissionIndex, MissionInfo missionInfo)
    {
        string path = MissionPath(currentMapIndex, currentMissionIndex);
        Writes.Add(path, Failing(() => LevelFile.Bytes(path, missionInfo)));
        return path;
    }

    private static T? Parse<T>(string path)
        where T : class => Failing(() => LevelFile.Read<T>(path));

    // The commands report every failure as theirs; the level files' own names the file already.
    private static T Failing<T>(Func<T> act)
    {
        try
        {
            return act();
        }
        catch (LevelFileException fault)
        {
            throw new ToolFailure(fault.Message, fault);
        }
    }
}
