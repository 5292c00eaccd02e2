using System.Diagnostics.CodeAnalysis;

namespace Utilities;

/// <summary>
/// A list that is walked from last to first while its entries add and remove each other: a removed entry is not
/// visited, and an added one waits for the next pass.
/// </summary>
internal sealed class PassList<T>
    where T : class
{
    private readonly List<T> entries = [];
    private int next = -1;

    public bool IsEmpty => entries.Count == 0;

    public void BeginPass() => next = entries.Count - 1;

    public bool TryNext([NotNullWhen(true)] out T? entry)
    {
        entry = next >= 0 ? entries[next--] : null;
        return entry != null;
    }

    /// <summary>Appends an entry that is not listed yet.</summary>
    public void Add(T entry)
    {
        if (!entries.Contains(entry))
            entries.Add(entry);
    }

    /// <summary>Puts an entry in the place of the first that matches, or else at the end.</summary>
    public void Replace(Predicate<T> match, T entry)
    {
        if (entries.FindIndex(match) is >= 0 and var index)
            entries[index] = entry;
        else
            entries.Add(entry);
    }

    public void Remove(T entry) => RemoveAt(entries.IndexOf(entry));

    public void Remove(Predicate<T> match) => RemoveAt(entries.FindIndex(match));

    public void Clear()
    {
        entries.Clear();
        next = -1;
    }

    private void RemoveAt(int index)
    {
        if (index < 0)
            return;
        entries.RemoveAt(index);
        if (index <= next)
            next--;
    }
}
