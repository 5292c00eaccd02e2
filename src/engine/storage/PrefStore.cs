namespace Vellmarch.Engine;

/// <summary>A store of named text and int entries. Changes stay in memory until <see cref="Flush"/>.</summary>
public abstract class PrefStore
{
    private bool changed;

    protected PrefEntries Entries { get; init; } = new();

    public bool Has(string key) => Entries.Texts.ContainsKey(key) || Entries.Ints.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Entries.Texts.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => Entries.Ints.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value) => Set(Entries.Texts, key, value);

    public void SetInt(string key, int value) => Set(Entries.Ints, key, value);

    public void Delete(string key) => changed |= Entries.Texts.Remove(key) | Entries.Ints.Remove(key);

    public void DeleteAll()
    {
        Entries.Texts.Clear();
        Entries.Ints.Clear();
        changed = true;
    }

    /// <summary>Makes every change so far last. A write that fails is tried again by the next flush.</summary>
    public void Flush()
    {
        if (changed)
            changed = !TryWrite();
    }

    /// <summary>Keeps an unreadable text that is about to be replaced, so that it can be recovered by hand.</summary>
    public abstract void SetAside(string name, string text);

    protected abstract bool TryWrite();

    private void Set<T>(Dictionary<string, T> entries, string key, T value)
    {
        if (entries.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        // A key holds one entry, of whichever kind was written last.
        if (!entries.ContainsKey(key))
            Delete(key);
        entries[key] = value;
        changed = true;
    }
}
