namespace Utilities;

/// <summary>One <see cref="CustomPool{T}"/> per template, made on first use, with all the copies under one node.</summary>
public class PoolsContainer<T>(Node container)
    where T : class, ISceneObject
{
    /// <summary>The pools by their template's node id.</summary>
    public readonly Dictionary<int, CustomPool<T>> poolDict = [];
    public readonly Node container = container;

    private readonly Dictionary<int, int> idOfAllClones = [];
    private readonly int mInitialNumber;

    /// <param name="initialNumber">How many copies each new pool prepares.</param>
    public PoolsContainer(string name, int initialNumber, Node? parent = null)
        : this((parent ?? Scenes.Current.Root).AddChild(new Node(name))) => mInitialNumber = initialNumber;

    /// <summary>The template's pool. A template that stands in a scene becomes one of its own pool's objects.</summary>
    public CustomPool<T> Get(T template) =>
        poolDict.TryGetValue(template.Node.Id, out var pool)
            ? pool
            : poolDict[template.Node.Id] = new CustomPool<T>(
                template,
                mInitialNumber,
                container,
                builtIn: !template.IsTemplate()
            );

    public CustomPool<T> Add(T template)
    {
        if (poolDict.ContainsKey(template.Node.Id))
            Log.Info($"Pool Prefab {template.Node.Name} has already existed!");
        return Get(template);
    }

    /// <summary>Registers a pool or, if its template has one, adds its objects to that.</summary>
    public void Add(CustomPool<T> pool)
    {
        if (poolDict.TryAdd(pool.Template.Node.Id, pool))
            return;
        var registered = Get(pool.Template);
        registered.ActiveList.AddRange([.. pool.ActiveList.Except(registered.ActiveList)]);
        registered.InactiveList.AddRange([.. pool.InactiveList.Except(registered.InactiveList)]);
    }

    public void CreatePool(T template, IReadOnlyList<T> items) => Get(template).AddOutsiders(items);

    public T Spawn(T template, Node at) => Spawn(template, at.Position);

    public T Spawn(T template, Vector2 position = default)
    {
        T clone = Get(template).Spawn(position, isWorldPosition: true);
        idOfAllClones.TryAdd(clone.Node.Id, template.Node.Id);
        return clone;
    }

    public List<T> GetActiveList() => [.. poolDict.Values.SelectMany(pool => pool.ActiveList)];

    /// <summary>Takes back a handed-out object, given as itself or as its node.</summary>
    public void Release(ISceneObject item) => Release(idOfAllClones.GetValueOrDefault(item.Node.Id), item);

    public void Release(T template, T item) => Release(template.Node.Id, item);

    /// <summary>Gives the object to the pool of that template id or, if there is none, offers it to all.</summary>
    public void Release(int templateId, ISceneObject item)
    {
        if (poolDict.TryGetValue(templateId, out var own))
            own.Release(item);
        else
            foreach (var pool in poolDict.Values.ToArray())
                pool.Release(item);
    }

    public void ReleaseAll()
    {
        foreach (var pool in poolDict.Values.ToArray())
            pool.ReleaseAll();
    }

    public T? FindComponent(Node node) =>
        poolDict.Values.Select(pool => pool.FindComponent(node)).FirstOrDefault(found => found != null);
}
