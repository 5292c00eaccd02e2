using System.Collections;

namespace Vellmarch.Engine;

/// <summary>A piece of a node's behaviour. It overrides the hooks it needs, and only those are called.</summary>
public abstract class Component : ISceneObject
{
    private Node? node;
    private bool enabled = true;
    private bool isCreated;
    private bool isFinishing;

    /// <summary>Unique, never 0, and rising in the order of building, which is the order hooks run in.</summary>
    public int Id { get; } = SceneObjects.NextId();

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The node of a component that is part of the UI.</summary>
    public Box Box => (Box)Node;

    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch. Setting it runs the enable or disable hook at once.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Reconcile();
        }
    }

    /// <summary>Whether it is enabled and its node is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The hook lists that hold it at present; they drop a component lazily.</summary>
    internal HookSet ListedIn { get; set; }

    /// <summary>Routines remember this number and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Timed calls remember this number and end when it changes.</summary>
    internal int CallEpoch { get; private set; }

    /// <summary>Lets a component stand wherever a node is wanted, as in a layout's list of children.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs a routine up to its first wait. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator steps) => Run.Current.Scheduler.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls after scaled seconds, also if the node is deactivated meanwhile.</summary>
    public Routine CallAfter(float delay, Action action) => Run.Current.Scheduler.Call(this, action, delay);

    /// <summary>Calls after <paramref name="delay"/> and then every <paramref name="period"/> scaled seconds.</summary>
    public Routine CallEvery(float delay, float period, Action action) =>
        Run.Current.Scheduler.Call(this, action, delay, period);

    public void CancelCalls() => CallEpoch++;

    /// <summary>Removes this component, not its node, at the end of the frame.</summary>
    public void Destroy() => Run.Current.Doom(this);

    public override string ToString() => $"{node} ({GetType().Name})";

    /// <summary>It has just been put on a node, which may be detached or inactive. For wiring only.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Once, when its node is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first physics step or frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame after routines and tweens: the turn of skeletons and particles.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    /// <summary>Also runs at its scene's end, even if it never was enabled.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Runs even if it never was created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void Attach(Node owner)
    {
        if (node != null)
            throw new InvalidOperationException($"{this} is already on a node.");
        node = owner;
        OnAttach();
        Reconcile();
    }

    /// <summary>Runs the hooks that bring it in line with its flags. Any hook may change those again.</summary>
    internal void Reconcile()
    {
        if (node == null || isFinishing)
            return;
        if (node.ActiveInHierarchy && !isCreated)
        {
            isCreated = true;
            Log.Guard(static self => self.OnCreate(), this);
        }
        if (IsLive == (enabled && node.ActiveInHierarchy))
            return;
        IsLive = !IsLive;
        if (IsLive)
        {
            Run.Current.Hooks.Join(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Run.Current.Hooks.Leave(this);
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void Shut(bool evenIfDisabled)
    {
        bool notify = !isFinishing && (IsLive || evenIfDisabled);
        if (IsLive && Run.IsRunning)
            Run.Current.Hooks.Leave(this);
        (isFinishing, IsLive) = (true, false);
        StopAllRoutines();
        if (notify)
            Log.Guard(static self => self.OnDisable(), this);
    }

    internal void Finish()
    {
        if (!IsDestroyed)
            Log.Guard(static self => self.OnDestroy(), this);
        IsDestroyed = true;
    }

    internal void DestroyNow()
    {
        Shut(evenIfDisabled: false);
        Finish();
        node?.Remove(this);
    }
}
