/*
 * Groups renderers so that they are shown or hidden together, depending on whether the bounds of
 * at least one overlap the camera's view. OnCreate registers a non-static set with the
 * OcclusionCuller, which calls back into InSidePlanes, MakeVisible and MakeInvisible when the view
 * changes. A static set is not registered and gets its one test in OnCreate.
 */
namespace Utilities;

/// <summary>Where <see cref="OcclusionCulledRenderer.CacheRenderers"/> looks for renderers.</summary>
public enum RendererCachingScheme
{
    Self,
    Manual,
    Children,
}

/// <summary>Renderers that the <see cref="OcclusionCuller"/> switches together. A static set is tested once only.</summary>
public sealed class OcclusionCulledRenderer : Component
{
    public bool isStatic = true;
    public Renderer[] renderers = [];
    public RendererCachingScheme scheme;

    public void MakeVisible() => Array.ForEach(renderers, static renderer => renderer.Enabled = true);

    public void MakeInvisible() => Array.ForEach(renderers, static renderer => renderer.Enabled = false);

    /// <summary>
    /// Asks about the main camera of the moment and skips renderers that are not live. Without a
    /// main camera the answer is false.
    /// </summary>
    public bool IsVisible() =>
        Camera.Main is { } camera
        && renderers.Any(renderer => renderer.IsLive && renderer.WorldBounds.Overlaps(camera.WorldRect));

    public bool InsideCamera(Camera camera) => InSidePlanes(camera.WorldRect);

    /// <summary>Whether any renderer reaches into a view of the world.</summary>
    public bool InSidePlanes(Rect view)
    {
        // One overlap is enough, and an empty array counts as out of view.
        foreach (var renderer in renderers)
            if (renderer.WorldBounds.Overlaps(view))
                return true;
        return false;
    }

    public void CacheRenderers()
    {
        // Manual matches no case and keeps the assigned array. So does Children when the search
        // finds nothing, but without a warning.
        switch (scheme)
        {
            case RendererCachingScheme.Self when Node.Get<Renderer>() is { } own:
                renderers = [own];
                break;
            case RendererCachingScheme.Self:
                Log.Warning(
                    $"{Node.Name} has DistanceCulledRenderer component with SELF caching scheme but has no renderer component!"
                );
                break;
            case RendererCachingScheme.Children when Node.FindComponentsInChildren<Renderer>() is { Count: > 0 } all:
                renderers = [.. all];
                break;
        }
    }

    protected override void OnCreate()
    {
        if (OcclusionCuller.Instance is not { } culler)
            return;
        if (!isStatic)
            culler.Register(this);
        // The culler sets initialized in its OnLateUpdate. Until then the renderers keep their
        // state, and a registered set waits for the culler's next check.
        if (culler is { initialized: true, mainCamera: { } camera } && !InsideCamera(camera))
            MakeInvisible();
    }

    protected override void OnDestroy() => OcclusionCuller.Instance?.UnRegister(this);
}
