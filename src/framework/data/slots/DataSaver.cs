using System.Text.Json;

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

    // Keys whose stored entry is not one text: their raw entries, and the texts among them.
    private readonly Dictionary<string, Damaged> mDamaged = [];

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
        mDamaged.Remove(dataList[position].k);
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
        var stored = ReadEntries(text, mDamaged, out bool merged);
        // A slot once written is never absent; where it is, the save before is asked for it as for a damaged one.
        bool lost = stored is null && (text != "" || DataSaverContainer.GetSaverKeys().Contains(idString));
        if (stored is null && text != "")
            Prefs.SetAside(idString, text);
        if (
            lost
            && Prefs.GetPrevious(idString) is { Length: > 0 } earlier
            && ReadEntries(earlier, mDamaged, out merged) is { } kept
        )
        {
            Log.Error(
                $"Save slot {idString} is {(text == "" ? "missing" : "damaged")}; it was read from the save before"
            );
            Prefs.KeepPrevious();
            stored = kept;
        }
        else if (lost)
        {
            mDamaged.Clear();
            Log.Error(
                $"Save slot {idString} is {(text == "" ? "missing" : "damaged")}, and so is the save before; it starts empty"
            );
        }
        dataList.Clear();
        dataList.AddRange(stored ?? []);
        IndexEntries();
        previousEntries = null;
        // Entries of one key are made one, so the next write holds each key once.
        mIsChanged = lost || merged;
    }

    /// <summary>
    /// The raw entries of a key whose stored entry is not one text (a value of none, of another JSON type, or missing; or
    /// the key more than once with differing values); none for a sound entry. What the entry holds then counts as damaged.
    /// </summary>
    public string? DamageOf(string key) => mDamaged.TryGetValue(key, out var damaged) ? damaged.Raw : null;

    /// <summary>The texts that a damaged key was stored with, in order.</summary>
    public IEnumerable<string> TextsOf(string key)
    {
        foreach (string text in mDamaged.TryGetValue(key, out var damaged) ? damaged.Texts : [])
        {
            string? plain;
            try
            {
                plain = Decrypt(text);
            }
            catch (FormatException)
            {
                plain = null;
            }
            if (plain != null)
                yield return plain;
        }
    }

    /// <summary>
    /// Sets aside the text of an entry that cannot be read, and gives the text that the save before holds for its key, or
    /// none. The caller tells whether that text served, and writes what it reads at the next save.
    /// </summary>
    public string? Recover(string key, string damaged)
    {
        SetAside(key, damaged);
        if (previousEntries is null)
        {
            Dictionary<string, Damaged> unsound = [];
            previousEntries = (ReadEntries(Prefs.GetPrevious(idString) ?? "[]", unsound, out _) ?? [])
                .Where(entry => !unsound.ContainsKey(entry.k))
                .ToDictionary(entry => entry.k, entry => entry.v);
        }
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

    /// <summary>
    /// The entries of a slot's text, one a key at the place of its first; none when the text is not an array of objects
    /// with a text key. Keys whose entries are not one text are noted in <paramref name="damaged"/>, which is cleared first.
    /// </summary>
    private static List<KeyValue>? ReadEntries(string text, Dictionary<string, Damaged> damaged, out bool merged)
    {
        var entries = ReadEntriesOrNone(text, damaged, out merged);
        // As any list that cannot be read, the log names what it was to hold.
        if (entries is null)
            Log.Error(nameof(KeyValue));
        return entries;
    }

    private static List<KeyValue>? ReadEntriesOrNone(string text, Dictionary<string, Damaged> damaged, out bool merged)
    {
        damaged.Clear();
        merged = false;
        if (string.IsNullOrWhiteSpace(text))
            return null;
        List<KeyValue> entries = [];
        Dictionary<string, (KeyValue Entry, List<string> Raw, List<string> Texts)> seen = [];
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                return null;
            foreach (var element in document.RootElement.EnumerateArray())
            {
                if (element.ValueKind != JsonValueKind.Object)
                    return null;
                string? key = null;
                List<string> texts = [];
                bool sound = true;
                int values = 0;
                foreach (var member in element.EnumerateObject())
                    if (member.NameEquals("k"))
                    {
                        if (key != null || member.Value.ValueKind != JsonValueKind.String)
                            return null;
                        key = member.Value.GetString()!;
                    }
                    else if (member.NameEquals("v"))
                    {
                        values++;
                        if (member.Value.ValueKind == JsonValueKind.String)
                            texts.Add(member.Value.GetString()!);
                        else
                            sound = false;
                    }
                if (key is null)
                    return null;
                sound &= values == 1;
                string raw = element.GetRawText();
                if (seen.TryGetValue(key, out var first))
                {
                    first.Raw.Add(raw);
                    first.Texts.AddRange(texts);
                    merged = true;
                    continue;
                }
                // An entry whose value is not a text keeps the value's JSON, as unclaimed entries are written back.
                var entry = new KeyValue(
                    key,
                    texts.FirstOrDefault() ?? (values == 0 ? "" : element.GetProperty("v").GetRawText())
                );
                entries.Add(entry);
                seen[key] = (entry, [raw], texts);
                if (!sound)
                    damaged[key] = new Damaged(raw, texts);
            }
        }
        catch (JsonException)
        {
            return null;
        }
        foreach (var (key, (_, raw, texts)) in seen)
            if (raw.Count > 1 && (damaged.ContainsKey(key) || texts.Count != raw.Count || texts.Distinct().Count() > 1))
                damaged[key] = new Damaged($"[{string.Join(",", raw)}]", texts);
        return entries;
    }

    private sealed record Damaged(string Raw, List<string> Texts);

    private void IndexEntries()
    {
        mPositions.Clear();
        for (int i = 0; i < dataList.Count; i++)
            mPositions.TryAdd(dataList[i].k, i);
    }
}
