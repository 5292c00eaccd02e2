namespace Utilities;

/// <summary>A save slot: the entries of one saved-data tree, in first-write order, stored as one JSON array.</summary>
public sealed class DataSaver
{
    public readonly string idString;

    private readonly IEncryption? encryption;
    private readonly List<KeyValue> dataList = [];
    private readonly Dictionary<string, int> mPositions = [];
    private bool mIsChanged;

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

    /// <summary>Replaces the entries in memory by the stored ones. An unreadable text is set aside first.</summary>
    internal void ReadStoredText()
    {
        string text = GetSavedData();
        var stored = JsonHelper.GetJsonList<KeyValue>(text);
        if (stored is null && text != "")
        {
            Log.Error($"Save slot {idString} is damaged; its text was set aside and it starts empty");
            Prefs.SetAside(idString, text);
        }
        dataList.Clear();
        dataList.AddRange(stored?.OfType<KeyValue>() ?? []);
        IndexEntries();
        mIsChanged = false;
    }

    private void IndexEntries()
    {
        mPositions.Clear();
        for (int i = 0; i < dataList.Count; i++)
            mPositions.TryAdd(dataList[i].k, i);
    }
}
