using System.Collections.Concurrent;
using System.Reflection;

namespace Vellmarch.Engine;

[Flags]
internal enum HookSet
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Update = 4,
    Animate = 8,
    LateUpdate = 16,
    Renderer = 32,
}

/// <summary>A run's live components, listed by the hooks they override, so that a frame touches no idle one.</summary>
internal sealed class Hooks
{
    private static readonly ConcurrentDictionary<Type, HookSet> overridden = new();

    private readonly List<Component> unstarted = [];
    private readonly List<Component> starting = [];

    public HookList PhysicsStep { get; } = new(HookSet.PhysicsStep, component => component.OnPhysicsStep());
    public HookList Update { get; } = new(HookSet.Update, component => component.OnUpdate());
    public HookList Animate { get; } = new(HookSet.Animate, component => component.OnAnimate());
    public HookList LateUpdate { get; } = new(HookSet.LateUpdate, component => component.OnLateUpdate());
    public HookList Renderers { get; } = new(HookSet.Renderer, _ => { });

    /// <summary>A stack of snapshots for activations, which nest.</summary>
    public List<Component> Scratch { get; } = [];

    public void Join(Component component)
    {
        HookSet hooks = overridden.GetOrAdd(component.GetType(), Inspect);
        if ((hooks & HookSet.Start) == 0)
            component.HasStarted = true;
        if (!component.HasStarted)
            unstarted.Add(component);
        PhysicsStep.Offer(component, hooks);
        Update.Offer(component, hooks);
        Animate.Offer(component, hooks);
        LateUpdate.Offer(component, hooks);
        if (component is Renderer && !component.Node.IsOnCanvas)
            Renderers.Offer(component, HookSet.Renderer);
    }

    /// <summary>A component is no longer live: the lists that hold it count it towards their next sweep.</summary>
    public void Leave(Component component)
    {
        PhysicsStep.Leave(component);
        Update.Leave(component);
        Animate.Leave(component);
        LateUpdate.Leave(component);
        Renderers.Leave(component);
    }

    /// <summary>
    /// A scene has ended. Each list sweeps out its members at its next read, however few: one dead member holds its
    /// scene's whole tree.
    /// </summary>
    public void SweepAtNextRead()
    {
        foreach (HookList list in (HookList[])[PhysicsStep, Update, Animate, LateUpdate, Renderers])
            list.SweepAtNextRead();
    }

    /// <summary>Runs the pending start hooks, and those of the components that these activate.</summary>
    public void Start(Node? within = null)
    {
        for (bool any = true; any && unstarted.Count > 0; )
        {
            starting.AddRange(unstarted);
            unstarted.Clear();
            starting.Sort(HookList.ByAge);
            any = false;
            foreach (Component component in starting)
            {
                if (component.HasStarted || !component.IsLive)
                    continue;
                if (within != null && !component.Node.IsWithin(within))
                {
                    unstarted.Add(component);
                    continue;
                }
                any = component.HasStarted = true;
                Log.Guard(static self => self.OnStart(), component);
            }
            starting.Clear();
        }
    }

    private static HookSet Inspect(Type type)
    {
        HookSet If(string method, HookSet hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            == typeof(Component)
                ? HookSet.None
                : hook;

        return If(nameof(Component.OnStart), HookSet.Start)
            | If(nameof(Component.OnPhysicsStep), HookSet.PhysicsStep)
            | If(nameof(Component.OnUpdate), HookSet.Update)
            | If(nameof(Component.OnAnimate), HookSet.Animate)
            | If(nameof(Component.OnLateUpdate), HookSet.LateUpdate);
    }
}
