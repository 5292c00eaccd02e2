using System.Text.Json;

namespace Utilities;

/// <summary>A saved list. Whoever edits the live list or its items in place must call <see cref="MarkChange"/>.</summary>
public class ListData<T>(int id, IEnumerable<T>? defaultValues = null) : LeafData(id)
{
    // Kept as text so that not even an edit of an item can reach the default.
    private readonly string mDefaultText = JsonHelper.ListToJson<T>([.. defaultValues ?? []]);
    private List<T> mValues = [];

    public List<T> Values
    {
        get => mValues;
        set
        {
            Changed |= value != mValues;
            mValues = value;
        }
    }

    public int Count => mValues.Count;

    /// <summary>
    /// Whether a stored item is sound; a list with one that is not is read from the save before where that can be, and
    /// else as it is, for its owner to repair.
    /// </summary>
    public Func<T, bool>? ItemSound { get; set; }

    public T this[int position]
    {
        get => mValues[position];
        set => Edit()[position] = value;
    }

    public List<T> GetValues() => mValues;

    public bool Contain(T item) => mValues.Contains(item);

    public void Add(T item) => Edit().Add(item);

    public void AddRange(IEnumerable<T> items) => Edit().AddRange(items);

    public bool Remove(T item) => Edit().Remove(item);

    public void Sort() => Edit().Sort();

    public void MarkChange() => Changed = true;

    /// <summary>The stored list, or a copy of the default. An unreadable entry is replaced at the next save.</summary>
    public List<T> GetSavedValues() =>
        ReadableText(
            text => Parse(text) is not null,
            $"List<{typeof(T).Name}>",
            ItemSound is { } sound ? text => Parse(text)!.All(sound) : null
        )
            is { Length: > 0 } text
            ? Parse(text)!
            : CopyDefault();

    public override void Reset() => Values = CopyDefault();

    protected override void Read() => mValues = GetSavedValues();

    protected override string ToText() => JsonHelper.ListToJson(mValues);

    private static List<T>? Parse(string text)
    {
        try
        {
            return Json.Read<List<T>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private List<T> CopyDefault() => Json.Read<List<T>>(mDefaultText)!;

    private List<T> Edit()
    {
        MarkChange();
        return mValues;
    }
}
