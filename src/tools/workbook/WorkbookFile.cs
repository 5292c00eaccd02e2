using System.Globalization;
using System.IO.Packaging;
using System.Xml;
using DocumentFormat.OpenXml;
using DocumentFormat.OpenXml.Packaging;
using DocumentFormat.OpenXml.Spreadsheet;
using CellText = DocumentFormat.OpenXml.Spreadsheet.Text;
using TextRun = DocumentFormat.OpenXml.Spreadsheet.Run;

namespace Vellmarch.Tools;

/// <summary>
/// A spreadsheet workbook held in memory. Opening an existing one and saving it changes only the cells that were set;
/// every other sheet, cell and style stays as it was. Failures are <see cref="ToolFailure"/>s that name the file.
/// </summary>
public sealed class WorkbookFile : IDisposable
{
    private readonly MemoryStream memory;
    private readonly SpreadsheetDocument document;
    private readonly Dictionary<string, WorkbookSheet> sheets = new(StringComparer.Ordinal);

    private WorkbookFile(string path, MemoryStream memory, SpreadsheetDocument document) =>
        (Path, this.memory, this.document) = (path, memory, document);

    public string Path { get; }

    /// <summary>Opens a workbook; with <paramref name="editable"/> its cells can be set and it can be saved.</summary>
    public static WorkbookFile Open(string path, bool editable)
    {
        if (!File.Exists(path))
            throw new ToolFailure($"The workbook {path} is missing.");
        MemoryStream memory = new();
        try
        {
            using FileStream file = new(path, FileMode.Open, FileAccess.Read);
            WorkbookBounds.CheckPacked(path, file.Length);
            file.CopyTo(memory);
        }
        catch (Exception error) when (ToolFailure.IsFileFault(error))
        {
            throw new ToolFailure($"Could not read {path}: {error.Message}", error);
        }
        WorkbookBounds.CheckPacked(path, memory.Length);
        memory.Position = 0;
        Guard(path, () => WorkbookBounds.CheckParts(path, memory));
        memory.Position = 0;
        SpreadsheetDocument document = Guard(path, () => SpreadsheetDocument.Open(memory, editable));
        if (document.WorkbookPart?.Workbook.Sheets is null)
            throw new ToolFailure($"{path} is not a workbook: it has no sheets.");
        return new(path, memory, document);
    }

    /// <summary>A new workbook with no sheets, to be saved as <paramref name="path"/>.</summary>
    public static WorkbookFile Create(string path)
    {
        MemoryStream memory = new();
        SpreadsheetDocument document = SpreadsheetDocument.Create(memory, SpreadsheetDocumentType.Workbook);
        WorkbookPart book = document.AddNewPart<WorkbookPart>(
            "application/vnd.openxmlformats-officedocument.spreadsheetml.sheet.main+xml",
            "rId1"
        );
        book.Workbook = new Workbook(new Sheets());
        return new(path, memory, document);
    }

    /// <exception cref="ToolFailure">The workbook has no sheet of that name.</exception>
    public WorkbookSheet Sheet(string name)
    {
        if (sheets.TryGetValue(name, out WorkbookSheet? open))
            return open;
        WorkbookPart book = document.WorkbookPart!;
        Sheet sheet =
            book.Workbook.Sheets!.Elements<Sheet>().FirstOrDefault(sheet => sheet.Name?.Value == name)
            ?? throw new ToolFailure($"The workbook {Path} has no sheet \"{name}\".");
        return sheets[name] = Guard(
            Path,
            () =>
            {
                var part = (WorksheetPart)book.GetPartById(sheet.Id!.Value!);
                SheetData data =
                    part.Worksheet.GetFirstChild<SheetData>() ?? part.Worksheet.AppendChild(new SheetData());
                return new WorkbookSheet(this, data, SharedTexts(book));
            }
        );
    }

    /// <summary>Adds an empty sheet after the others.</summary>
    public WorkbookSheet AddSheet(string name)
    {
        WorkbookPart book = document.WorkbookPart!;
        WorksheetPart part = book.AddNewPart<WorksheetPart>(UnusedId(book));
        part.Worksheet = new Worksheet(new SheetData());
        Sheets list = book.Workbook.Sheets!;
        uint id = list.Elements<Sheet>().Select(sheet => sheet.SheetId?.Value ?? 0).DefaultIfEmpty(0u).Max() + 1;
        list.Append(
            new Sheet
            {
                Id = book.GetIdOfPart(part),
                SheetId = id,
                Name = name,
            }
        );
        return sheets[name] = new WorkbookSheet(this, part.Worksheet.GetFirstChild<SheetData>()!, []);
    }

    /// <summary>
    /// Gives a new workbook its styles: one with a solid fill of each indexed colour, in order. The result holds the
    /// style index of each, for <see cref="WorkbookSheet.SetText"/> and <see cref="WorkbookSheet.SetNumber"/>.
    /// </summary>
    public uint[] AddSolidFills(params int[] indexedColours)
    {
        Fills fills = new(new Fill(new PatternFill { PatternType = PatternValues.None }));
        fills.Append(new Fill(new PatternFill { PatternType = PatternValues.Gray125 }));
        CellFormats formats = new(new CellFormat());
        foreach (int colour in indexedColours)
        {
            fills.Append(
                new Fill(
                    new PatternFill(
                        new ForegroundColor { Indexed = (uint)colour },
                        new BackgroundColor { Indexed = 64 }
                    )
                    {
                        PatternType = PatternValues.Solid,
                    }
                )
            );
            formats.Append(new CellFormat { FillId = (uint)fills.ChildElements.Count - 1, ApplyFill = true });
        }
        var styles = document.WorkbookPart!.AddNewPart<WorkbookStylesPart>(UnusedId(document.WorkbookPart));
        styles.Stylesheet = new Stylesheet(
            new Fonts(new Font()),
            fills,
            new Borders(new Border()),
            new CellStyleFormats(new CellFormat()),
            formats
        );
        return [.. Enumerable.Range(1, indexedColours.Length).Select(index => (uint)index)];
    }

    /// <summary>The whole file as it would be saved. This closes the workbook.</summary>
    public byte[] ToBytes()
    {
        document.Dispose();
        return memory.ToArray();
    }

    /// <summary>Replaces the file whole, through a temporary file, so a failed write leaves the old one as it was.</summary>
    public void Save() => SafeFile.Write(Path, Bytes());

    /// <summary>The whole file as it would be saved, for a command that writes it with others. This closes the workbook.</summary>
    public byte[] Bytes() => Guard(Path, ToBytes);

    /// <summary>Drops a formula's cached place in the order of recalculation, once its cell has become a value.</summary>
    internal void ForgetCalculationOrder()
    {
        if (document.WorkbookPart!.CalculationChainPart is { } chain)
            document.WorkbookPart.DeletePart(chain);
    }

    public void Dispose()
    {
        document.Dispose();
        memory.Dispose();
    }

    // Numbered ids, rather than the random ones that a part gets by default, give the same file for the same cells.
    private static string UnusedId(WorkbookPart book)
    {
        HashSet<string> used = [.. book.Parts.Select(part => part.RelationshipId)];
        return Enumerable.Range(1, used.Count + 1).Select(number => $"rId{number}").First(id => !used.Contains(id));
    }

    private static string[] SharedTexts(WorkbookPart book) =>
        book.SharedStringTablePart?.SharedStringTable is { } table
            ? [.. table.Elements<SharedStringItem>().Select(Flatten)]
            : [];

    // The text of a rich-text item is its runs' texts; phonetic guides are not part of it.
    private static string Flatten(OpenXmlElement item) =>
        item.GetFirstChild<CellText>()?.Text
        ?? string.Concat(item.Elements<TextRun>().Select(run => run.Text?.Text ?? ""));

    private static void Guard(string path, Action work) =>
        Guard(
            path,
            () =>
            {
                work();
                return true;
            }
        );

    private static T Guard<T>(string path, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error)
            when (error
                    is OpenXmlPackageException
                        or FileFormatException
                        or InvalidDataException
                        or XmlException
                        or InvalidOperationException
                        or KeyNotFoundException
                        or ArgumentException
            )
        {
            throw new ToolFailure($"{path} is not a readable workbook: {error.Message}", error);
        }
    }

    internal static string Number(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
