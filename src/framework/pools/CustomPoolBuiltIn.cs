namespace Utilities;

/// <summary>A pool that is seeded with objects which already stand in the scene.</summary>
public class CustomPoolBuiltIn<T>(
    T template,
    int initialCount,
    Node? parent,
    bool builtIn = false,
    string name = "",
    bool autoRelocate = true
) : CustomPool<T>(template, initialCount, parent, builtIn, name, autoRelocate)
    where T : class, ISceneObject
{
    private bool mHasParent = parent != null;

    /// <summary>The objects that <see cref="Init"/> moves into the pool.</summary>
    public List<T> BuiltInObjs { get; } = [];

    public void Init(Node? parent = null, string name = "")
    {
        if (!string.IsNullOrEmpty(name))
            SetName(name);
        if (parent != null)
            SetParent(parent);
        else if (!mHasParent)
            Parent.Name = Name + "_BuiltInPool";
        mHasParent = true;

        BuiltInObjs.ForEach(AddOutsider);
        BuiltInObjs.Clear();
    }
}
