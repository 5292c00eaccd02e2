namespace Utilities;

/// <summary>A save slot: the entries of one saved-data tree, in first-write order, stored as one JSON array.</summary>
public sealed class DataSaver
{
    public readonly string idString;

    private readonly IEncryption? encryption;
    private readonly List<KeyValue> dataList = [];
    private readonly Dictionary<string, int> mPositions = [];
    private bool mIsChanged;
    private Dictionary<string, string>? previousEntries;

    /// <param name="cipher">Enciphers the values; keys are always stored as they are.</param>
    public DataSaver(string idString, IEncryption? cipher = null)
    {
        this.idString = idString;
        encryption = cipher;
        ReadStoredText();
    }

    /// <summary>Updates or appends an entry, and gives its position.</summary>
    public int Set(string key, string? text)
    {
        if (mPositions.TryAdd(key, dataList.Count))
            dataList.Add(new KeyValue(key, ""));
        Set(mPositions[key], text);
        return mPositions[key];
    }

    public void Set(int position, string? text)
    {
        dataList[position].v = Encrypt(text ?? "");
        mIsChanged = true;
    }

    public string? Get(string key, out int position) => Get(position = IndexOf(key));

    public string? Get(int position)
    {
        if (position < 0 || position >= dataList.Count)
            return null;
        try
        {
            return Decrypt(dataList[position].v);
        }
        catch (FormatException)
        {
            Log.Error($"Entry {dataList[position].k} of slot {idString} cannot be deciphered");
            return null;
        }
    }

    public bool GetBoolean(string key, out int position, bool fallback = false) =>
        bool.TryParse(Get(key, out position), out bool value) ? value : fallback;

    public void Remove(string key)
    {
        if (IndexOf(key) is >= 0 and var position)
            RemoveKeys([position]);
    }

    public void RemoveKeys(IEnumerable<int> positions)
    {
        foreach (int position in positions.OrderDescending())
            dataList.RemoveAt(position);
        IndexEntries();
        mIsChanged = true;
    }

    /// <summary>Empties the slot and writes it at once.</summary>
    public void RemoveAll()
    {
        dataList.Clear();
        IndexEntries();
        Save(true);
    }

    public void Save(bool force)
    {
        if (!mIsChanged && !force)
            return;
        DataSaverContainer.SetData(idString, JsonHelper.ListToJson(dataList));
        mIsChanged = false;
    }

    /// <summary>The entries in memory, in key order, for inspection.</summary>
    public string GetCurrentData() => JsonHelper.ListToJson<KeyValue>([.. dataList.Order()]);

    public string GetSavedData() => DataSaverContainer.GetData(idString);

    public string Encrypt(string text) => encryption?.Encrypt(text) ?? text;

    public string Decrypt(string text) => encryption?.Decrypt(text) ?? text;

    internal int IndexOf(string key) => mPositions.GetValueOrDefault(key, -1);

    internal bool HasKeyAt(int position, string key) => position < dataList.Count && dataList[position].k == key;

    /// <summary>
    /// Replaces the entries in memory by the stored ones. An unreadable text is set aside, and the slot is read from the
    /// save before, as an unreadable file is; it starts empty only when that has no readable text either.
    /// </summary>
    internal void ReadStoredText()
    {
        string text = GetSavedData();
        var stored = JsonHelper.GetJsonList<KeyValue>(text);
        // A slot once written is never absent; where it is, the save before is asked for it as for a damaged one.
        bool lost = stored is null && (text != "" || DataSaverContainer.GetSaverKeys().Contains(idString));
        if (stored is null && text != "")
            Prefs.SetAside(idString, text);
        if (
            lost
            && Prefs.GetPrevious(idString) is { Length: > 0 } earlier
            && JsonHelper.GetJsonList<KeyValue>(earlier) is { } kept
        )
        {
            Log.Error(
                $"Save slot {idString} is {(text == "" ? "missing" : "damaged")}; it was read from the save before"
            );
            Prefs.KeepPrevious();
            stored = kept;
        }
        else if (lost)
            Log.Error(
                $"Save slot {idString} is {(text == "" ? "missing" : "damaged")}, and so is the save before; it starts empty"
            );
        dataList.Clear();
        dataList.AddRange(stored?.OfType<KeyValue>() ?? []);
        IndexEntries();
        previousEntries = null;
        mIsChanged = lost;
    }

    /// <summary>
    /// Sets aside the text of an entry that cannot be read, and gives the text that the save before holds for its key, or
    /// none. The caller tells whether that text served, and writes what it reads at the next save.
    /// </summary>
    public string? Recover(string key, string damaged)
    {
        SetAside(key, damaged);
        previousEntries ??= (JsonHelper.GetJsonList<KeyValue>(Prefs.GetPrevious(idString) ?? "[]") ?? [])
            .OfType<KeyValue>()
            .GroupBy(entry => entry.k)
            .ToDictionary(entries => entries.Key, entries => entries.First().v);
        if (!previousEntries.TryGetValue(key, out string? earlier) || earlier == damaged)
            return null;
        try
        {
            return Decrypt(earlier);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>Keeps an entry's text, or a part of it, that cannot be read and is about to be replaced.</summary>
    public void SetAside(string key, string damaged) => Prefs.SetAside($"{idString}.{key}", damaged);

    /// <summary>Keeps the save before as it is, because a value was taken from it.</summary>
    public void KeepPrevious() => Prefs.KeepPrevious();

    private void IndexEntries()
    {
        mPositions.Clear();
        for (int i = 0; i < dataList.Count; i++)
            mPositions.TryAdd(dataList[i].k, i);
    }
}
