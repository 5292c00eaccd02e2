using System.Diagnostics.CodeAnalysis;

namespace Utilities;

/// <summary>Showing and hiding without risk, and searches below a node.</summary>
public static class ComponentExtension
{
    /// <summary>Shows or hides the component's node. An absent or destroyed component is logged, not thrown.</summary>
    public static void SetActive(this Component? component, bool value)
    {
        if (Exists(component))
            component.Node.Active = value;
    }

    /// <summary>The node's own flag.</summary>
    public static bool IsActive(this Component? component) => Exists(component) && component.Node.Active;

    /// <summary>Moves under a parent, keeping the world placement if there was one.</summary>
    public static void SetParent(this Component component, Node? parent) => component.Node.MoveUnder(parent);

    /// <summary>Whether it belongs to no scene.</summary>
    public static bool IsTemplate(this ISceneObject thing) => thing.Node.Scene is null;

    public static Node? FindChildObject(this Node root, string name, bool contain = false) =>
        root.SelfAndDescendants().Find(node => contain ? node.Name.Contains(name) : node.Name == name);

    /// <summary>Every node below, depth first.</summary>
    public static List<Node> GetAllChildren(this Node parent) => parent.SelfAndDescendants()[1..];

    public static List<T> FindComponentsInChildren<T>(this Node root) =>
        [.. root.FindAllInChildren<T>(includeInactive: true)];

    public static Box? rectTransform(this Component component) => component.Node as Box;

    public static Vector2 NativeSize(this Picture sprite) => sprite.Size;

    // A node built outside any tree has no place in the world to keep, and keeping its scale would undo a canvas's.
    internal static void MoveUnder(this Node node, Node? parent) =>
        node.SetParent(parent, keepWorld: node.Parent != null);

    private static bool Exists([NotNullWhen(true)] Component? component)
    {
        if (component.IsAlive())
            return true;
        Log.Error(component is null ? "The component is absent" : $"{component} has been destroyed");
        return false;
    }
}
