namespace Utilities;

/// <summary>A component of which a run has one, kept across scenes. A second one destroys its own node.</summary>
public abstract class LastingComponent<T> : Component
    where T : LastingComponent<T>
{
    private static T? instance;

    static LastingComponent() => Statics.OnRunEnd(() => instance = null);

    public static T Instance =>
        Existing ?? throw new InvalidOperationException($"No scene has made the {typeof(T).Name}.");

    /// <summary>The instance, for callers that can do without one.</summary>
    public static T? Existing => instance.OrNull();

    protected override void OnCreate()
    {
        if (Existing != null)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        instance = (T)this;
        Scenes.Keep(Node);
    }
}
