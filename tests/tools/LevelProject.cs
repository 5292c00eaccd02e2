namespace Vellmarch.Tools.Tests;

/// <summary>
/// A small project data folder in a scratch folder: by default map 1 with three missions and map 2 with two, each
/// mission with two waves, beside a discovery and an A/B folder, with the workbook's and the reports' folders.
/// </summary>
public sealed class LevelProject : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public LevelProject(params int[] missionsPerMap)
    {
        Folder = scratch["project"];
        Directory.CreateDirectory(Folder + "/Core/Resources/LevelDesign/Discovery");
        Directory.CreateDirectory(Folder + "/Core/Resources/LevelDesign/ABTest");
        Directory.CreateDirectory(Folder + "/Core/Excels/LevelConfig");
        Directory.CreateDirectory(Folder + "/Core/Excels/Report");
        Levels = new LevelRawDataController(Folder, Log);
        foreach ((int map, int missions) in (missionsPerMap is [] ? [3, 2] : missionsPerMap).Index())
        {
            Directory.CreateDirectory(Levels.GetFolderMap(map));
            File.WriteAllText(
                Levels.GetFolderMap(map) + "/mapInfo.json",
                Json.Write(new MapInfo { id = map + 1, missionNumber = missions })
            );
            for (int mission = 0; mission < missions; mission++)
                WriteMission(map, mission, Mission(LevelConfigExtend.MissionId(map, mission), waves: 2));
        }
    }

    public string Folder { get; }

    public StringWriter Log { get; } = new();

    public LevelRawDataController Levels { get; }

    public LevelConfigExtend Workbook => new(Levels, Log);

    public string WorkbookPath => Folder + LevelConfigExtend.WorkbookFile;

    public string[] LogLines => Log.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A mission with distinct values in every field, whose waves hold <paramref name="enemies"/> cells of kind 3.</summary>
    public static MissionInfo Mission(int id, int waves, int enemies = 0) =>
        new()
        {
            id = id,
            waveNumber = waves,
            hpx = 2.5f,
            damx = 0.6f,
            coinBonus = 800,
            gearBonus = 7,
            rateGearAFK = 25,
            waveInfos =
            [
                .. Enumerable
                    .Range(1, waves)
                    .Select(wave => new WaveInfo
                    {
                        id = wave,
                        time = 10,
                        powValue = 4,
                        enemyInfos =
                        [
                            .. Enumerable
                                .Range(0, WaveInfo.Cells)
                                .Select(cell => cell < enemies ? new EnemyInfo(3, 1) : new EnemyInfo()),
                        ],
                    }),
            ],
            enemyInfos = [new EnemyInfo(3, 1)],
        };

    public void WriteMission(int map, int mission, MissionInfo info) =>
        File.WriteAllText(Levels.MissionPath(map, mission), Json.Write(info));

    public MissionInfo ReadMission(int map, int mission) =>
        Json.Read<MissionInfo>(File.ReadAllText(Levels.MissionPath(map, mission)))!;

    /// <summary>Saves a workbook whose sheets hold the given rows; a cell is a text, a number, or none for no cell.</summary>
    public void WriteWorkbook(params (string Sheet, object?[][] Rows)[] sheets)
    {
        using WorkbookFile book = WorkbookFile.Create(WorkbookPath);
        foreach ((string name, object?[][] rows) in sheets)
        {
            WorkbookSheet sheet = book.AddSheet(name);
            foreach ((int row, object?[] cells) in rows.Index())
            {
                foreach ((int column, object? cell) in cells.Index())
                {
                    if (cell is string text)
                        sheet.SetText(row, column, text);
                    else if (cell is not null)
                        sheet.SetNumber(
                            row,
                            column,
                            Convert.ToDouble(cell, System.Globalization.CultureInfo.InvariantCulture)
                        );
                }
            }
        }
        book.Save();
    }

    /// <summary>Every file of the project and its bytes, to show that a command left them all as they were.</summary>
    public Dictionary<string, string> Files() => ScratchFolder.Contents(Folder);

    public void Dispose() => scratch.Dispose();
}
