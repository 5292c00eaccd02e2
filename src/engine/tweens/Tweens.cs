namespace Vellmarch.Engine;

/// <summary>The run's playing tweens, advanced once a frame in the order they were made.</summary>
public static class Tweens
{
    private static readonly List<Tween> playing = [];

    static Tweens() => Statics.OnRunEnd(playing.Clear);

    /// <summary>Kills every tween with this id or target, without its completion callback.</summary>
    public static void Kill(object idOrTarget)
    {
        foreach (Tween tween in playing)
        {
            if (Matches(tween, idOrTarget))
                tween.Kill();
        }
    }

    public static bool IsPlaying(object idOrTarget) =>
        playing.Exists(tween => tween.IsActive && Matches(tween, idOrTarget));

    internal static void Add(Tween tween)
    {
        if (!tween.IsListed)
            playing.Add(tween);
        tween.IsListed = true;
    }

    internal static void Update()
    {
        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            Tween tween = playing[i];
            if (tween.Target is { IsDestroyed: true })
                tween.Kill();
            else if (tween is { IsActive: true, IsPaused: false, IsNested: false })
                Advance(tween);
        }
        playing.RemoveAll(static tween => !(tween.IsListed = tween.IsActive && !tween.IsNested));
    }

    private static void Advance(Tween tween)
    {
        float seconds = tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        try
        {
            if (seconds > 0)
                tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception);
        }
    }

    private static bool Matches(Tween tween, object idOrTarget) =>
        !tween.IsNested && (idOrTarget.Equals(tween.Key) || idOrTarget == tween.Target);
}
