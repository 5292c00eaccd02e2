using System.Globalization;
using System.IO.Compression;
using Vellmarch.Tools;

namespace Vellmarch.Dev;

/// <summary>
/// The level workbook, made from the shipped level files: each mission's id and multipliers, and a row per wave with
/// its booster mark. Importing it as it stands changes no multiplier beyond the rounding to tenths, and no mark.
/// </summary>
public sealed class LevelWorkbook : ContentGenerator
{
    public const int DataVersion = 1;
    private const string PowMark = "x";

    // It reads the level files that the levels' generator has written.
    public override int Stage => 1;

    public override void Generate(ContentOutput output)
    {
        output.WriteEditable("Core" + LevelConfigExtend.WorkbookFile["/Core".Length..], Build(output.Folder));
        output.Write(
            "Core" + ExcelExportEditor.ReportFolder["/Core".Length..] + "README.md",
            "The level reports go here: `vellmarch-tools level-report`.\n"
        );
    }

    /// <summary>The bytes of the workbook for the level files of a project data folder, the same for the same files.</summary>
    public static byte[] Build(string projectFolder)
    {
        LevelRawDataController levels = new(projectFolder, TextWriter.Null);
        using WorkbookFile book = WorkbookFile.Create(projectFolder + LevelConfigExtend.WorkbookFile);
        WorkbookSheet values = book.AddSheet(LevelConfigExtend.ValuesSheet);
        WorkbookSheet pow = book.AddSheet(LevelConfigExtend.PowSheet);
        values.SetText(0, 0, "Mission");
        values.SetText(0, 1, "hpx");
        values.SetText(0, 2, "damx");
        values.SetText(0, 3, $"DataVersion {DataVersion}");
        pow.SetText(0, 0, "Wave");
        pow.SetText(0, 2, "POW");
        int valueRow = 1,
            powRow = 1;
        for (int map = 0, count = levels.MapNumber(); map < count; map++)
        {
            MapInfo info =
                levels.LoadMapData(map)
                ?? throw new InvalidDataException($"{levels.GetFolderMap(map)} has no map file");
            for (int index = 0; index < info.missionNumber; index++)
            {
                MissionInfo mission =
                    levels.LoadMapMission(map, index)
                    ?? throw new InvalidDataException($"{levels.MissionPath(map, index)} is empty");
                values.SetNumber(valueRow, 0, LevelConfigExtend.MissionId(map, index));
                values.SetText(valueRow, 1, mission.hpx.ToString(CultureInfo.InvariantCulture));
                values.SetText(valueRow++, 2, mission.damx.ToString(CultureInfo.InvariantCulture));
                foreach ((int wave, WaveInfo waveInfo) in mission.waveInfos.Index())
                {
                    pow.SetText(powRow, 0, $"{map + 1}-{index + 1}-{wave + 1}");
                    if (waveInfo.powActive)
                        pow.SetText(powRow, 2, PowMark);
                    powRow++;
                }
            }
        }
        return Settled(book.ToBytes());
    }

    // A package records when each of its parts was written; one time for all makes the same levels give the same bytes.
    private static byte[] Settled(byte[] package)
    {
        using ZipArchive source = new(new MemoryStream(package), ZipArchiveMode.Read);
        using MemoryStream settled = new();
        using (ZipArchive target = new(settled, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (ZipArchiveEntry entry in source.Entries)
            {
                ZipArchiveEntry copy = target.CreateEntry(entry.FullName, CompressionLevel.Optimal);
                copy.LastWriteTime = new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using Stream from = entry.Open(),
                    to = copy.Open();
                from.CopyTo(to);
            }
        }
        return settled.ToArray();
    }
}
