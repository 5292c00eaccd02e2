using System.Collections;

namespace Vellmarch;

/// <summary>The saved records of a table's rows: in table order, each under its row's id.</summary>
public sealed class RowGroup<T>(int id) : DataGroup(id), IReadOnlyList<T>
    where T : DataGroup
{
    private readonly List<T> rows = [];
    private readonly Dictionary<int, T> byId = [];

    public int Count => rows.Count;

    public T this[int index] => rows[index];

    public T? Find(int id) => byId.GetValueOrDefault(id);

    public T? PickRandom() => GetRandomData<T>();

    /// <summary>Adds the record of a row of the content file at <paramref name="path"/>.</summary>
    public void Add(string path, T record)
    {
        if (!byId.TryAdd(record.Id, record))
            throw new ContentException(path, $"the id {record.Id} is used twice.");
        rows.Add(AddData(record));
    }

    public void AddRows<TRow>(string table, IEnumerable<TRow> tableRows, Func<TRow, T> create)
    {
        foreach (var row in tableRows)
            Add(ContentTable.PathOf(table), create(row));
    }

    /// <summary>Adds a record per row of a table that the game can do without.</summary>
    public void AddOptionalTable<TRow>(string table, Func<TRow, T> create)
        where TRow : class => AddRows(table, ContentTable.ReadOrEmpty<TRow>(table), create);

    public IEnumerator<T> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
