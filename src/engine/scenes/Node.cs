using System.Runtime.InteropServices;

namespace Vellmarch.Engine;

/// <summary>
/// An object of a scene: a place in a tree, and the components that give it behaviour. A node is built detached and
/// runs no hook until it joins a scene, so its builder can wire it in peace.
/// </summary>
public partial class Node(string name = "Node") : ISceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isDying;
    private Scene? ownScene;

    public int Id { get; } = SceneObjects.NextId();
    public string Name { get; set; } = name;

    public string Tag
    {
        get;
        set
        {
            field = value;
            // Colliders are filed by tag as well as by place.
            Moved?.Invoke();
        }
    } = "";

    /// <summary>A group that casts can be limited to.</summary>
    public int Layer { get; set; }

    /// <summary>The node above; for the top nodes of a scene that is <see cref="Scene.Root"/>.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The scene that holds this node; none for a detached one, such as a template's prototype.</summary>
    public Scene? Scene => ownScene ?? Parent?.Scene;

    /// <summary>The node's own flag, whatever its ancestors' are. Setting it runs the hooks at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value || IsDestroyed)
                return;
            active = value;
            OnTreeChanged();
            UpdateActivity();
        }
    }

    /// <summary>
    /// Whether a scene drawn ahead of its coming draws it though it is built hidden: the first screen of a stack, which
    /// shows as the scene comes in, or one that is nearly always opened soon after, so that its pictures are ready.
    /// </summary>
    public bool IsDrawnAhead { get; set; }

    /// <summary>Whether the node is in a scene and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children. Setting it removes the node, then inserts it.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
            OnTreeChanged();
        }
    }

    /// <summary>What built this subtree, if it can be copied.</summary>
    internal Func<Node>? Recipe { get; set; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    Node ISceneObject.Node => this;

    public void SetActive(bool value) => Active = value;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node to the end of another's children; with none, to the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        parent ??= Scenes.Current.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot go inside itself.");

        (Vector2 position, float z, float rotation, Vector2 scale) = keepWorld
            ? (Position, Z, Rotation, WorldScale)
            : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        OnTreeChanged();
        if (keepWorld)
            (Position, Z, Rotation, WorldScale) = (position, z, rotation, scale);
        if (parent.IsDestroyed)
            DestroyNow(sceneEnds: false);
        else
            UpdateActivity();
    }

    /// <summary>Adopts a node, or a component's node, and hands it back.</summary>
    public T AddChild<T>(T child)
        where T : ISceneObject
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node its create and enable hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in ComponentSpan)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the node's builder is known to have given it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first such component on this node or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (Node child in ChildSpan)
        {
            if ((includeInactive || child.active) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public IEnumerable<T> FindAllInChildren<T>(bool includeInactive = false) =>
        SelfAndDescendants(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>A snapshot of this node and those below it, depth first.</summary>
    public List<Node> SelfAndDescendants(bool includeInactive = true)
    {
        var nodes = new List<Node>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    /// <summary>
    /// Builds a fresh subtree by this one's recipe, with this one's active flag and local placement, under
    /// <paramref name="parent"/> or at the top of the current scene.
    /// </summary>
    /// <param name="prepare">Sets the copy up before any of its hooks run.</param>
    public Node Clone(Node? parent = null, Action<Node>? prepare = null)
    {
        Node copy = (Recipe ?? throw new InvalidOperationException($"{this} was not built from a recipe."))();
        (copy.Recipe, copy.Name, copy.active) = (Recipe, Name + "(Clone)", active);
        copy.CopyPlacement(this);
        prepare?.Invoke(copy);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Destroys the subtree at the end of the frame, or of the one in which the scaled delay ends.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
            Run.Current.Scheduler.Call(this, () => Destroy(), delay);
        else if (!IsDestroyed)
            Run.Current.Doom(this);
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    internal static Node RootOf(Scene scene) => new(scene.Name) { ownScene = scene, active = false };

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow(bool sceneEnds)
    {
        if (isDying)
            return;
        List<Node> nodes = SelfAndDescendants();
        Component[] parts = [.. nodes.SelectMany(node => node.components)];
        foreach (Node node in nodes)
            (node.isDying, node.ActiveInHierarchy) = (true, false);
        foreach (Component part in parts)
            part.Shut(evenIfDisabled: sceneEnds);
        foreach (Component part in parts)
            part.Finish();
        foreach (Node node in nodes)
            node.IsDestroyed = true;

        // Whatever a hook put in here meanwhile goes too.
        foreach (Node node in SelfAndDescendants().Where(node => !node.isDying))
            node.DestroyNow(sceneEnds);
        Detach();
    }

    /// <summary>The node was shown, hidden, or moved in the tree.</summary>
    private protected virtual void OnTreeChanged() { }

    private void Detach()
    {
        if (Parent == null)
            return;
        OnTreeChanged();
        // By reference and from the back, where the latest moved in stand: a crowded parent's children go unread.
        ReadOnlySpan<Node> siblings = Parent.ChildSpan;
        int at = siblings.Length - 1;
        while (!ReferenceEquals(siblings[at], this))
            at--;
        Parent.children.RemoveAt(at);
        Parent = null;
    }

    /// <summary>This node or the first below it, depth first, that passes a test; inactive branches are passed over.</summary>
    internal Node? FirstActive(Func<Node, bool> test)
    {
        if (test(this))
            return this;
        foreach (Node child in ChildSpan)
        {
            if (child.active && child.FirstActive(test) is { } found)
                return found;
        }
        return null;
    }

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (Node child in ChildSpan)
        {
            if (includeInactive || child.active)
                child.Collect(nodes, includeInactive);
        }
    }

    // Every flag is right before the first hook runs, and the hooks go over a snapshot, since they may change the tree.
    private void UpdateActivity()
    {
        List<Component> affected = Run.IsRunning ? Run.Current.Hooks.Scratch : [];
        int first = affected.Count;
        Mark(Parent?.ActiveInHierarchy ?? ownScene != null, affected);
        int end = affected.Count;
        for (int i = first; i < end; i++)
            affected[i].Reconcile();
        affected.RemoveRange(first, end - first);
    }

    private void Mark(bool parentIsActive, List<Component> affected)
    {
        bool value = parentIsActive && active && !isDying;
        if (ActiveInHierarchy == value)
            return;
        ActiveInHierarchy = value;
        foreach (Component component in ComponentSpan)
        {
            if (!value)
                component.StopAllRoutines();
            affected.Add(component);
        }
        foreach (Node child in ChildSpan)
            child.Mark(value, affected);
    }
}
