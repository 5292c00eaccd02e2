using System.Collections;

namespace Utilities;

/// <summary>An inner node of the saved-data tree: an ordered list of children, with no entry of its own.</summary>
public class DataGroup(int id) : FunData(id)
{
    private readonly List<FunData> mChildren = [];
    private bool mIsStagging;
    private bool mChanged;

    public override List<FunData> Children => mChildren;

    public int ChildCount => mChildren.Count;

    /// <summary>Appends a child, unless its id is taken; either way the node is handed back.</summary>
    public T AddData<T>(T node)
        where T : FunData
    {
        if (!CheckExistedID(node.Id))
            mChildren.Add(node);
        return node;
    }

    public T AddDataManually<T>(T node)
        where T : FunData
    {
        mChanged = true;
        return AddData(node);
    }

    public T? GetData<T>(int id)
        where T : FunData => Find(id) as T;

    public T? GetDataByIndex<T>(int position)
        where T : FunData => mChildren[position] as T;

    public T? GetRandomData<T>()
        where T : FunData => ChildCount == 0 ? null : GetDataByIndex<T>(Rand.Range(0, ChildCount));

    /// <summary>Removes a child. Its entries stay in the slot.</summary>
    public void RemoveData(int id) => mChanged |= Find(id) is { } child && mChildren.Remove(child);

    public bool CheckExistedID(int id)
    {
        if (Find(id) is null)
            return false;
        Log.Error($"ID {id} is aldready exited!");
        return true;
    }

    public override void Load(string baseKey, string saverId)
    {
        base.Load(baseKey, saverId);
        ForEachChild(child => child.Load(Key, saverId));
    }

    public override void PostLoad() => ForEachChild(child => child.PostLoad());

    public override void ClearIndex() => ForEachChild(child => child.ClearIndex());

    public override void HandlePause(bool paused) => ForEachChild(child => child.HandlePause(paused));

    public override void HandleQuit() => ForEachChild(child => child.HandleQuit());

    public override void Reload(bool clearIndex) => ForEachChild(child => child.Reload(clearIndex));

    public override void Reset() => ForEachChild(child => child.Reset());

    public override bool Cleanable() => mChildren.Exists(child => child.Cleanable());

    public override bool Stage()
    {
        bool staged = mChanged;
        foreach (var child in mChildren)
            staged |= child.Stage();
        mChanged = false;
        return staged;
    }

    public void Save()
    {
        if (Stage())
            DataSaver?.Save(false);
    }

    /// <summary>Stages one leaf per frame. A call made while an earlier one is under way is dropped.</summary>
    public void StageAsync(Action? onCompleted)
    {
        if (!mIsStagging)
            CoroutineUtil.StartCoroutine(StageEach(GetDescendant(), onCompleted));
    }

    public void SaveAsync(Action? onCompleted) =>
        StageAsync(() =>
        {
            DataSaver?.Save(false);
            onCompleted?.Invoke();
        });

    /// <summary>The leaves below this group, in tree order.</summary>
    public List<FunData> GetDescendant() => GetDescendant(this);

    public static List<FunData> GetDescendant(FunData root) =>
        root.Children is { Count: > 0 } children ? [.. children.SelectMany(GetDescendant)] : [root];

    public List<int> GetCleanableIndexes() =>
        [.. mChildren.Where(child => child.Cleanable() && child.Index != NoIndex).Select(child => child.Index)];

    /// <summary>Drops the entries of direct children that hold their defaults.</summary>
    public void CleanData()
    {
        var indexes = GetCleanableIndexes();
        if (indexes.Count == 0)
            return;
        DataSaver?.RemoveKeys(indexes);
        ClearIndex();
    }

    public string GetJsonData() => DataSaver?.GetCurrentData() ?? "";

    public string GetSavedData() => DataSaver?.GetSavedData() ?? "";

    private IEnumerator StageEach(List<FunData> leaves, Action? onCompleted)
    {
        mIsStagging = true;
        foreach (var leaf in leaves)
        {
            leaf.Stage();
            yield return null;
        }
        try
        {
            onCompleted?.Invoke();
        }
        finally
        {
            mIsStagging = false;
        }
    }

    private FunData? Find(int id)
    {
        foreach (var child in mChildren)
            if (child.Id == id)
                return child;
        return null;
    }

    // By position, because a child may add siblings as it reacts.
    private void ForEachChild(Action<FunData> visit)
    {
        for (int i = 0; i < mChildren.Count; i++)
            visit(mChildren[i]);
    }
}
