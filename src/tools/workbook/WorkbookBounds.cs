using System.Globalization;
using System.IO.Compression;
using System.Xml;

namespace Vellmarch.Tools;

/// <summary>
/// What a workbook may hold, checked before it is read. The bounds lie far beyond any workbook of ours (the level
/// workbook is 8 KB packed, its largest part 62 KB unpacked, its sheets 250 rows of 612 cells nested 5 deep), so that a
/// damaged or hostile file is refused in one line before it can exhaust the memory, the stack or the designer's
/// patience.
/// </summary>
public static class WorkbookBounds
{
    public const long MaxPackedBytes = 16 << 20;
    public const long MaxPartBytes = 32 << 20;
    public const long MaxUnpackedBytes = 64 << 20;
    public const int MaxParts = 1000;
    public const int MaxDepth = 64;
    public const int MaxRows = 50_000;
    public const int MaxCells = 250_000;
    public const int MaxElements = 1_000_000;

    /// <exception cref="ToolFailure">The file is larger than a workbook may be.</exception>
    public static void CheckPacked(string path, long bytes)
    {
        if (bytes > MaxPackedBytes)
            throw Refused(path, $"it is {Megabytes(bytes)} packed, and a workbook may be {Megabytes(MaxPackedBytes)}");
    }

    /// <summary>
    /// Checks the parts of a packed workbook: first the sizes that the package gives for them, then, reading their XML
    /// without building it, what each actually unpacks to, how deep it nests and how many rows, cells and elements it
    /// holds. The stream is left open.
    /// </summary>
    /// <exception cref="ToolFailure">A bound is passed.</exception>
    /// <exception cref="InvalidDataException">The file is not a package.</exception>
    /// <exception cref="XmlException">A part is not well-formed XML.</exception>
    public static void CheckParts(string path, Stream packed)
    {
        using ZipArchive package = new(packed, ZipArchiveMode.Read, leaveOpen: true);
        if (package.Entries.Count > MaxParts)
            throw Refused(path, $"it has {package.Entries.Count} parts, and a workbook may have {MaxParts}");
        long total = 0;
        foreach (ZipArchiveEntry part in package.Entries)
        {
            CheckPart(path, part.FullName, part.Length);
            total += part.Length;
            if (total > MaxUnpackedBytes)
                throw Refused(path, $"it unpacks to more than {Megabytes(MaxUnpackedBytes)}");
        }
        Tally tally = new();
        foreach (ZipArchiveEntry part in package.Entries)
        {
            if (IsXml(part.FullName))
                Scan(path, part, tally);
        }
    }

    private static void CheckPart(string path, string name, long bytes)
    {
        if (bytes > MaxPartBytes)
            throw Refused(
                path,
                $"its part {name} unpacks to {Megabytes(bytes)}, and a part may hold {Megabytes(MaxPartBytes)}"
            );
    }

    private static bool IsXml(string name) =>
        name.EndsWith(".xml", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith(".rels", StringComparison.OrdinalIgnoreCase);

    private static void Scan(string path, ZipArchiveEntry part, Tally tally)
    {
        using CappedStream content = new(part.Open(), MaxPartBytes);
        using XmlReader reader = XmlReader.Create(
            content,
            new XmlReaderSettings
            {
                DtdProcessing = DtdProcessing.Prohibit,
                XmlResolver = null,
                IgnoreWhitespace = true,
                IgnoreComments = true,
            }
        );
        bool sheet = part.FullName.StartsWith("xl/worksheets/", StringComparison.OrdinalIgnoreCase);
        try
        {
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element)
                    continue;
                if (reader.Depth >= MaxDepth)
                    throw Refused(path, $"its part {part.FullName} nests deeper than {MaxDepth} elements");
                if (++tally.Elements > MaxElements)
                    throw Refused(path, $"it holds more than {Count(MaxElements)} elements");
                if (!sheet)
                    continue;
                if (reader.LocalName == "row" && ++tally.Rows > MaxRows)
                    throw Refused(path, $"its sheets hold more than {Count(MaxRows)} rows");
                if (reader.LocalName == "c" && ++tally.Cells > MaxCells)
                    throw Refused(path, $"its sheets hold more than {Count(MaxCells)} cells");
            }
        }
        catch (PartTooLarge)
        {
            // The package understated this part's size.
            throw Refused(
                path,
                $"its part {part.FullName} unpacks to more than {Megabytes(MaxPartBytes)}, the most a part may hold"
            );
        }
    }

    private static ToolFailure Refused(string path, string why) => new($"{path} is refused unread: {why}.");

    private static string Megabytes(long bytes) =>
        string.Create(CultureInfo.InvariantCulture, $"{Math.Ceiling(bytes / (double)(1 << 20)):0} MB");

    private static string Count(int number) => number.ToString("N0", CultureInfo.InvariantCulture);

    private sealed class Tally
    {
        public int Elements;
        public int Rows;
        public int Cells;
    }

    private sealed class PartTooLarge : Exception;

    /// <summary>A stream read only so far: a read beyond the cap throws.</summary>
    private sealed class CappedStream(Stream inner, long cap) : Stream
    {
        private long taken;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => taken;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            int read = inner.Read(buffer);
            taken += read;
            return taken > cap ? throw new PartTooLarge() : read;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
