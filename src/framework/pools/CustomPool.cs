namespace Utilities;

/// <summary>The copies of one template, in two lists: those handed out, oldest first, and those waiting, hidden.</summary>
public class CustomPool<T>
    where T : class, ISceneObject
{
    /// <summary>Called after every hand-out.</summary>
    public Action<T>? onSpawn;

    private readonly bool mAutoRelocate;

    /// <param name="builtIn">The template stands in a scene and is itself handed out.</param>
    /// <param name="autoRelocate">Before making a copy, takes back handed-out objects that someone else has hidden.</param>
    public CustomPool(
        T template,
        int initialCount,
        Node? parent,
        bool builtIn = false,
        string name = "",
        bool autoRelocate = true
    )
    {
        Template = template;
        Name = string.IsNullOrEmpty(name) ? template.Node.Name : name;
        Parent = parent ?? Scenes.Current.Add(new Node($"Pool_{Name}"));
        mAutoRelocate = autoRelocate;
        Prepare(initialCount);
        if (!builtIn)
            return;

        InactiveList.Add(template);
        template.Node.MoveUnder(Parent);
        template.Node.SetAsLastSibling();
        template.Node.Active = false;
    }

    /// <summary>Takes the template's component of the pool's type.</summary>
    public CustomPool(Node template, int initialCount, Node? parent, bool builtIn, string name, bool autoRelocate)
        : this(template as T ?? template.Require<T>(), initialCount, parent, builtIn, name, autoRelocate) { }

    public T Template { get; }

    public Node Parent { get; private set; }

    /// <summary>The name of copies made on demand.</summary>
    public string Name { get; private set; }

    public List<T> ActiveList { get; } = [];

    public List<T> InactiveList { get; } = [];

    /// <summary>Whether each object handed out is drawn above its siblings.</summary>
    public bool pushToLastSibling { get; set; }

    /// <summary>When exactly this many are out, the oldest goes back to wait, still shown. 0 is no limit.</summary>
    public int limitNumber { get; set; }

    public void SetParent(Node parent) => Parent = parent;

    public void SetName(string name) => Name = name;

    /// <summary>Makes copies until that many wait.</summary>
    public void Prepare(int count) =>
        InactiveList.Prepare(Template, Parent, count - InactiveList.Count, Template.Node.Name);

    public T Spawn() => Spawn(Vector2.Zero, isWorldPosition: false);

    public T Spawn(Node at) => Spawn(at.Position, isWorldPosition: true);

    public T Spawn(Vector2 position, bool isWorldPosition) => Spawn(position, isWorldPosition, out _);

    public T Spawn(Vector2 position, bool isWorldPosition, out bool reused)
    {
        if (limitNumber > 0 && ActiveList.Count == limitNumber)
            InactiveList.Add(Take(ActiveList, 0));
        if (InactiveList.Count == 0 && mAutoRelocate)
            RelocateInactive();
        while (InactiveList is [{ IsDestroyed: true }, ..])
            InactiveList.RemoveAt(0);

        reused = InactiveList.Count > 0;
        if (!reused)
            InactiveList.Prepare(Template, Parent, 1, Name);

        T item = Take(InactiveList, 0);
        if (isWorldPosition)
            item.Node.Position = position;
        else
            item.Node.LocalPosition = position;
        ActiveList.Add(item);
        item.Node.Active = true;
        onSpawn?.Invoke(item);
        if (pushToLastSibling)
            item.Node.SetAsLastSibling();
        return item;
    }

    /// <summary>Adopts an object made elsewhere: as handed out if it is active, else as waiting.</summary>
    public void AddOutsider(T item)
    {
        if (FindComponent(item.Node) != null)
            return;
        (item.Node.Active ? ActiveList : InactiveList).Add(item);
        item.Node.MoveUnder(Parent);
    }

    public void AddOutsiders(IReadOnlyList<T> items)
    {
        for (int i = items.Count - 1; i >= 0; i--)
            AddOutsider(items[i]);
    }

    /// <summary>Takes back a handed-out object, given as itself or as its node. Anything else is left alone.</summary>
    public void Release(ISceneObject item)
    {
        if (IndexOf(ActiveList, item.Node) is >= 0 and var index)
            ReleaseAt(index);
    }

    public void ReleaseAll()
    {
        // Over a snapshot, since an object may release or spawn others as it is hidden.
        foreach (T item in ActiveList.ToArray())
            Release(item);
    }

    /// <summary>Takes back every handed-out object that someone else has hidden.</summary>
    public void RelocateInactive()
    {
        for (int i = ActiveList.Count - 1; i >= 0; i--)
            if (!ActiveList[i].Node.Active || ActiveList[i].IsDestroyed)
                ReleaseAt(i);
    }

    public void Destroy(T item)
    {
        ActiveList.Remove(item);
        InactiveList.Remove(item);
        item.Node.Destroy();
    }

    public void DestroyAll()
    {
        foreach (T item in ActiveList.Concat(InactiveList))
            item.Node.Destroy();
        ActiveList.Clear();
        InactiveList.Clear();
    }

    public T? FindFromActive(T item) => ActiveList.Contains(item) ? item : null;

    public T? FindFromInactive(T item) => InactiveList.Contains(item) ? item : null;

    public T? FindComponent(Node node) =>
        GetFromActive(IndexOf(ActiveList, node)) ?? InactiveList.ElementAtOrDefault(IndexOf(InactiveList, node));

    public T? GetFromActive(int index) => ActiveList.ElementAtOrDefault(index);

    private void ReleaseAt(int index)
    {
        T item = Take(ActiveList, index);
        InactiveList.Add(item);
        item.Node.Active = false;
    }

    private static T Take(List<T> list, int index)
    {
        T item = list[index];
        list.RemoveAt(index);
        return item;
    }

    private static int IndexOf(List<T> list, Node node)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].Node == node)
                return i;
        return -1;
    }
}
