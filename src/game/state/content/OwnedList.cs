using System.Text.Json;

namespace Vellmarch;

/// <summary>A hero or a piece of gear: a small saved record that derives the rest from the tables.</summary>
public interface IOwned
{
    /// <summary>Unique among the owned things of its kind, and never reused.</summary>
    int Id { get; }

    /// <summary>
    /// Brings the saved fields within their tables' bounds, before <see cref="Init"/>; gives why the record cannot stand,
    /// or none.
    /// </summary>
    string? Repair();

    void Init();
}

/// <summary>Owned records, kept as saved JSON texts and, at the same positions, as objects.</summary>
public sealed class OwnedList<T>
    where T : class, IOwned
{
    private readonly ListData<string> texts;
    private List<T>? cache;

    public OwnedList(ListData<string> texts)
    {
        this.texts = texts;
        // A record that cannot be read is damage to the list, which the save before may hold whole.
        texts.ItemSound = text => TryParse(text) is not null;
    }

    /// <summary>The objects. They are parsed on first use, because they read other groups, which must have loaded.</summary>
    public List<T> All => cache ??= Parse();

    public int Count => texts.Count;

    public T? Find(int id) => IndexOf(id) is >= 0 and var index ? All[index] : null;

    public void Add(T item)
    {
        All.Add(item);
        texts.Add(Json.Write(item));
    }

    /// <summary>Puts a record in the place of the owned one with its id, if there is one.</summary>
    public void Update(T item)
    {
        int index = IndexOf(item.Id);
        if (index < 0)
            return;
        All[index] = item;
        texts[index] = Json.Write(item);
    }

    public void Remove(int id)
    {
        int index = IndexOf(id);
        if (index < 0)
            return;
        All.RemoveAt(index);
        RemoveText(index);
    }

    /// <summary>Drops the objects after the texts were reloaded.</summary>
    public void Forget() => cache = null;

    private int IndexOf(int id)
    {
        var all = All;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].Id == id)
                return i;
        }
        return -1;
    }

    private void RemoveText(int index)
    {
        texts.Values.RemoveAt(index);
        texts.MarkChange();
    }

    private List<T> Parse()
    {
        var items = new List<T>(texts.Count);
        HashSet<int> ids = [];
        while (items.Count < texts.Count)
        {
            string text = texts[items.Count];
            var item = TryParse(text);
            string? read = item is null ? null : Json.Write(item);
            string? fault =
                item is null ? "it cannot be read"
                : !ids.Add(item.Id) ? $"another has its id {item.Id}"
                : item.Repair();
            if (item is null || fault is not null)
            {
                Log.Error($"Dropped a {typeof(T).Name} from the save, and set it aside, as {fault}: {text}");
                texts.DataSaver?.SetAside(texts.Key, text);
                RemoveText(items.Count);
                continue;
            }
            // What the repair changed is saved.
            if (Json.Write(item) is var repaired && repaired != read)
                texts[items.Count] = repaired;
            item.Init();
            items.Add(item);
        }
        return items;
    }

    private static T? TryParse(string text)
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
