/*
 * Exports the wave report from a small project with gaps in it and reads the saved workbook back
 * through the Open XML library. The constructor arranges the missions and resets the static colour
 * index, which outlives any one exporter. Rows turns the single sheet into colour and text tuples,
 * so a test can compare the whole report with a list.
 */
using DocumentFormat.OpenXml.Packaging;
using DocumentFormat.OpenXml.Spreadsheet;

namespace Vellmarch.Tools.Tests;

public sealed class ReportTests : IDisposable
{
    /// <summary>
    /// A fixed time makes the file name predictable: month, day, year, hour, minute and second, two
    /// digits each but for the year.
    /// </summary>
    private static readonly DateTime now = new(2026, 12, 18, 7, 56, 47);

    // Map 1: a mission of 5 + 2 enemies and one of 143 empty cells, around an empty file; map 2 has no map file.
    private readonly LevelProject project = new(3, 1, 1);

    public ReportTests()
    {
        MissionInfo crowded = LevelProject.Mission(1001, waves: 1);
        // Seven enemies at cells 0, 20, up to 120, all inside the wave's 143 cells: five of kind
        // 3, then two of kind 7. The report must give their sum, 7.
        for (int cell = 0; cell < 7; cell++)
            crowded.waveInfos[0].enemyInfos[cell * 20] = new EnemyInfo(cell < 5 ? 3 : 7, 1);
        project.WriteMission(0, 0, crowded);
        File.WriteAllText(project.Levels.MissionPath(0, 1), "");
        project.WriteMission(2, 0, LevelProject.Mission(3001, waves: 3, enemies: 12));
        File.Delete(project.Levels.GetFolderMap(1) + LevelRawDataController.MapFile);
        // The index is static and carries over from one report to the next, so without this the
        // colours would depend on the tests run before.
        ExcelExportEditor.ColorIndex = 0;
    }

    public void Dispose() => project.Dispose();

    /// <summary>
    /// Gives a new exporter at each use, so whatever carries over between two uses doesn't live in
    /// the instance.
    /// </summary>
    private ExcelExportEditor Report => new(project.Levels, project.Log);

    [Fact]
    public void EveryWaveIsARowAndMissionsAlternateColours()
    {
        string path = Report.ExportLevelData(now);

        Assert.Equal(project.Folder + "/Core/Excels/Report/LevelDataReport12182026075647.xlsx", path);
        // The colour changes per mission, not per wave. The empty 1-2 and the map without a map
        // file give no row and take no turn: 1-1 has 1, 1-3 has 0 and 3-1 has 1.
        Assert.Equal(
            [
                (0, "Wave", "Number of Unit"),
                (1, "1-1-1", "7"),
                (0, "1-3-1", "0"),
                (0, "1-3-2", "0"),
                (1, "3-1-1", "12"),
                (1, "3-1-2", "12"),
                (1, "3-1-3", "12"),
            ],
            Rows(path)
        );
        // The log counts from 0 where the sheet counts from 1, so wave 1-1-1 with 7 units is
        // 0-0-0_7.
        Assert.Contains("0-0-0_7", project.LogLines);
        Assert.Equal(
            ["Report Create:LevelData", "Report Done"],
            project.LogLines.Where(line => line.StartsWith("Report"))
        );
        // The colour carries over: the next report starts where this one stopped.
        Assert.Equal(1, Report.GetMapInfor()[0].Color);
    }

    [Fact]
    public void AMissingMissionFileOrReportFolderWritesNothing()
    {
        // A missing file stops the report, unlike the empty one, which is passed over.
        File.Delete(project.Levels.MissionPath(2, 0));
        ToolFailure missing = Assert.Throws<ToolFailure>(() => Report.ExportLevelData(now));
        Assert.Contains(project.Levels.MissionPath(2, 0), missing.Message);

        // Puts the mission back, so that the next failure can come only from the missing folder.
        project.WriteMission(2, 0, LevelProject.Mission(3001, waves: 1));
        Directory.Delete(project.Folder + ExcelExportEditor.ReportFolder);
        ToolFailure unwritable = Assert.Throws<ToolFailure>(() => Report.ExportLevelData(now));
        Assert.Contains("LevelDataReport12182026075647.xlsx", unwritable.Message);
        // The exporter doesn't make the folder itself.
        Assert.False(Directory.Exists(project.Folder + ExcelExportEditor.ReportFolder));
    }

    // Each row as its fill's indexed colour, as 0 for green and 1 for white, and its cells' texts.
    private static List<(int, string, string)> Rows(string path)
    {
        using SpreadsheetDocument document = SpreadsheetDocument.Open(path, isEditable: false);
        WorkbookPart book = document.WorkbookPart!;
        Stylesheet styles = book.WorkbookStylesPart!.Stylesheet;
        Fill[] fills = [.. styles.Fills!.Elements<Fill>()];
        CellFormat[] formats = [.. styles.CellFormats!.Elements<CellFormat>()];
        Sheet sheet = Assert.Single(book.Workbook.Sheets!.Elements<Sheet>());
        Assert.Equal("LevelData", sheet.Name?.Value);
        // The sheet entry holds only a relationship id; the rows are in the part it leads to.
        var part = (WorksheetPart)book.GetPartById(sheet.Id!.Value!);
        List<(int, string, string)> rows = [];
        foreach (Row row in part.Worksheet.GetFirstChild<SheetData>()!.Elements<Row>())
        {
            Cell[] cells = [.. row.Elements<Cell>()];
            // A cell's style index picks a cell format, whose fill id picks the fill.
            PatternFill[] cellFills =
            [
                .. cells.Select(cell => fills[formats[cell.StyleIndex!.Value].FillId!.Value].PatternFill!),
            ];
            Assert.All(cellFills, fill => Assert.Equal(PatternValues.Solid, fill.PatternType!.Value));
            // Single over the distinct colours fails if the cells of one row differ.
            uint colour = Assert.Single(cellFills.Select(fill => fill.ForegroundColor!.Indexed!.Value).Distinct());
            Assert.Equal(cells[0].DataType?.Value, CellValues.InlineString);
            // Only the heading's second cell is text. A cell without a type is a number in Open
            // XML, so the counts must have none.
            Assert.Equal(rows.Count == 0 ? CellValues.InlineString : null, cells[1].DataType?.Value);
            string[] texts = [.. cells.Select(cell => cell.InlineString?.InnerText ?? cell.CellValue!.Text)];
            // Any other colour becomes -1, which no expected row has.
            rows.Add(
                (
                    colour == ExcelExportEditor.Green ? 0
                    : colour == ExcelExportEditor.White ? 1
                    : -1,
                    texts[0],
                    texts[1]
                )
            );
        }
        return rows;
    }
}
