namespace Vellmarch.Engine;

/// <summary>A preference store with no file, for runs that need leave nothing behind.</summary>
public sealed class MemoryPrefStore : PrefStore
{
    private PrefEntries flushed = new();
    private PrefEntries? flushedBefore;

    /// <summary>How many flushes had something to write.</summary>
    public int Writes { get; private set; }

    public List<(string Name, string Text)> SetAsideTexts { get; } = [];

    /// <summary>The store that a new process would find if this one were killed now.</summary>
    public MemoryPrefStore Reopen() =>
        new()
        {
            Entries = flushed.Copy(),
            PreviousEntries = flushedBefore?.Copy(),
            flushed = flushed,
            flushedBefore = flushedBefore,
        };

    public override void SetAside(string name, string text) => SetAsideTexts.Add((name, text));

    protected override bool TryWrite()
    {
        if (!KeepsPrevious)
            flushedBefore = flushed;
        flushed = Entries.Copy();
        Writes++;
        return true;
    }
}
