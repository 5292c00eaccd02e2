namespace Utilities;

/// <summary>The file backend of the save slots: one file per slot in the data folder.</summary>
public static class BinarySaver
{
    public const string EXTENSION = ".sav";

    // The same on every system, so that an export refused on one is refused on all.
    private const string NotInFileNames = "/\\:*?\"<>|";

    public static void SaveBinary(string text, string fileName)
    {
        string path = PathOf(fileName);
        string pending = path + ".pending";
        File.WriteAllText(pending, Json.Write(new DataWrap { text = text }));
        File.Move(pending, path, overwrite: true);
    }

    /// <summary>The text saved under a name; empty when there is no such file.</summary>
    public static string LoadBinary(string fileName)
    {
        string path = PathOf(fileName);
        if (!File.Exists(path))
            return "";
        return Json.Read<DataWrap>(File.ReadAllText(path))?.text ?? throw new InvalidDataException($"{path} is empty");
    }

    public static void DeleteFile(string fileName) => File.Delete(PathOf(fileName));

    /// <summary>Whether a slot id can only name a file inside the data folder.</summary>
    internal static bool IsPlainName(string id) =>
        id.Trim('.', ' ') != "" && !id.Any(c => char.IsControl(c) || NotInFileNames.Contains(c));

    private static string PathOf(string fileName) =>
        IsPlainName(fileName)
            ? Path.Combine(Device.DataFolder, fileName + EXTENSION)
            : throw new ArgumentException($"\"{fileName}\" is not a plain file name", nameof(fileName));

    private sealed class DataWrap
    {
        public string text = "";
    }
}
