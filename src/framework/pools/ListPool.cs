namespace Utilities;

/// <summary>
/// A plain list used as a pool of cells, icons or effects: an inactive element is a free one. The first element must
/// come from <see cref="Template.Of{T}"/>, because more are copied from it.
/// </summary>
public static class ListPool
{
    /// <summary>The first free element, which stays free until the caller activates it, or else a new copy.</summary>
    public static T Obtain<T>(this List<T> pool, Node parent, string? name = null)
        where T : class, ISceneObject
    {
        T? element = pool.Find(static candidate => !candidate.Node.Active && !candidate.IsDestroyed);
        if (element is null)
        {
            element = pool[0].Clone(parent);
            pool.Add(element);
            element.Node.Name = string.IsNullOrEmpty(name) ? $"{pool[0].Node.Name}_{pool.Count}" : name;
        }
        element.Node.MoveUnder(parent);
        element.Node.LocalPosition = Vector2.Zero;
        return element;
    }

    /// <summary>Frees every element, first moving it under a parent if one is given.</summary>
    public static void Free<T>(this List<T> pool, Node? parent = null)
        where T : class, ISceneObject
    {
        for (int i = 0; i < pool.Count; i++)
        {
            if (parent != null)
                pool[i].Node.MoveUnder(parent);
            pool[i].Node.Active = false;
        }
    }

    /// <summary>Appends free copies of a template.</summary>
    public static void Prepare<T>(this List<T> pool, T template, Node parent, int count, string? name = null)
        where T : class, ISceneObject
    {
        for (int i = 0; i < count; i++)
        {
            T copy = template.Clone(parent, static copy => copy.Node.Active = false);
            if (!string.IsNullOrEmpty(name))
                copy.Node.Name = name;
            pool.Add(copy);
        }
    }
}
