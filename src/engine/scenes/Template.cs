namespace Vellmarch.Engine;

/// <summary>Recipes: functions that build a fresh subtree, which is how objects are copied.</summary>
public static class Template
{
    /// <summary>
    /// Builds an object that remembers its recipe. Left detached it is an inert prototype; placed in a layout it is
    /// the first element of a pooled list. Either way <see cref="Clone{T}"/> copies it.
    /// </summary>
    public static T Of<T>(Func<T> recipe)
        where T : ISceneObject
    {
        T built = recipe();
        built.Node.Recipe = () => recipe().Node;
        return built;
    }

    /// <summary>Copies a node, or a component's node, and gives the source's twin in the copy.</summary>
    /// <param name="prepare">Sets the copy up before any of its hooks run.</param>
    public static T Clone<T>(this T source, Node? parent = null, Action<T>? prepare = null)
        where T : ISceneObject
    {
        T Twin(Node copy) =>
            copy is T node
                ? node
                : (T)(ISceneObject)copy.Components.First(component => component.GetType() == source.GetType());

        return Twin(source.Node.Clone(parent, copy => prepare?.Invoke(Twin(copy))));
    }
}
