using System.Collections;

namespace Vellmarch.Engine;

/// <summary>The run's scenes: which exist, which are loaded, and searches across them.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, (string Name, Func<Scene, IEnumerable> Build)> known = new(
        StringComparer.OrdinalIgnoreCase
    );
    private static readonly List<Scene> loaded = [];
    private static readonly List<SceneLoad> loads = [];
    private static readonly List<Scene> unloads = [];
    private static Scene? kept;

    /// <summary>A held load's scene while it is built ahead.</summary>
    private static Scene? building;

    /// <summary>Scenes built ahead that have not been drawn ahead yet.</summary>
    private static readonly List<Scene> undrawn = [];

    static Scenes() =>
        Statics.OnRunEnd(() =>
        {
            known.Clear();
            loaded.Clear();
            loads.Clear();
            unloads.Clear();
            kept = null;
            building = null;
            undrawn.Clear();
            Loaded.Clear();
        });

    /// <summary>Raised after a new scene's create hooks and before its start hooks.</summary>
    public static Signal<Scene> Loaded { get; } = new();

    /// <summary>
    /// The main scene; an empty one with no name until another is loaded. While a held load builds its scene ahead,
    /// that scene, as it will be the main one.
    /// </summary>
    public static Scene Current
    {
        get
        {
            if (building != null)
                return building;
            if (loaded.Count == 0)
                loaded.Add(Empty(""));
            return loaded[0];
        }
    }

    /// <summary>The scene of the objects that outlive every load.</summary>
    public static Scene Kept => kept ??= Empty("Kept");

    private static IEnumerable<Scene> All => kept == null ? loaded : loaded.Prepend(kept);

    /// <summary>Names a scene. No hook runs until <paramref name="build"/> has returned.</summary>
    public static void Register(string name, Action<Scene> build) =>
        Register(
            name,
            scene =>
            {
                build(scene);
                return Array.Empty<object>();
            }
        );

    /// <summary>
    /// Names a scene that is built in steps, each ended by an item that <paramref name="build"/> yields. A held load
    /// takes one step a frame; a scene that comes in at once, or before its steps are done, takes the rest then. No hook
    /// runs until the last step.
    /// </summary>
    public static void Register(string name, Func<Scene, IEnumerable> build) => known[name] = (name, build);

    public static bool IsRegistered(string name) => known.ContainsKey(name);

    public static bool IsLoaded(string name) =>
        loaded.Exists(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Builds a run's first scene at once.</summary>
    public static Scene Start(string name) => Enter(name, beside: false);

    /// <summary>Loads a scene after this frame, in place of the loaded ones or beside them.</summary>
    public static void Load(string name, bool beside = false)
    {
        if (!loads.Exists(load => load.IsAllowed && load.Name == name && load.Beside == beside))
            loads.Add(SceneLoad.Ready(name, beside));
    }

    /// <summary>
    /// Loads a scene over the next frames; the caller may hold it back. One that takes the place of the loaded scenes
    /// is built while it is held, so that letting it in costs only its hooks.
    /// </summary>
    public static SceneLoad LoadInBackground(string name, bool beside = false)
    {
        loads.Add(new SceneLoad(name, beside, progress: 0));
        return loads[^1];
    }

    /// <summary>Ends a scene after this frame.</summary>
    public static void Unload(string name) =>
        unloads.AddRange(loaded.Where(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase)));

    /// <summary>Lets a node outlive its scene.</summary>
    public static void Keep(Node node) => node.SetParent(Kept.Root, keepWorld: true);

    /// <summary>The first such component, in the order of the trees.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (Scene scene in All)
        {
            if (scene.Root.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component, in the order of the trees.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) =>
        [.. All.SelectMany(scene => scene.Root.FindAllInChildren<T>(includeInactive))];

    /// <summary>
    /// The first active node with a tag that passes a test, in the order of the trees. The search stops there, as a
    /// crowded battle asks often.
    /// </summary>
    public static Node? FindByTag(string tag, Func<Node, bool> test)
    {
        foreach (Scene scene in All)
        {
            if (scene.Root.FirstActive(node => node.Tag == tag && test(node)) is { } found)
                return found;
        }
        return null;
    }

    internal static void ApplyLoads()
    {
        if (unloads.Count == 0 && loads.Count == 0)
            return;
        foreach (Scene scene in unloads.ToArray())
            End(scene);
        unloads.Clear();
        foreach (SceneLoad load in loads.ToArray())
        {
            if (!load.Advance())
            {
                BuildAhead(load);
                continue;
            }
            loads.Remove(load);
            if (IsRegistered(load.Name))
                Log.Guard(() => Enter(load.Name, load.Beside, load));
            else
                Log.Error($"Scene {load.Name} not found");
        }
    }

    /// <summary>
    /// Builds a held load's scene a step a frame, though not at the end of the frame that asked for it, which is often
    /// the one that shows a loading screen: that frame is shown first.
    /// </summary>
    private static void BuildAhead(SceneLoad load)
    {
        if (load.Beside || load.IsBuilt || load.HasFailed || load.HeldFrames < 2 || !IsRegistered(load.Name))
            return;
        building = load.Building ??= new Scene(known[load.Name].Name);
        try
        {
            load.Steps ??= known[load.Name].Build(load.Building).GetEnumerator();
            if (!load.Steps.MoveNext())
            {
                load.IsBuilt = true;
                undrawn.Add(load.Building);
            }
        }
        catch (Exception error)
        {
            // It is built again when it comes in, as it would have been.
            Log.Exception(error);
            load.Abandon();
        }
        finally
        {
            building = null;
        }
    }

    /// <summary>Draws the screens of the scenes built ahead since the last call; null when there were none.</summary>
    internal static DrawList? DrawAhead(Vector2 canvasSize)
    {
        if (undrawn.Count == 0)
            return null;
        var list = new DrawList(canvasSize);
        foreach (Scene scene in undrawn)
            Canvas.DrawAhead(scene, list);
        undrawn.Clear();
        return list;
    }

    internal static void EndAll()
    {
        EndLoaded();
        kept?.Root.DestroyNow(sceneEnds: true);
    }

    private static Scene Empty(string name) => new(name) { Root = { Active = true } };

    private static Scene Enter(string name, bool beside, SceneLoad? load = null)
    {
        (string spelling, Func<Scene, IEnumerable> build) = known[name];
        if (!beside)
            EndLoaded();
        Scene scene = load?.Building ?? new Scene(spelling);
        // Once in, it is drawn as any other.
        undrawn.Remove(scene);
        loaded.Add(scene);
        if (load?.IsBuilt != true)
        {
            IEnumerator steps = load?.Steps ?? build(scene).GetEnumerator();
            while (steps.MoveNext()) { }
        }
        scene.Root.Active = true;
        Loaded.Raise(scene);
        return scene;
    }

    private static void EndLoaded()
    {
        while (loaded.Count > 0)
            End(loaded[^1]);
    }

    private static void End(Scene scene)
    {
        scene.Root.DestroyNow(sceneEnds: true);
        loaded.Remove(scene);
        if (Run.IsRunning)
            Run.Current.Hooks.SweepAtNextRead();
        ColliderGrid.Sweep();
    }
}
