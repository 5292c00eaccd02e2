using System.Globalization;
using DocumentFormat.OpenXml;
using DocumentFormat.OpenXml.Spreadsheet;
using CellText = DocumentFormat.OpenXml.Spreadsheet.Text;

namespace Vellmarch.Tools;

/// <summary>
/// One sheet of a <see cref="WorkbookFile"/>, by row and column from 0. A row or cell that the file does not hold is
/// missing (none); one that it holds with no content is blank (empty text).
/// </summary>
public sealed class WorkbookSheet
{
    private readonly WorkbookFile book;
    private readonly SheetData data;
    private readonly string[] sharedTexts;
    private readonly SortedDictionary<int, Row> rows = [];

    // Kept apart, as the dictionary finds its last key only by walking through them all.
    private int lastRow = -1;

    internal WorkbookSheet(WorkbookFile book, SheetData data, string[] sharedTexts)
    {
        (this.book, this.data, this.sharedTexts) = (book, data, sharedTexts);
        int next = 0;
        foreach (Row row in data.Elements<Row>())
        {
            next = row.RowIndex?.Value is uint index ? (int)index - 1 : next;
            rows[next] = row;
            lastRow = Math.Max(lastRow, next++);
        }
    }

    /// <summary>The index of the sheet's last row; -1 when it has none.</summary>
    public int LastRow => lastRow;

    public bool HasRow(int row) => rows.ContainsKey(row);

    /// <summary>The cells that a row holds, by column, in column order.</summary>
    public IEnumerable<int> Columns(int row) => rows.TryGetValue(row, out Row? line) ? CellsOf(line).Keys : [];

    /// <summary>What a cell shows as text, a number in its invariant form; none when the cell is missing.</summary>
    public string? Text(int row, int column)
    {
        if (Find(row, column) is not { } cell)
            return null;
        if (cell.DataType?.Value == CellValues.InlineString)
            return cell.InlineString?.InnerText ?? "";
        string value = cell.CellValue?.Text ?? "";
        if (cell.DataType?.Value == CellValues.SharedString)
            return
                int.TryParse(value, CultureInfo.InvariantCulture, out int index)
                && index >= 0
                && index < sharedTexts.Length
                ? sharedTexts[index]
                : "";
        return value;
    }

    /// <summary>The value of a number cell; none for a missing, blank or text cell.</summary>
    public double? Number(int row, int column) =>
        Find(row, column) is { } cell
        && (cell.DataType is null || cell.DataType.Value == CellValues.Number)
        && double.TryParse(cell.CellValue?.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            ? value
            : null;

    /// <summary>Makes a cell a number cell, creating its row and the cell when they are missing; its style stays.</summary>
    public void SetNumber(int row, int column, double value, uint? style = null)
    {
        Cell cell = Take(row, column, style);
        cell.InlineString = null;
        cell.DataType = null;
        cell.CellValue = new CellValue(WorkbookFile.Number(value));
    }

    /// <summary>Makes a cell a text cell, creating its row and the cell when they are missing; its style stays.</summary>
    public void SetText(int row, int column, string text, uint? style = null)
    {
        Cell cell = Take(row, column, style);
        cell.CellValue = null;
        cell.DataType = CellValues.InlineString;
        cell.InlineString = new InlineString(new CellText(text) { Space = SpaceProcessingModeValues.Preserve });
    }

    private Cell? Find(int row, int column) =>
        rows.TryGetValue(row, out Row? line) && CellsOf(line).TryGetValue(column, out Cell? cell) ? cell : null;

    private Cell Take(int row, int column, uint? style)
    {
        if (!rows.TryGetValue(row, out Row? line))
        {
            line = new Row { RowIndex = (uint)row + 1 };
            if (rows.Keys.FirstOrDefault(index => index > row, -1) is >= 0 and int after)
                data.InsertBefore(line, rows[after]);
            else
                data.Append(line);
            rows[row] = line;
            lastRow = Math.Max(lastRow, row);
        }
        SortedDictionary<int, Cell> cells = CellsOf(line);
        if (!cells.TryGetValue(column, out Cell? cell))
        {
            cell = new Cell { CellReference = Reference(row, column) };
            if (cells.Keys.FirstOrDefault(index => index > column, -1) is >= 0 and int after)
                line.InsertBefore(cell, cells[after]);
            else
                line.Append(cell);
            // A row's span is only a hint to readers, and would be wrong now.
            line.Spans = null;
        }
        if (cell.CellFormula != null)
        {
            cell.CellFormula = null;
            book.ForgetCalculationOrder();
        }
        if (style is { } chosen)
            cell.StyleIndex = chosen;
        return cell;
    }

    private static SortedDictionary<int, Cell> CellsOf(Row row)
    {
        SortedDictionary<int, Cell> cells = [];
        int next = 0;
        foreach (Cell cell in row.Elements<Cell>())
        {
            next = cell.CellReference?.Value is { } reference ? ColumnOf(reference) : next;
            cells[next++] = cell;
        }
        return cells;
    }

    /// <summary>The column of a reference such as "C12": 2.</summary>
    public static int ColumnOf(string reference)
    {
        int column = 0;
        foreach (char letter in reference.TakeWhile(char.IsAsciiLetter))
            column = column * 26 + (char.ToUpperInvariant(letter) - 'A' + 1);
        return column - 1;
    }

    /// <summary>The reference of a cell: row 11, column 2 is "C12".</summary>
    public static string Reference(int row, int column)
    {
        string letters = "";
        for (int rest = column + 1; rest > 0; rest = (rest - 1) / 26)
            letters = (char)('A' + (rest - 1) % 26) + letters;
        return letters + (row + 1).ToString(CultureInfo.InvariantCulture);
    }
}
