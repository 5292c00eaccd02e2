namespace Vellmarch;

/// <summary>Marks the camera through which a scene's screens are seen.</summary>
public sealed class UICamera : Component
{
    private static UICamera? instance;

    static UICamera() => Statics.OnRunEnd(() => instance = null);

    public static UICamera? Instance => instance = instance.OrNull() ?? Scenes.Find<UICamera>();

    public Camera? Camera => field ??= Node.Get<Camera>();

    protected override void OnDestroy() => SceneObjects.Forget(ref instance, this);
}
