using System.Globalization;

namespace Vellmarch.Tools;

/// <summary>
/// Moves the missions' strength multipliers and booster waves between the level workbook and the level files, packs
/// the changed multipliers into the remote setting "level_data", fills the workbook's mission ids from the level files,
/// and downloads the online copy of the workbook. Progress goes to the log; a failure is a <see cref="ToolFailure"/>.
/// Each command reads and checks everything before it writes, and then writes all of its files or none.
/// </summary>
public sealed class LevelConfigExtend(LevelRawDataController levels, TextWriter log)
{
    // The missions that the command has changed so far, by map and mission index, which later rows change further.
    private readonly Dictionary<(int Map, int Mission), MissionInfo> edited = [];

    public const string ValuesSheet = "LevelValues";
    public const string PowSheet = "LevelPOW";
    public const string WorkbookFile = "/Core/Excels/LevelConfig/LevelData.xlsx";
    public const string DownloadFile = "/Core/Excels/LevelConfig/LevelData1.xlsx";

    private const string VersionMark = "DataVersion";

    /// <summary>The level workbook.</summary>
    public string filePath => levels.DataFolder + WorkbookFile;

    /// <summary>Where the download puts the online copy.</summary>
    public string filePathTest => levels.DataFolder + DownloadFile;

    /// <summary>Sheet "LevelValues" to the multipliers of the listed missions.</summary>
    public void UpdateDataLevelValues()
    {
        using WorkbookFile book = Tools.WorkbookFile.Open(filePath, editable: false);
        WorkbookSheet sheet = book.Sheet(ValuesSheet);
        foreach ((int row, int id) in DataRows(sheet, endBelowOne: false))
        {
            float hpx = Multiplier(sheet, row, 1) is > 0 and float h ? h : 1;
            float damx = Multiplier(sheet, row, 2) is > 0 and float d ? d : 1;
            (int map, int mission) = Indices(id);
            log.WriteLine(UpdateLine(map, mission, hpx, damx));
            MissionInfo info = Mission(map, mission, $"row {row + 1} of {ValuesSheet}");
            (info.hpx, info.damx) = (hpx, damx);
        }
        WriteEdited();
    }

    /// <summary>Sheet "LevelPOW" to the booster marks of the listed waves.</summary>
    public void UpdateDataLevelPOW()
    {
        using WorkbookFile book = Tools.WorkbookFile.Open(filePath, editable: false);
        WorkbookSheet sheet = book.Sheet(PowSheet);
        for (int row = 1; row <= sheet.LastRow && sheet.HasRow(row); row++)
        {
            string label = sheet.Text(row, 0) ?? "";
            string[] parts = label.Split('-');
            int[] numbers = new int[parts.Length];
            for (int part = 0; part < Math.Min(3, parts.Length); part++)
            {
                if (!int.TryParse(parts[part], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[part]))
                    throw new ToolFailure(
                        $"Error: Wave Index is wrong: {label} (row {row + 1} of {PowSheet} in {filePath})"
                    );
            }
            string where = $"the wave {label} in row {row + 1} of {PowSheet}";
            if (parts.Length < 3 || numbers[..3].Any(number => number < 1))
                throw new ToolFailure($"There is no {where} in {filePath}.");
            bool pow = !string.IsNullOrWhiteSpace(sheet.Text(row, 2));
            (int map, int mission, int wave) = (numbers[0] - 1, numbers[1] - 1, numbers[2] - 1);
            log.WriteLine($"Update {map}_{mission}_{wave}_have POW{(pow ? "True" : "False")}");
            MissionInfo info = Mission(map, mission, where);
            if (wave >= info.waveInfos.Count)
                throw new ToolFailure(
                    $"There is no {where} in {filePath}: its mission has {info.waveInfos.Count} waves."
                );
            (info.waveInfos[wave].powActive, info.waveInfos[wave].powValue) = (pow, 3);
        }
        WriteEdited();
    }

    /// <summary>
    /// Sheet "LevelValues" to the text of the remote setting "level_data": the data version and every mission whose
    /// multipliers are not both 1. The text goes to <paramref name="clipboard"/> and to the log; none when nothing changed.
    /// </summary>
    public string? GetDataToCloud(Action<string> clipboard)
    {
        using WorkbookFile book = Tools.WorkbookFile.Open(filePath, editable: false);
        WorkbookSheet sheet = book.Sheet(ValuesSheet);
        int version = DataVersion(sheet);
        if (version == -1)
            log.WriteLine("Warning: Have no DATAVERSION");
        else
            log.WriteLine("DATAVERSION: " + version);
        List<LevelConfigObject> entries = [];
        foreach ((int row, int id) in DataRows(sheet, endBelowOne: true))
        {
            float hpx = Multiplier(sheet, row, 1);
            float damx = Multiplier(sheet, row, 2);
            if (hpx <= 0 || damx <= 0 || (hpx == 1 && damx == 1))
                continue;
            (int map, int mission) = Indices(id);
            log.WriteLine(UpdateLine(map, mission, hpx, damx));
            entries.Add(
                new LevelConfigObject
                {
                    levelToChange = id,
                    hpx = hpx,
                    damx = damx,
                }
            );
        }
        if (entries.Count == 0)
        {
            log.WriteLine("Nothing to Do");
            return null;
        }
        string text = Json.Write(new LevelConfigCloudObject { Version = version, LevelConfigDatas = [.. entries] });
        log.WriteLine(text);
        clipboard(text);
        log.WriteLine("Copy To Buffer");
        return text;
    }

    /// <summary>The level files to column 0 of sheet "LevelValues": every mission's id, map after map.</summary>
    public void FillDataFromIngame()
    {
        using WorkbookFile book = Tools.WorkbookFile.Open(filePath, editable: true);
        WorkbookSheet sheet = book.Sheet(ValuesSheet);
        List<int> ids = [];
        for (int map = 0, count = levels.MapNumber(); map < count; map++)
        {
            MapInfo info =
                levels.LoadMapData(map)
                ?? throw new ToolFailure($"The map folder {levels.GetFolderMap(map)} has no map file.");
            ids.AddRange(Enumerable.Range(0, info.missionNumber).Select(mission => MissionId(map, mission)));
        }
        foreach ((int index, int id) in ids.Index())
        {
            log.WriteLine("set Cell " + id);
            sheet.SetNumber(index + 1, 0, id);
        }
        levels.WriteAll(() =>
        {
            levels.Writes.Add(filePath, book.Bytes());
            return [];
        });
        log.WriteLine("Save " + filePath);
    }

    /// <summary>
    /// Downloads the online copy of the workbook to <see cref="filePathTest"/>, keeping nothing of a failed one. The
    /// client's time limit covers the whole download, its body as well as its headers.
    /// </summary>
    public async Task DownloadFromExcel(HttpClient http, string fileLink, CancellationToken cancel = default)
    {
        if (!Uri.TryCreate(fileLink, UriKind.Absolute, out Uri? link) || link.Scheme is not ("http" or "https"))
            throw new ToolFailure(
                fileLink == ""
                    ? "No link to the online workbook is set."
                    : $"The link to the online workbook is not a web address: {fileLink}"
            );
        string pending = filePathTest + ".download";
        if (!FileBatch.IsInside(levels.DataFolder, pending))
            throw new ToolFailure($"{filePathTest} lies outside the project folder {levels.DataFolder}.");
        using CancellationTokenSource deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(http.Timeout);
        try
        {
            using HttpResponseMessage response = await http.GetAsync(
                link,
                HttpCompletionOption.ResponseHeadersRead,
                deadline.Token
            );
            response.EnsureSuccessStatusCode();
            long? length = response.Content.Headers.ContentLength;
            await using (Stream body = await response.Content.ReadAsStreamAsync(deadline.Token))
            await using (FileStream file = new(pending, FileMode.Create, FileAccess.Write))
            {
                byte[] buffer = new byte[81920];
                long received = 0;
                int lastPercent = -1;
                for (int read; (read = await body.ReadAsync(buffer, deadline.Token)) > 0; )
                {
                    await file.WriteAsync(buffer.AsMemory(0, read), deadline.Token);
                    received += read;
                    if (length > 0 && (int)(received * 100 / length.Value) is var percent && percent != lastPercent)
                        wc_DownloadProgressChanged(lastPercent = percent);
                }
                if (length is { } expected && received != expected)
                    throw new IOException($"the server sent {received} of {expected} bytes");
                await file.FlushAsync(deadline.Token);
            }
            if (length is null or 0)
                wc_DownloadProgressChanged(100);
            File.Move(pending, filePathTest, overwrite: true);
        }
        catch (OperationCanceledException error)
        {
            throw new ToolFailure(
                $"Could not download {link} to {filePathTest}: "
                    + (
                        cancel.IsCancellationRequested
                            ? "it was stopped."
                            : string.Create(
                                CultureInfo.InvariantCulture,
                                $"it did not end within {http.Timeout.TotalSeconds:0.#} s."
                            )
                    ),
                error
            );
        }
        catch (Exception error) when (error is HttpRequestException || ToolFailure.IsFileFault(error))
        {
            throw new ToolFailure($"Could not download {link} to {filePathTest}: {error.Message}", error);
        }
        finally
        {
            // Whatever stopped the download, and once it is in place, there is nothing left of it to keep.
            SafeFile.Discard(pending);
        }
    }

    private void wc_DownloadProgressChanged(int percent) =>
        log.WriteLine("Dowloaded " + percent.ToString(CultureInfo.InvariantCulture));

    /// <summary>A campaign mission's id from its map and mission index, both from 0.</summary>
    public static int MissionId(int map, int mission) => map * MissionInfo.IdsPerMap + mission + 1001;

    /// <summary>The map and mission index, both from 0, of a campaign mission's id.</summary>
    public static (int Map, int Mission) Indices(int id) =>
        (id / MissionInfo.IdsPerMap - 1, id % MissionInfo.IdsPerMap - 1);

    /// <summary>
    /// A multiplier as the designers mean it: none or blank is 1, anything else is rounded to tenths (halves to the
    /// even tenth), and text that is not a number is 0.
    /// </summary>
    public static float ReadMultiplier(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return 1;
        if (!float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value))
            return 0;
        float tenths = value * 10;
        return MathF.Round(tenths, MidpointRounding.ToEven) * 0.1f;
    }

    /// <summary>The version that the header row holds in a cell such as "DataVersion 12"; -1 when none.</summary>
    public static int DataVersion(WorkbookSheet sheet)
    {
        foreach (int column in sheet.Columns(0))
        {
            string text = sheet.Text(0, column) ?? "";
            if (!text.Contains(VersionMark, StringComparison.Ordinal))
                continue;
            string rest = text.Replace(VersionMark, "", StringComparison.Ordinal).Trim();
            return int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out int version)
                ? version
                : -1;
        }
        return -1;
    }

    // A multiplier that no battle could be won or lost at stops the command, naming its cell.
    private float Multiplier(WorkbookSheet sheet, int row, int column)
    {
        float value = ReadMultiplier(sheet.Text(row, column));
        return RecordRules.Multiplier("multiplier", value) is null
            ? value
            : throw new ToolFailure(
                $"The multiplier {sheet.Text(row, column)?.Trim()} in {WorkbookSheet.Reference(row, column)} of "
                    + $"{ValuesSheet} in {filePath} is not a number of at most {RecordRules.MostMultiplier}."
            );
    }

    private void WriteEdited()
    {
        levels.WriteAll(() =>
            edited.Select(mission => levels.UpdateMissionInfor(mission.Key.Map, mission.Key.Mission, mission.Value))
        );
        edited.Clear();
    }

    // The data rows end at the first missing row or id cell, and for the remote data also at the first id below 1.
    private static IEnumerable<(int Row, int Id)> DataRows(WorkbookSheet sheet, bool endBelowOne)
    {
        for (int row = 1; row <= sheet.LastRow && sheet.HasRow(row); row++)
        {
            if (sheet.Text(row, 0) is not { } text)
                yield break;
            int id =
                sheet.Number(row, 0) is { } number ? (int)Math.Truncate(number)
                : double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out double parsed)
                    ? (int)Math.Truncate(parsed)
                : 0;
            if (endBelowOne && id < 1)
                yield break;
            yield return (row, id);
        }
    }

    private MissionInfo Mission(int map, int mission, string where)
    {
        if (edited.TryGetValue((map, mission), out MissionInfo? changed))
            return changed;
        return edited[(map, mission)] = ReadMission(map, mission, where);
    }

    private MissionInfo ReadMission(int map, int mission, string where)
    {
        string path = levels.MissionPath(map, mission);
        if (map < 0 || mission < 0 || levels.LoadMapData(map) is null)
            throw new ToolFailure($"No map holds the mission of {where} in {filePath}.");
        if (!File.Exists(path))
            throw new ToolFailure($"The mission of {where} in {filePath} has no file {path}.");
        return levels.LoadMapMission(map, mission) ?? throw new ToolFailure($"The mission file {path} is empty.");
    }

    private static string UpdateLine(int map, int mission, float hpx, float damx) =>
        FormattableString.Invariant($"Update {map}_{mission}:hpx={hpx},damx={damx}");
}
