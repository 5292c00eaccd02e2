using System.Collections;

namespace Utilities;

/// <summary>One pool per template for the whole run. Each copy remembers its pool, so it can be returned by itself.</summary>
public static class SimplePool
{
    public const int DEFAULT_POOL_SIZE = 3;

    private static readonly Dictionary<Node, Pool> pools = [];

    static SimplePool() => Statics.OnRunEnd(pools.Clear);

    /// <summary>Gives a template a pool with room for so many, unless it has one. No copy is made.</summary>
    public static void Init(ISceneObject? template, int quantity = DEFAULT_POOL_SIZE)
    {
        if (template != null && !pools.ContainsKey(template.Node))
            pools[template.Node] = new Pool(template.Node, quantity);
    }

    /// <summary>Makes sure that so many copies wait.</summary>
    public static void Preload(ISceneObject template, int quantity = 1)
    {
        Init(template, quantity);
        var copies = new Node[quantity];
        for (int i = 0; i < quantity; i++)
            copies[i] = Spawn(template.Node, Vector2.Zero);
        foreach (var copy in copies)
            Despawn(copy);
    }

    /// <summary>Shows a copy of a node or component at a world position and rotation; none for no template.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(template))]
    public static T? Spawn<T>(T? template, Vector2 position, float rotation = 0, Node? parent = null)
        where T : class, ISceneObject
    {
        if (template is null)
            return null;
        Init(template);
        Node copy = pools[template.Node].Spawn(position, rotation, parent);
        return copy as T ?? copy.Require<T>();
    }

    /// <summary>Hides a copy and lets it wait. Something that came from no pool is logged and destroyed.</summary>
    /// <param name="resetParent">Takes a hidden object for one that has been returned already.</param>
    public static void Despawn(ISceneObject item, bool resetParent = true, float delay = 0)
    {
        Node node = item.Node;
        if (node.Get<PoolMember>() is not { } member)
        {
            Log.Error($"Object '{node.Name}' wasn't spawned from a pool. Destroying it instead.");
            node.Destroy(delay);
        }
        else if (resetParent && !node.Active)
            return;
        else if (delay == 0)
            member.myPool.Despawn(node);
        else
            member.StartRoutine(member.myPool.IEDespawn(node, delay));
    }

    private sealed class Pool(Node template, int capacity)
    {
        private readonly List<Node> inactive = new(capacity);
        private int nextId = 1;

        public Node Spawn(Vector2 position, float rotation, Node? parent)
        {
            if (inactive.Count == 0)
                inactive.Add(template.Clone(parent, Enrol));
            Node node = inactive[^1];
            inactive.RemoveAt(inactive.Count - 1);

            if (parent != null)
                node.MoveUnder(parent);
            (node.Position, node.Rotation) = (position, rotation);
            node.Active = true;
            return node;
        }

        public void Despawn(Node node)
        {
            node.Active = false;
            inactive.Add(node);
        }

        /// <summary>A waiting copy has ended with its scene; kept, it would hold that scene's whole tree.</summary>
        public void Forget(Node node) => inactive.Remove(node);

        public IEnumerator IEDespawn(Node node, float delay)
        {
            yield return Yielders.Get(delay);
            Despawn(node);
        }

        private void Enrol(Node copy) => copy.Named($"{template.Name} ({nextId++})").Hidden().Add(new PoolMember(this));
    }

    private sealed class PoolMember(Pool pool) : Component
    {
        public readonly Pool myPool = pool;

        protected override void OnDestroy() => myPool.Forget(Node);
    }
}
