using System.Runtime.InteropServices;

namespace Vellmarch.Engine;

/// <summary>
/// Tells what stands at a path of the data folder before anything opens it, and reads only regular files of a bounded
/// size. A pipe would hold the game at its opening, and a device such as an endless one would fill the memory, so
/// anything but a file or a folder is refused with a <see cref="DataFolderException"/> that names it.
/// </summary>
public static partial class DataFile
{
    /// <summary>Far more than any save, setting or database file of the game holds.</summary>
    public const long MaxBytes = 64L << 20;

    private const int CurrentFolder = -100;
    private const int FollowLinks = 0;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;

    public enum Kind
    {
        None,
        File,
        Folder,
        Other,
    }

    /// <summary>What stands at the path, or at the end of the links from it, which a link to a device or a pipe is not.</summary>
    public static Kind KindOf(string path, out long length)
    {
        length = 0;
        if (OperatingSystem.IsLinux())
            return LinuxKindOf(path, out length);
        var entry = new FileInfo(path);
        if (entry.LinkTarget != null)
        {
            if (entry.ResolveLinkTarget(returnFinalTarget: true) is not { } target)
                return Kind.Other;
            return KindOf(target.FullName, out length);
        }
        if (Directory.Exists(path))
            return Kind.Folder;
        if (!entry.Exists)
            return Kind.None;
        length = entry.Length;
        return Kind.File;
    }

    /// <summary>Whether a regular file stands at the path; none or a folder gives false.</summary>
    /// <exception cref="DataFolderException">Something else stands there.</exception>
    public static bool IsFile(string path) =>
        KindOf(path, out _) switch
        {
            Kind.File => true,
            Kind.Other => throw Refused(path, "is not a regular file"),
            _ => false,
        };

    /// <summary>Whether a regular file of no more than the bound stands at the path, for a reader that opens it itself.</summary>
    public static bool IsReadable(string path, long maxBytes = MaxBytes) =>
        KindOf(path, out long length) == Kind.File && length <= maxBytes;

    /// <summary>The bytes of a regular file; none when there is none at the path, or a folder.</summary>
    /// <exception cref="DataFolderException">Something else stands there, or the file is over its bound.</exception>
    public static byte[]? ReadBytes(string path, long maxBytes = MaxBytes)
    {
        if (!IsFile(path))
            return null;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        // The length is asked of the open file too, in case it was replaced since it was looked at.
        if (file.Length > maxBytes)
            throw Refused(path, $"is over {maxBytes >> 20} MB");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string path, long maxBytes = MaxBytes) =>
        ReadBytes(path, maxBytes) is { } bytes ? new StreamReader(new MemoryStream(bytes)).ReadToEnd() : null;

    private static DataFolderException Refused(string path, string why) =>
        new($"{path} {why}, so the game leaves it and its saves as they are", new IOException(why));

    private static Kind LinuxKindOf(string path, out long length)
    {
        Span<byte> status = stackalloc byte[256];
        length = 0;
        if (Status(CurrentFolder, Path.GetFullPath(path), FollowLinks, TypeAndSize, status) != 0)
            return Marshal.GetLastPInvokeError() is NoSuchFile or NotAFolder
                ? Kind.None
                : throw Refused(path, $"cannot be looked at (error {Marshal.GetLastPInvokeError()})");
        // The record's layout is the same on every processor: the mode is 16 bits at 28, the size 64 bits at 40.
        int type = BitConverter.ToUInt16(status[28..30]) & 0xF000;
        length = BitConverter.ToInt64(status[40..48]);
        return type switch
        {
            0x8000 => Kind.File,
            0x4000 => Kind.Folder,
            _ => Kind.Other,
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, Span<byte> status);
}
