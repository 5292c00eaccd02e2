using System.IO.Compression;
using System.Text;

namespace Vellmarch.Dev;

/// <summary>
/// Workbooks that no designer could make, but a damaged or hostile file may be: each turns a workbook into one that
/// would exhaust a reader that took it at its word. The sizes are those of files that did.
/// </summary>
public static class HostileWorkbooks
{
    private const string Head =
        """<?xml version="1.0" encoding="utf-8"?><worksheet xmlns="http://schemas.openxmlformats.org/spreadsheetml/2006/main"><sheetData>""";
    private const string Tail = "</sheetData></worksheet>";

    /// <summary>Each damage by name, given the path of the workbook to damage.</summary>
    public static IReadOnlyList<(string Name, Action<string> Damage)> All { get; } =
    [
        ("of 17 MB", path => File.WriteAllBytes(path, [(byte)'P', (byte)'K', .. new byte[17 << 20]])),
        (
            "with a cell of 1 GB",
            path =>
                ReplaceSheet(
                    path,
                    sheet =>
                    {
                        sheet.Write("""<row r="1"><c r="A1" t="inlineStr"><is><t>""");
                        string block = new('x', 1 << 20);
                        for (int megabyte = 0; megabyte < 1024; megabyte++)
                            sheet.Write(block);
                        sheet.Write("</t></is></c></row>");
                    }
                )
        ),
        ("with 2 million nested elements", path => ReplaceSheet(path, sheet => Nest(sheet, 2_000_000))),
        (
            "with a million rows",
            path => ReplaceSheet(path, sheet => Repeat(sheet, 1_000_000, row => $"<row r=\"{row}\"/>"))
        ),
        (
            "with a row of 300 000 cells",
            path =>
                ReplaceSheet(
                    path,
                    sheet =>
                    {
                        sheet.Write("<row r=\"1\">");
                        Repeat(sheet, 300_000, _ => "<c/>");
                        sheet.Write("</row>");
                    }
                )
        ),
        (
            "with a cell of 1.5 million runs",
            path =>
                ReplaceSheet(
                    path,
                    sheet =>
                    {
                        sheet.Write("""<row r="1"><c r="A1" t="inlineStr"><is>""");
                        Repeat(sheet, 1_500_000, _ => "<r/>");
                        sheet.Write("</is></c></row>");
                    }
                )
        ),
    ];

    /// <summary>Replaces the first sheet of a workbook with sheet data that a writer gives.</summary>
    private static void ReplaceSheet(string path, Action<StreamWriter> rows)
    {
        using ZipArchive package = ZipFile.Open(path, ZipArchiveMode.Update);
        ZipArchiveEntry first = package
            .Entries.Where(entry => entry.FullName.StartsWith("xl/worksheets/", StringComparison.Ordinal))
            .OrderBy(entry => entry.FullName, StringComparer.Ordinal)
            .First();
        string name = first.FullName;
        first.Delete();
        using StreamWriter sheet = new(
            package.CreateEntry(name, CompressionLevel.Optimal).Open(),
            new UTF8Encoding(false)
        );
        sheet.Write(Head);
        rows(sheet);
        sheet.Write(Tail);
    }

    private static void Nest(StreamWriter sheet, int depth)
    {
        sheet.Write("""<row r="1"><c r="A1" t="inlineStr"><is>""");
        Repeat(sheet, depth, _ => "<r>");
        Repeat(sheet, depth, _ => "</r>");
        sheet.Write("</is></c></row>");
    }

    private static void Repeat(StreamWriter sheet, int count, Func<int, string> each)
    {
        for (int index = 1; index <= count; index++)
            sheet.Write(each(index));
    }
}
