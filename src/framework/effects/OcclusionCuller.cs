namespace Utilities;

/// <summary>Switches off registered renderers that are out of view. It looks again only when the camera has moved.</summary>
public sealed class OcclusionCuller : Component
{
    private static OcclusionCuller? mInstance;

    private readonly List<OcclusionCulledRenderer> culledRenderers = [];
    private Rect? mLastView;

    static OcclusionCuller() => Statics.OnRunEnd(() => mInstance = null);

    public static OcclusionCuller? Instance => mInstance.OrNull() ?? (mInstance = Scenes.Find<OcclusionCuller>());

    /// <summary>The main camera, as soon as there is one, unless another is given.</summary>
    public Camera? mainCamera { get; set; }

    public bool initialized { get; private set; }

    /// <summary>How many were in view at the last check.</summary>
    public int visibleCount { get; private set; }

    public void Register(OcclusionCulledRenderer renderer)
    {
        if (!culledRenderers.Contains(renderer))
            culledRenderers.Add(renderer);
    }

    public void UnRegister(OcclusionCulledRenderer renderer) => culledRenderers.Remove(renderer);

    public void Check()
    {
        if (mainCamera?.WorldRect is not { } view || view == mLastView)
            return;
        mLastView = view;
        visibleCount = 0;
        foreach (var renderer in culledRenderers)
        {
            if (renderer.InSidePlanes(view))
            {
                renderer.MakeVisible();
                visibleCount++;
            }
            else
                renderer.MakeInvisible();
        }
    }

    protected override void OnLateUpdate()
    {
        initialized = (mainCamera ??= Camera.Main) != null;
        Check();
    }

    protected override void OnDisable()
    {
        mLastView = null;
        culledRenderers.ForEach(renderer => renderer.MakeVisible());
    }

    protected override void OnDestroy() => SceneObjects.Forget(ref mInstance, this);
}
