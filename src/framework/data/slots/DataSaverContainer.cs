namespace Utilities;

/// <summary>Opens save slots, remembers the id of each ever opened, and exports and imports them all.</summary>
public static class DataSaverContainer
{
    /// <summary>The preference entry that lists the slot ids.</summary>
    public const string NOTHING = "6597123654782136";

    public static readonly bool USE_PREFERENCES = true;
    public static readonly bool USE_BINARY = false;

    private const char Separator = ':';

    private static readonly Dictionary<string, DataSaver> savers = [];

    static DataSaverContainer() => Statics.OnRunEnd(savers.Clear);

    /// <summary>Opens a slot; none if it is open already.</summary>
    public static DataSaver? CreateSaver(string id, IEncryption? cipher = null)
    {
        if (savers.ContainsKey(id))
        {
            Log.Error($"Saver {id} Existed");
            return null;
        }
        var saver = new DataSaver(id, cipher);
        StoreSaverKey(id);
        return savers[id] = saver;
    }

    public static DataSaver? GetSaver(string id) => savers.GetValueOrDefault(id);

    public static void StoreSaverKey(string id)
    {
        var ids = GetSaverKeys();
        if (ids.Contains(id))
            return;
        Prefs.SetString(NOTHING, string.Join(Separator, [.. ids, id]));
        Prefs.Flush();
    }

    public static List<string> GetSaverKeys() =>
        [.. Prefs.GetString(NOTHING).Split(Separator, StringSplitOptions.RemoveEmptyEntries)];

    public static string GetData(string id) =>
        USE_BINARY ? BinarySaver.LoadBinary(id)
        : USE_PREFERENCES ? Prefs.GetString(id)
        : "";

    public static void SetData(string id, string text)
    {
        Store(id, text);
        Prefs.Flush();
    }

    /// <summary>The export format: one entry per slot, holding that slot's stored text.</summary>
    public static string GetAllData() =>
        JsonHelper.ListToJson(GetSaverKeys().ConvertAll(id => new KeyValue(id, GetData(id))));

    public static List<KeyValue>? GetAllDataKeyValues(string id) => JsonHelper.GetJsonList<KeyValue>(GetData(id));

    public static Dictionary<string, List<KeyValue>?> GetAllDataKeyValues() =>
        GetSaverKeys().ToDictionary(id => id, GetAllDataKeyValues);

    /// <summary>Stores the slots of an export and gives their ids. Open slots keep their entries in memory.</summary>
    public static List<string> ImportData(string jsonText)
    {
        List<string> imported = [];
        foreach (var slot in JsonHelper.GetJsonList<KeyValue>(jsonText)?.OfType<KeyValue>() ?? [])
        {
            if (!BinarySaver.IsPlainName(slot.k))
            {
                Log.Error($"Refused to import \"{slot.k}\": not a slot id");
                continue;
            }
            Store(slot.k, slot.v);
            imported.Add(slot.k);
            Log.Info($"Restored {slot.k}\n{slot.v}");
        }
        Prefs.Flush();
        return imported;
    }

    public static void BackupData(string filePath)
    {
        string text = GetAllData();
        File.WriteAllLines(filePath, [text]);
        Log.Info($"Backup Success full\n{text}");
    }

    public static void RestoreData(string filePath)
    {
        if (File.ReadAllText(filePath) is { Length: > 0 } text)
            ImportData(text);
    }

    /// <summary>Empties the open slots of a running game. With none open, as in the tools, deletes every stored slot.</summary>
    public static void DeleteAll()
    {
        foreach (var saver in savers.Values)
            saver.RemoveAll();
        if (savers.Count > 0)
            return;

        foreach (string id in GetSaverKeys())
        {
            if (USE_PREFERENCES)
                Prefs.Delete(id);
            if (USE_BINARY)
                BinarySaver.DeleteFile(id);
        }
        Prefs.Flush();
    }

    public static void LogData()
    {
        var ids = GetSaverKeys();
        foreach (string id in ids)
            Log.Info($"Key {id}: {GetData(id)}");
        if (ids.Count == 0)
            Log.Info("No Data");
    }

    private static void Store(string id, string text)
    {
        if (USE_PREFERENCES)
            Prefs.SetString(id, text);
        if (USE_BINARY)
            BinarySaver.SaveBinary(text, id);
    }
}
