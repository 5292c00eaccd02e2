using System.Collections;

namespace Vellmarch.Engine;

/// <summary>A tree of nodes that begin and end together.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = Node.RootOf(this);
    }

    /// <summary>The name as it was registered.</summary>
    public string Name { get; }

    /// <summary>The parent of the scene's top nodes.</summary>
    public Node Root { get; }

    /// <summary>Puts a node, or a component's node, at the top of the scene and hands it back.</summary>
    public T Add<T>(T thing)
        where T : ISceneObject => Root.AddChild(thing);

    /// <summary>Puts a component on a new node of its own at the top of the scene.</summary>
    public T Host<T>(T component)
        where T : Component => Add(component.OnNode());
}

/// <summary>A scene on its way in. It takes effect after a frame, once it is allowed to.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, bool beside, float progress) => (Name, Beside, Progress) = (name, beside, progress);

    public string Name { get; }

    /// <summary>From 0 to 1; it stays at 0.9 until the load is allowed.</summary>
    public float Progress { get; private set; }

    public bool IsAllowed { get; set; } = true;
    public bool IsDone => Progress >= 1;

    /// <summary>Whether its scene has been built while it was held, and waits only to be let in.</summary>
    public bool IsBuilt { get; internal set; }

    internal bool Beside { get; }

    /// <summary>The scene built ahead, with no hook run yet, whether or not all its steps are taken.</summary>
    internal Scene? Building { get; set; }

    /// <summary>The steps of the build ahead, from the next one on.</summary>
    internal IEnumerator? Steps { get; set; }

    /// <summary>Whether a step of its build ahead failed: it is then built whole when it comes in.</summary>
    internal bool HasFailed { get; private set; }

    internal static SceneLoad Ready(string name, bool beside) => new(name, beside, ReadyProgress);

    /// <summary>The frames that it has been held for.</summary>
    internal int HeldFrames { get; private set; }

    internal void Abandon() => (Building, Steps, HasFailed) = (null, null, true);

    /// <summary>Moves the load on by a frame and says whether the scene comes in now.</summary>
    internal bool Advance()
    {
        Progress = Progress >= ReadyProgress && IsAllowed ? 1 : ReadyProgress;
        if (!IsDone)
            HeldFrames++;
        return IsDone;
    }
}
