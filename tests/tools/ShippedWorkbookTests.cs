/*
 * Imports real workbooks into scratch copies of level data. One test compares each mission before
 * and after importing the shipped workbook, which should match the shipped levels; the other
 * imports a workbook that a spreadsheet program saved, where texts are stored in another way. Only
 * the scratch copy is written to.
 */
namespace Vellmarch.Tools.Tests;

public sealed class ShippedWorkbookTests
{
    [Fact]
    public void ImportingTheShippedWorkbookKeepsEveryMultiplierAndBoosterWave()
    {
        using ScratchFolder scratch = new();
        string project = scratch["project"];
        CopyFolder(Path.Combine(Repository.Resources, "LevelDesign"), project + LevelRawDataController.LevelFolder);
        // File.Copy doesn't make folders, so the workbook's folder must be there first.
        Directory.CreateDirectory(Path.GetDirectoryName(project + LevelConfigExtend.WorkbookFile)!);
        File.Copy(Repository.Content + LevelConfigExtend.WorkbookFile, project + LevelConfigExtend.WorkbookFile);
        // Two controllers over the same layout: one reads the repository's content, the other the
        // copy that the import changes.
        LevelRawDataController shipped = new(Repository.Content, TextWriter.Null);
        LevelRawDataController imported = new(project, TextWriter.Null);
        LevelConfigExtend workbook = new(imported, TextWriter.Null);

        workbook.UpdateDataLevelValues();
        workbook.UpdateDataLevelPOW();

        int missions = 0;
        for (int map = 0; map < shipped.MapNumber(); map++)
        {
            // Missions are counted across the maps, for the check after the loops.
            for (int index = 0; index < shipped.LoadMapData(map)!.missionNumber; index++, missions++)
            {
                MissionInfo before = shipped.LoadMapMission(map, index)!;
                MissionInfo after = imported.LoadMapMission(map, index)!;
                // Rounding to tenths can move a multiplier by up to 0.05, as 1.25 becomes 1.2; the
                // rest allows for float error.
                Assert.Equal(before.hpx, after.hpx, 0.0501f);
                Assert.Equal(before.damx, after.damx, 0.0501f);
                Assert.Equal(
                    before.waveInfos.Select(wave => wave.powActive),
                    after.waveInfos.Select(wave => wave.powActive)
                );
            }
        }
        // Without this the test would pass even if no map were found and nothing compared.
        Assert.Equal(82, missions);
    }

    [Fact]
    public void AWorkbookResavedBySpreadsheetProgramImportsTheSame()
    {
        // Saved by a spreadsheet program from the workbook made for these levels: its texts are shared, not inline.
        using LevelProject project = new();
        File.Copy(Path.Combine(Repository.Root, "tests/tools/fixtures/LevelData.resaved.xlsx"), project.WorkbookPath);

        project.Workbook.UpdateDataLevelValues();
        project.Workbook.UpdateDataLevelPOW();
        string? remote = project.Workbook.GetDataToCloud(_ => { });

        (int, int)[] missions = [(0, 0), (0, 1), (0, 2), (1, 0), (1, 1)];
        // All five missions start at hpx 2.5, which is not among the expected values, so each of
        // them must come from the workbook.
        float[] hpx = [.. missions.Select(mission => project.ReadMission(mission.Item1, mission.Item2).hpx)];
        Assert.Equal([1.3f, 0.9f, 1.8f, 2.1f, 3.6f], hpx, new FloatTolerance());
        Assert.All(
            missions,
            mission => Assert.Equal(0.8f, project.ReadMission(mission.Item1, mission.Item2).damx, 0.0001f)
        );
        // Two flags for each mission, in the order of the list above: the first has its first wave
        // marked and its second not.
        Assert.Equal(
            [true, false, false, true, true, false, false, true, true, false],
            missions.SelectMany(mission =>
                project.ReadMission(mission.Item1, mission.Item2).waveInfos.Select(wave => wave.powActive)
            )
        );
        Assert.Equal(1, Json.Read<LevelConfigCloudObject>(remote)!.Version);
    }

    private sealed class FloatTolerance : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 0.0001f;

        /// <summary>
        /// Values within the tolerance count as equal but may hash apart, so all share one hash.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    /// <summary>
    /// Copies the files, then calls itself for each subfolder. File.Copy refuses to overwrite, so
    /// the target must not hold these files yet.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (string folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
