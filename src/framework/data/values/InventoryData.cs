/*
 * Keeps items in a ListData beside a counter that supplies ids to items arriving without one.
 * Insert checks ids before it changes the list, while Update and Delete find their item by Id and
 * not by reference. Deleting leaves the counter alone, so automatic numbering does not hand a
 * removed id out again.
 */
namespace Utilities;

/// <summary>A saved list of items with unique ids, and the last id handed out.</summary>
public class InventoryData<T> : DataGroup
    where T : class, IInventory
{
    private readonly ListData<T> mItems;
    private readonly IntegerData mLastItemId;

    public InventoryData(int id)
        : base(id)
    {
        mItems = AddData(new ListData<T>(0));
        mLastItemId = AddData(new IntegerData(1));
    }

    public int Count => mItems.Count;

    public T this[int position]
    {
        get => mItems[position];
        set => mItems[position] = value;
    }

    public T GetItem(int position) => mItems[position];

    public int GetNewItemId() => ++mLastItemId.Value;

    public bool Insert(T item) => Insert([item]);

    /// <summary>Adds all the items, or none if an id is taken. Items without an id are given one.</summary>
    public bool Insert(IReadOnlyList<T> items)
    {
        var taken = mItems.Values.Select(item => item.Id).ToHashSet();
        // Add returns false for an id already present, which also catches two equal ids within the
        // batch.
        if (!items.Where(item => item.Id > 0).All(item => taken.Add(item.Id)))
        {
            Log.Error("Id of inventory item must be unique!");
            return false;
        }

        // Numbers already taken are skipped: with the counter at 4 and id 5 in use, the new item
        // gets 6.
        foreach (var item in items)
            while (item.Id <= 0)
                if (taken.Add(GetNewItemId()))
                    item.Id = mLastItemId.Value;

        mItems.AddRange(items);
        // Lifts the counter over ids that came with their items: after inserting id 12 the next
        // new id is 13.
        mLastItemId.Value = taken.Append(mLastItemId.Value).Max();
        return true;
    }

    public bool Update(T item)
    {
        int position = Locate(item, "update");
        if (position >= 0)
            mItems[position] = item;
        return position >= 0;
    }

    public bool Delete(T item)
    {
        int position = Locate(item, "delete");
        if (position < 0)
            return false;
        mItems.Values.RemoveAt(position);
        // RemoveAt works on the live list, past ListData's own editing methods, so the change must
        // be marked here.
        mItems.MarkChange();
        return true;
    }

    private int Locate(T item, string purpose)
    {
        int position = mItems.Values.FindIndex(other => other.Id == item.Id);
        if (position < 0)
            Log.Error($"Could not {purpose} item, because Id is not found!");
        return position;
    }
}
