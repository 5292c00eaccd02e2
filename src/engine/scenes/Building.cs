namespace Vellmarch.Engine;

/// <summary>The words that trees are written in. Each hands its subject back, so that they chain.</summary>
public static class Building
{
    /// <summary>Puts the component on a new world node, named after its class unless told otherwise.</summary>
    public static T OnNode<T>(this T component, string? name = null)
        where T : Component => new Node(name ?? component.GetType().Name).Add(component);

    /// <summary>Puts the component on a new UI box, named after its class unless told otherwise.</summary>
    public static T OnBox<T>(this T component, string? name = null)
        where T : Component => new Box(name ?? component.GetType().Name).Add(component);

    /// <summary>Adds children, in order.</summary>
    public static T Holding<T>(this T thing, params IEnumerable<Node> children)
        where T : ISceneObject
    {
        foreach (Node child in children)
            child.SetParent(thing.Node);
        return thing;
    }

    /// <summary>Adds components to the same node.</summary>
    public static T Plus<T>(this T thing, params ReadOnlySpan<Component> components)
        where T : ISceneObject
    {
        foreach (Component component in components)
            thing.Node.Add(component);
        return thing;
    }

    public static T Named<T>(this T thing, string name)
        where T : ISceneObject
    {
        thing.Node.Name = name;
        return thing;
    }

    /// <summary>Starts inactive.</summary>
    public static T Hidden<T>(this T thing)
        where T : ISceneObject
    {
        thing.Node.Active = false;
        return thing;
    }

    /// <summary>Sets the local position; for a box, the position from its anchor.</summary>
    public static T At<T>(this T thing, float x, float y)
        where T : ISceneObject
    {
        if (thing.Node is Box box)
            box.AnchoredPosition = new Vector2(x, y);
        else
            thing.Node.LocalPosition = new Vector2(x, y);
        return thing;
    }

    public static T AtDepth<T>(this T thing, float z)
        where T : ISceneObject
    {
        thing.Node.LocalZ = z;
        return thing;
    }

    public static T Scaled<T>(this T thing, float x, float? y = null)
        where T : ISceneObject
    {
        thing.Node.LocalScale = new Vector2(x, y ?? x);
        return thing;
    }

    public static T Turned<T>(this T thing, float degrees)
        where T : ISceneObject
    {
        thing.Node.LocalRotation = degrees;
        return thing;
    }

    /// <summary>Makes any other setting in passing.</summary>
    public static T Also<T>(this T thing, Action<T> setting)
        where T : ISceneObject
    {
        setting(thing);
        return thing;
    }
}
