using System.Globalization;
using Vellmarch.UI;

namespace Vellmarch.Tools;

/// <summary>
/// The level report: a workbook that lists every wave of every mission with the number of enemies in its grid, the
/// missions in alternating colours, so that designers can compare wave sizes at a glance.
/// </summary>
public sealed class ExcelExportEditor(LevelRawDataController levels, TextWriter log)
{
    public const string ReportFolder = "/Core/Excels/Report/";
    public const string SheetName = "LevelData";

    /// <summary>The indexed colours of the two row colours: green, then white.</summary>
    public const int Green = 17,
        White = 9;

    /// <summary>The colour of the rows being collected, 0 or 1. It carries over from one report to the next.</summary>
    public static int ColorIndex;

    /// <summary>One row: its colour, then its cells from the first column on, each a text or a whole number.</summary>
    public sealed record ReportRow(int Color, params object[] Cells);

    /// <summary>Collects the rows and writes them as a new report named after the time; gives its path.</summary>
    public string ExportLevelData(DateTime now)
    {
        List<ReportRow> rows = GetMapInfor();
        string path = levels.DataFolder + ReportFolder + "LevelDataReport" + Stamp(now) + ".xlsx";
        using WorkbookFile book = WorkbookFile.Create(path);
        log.WriteLine("Report Create:" + SheetName);
        WorkbookSheet sheet = book.AddSheet(SheetName);
        uint[] styles = book.AddSolidFills(Green, White);
        foreach ((int index, ReportRow row) in rows.Index())
        {
            uint style = styles[row.Color == 0 ? 0 : 1];
            foreach ((int column, object cell) in row.Cells.Index())
            {
                if (cell is int number)
                    sheet.SetNumber(index, column, number, style);
                else
                    sheet.SetText(index, column, (string)cell, style);
            }
        }
        levels.WriteAll(() =>
        {
            levels.Writes.Add(path, book.Bytes());
            return [];
        });
        log.WriteLine("Report Done");
        return path;
    }

    /// <summary>The header row, then the rows of every map in order.</summary>
    public List<ReportRow> GetMapInfor()
    {
        List<ReportRow> rows = [new(ColorIndex, "Wave", "Number of Unit")];
        for (int map = 0, count = levels.MapNumber(); map < count; map++)
        {
            log.WriteLine("Get Data from map " + map);
            LoadMapData(map, rows);
        }
        return rows;
    }

    /// <summary>Appends a row per wave of each of the map's missions; a mission with an empty file adds none.</summary>
    public void LoadMapData(int mapIndex, List<ReportRow> rows)
    {
        if (levels.LoadMapData(mapIndex) is not { } map)
            return;
        for (int number = 1; number <= map.missionNumber; number++)
        {
            string path = levels.MissionPath(mapIndex, number - 1);
            if (!File.Exists(path))
                throw new ToolFailure($"The map {levels.GetFolderMap(mapIndex)} has no mission file {path}.");
            if (levels.LoadMapMission(mapIndex, number - 1) is not { } mission)
                continue;
            ColorIndex = ColorIndex == 0 ? 1 : 0;
            foreach ((int wave, WaveInfo info) in mission.waveInfos.Index())
            {
                int count = info.enemyInfos.Count(cell => cell is { id: not 0 });
                rows.Add(new(ColorIndex, $"{mapIndex + 1}-{number}-{wave + 1}", count));
                log.WriteLine($"{mapIndex}-{number - 1}-{wave}_{count}");
            }
        }
    }

    /// <summary>The time as its default text, keeping only letters, digits, "_" and ".".</summary>
    public static string Stamp(DateTime now) => now.ToString(CultureInfo.CurrentCulture).RemoveSpecialCharacters();
}
