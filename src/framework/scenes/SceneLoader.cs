using System.Collections;

namespace Utilities;

/// <summary>Loads scenes with a progress value for a bar, stretched if asked so that a loading screen never flashes.</summary>
public static class SceneLoader
{
    private const float HeldProgress = 0.9f;

    /// <summary>The part of the bar that fills over what is left of the minimum time.</summary>
    private const float ClosingShare = 0.2f;

    /// <summary>Loads a scene after this frame.</summary>
    public static void LoadScene(string name, bool isAdditive) => Scenes.Load(name, isAdditive);

    /// <summary>
    /// Loads in the background; none when the scene is loaded already. Without <paramref name="autoActive"/> the scene
    /// waits until the caller allows the load. With a minimum time the progress starts below 0.
    /// </summary>
    public static SceneLoad? LoadScene(
        string name,
        bool isAdditive,
        bool autoActive,
        Action<float>? onProgress = null,
        Action? onCompleted = null,
        float fixedLoadTime = 0
    )
    {
        if (Scenes.IsLoaded(name))
        {
            onProgress?.Invoke(1);
            onCompleted?.Invoke();
            return null;
        }

        var load = Scenes.LoadInBackground(name, isAdditive);
        load.IsAllowed = false;
        CoroutineUtil.StartCoroutine(Report(() => load.Progress / HeldProgress, fixedLoadTime, onProgress, Finish));
        return load;

        void Finish()
        {
            onCompleted?.Invoke();
            load.IsAllowed |= autoActive;
        }
    }

    /// <summary>Ends a scene; none, and no completion, when it is not loaded.</summary>
    public static Routine? UnloadScene(string name, Action<float>? onProgress = null, Action? onCompleted = null)
    {
        if (!Scenes.IsLoaded(name))
        {
            onProgress?.Invoke(1);
            return null;
        }
        Scenes.Unload(name);
        return CoroutineUtil.StartCoroutine(Report(() => Scenes.IsLoaded(name) ? 0 : 1, 0, onProgress, onCompleted));
    }

    public static Routine? UnloadScene(Scene scene, Action<float>? onProgress = null, Action? onCompleted = null) =>
        UnloadScene(scene.Name, onProgress, onCompleted);

    private static IEnumerator Report(
        Func<float> realProgress,
        float minimumTime,
        Action<float>? onProgress,
        Action? onCompleted
    )
    {
        onProgress?.Invoke(0);
        float start = Time.RealNow;
        for (float progress = 0; progress < 1; )
        {
            progress = Maths.Clamp01(realProgress());
            onProgress?.Invoke(minimumTime > 0 ? progress - ClosingShare : progress);
            yield return null;
        }

        // Real seconds, as a loading screen's wait is: neither a faster game nor a long frame shortens it.
        (float closing, float extra) = (Time.RealNow, minimumTime - (Time.RealNow - start));
        for (float waited = 0; waited < extra; waited = Time.RealNow - closing)
        {
            onProgress?.Invoke(1 - ClosingShare + waited / extra * ClosingShare);
            yield return null;
        }

        onProgress?.Invoke(1);
        onCompleted?.Invoke();
    }
}
