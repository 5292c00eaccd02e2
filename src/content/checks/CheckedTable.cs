namespace Vellmarch.Dev;

/// <summary>A shipped table on which demands are made. Each that fails adds a fault naming the table and the row.</summary>
public sealed class CheckedTable<T>(string path, List<T> rows, List<string> faults)
{
    public List<T> Rows => rows;

    public CheckedTable<T> Whole(Func<List<T>, bool> holds, string demand)
    {
        if (!holds(rows))
            faults.Add($"{path}: {demand}");
        return this;
    }

    public CheckedTable<T> Each(Func<T, bool> holds, string demand) => Each((row, _) => holds(row), demand);

    public CheckedTable<T> Each(Func<T, int, bool> holds, string demand)
    {
        faults.AddRange(
            rows.Index()
                .Where(row => !holds(row.Item, row.Index))
                .Select(row => $"{path} row {row.Index + 1}: {demand}")
        );
        return this;
    }

    public CheckedTable<T> AtLeast(int count) => Whole(all => all.Count >= count, $"needs at least {count} rows");

    public CheckedTable<T> Exactly(int count) => Whole(all => all.Count == count, $"needs exactly {count} rows");

    /// <summary>Demands that a column counts from one number to another, in order.</summary>
    public CheckedTable<T> Numbered(Func<T, int> column, int first, int last) =>
        Whole(
            all => all.Select(column).SequenceEqual(Enumerable.Range(first, last - first + 1)),
            $"must be numbered {first} to {last} in order"
        );

    public CheckedTable<T> Numbered(Func<T, int> column) => Numbered(column, 1, rows.Count);

    /// <summary>Demands that a column holds some numbers, in order, and no other.</summary>
    public CheckedTable<T> Numbered(Func<T, int> column, IReadOnlyList<int> numbers, string what) =>
        Whole(
            all => all.Select(column).SequenceEqual(numbers),
            $"must be numbered {string.Join(", ", numbers)} in order, as {what}"
        );

    public CheckedTable<T> Distinct<TKey>(Func<T, TKey> column, string what) =>
        Whole(all => all.DistinctBy(column).Count() == all.Count, $"two rows have the same {what}");

    /// <summary>Demands that each of some values occurs in a column.</summary>
    public CheckedTable<T> Covers<TKey>(Func<T, TKey> column, IEnumerable<TKey> values, string what)
    {
        faults.AddRange(values.Except(rows.Select(column)).Select(value => $"{path}: no row has {what} {value}"));
        return this;
    }
}
