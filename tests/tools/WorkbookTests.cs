/*
 * Runs the workbook commands on a scratch project of five missions: importing multipliers,
 * importing the POW marks, building the remote data and filling in the mission ids. A test writes
 * a workbook, runs a command through a new LevelConfigExtend, then reads the missions, the log or
 * the workbook again. For bad input it compares all files before and after, because a command must
 * check the whole sheet before it writes anything. Mission ids and wave labels count from 1, while
 * the log and the helpers count maps and missions from 0.
 */
namespace Vellmarch.Tools.Tests;

public sealed class WorkbookTests : IDisposable
{
    private const string Values = LevelConfigExtend.ValuesSheet;
    private const string Pow = LevelConfigExtend.PowSheet;

    /// <summary>
    /// The fourth cell carries the data version, here 7, which the remote data must repeat.
    /// </summary>
    private static readonly object?[] header = ["Mission", "hpx", "damx", "DataVersion 7"];

    private readonly LevelProject project = new();

    public void Dispose() => project.Dispose();

    /// <summary>
    /// 1.25 and 1.45 fall to 1.2 and 1.4 and 1.35 rises to 1.4, each to the even tenth; 2.46 is no
    /// tie and gives 2.5. A blank or missing cell reads as 1, a text that is no number as 0.
    /// </summary>
    [Theory]
    [InlineData("1.25", 1.2f)]
    [InlineData("1.35", 1.4f)]
    [InlineData("1.45", 1.4f)]
    [InlineData("1.05", 1.0f)]
    [InlineData("2.46", 2.5f)]
    [InlineData("0.05", 0f)]
    [InlineData(" 1.5 ", 1.5f)]
    [InlineData("", 1f)]
    [InlineData("   ", 1f)]
    [InlineData(null, 1f)]
    [InlineData("abc", 0f)]
    public void MultipliersRoundToTenthsWithHalvesToEven(string? text, float expected) =>
        Assert.Equal(expected, LevelConfigExtend.ReadMultiplier(text), 0.0001f);

    [Fact]
    public void ImportWritesOnlyTheMultipliersAndTurnsNonPositiveOnesIntoOne()
    {
        // Kept to prove further down that only the two multipliers of this mission changed.
        MissionInfo before = project.ReadMission(0, 2);
        project.WriteWorkbook(
            (Values, [header, [1003, null, "1.25"], [1001, "0", "-2"], [1002, 1.5, "abc"], [2002, "  ", ""]])
        );

        project.Workbook.UpdateDataLevelValues();

        MissionInfo third = project.ReadMission(0, 2);
        // The missing hpx cell counts as 1 and replaces the stored 2.5; it doesn't leave the old
        // value.
        Assert.Equal((1f, 1.2f), (third.hpx, third.damx), Tolerance);
        (third.hpx, third.damx) = (before.hpx, before.damx);
        // With the old multipliers put back, the JSON is the same only if no other field was
        // changed.
        Assert.Equal(Json.Write(before), Json.Write(third));
        Assert.Equal((1f, 1f), Multipliers(0, 0));
        // "abc" reads as 0, which is not positive and so becomes 1, like the "0" and "-2" of
        // mission 1001.
        Assert.Equal((1.5f, 1f), Multipliers(0, 1), Tolerance);
        Assert.Equal((1f, 1f), Multipliers(1, 1));
        // Mission 2001 has no row and keeps the values the project was made with.
        Assert.Equal((2.5f, 0.6f), Multipliers(1, 0));
        Assert.Contains("Update 0_2:hpx=1,damx=1.2", project.LogLines);
    }

    /// <summary>
    /// 3001 points to a third map where there are two, 1009 to a ninth mission in a map of three.
    /// The null case is written as an empty text, so the id cell exists but is blank.
    /// </summary>
    [Theory]
    [InlineData(3001, "No map holds")]
    [InlineData(1009, "has no file")]
    [InlineData(null, "No map holds")]
    public void ImportStopsAtAnIdThatNamesNoMission(int? id, string fault)
    {
        // The bad row stands between two good ones, so writing row by row would already have
        // changed mission 1001.
        project.WriteWorkbook((Values, [header, [1001, "1.5"], [id is null ? "" : id, "2"], [1002, "3"]]));
        var before = project.Files();

        ToolFailure failure = Assert.Throws<ToolFailure>(project.Workbook.UpdateDataLevelValues);

        Assert.Contains(fault, failure.Message);
        Assert.Contains(project.WorkbookPath, failure.Message);
        Assert.Equal(before, project.Files());
    }

    /// <summary>
    /// 1e39 is beyond the range of a float, while 3e38 and 1000.5 fit in one and are refused all
    /// the same.
    /// </summary>
    [Theory]
    [InlineData("1e39")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("NaN")]
    [InlineData("3e38")]
    [InlineData("1000.5")]
    public void AMultiplierThatNoBattleCouldUseStopsEveryCommandBeforeItWrites(string cell)
    {
        // The bad cell is in the third row and third column, which the message names as C3.
        project.WriteWorkbook((Values, [header, [1001, "1.5"], [1002, "2", cell]]));
        var before = project.Files();

        // Both the import and the remote data must refuse the cell, and neither may leave a
        // changed file.
        foreach (
            Action command in (Action[])
                [project.Workbook.UpdateDataLevelValues, () => project.Workbook.GetDataToCloud(_ => { })]
        )
        {
            ToolFailure failure = Assert.Throws<ToolFailure>(command);
            Assert.Contains($"C3 of {Values}", failure.Message);
        }
        Assert.Equal(before, project.Files());
    }

    [Fact]
    public void TheDataRowsEndAtTheFirstMissingRowOrIdCell()
    {
        // Row index 2 is never written, so mission 1002 at index 3 lies past the gap and must not
        // be read.
        using (WorkbookFile book = WorkbookFile.Create(project.WorkbookPath))
        {
            WorkbookSheet sheet = book.AddSheet(Values);
            sheet.SetText(0, 0, "Mission");
            sheet.SetNumber(1, 0, 1001);
            sheet.SetText(1, 1, "1.5");
            sheet.SetNumber(3, 0, 1002);
            sheet.SetText(3, 1, "1.7");
            book.Save();
        }

        project.Workbook.UpdateDataLevelValues();

        Assert.Equal((1.5f, 1f), Multipliers(0, 0), Tolerance);
        // Still the project's own values, not the 1.7 from behind the gap.
        Assert.Equal((2.5f, 0.6f), Multipliers(0, 1));
    }

    [Fact]
    public void TheRemoteDataListsTheChangedMissionsInRowOrder()
    {
        // Mission 1002 is left out because blanks count as 1, and 1003 because of its 0. 2004 is
        // listed though the project has no such mission: this command needs no mission file.
        project.WriteWorkbook(
            (Values, [header, [1001, "1.5", ""], [1002, "", ""], [2004, "1", "0.8"], [1003, "0", "2"]])
        );
        string? clipboard = null;

        string? text = project.Workbook.GetDataToCloud(copied => clipboard = copied);

        var sent = Json.Read<LevelConfigCloudObject>(text)!;
        // The caller's callback gets the same text that is returned.
        Assert.Equal(text, clipboard);
        Assert.Equal(7, sent.Version);
        // Invariant formatting keeps the decimal point on a machine whose culture writes a comma.
        Assert.Equal(
            ["1001_1.5_1", "2004_1_0.8"],
            sent.LevelConfigDatas.Select(entry => FormattableString.Invariant($"{entry}"))
        );
        // The version is logged first, then one line for each mission sent, so 2004 shows as 1_3.
        Assert.Equal(
            ["DATAVERSION: 7", "Update 0_0:hpx=1.5,damx=1", "Update 1_3:hpx=1,damx=0.8"],
            project.LogLines[..3]
        );
    }

    /// <summary>
    /// A text without the expected word, one without a number after it, and no cell at all each
    /// give -1; the data is still sent.
    /// </summary>
    [Theory]
    [InlineData("Version")]
    [InlineData("DataVersion x")]
    [InlineData(null)]
    public void AHeaderWithoutAVersionGivesMinusOneAndAWarning(string? versionCell)
    {
        project.WriteWorkbook(
            (
                Values,
                [
                    ["Mission", null, "hpx", versionCell],
                    [1001, "1.5", "1"],
                    [0, "2", "2"],
                ]
            )
        );

        var sent = Json.Read<LevelConfigCloudObject>(project.Workbook.GetDataToCloud(_ => { }))!;

        Assert.Equal(-1, sent.Version);
        // The row with id 0 gives no entry, although its multipliers differ from 1.
        Assert.Single(sent.LevelConfigDatas);
        Assert.Equal("Warning: Have no DATAVERSION", project.LogLines[0]);
    }

    [Fact]
    public void NothingChangedLeavesTheClipboardAlone()
    {
        project.WriteWorkbook((Values, [header, [1001, "1", "1"], [1002, "", null]]));
        bool copied = false;

        // With each multiplier at 1 there is nothing to send: the result is null and the callback
        // isn't called.
        Assert.Null(project.Workbook.GetDataToCloud(_ => copied = true));

        Assert.False(copied);
        Assert.Equal("Nothing to Do", project.LogLines[^1]);
    }

    [Fact]
    public void ThePowImportMarksTheListedWavesAndStopsAtABadLabel()
    {
        // Only the third column marks a wave. The "x" of 1-2-1 is in the second, so that wave
        // counts as unmarked.
        project.WriteWorkbook(
            (
                Pow,
                [
                    ["Wave", null, "POW"],
                    ["1-1-2", null, "x"],
                    ["1-2-1", "x", ""],
                    ["1-x-2", null, "x"],
                ]
            )
        );
        // Turned on beforehand, so that the import has a mark to clear in this wave.
        MissionInfo second = project.ReadMission(0, 1);
        second.waveInfos[0].powActive = true;
        project.WriteMission(0, 1, second);

        var before = project.Files();

        ToolFailure failure = Assert.Throws<ToolFailure>(project.Workbook.UpdateDataLevelPOW);

        Assert.StartsWith("Error: Wave Index is wrong: 1-x-2", failure.Message);
        // The bad label comes last, yet the two good rows before it have written nothing.
        Assert.Equal(before, project.Files());

        // Without the bad row, each listed wave is marked, two rows of one mission both counting.
        project.WriteWorkbook(
            (
                Pow,
                [
                    ["Wave", null, "POW"],
                    ["1-1-2", null, "x"],
                    ["1-2-1", "x", ""],
                    ["1-1-1", null, "x"],
                ]
            )
        );
        project.Workbook.UpdateDataLevelPOW();
        WaveInfo[] first = [.. project.ReadMission(0, 0).waveInfos];
        // Both waves belong to one mission but come from separate rows, so the later row must not
        // undo the earlier one. The value goes from the project's 4 to 3.
        Assert.Equal([(true, 3), (true, 3)], first.Select(wave => (wave.powActive, wave.powValue)));
        // An unmarked wave is switched off, and its value is set to 3 as well. The var pattern
        // only names the wave, so that the file is read once.
        Assert.Equal(
            (false, 3),
            (project.ReadMission(0, 1).waveInfos[0] is var wave ? (wave.powActive, wave.powValue) : default)
        );
        // The first two lines come from the failed run, which logged its good rows before it met
        // the bad label; the other three are from the second run.
        Assert.Equal(
            [
                "Update 0_0_1_have POWTrue",
                "Update 0_1_0_have POWFalse",
                "Update 0_0_1_have POWTrue",
                "Update 0_1_0_have POWFalse",
                "Update 0_0_0_have POWTrue",
            ],
            project.LogLines.Where(line => line.StartsWith("Update"))
        );
    }

    /// <summary>
    /// In turn: a third wave where there are two, a mission 0 where counting starts at 1, a map
    /// that doesn't exist, and a label of two numbers instead of three.
    /// </summary>
    [Theory]
    [InlineData("1-1-3")]
    [InlineData("1-0-1")]
    [InlineData("3-1-1")]
    [InlineData("1-1")]
    public void APowLabelThatNamesNoWaveStopsTheImport(string label)
    {
        project.WriteWorkbook(
            (
                Pow,
                [
                    ["Wave"],
                    [label, null, "x"],
                ]
            )
        );

        ToolFailure failure = Assert.Throws<ToolFailure>(project.Workbook.UpdateDataLevelPOW);

        Assert.Contains(label, failure.Message);
        Assert.Contains(project.WorkbookPath, failure.Message);
    }

    [Fact]
    public void TheIdFillKeepsEveryOtherCellAndSheet()
    {
        // The five ids go into row indexes 1 to 5: over the wrong 9999, into empty rows and beside
        // the lone "2". The text at index 7 is below them and must stay.
        project.WriteWorkbook(
            (
                Values,
                [
                    ["Mission", "hpx", "damx", "DataVersion 3"],
                    [9999, "1.5", "0.8", "note"],
                    [],
                    [null, "2"],
                    [],
                    [],
                    [],
                    ["below"],
                ]
            ),
            (
                "Notes",
                [
                    ["kept", 12.5],
                ]
            )
        );

        project.Workbook.FillDataFromIngame();

        using WorkbookFile book = WorkbookFile.Open(project.WorkbookPath, editable: false);
        WorkbookSheet sheet = book.Sheet(Values);
        Assert.Equal([1001.0, 1002, 1003, 2001, 2002], Enumerable.Range(1, 5).Select(row => sheet.Number(row, 0)));
        Assert.Equal(
            ["1.5", "0.8", "note", "2", "below"],
            new[] { (1, 1), (1, 2), (1, 3), (3, 1), (7, 0) }.Select(cell => sheet.Text(cell.Item1, cell.Item2))
        );
        Assert.Equal("DataVersion 3", sheet.Text(0, 3));
        // Filling an empty row adds the id cell alone.
        Assert.Null(sheet.Text(2, 1));
        Assert.Equal(12.5, book.Sheet("Notes").Number(0, 1));
        Assert.Contains("Save " + project.WorkbookPath, project.LogLines);
    }

    [Fact]
    public void AFailedSaveLeavesTheWorkbookAsItWas()
    {
        project.WriteWorkbook((Values, [header]));
        byte[] before = File.ReadAllBytes(project.WorkbookPath);
        // A folder under this name blocks the file that the save writes first, which makes the
        // save fail before it reaches the workbook.
        Directory.CreateDirectory(project.WorkbookPath + ".writing");

        ToolFailure failure = Assert.Throws<ToolFailure>(project.Workbook.FillDataFromIngame);

        Assert.Contains(project.WorkbookPath, failure.Message);
        Assert.Equal(before, File.ReadAllBytes(project.WorkbookPath));
    }

    [Fact]
    public void MapsAreTheNumberedMapFoldersWhateverElseTheLevelFolderHolds()
    {
        Directory.Delete(project.Folder + "/Core/Resources/LevelDesign/Discovery");
        Directory.CreateDirectory(project.Folder + "/Core/Resources/LevelDesign/Map4");
        Directory.CreateDirectory(project.Folder + "/Core/Resources/LevelDesign/Extra");

        // Two folders are counted. Map4, which follows a gap and holds no map file, and Extra add
        // nothing, and the missing Discovery folder does no harm.
        Assert.Equal(2, project.Levels.MapNumber());
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not a workbook")]
    [InlineData("no sheet")]
    public void AnUnreadableWorkbookIsNamed(string fault)
    {
        // The "missing" case matches neither condition, so no workbook is written at all.
        if (fault == "not a workbook")
            File.WriteAllText(project.WorkbookPath, "{}");
        if (fault == "no sheet")
            project.WriteWorkbook(
                (
                    "Other",
                    [
                        ["x"],
                    ]
                )
            );

        ToolFailure failure = Assert.Throws<ToolFailure>(project.Workbook.UpdateDataLevelValues);

        Assert.Contains(project.WorkbookPath, failure.Message);
    }

    [Fact]
    public void AMalformedMissionIsNamed()
    {
        File.WriteAllText(project.Levels.MissionPath(0, 0), "{\"id\": [}");
        // The workbook itself is sound, so the failure must name the mission file and not the
        // workbook.
        project.WriteWorkbook((Values, [header, [1001, "2"]]));

        ToolFailure failure = Assert.Throws<ToolFailure>(project.Workbook.UpdateDataLevelValues);

        Assert.Contains(project.Levels.MissionPath(0, 0), failure.Message);
    }

    /// <summary>
    /// Made without a hash function, so it serves for comparing pairs, not as the comparer of a set
    /// or dictionary.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Tolerance = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.0001f && MathF.Abs(a.Item2 - b.Item2) < 0.0001f
    );

    /// <summary>
    /// The var pattern always matches, so the default is never returned; it lets one read of the
    /// file give both values.
    /// </summary>
    private (float hpx, float damx) Multipliers(int map, int mission) =>
        project.ReadMission(map, mission) is var info ? (info.hpx, info.damx) : default;
}
