using System.Diagnostics.CodeAnalysis;

namespace Vellmarch.Engine;

/// <summary>A node, or a component on one: anything that has a place in a scene and can be destroyed.</summary>
public interface ISceneObject
{
    Node Node { get; }
    bool IsDestroyed { get; }
}

/// <summary>The tests that <c>?.</c> and <c>??</c> cannot make: a destroyed object counts as absent.</summary>
public static class SceneObjects
{
    private static int lastId;

    public static bool IsAlive([NotNullWhen(true)] this ISceneObject? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, ISceneObject => thing.IsAlive() ? thing : null;

    /// <summary>
    /// Clears a static that names a component being destroyed, unless it names another already: kept, it would hold
    /// the component's whole scene.
    /// </summary>
    public static void Forget<T>(ref T? held, T going)
        where T : class
    {
        if (ReferenceEquals(held, going))
            held = null;
    }

    // Never reset: cached prototypes outlive a run, and only the order of ids matters.
    internal static int NextId() => Interlocked.Increment(ref lastId);
}
