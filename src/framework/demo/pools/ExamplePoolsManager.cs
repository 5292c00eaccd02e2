/*
 * Hands out pooled nodes to ExampleSpawner and takes them back through a cap, at once or after a
 * delay. OnAttach prepares the seed objects, then Init, called by ExampleScene, creates the
 * container and adds the seeded pool; spawning before that throws. Delayed returns are countdown
 * events keyed by node id and advanced in OnLateUpdate. Apart from the pools, OnStart begins a
 * benchmark and several logged waits.
 */
namespace Utilities.Demo;

/// <summary>A pool of nodes seeded from the scene.</summary>
public sealed class BuiltInTransformPool(Node template, Node parent) : CustomPoolBuiltIn<Node>(template, 0, parent);

/// <summary>Shows pools with a cap and delayed returns, and logs a few waits and the frame rate.</summary>
public sealed class ExamplePoolsManager(ExampleAssetsCollection assets) : Component
{
    public const int MaxPerTemplate = 10;

    private const int PreparedPerTemplate = 3;
    private const float BenchmarkSeconds = 15;

    private static ExamplePoolsManager? mInstance;

    private readonly CountdownEventsManager mCountdownEventsManager = new();
    private readonly FPSCounter mFPSCounter = new();
    private PoolsContainer<Node>? mPoolsContainerTransform;

    static ExamplePoolsManager() => Statics.OnRunEnd(() => mInstance = null);

    public static ExamplePoolsManager Instance =>
        mInstance.OrNull() ?? (mInstance = Scenes.FindAll<ExamplePoolsManager>()[0]);

    public PoolsContainer<Node> Pools =>
        mPoolsContainerTransform ?? throw new InvalidOperationException($"{this} is not initialised.");

    /// <summary>
    /// Used both to prepare the seed objects and to make their pool, so the two must stay the same
    /// template.
    /// </summary>
    private Node SeededTemplate => assets.templates.GetAsset("Sphere")!;

    public void Init()
    {
        // Assigned first, since the next line reads Pools, which throws while this field is null.
        mPoolsContainerTransform = new PoolsContainer<Node>("Pools", PreparedPerTemplate, Node);
        var seeded = new BuiltInTransformPool(SeededTemplate, Pools.container);
        seeded.BuiltInObjs.AddRange(assets.gameobjects);
        seeded.Init();
        Pools.Add(seeded);
    }

    /// <summary>
    /// Takes just the position of the given node, which does not become the copy's parent.
    /// </summary>
    public Node Spawn(Node template, Node at) => Spawn(template, at.Position);

    /// <summary>Hands out a copy, and takes the oldest back if that makes too many.</summary>
    public Node Spawn(Node template, Vector2 position)
    {
        Node copy = Pools.Spawn(template, position);
        // Checked after spawning and per template: the eleventh copy brings the count to 11, so
        // the front of the list goes back and 10 remain active.
        if (Pools.Get(template).ActiveList is { Count: > MaxPerTemplate } active)
            Pools.Release(active[0]);
        return copy;
    }

    /// <summary>Takes an object back, at once or after some game time. A later call replaces an earlier one.</summary>
    public void Release(Node item, float countdown = 0)
    {
        // Cancels a pending return first. Otherwise an object released now could be released again
        // when its old countdown ends.
        UnRegistereWait(item.Id);
        // Exactly 0 means at once; other values register a wait under the node's id.
        if (countdown == 0)
            Pools.Release(item);
        else
            RegisterWait(
                new()
                {
                    id = item.Id,
                    waitTime = countdown,
                    doSomething = _ => Pools.Release(item),
                }
            );
    }

    public void RegisterWait(WaitUtil.CountdownEvent countdown)
    {
        mCountdownEventsManager.Register(countdown);
        // Countdowns advance in OnLateUpdate, so the component has to be enabled for them to run
        // out.
        Enabled = true;
    }

    public void UnRegistereWait(int id) => mCountdownEventsManager.UnRegister(id);

    protected override void OnAttach() => assets.gameobjects.Prepare(SeededTemplate, Node, PreparedPerTemplate);

    protected override void OnStart()
    {
        Benchmark.Instance.StartBenchmark(
            BenchmarkSeconds,
            (fps, min, max) => Log.Info($"Benmark Finished: FPS:{fps} MinFPS:{min} MaxFPS:{max}")
        );

        // Both lambdas below capture this one variable. The 9 second wait sets it and the last
        // wait tests it, so the final message cannot come before that wait has fired.
        int a = 0;
        WaitUtil.Start(3, _ => Log.Info("Wait 3s"));
        WaitUtil.Start(5, _ => Log.Info("Wait 5f"));
        WaitUtil.Start(7, _ => Log.Info("Wait 7f"));
        WaitUtil.Start(
            9,
            _ =>
            {
                Log.Info("Wait 9f");
                a = 9;
            }
        );
        WaitUtil.Start(() => a == 9, () => Log.Info("Wait till a = 9"));
    }

    protected override void OnUpdate()
    {
        mFPSCounter.Update(Time.Delta);
        if (mFPSCounter.updated)
            Log.Info($"FPS: {mFPSCounter.fps}");
    }

    protected override void OnLateUpdate() => mCountdownEventsManager.LateUpdate();
}
