namespace Vellmarch.Engine;

/// <summary>A store of named text and int entries. Changes stay in memory until <see cref="Flush"/>.</summary>
public abstract class PrefStore
{
    private bool changed;

    protected PrefEntries Entries { get; init; } = new();

    /// <summary>The flush before the one that was read, where it can be read; none otherwise.</summary>
    protected PrefEntries? PreviousEntries { get; init; }

    /// <summary>Whether a flush replaces only the last one, leaving the one before it as it is.</summary>
    protected bool KeepsPrevious { get; set; }

    /// <summary>Whether the last flush failed; the next one tries again.</summary>
    public bool WriteFailed { get; private set; }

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
            WriteFailed = changed = !TryWrite();
    }

    /// <summary>The text of an entry as the flush before the one that was read holds it; none when it has none.</summary>
    public string? GetPrevious(string key) => PreviousEntries?.Texts.GetValueOrDefault(key);

    /// <summary>
    /// Keeps the flush before the one that was read for as long as this store is open, because something was taken from
    /// it that the one that was read lost to damage.
    /// </summary>
    public void KeepPrevious() => KeepsPrevious |= PreviousEntries != null;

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
