using System.Text;
using System.Text.Json;

namespace Vellmarch.Tools;

/// <summary>A level file that could not be read or written; the message names it.</summary>
public sealed class LevelFileException(string path, string fault, Exception? cause = null)
    : Exception($"{path}: {fault}", cause)
{
    public string Path { get; } = path;
}

/// <summary>
/// Reads and writes the level files in the game's own form. A write goes to a temporary file beside the level file,
/// which then takes its place, so that a failure leaves the old file whole.
/// </summary>
public static class LevelFile
{
    private static readonly UTF8Encoding text = new(encoderShouldEmitUTF8Identifier: false);

    public static bool Exists(string path) => File.Exists(path);

    /// <exception cref="LevelFileException">The file is missing or cannot be read.</exception>
    public static string ReadString(string path)
    {
        try
        {
            return File.ReadAllText(path, text);
        }
        catch (Exception cause) when (ToolFailure.IsFileFault(cause))
        {
            throw new LevelFileException(path, $"cannot be read ({cause.Message})", cause);
        }
    }

    /// <summary>The record in a file, or none when the file is empty.</summary>
    /// <exception cref="LevelFileException">The file is missing, unreadable or malformed.</exception>
    public static T? Read<T>(string path)
        where T : class
    {
        string content = ReadString(path);
        T? record;
        try
        {
            record = Json.Read<T>(content);
        }
        catch (JsonException cause)
        {
            throw new LevelFileException(path, $"is not a {typeof(T).Name} ({cause.Message})", cause);
        }
        if (record != null && RecordRules.FaultOf(record) is { } fault)
            throw new LevelFileException(path, $"is not a {typeof(T).Name} that the game can use: {fault}");
        return record;
    }

    /// <summary>Replaces the whole file with the text. The folder must exist: the tools make none.</summary>
    /// <exception cref="LevelFileException">The file could not be written; it is then as it was.</exception>
    public static void WriteString(string path, string content)
    {
        string folder = System.IO.Path.GetDirectoryName(path) ?? ".";
        if (!Directory.Exists(folder))
            throw new LevelFileException(path, "its folder is missing");
        try
        {
            SafeFile.Write(path, text.GetBytes(content));
        }
        catch (ToolFailure failure)
        {
            throw new LevelFileException(path, $"cannot be written ({failure.InnerException?.Message})", failure);
        }
    }

    /// <summary>Replaces the whole file with the record, once the game could use it.</summary>
    /// <exception cref="LevelFileException">The record is unusable, or the file could not be written.</exception>
    public static void Write(string path, object record) => WriteString(path, Text(path, record));

    /// <summary>The file that would hold the record, once the game could use it.</summary>
    /// <exception cref="LevelFileException">The record is unusable; its fault is named.</exception>
    public static byte[] Bytes(string path, object record) => text.GetBytes(Text(path, record));

    private static string Text(string path, object record) =>
        RecordRules.FaultOf(record) is { } fault
            ? throw new LevelFileException(
                path,
                $"would hold a {record.GetType().Name} that the game cannot use: {fault}"
            )
            : Json.Write(record);
}
