namespace Vellmarch.Battle;

/// <summary>
/// A component of which a battle has one. It is found in the scene on first use, or made there; a second copy
/// destroys its own node.
/// </summary>
public abstract class BattleSingleton<T> : Component
    where T : BattleSingleton<T>, new()
{
    private static T? mInstance;

    static BattleSingleton() => Statics.OnRunEnd(() => mInstance = null);

    public static T instance => mInstance = mInstance.OrNull() ?? Scenes.Find<T>() ?? Create();

    protected override void OnCreate()
    {
        if (instance != this)
            Node.Destroy();
    }

    protected override void OnDestroy() => SceneObjects.Forget(ref mInstance, (T)this);

    private static T Create()
    {
        Log.Info($"The scene has no {typeof(T).Name}; making one.");
        return Scenes.Current.Host(new T());
    }
}
