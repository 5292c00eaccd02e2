/*
 * Starts or queues animations on a skeleton and attaches optional callbacks to the resulting track
 * entry. Play queues when the named animation is the current one and otherwise goes through
 * PlayFromStart; both paths end in Listen. With "walk" playing, Play("walk") queues it again,
 * while Play("run") sets the new one if the figure has it.
 */
using System.Collections;

namespace Utilities;

/// <summary>Shortcuts that play an animation with callbacks. A name that the figure lacks changes nothing.</summary>
public static class SkeletonExtensions
{
    /// <summary>Starts an animation or, if it is the one playing, queues it once more.</summary>
    public static TrackEntry? Play(
        this SkeletonAnimation skeleton,
        string animation,
        bool isLoop,
        Action<TrackEntry>? onComplete = null,
        Action<TrackEntry, AnimationEvent>? onEvent = null
    ) =>
        skeleton.State.Current?.Animation.Name == animation
            ? Listen(skeleton.State.Queue(animation, isLoop), onComplete, onEvent)
            : skeleton.PlayFromStart(animation, isLoop, onComplete, onEvent);

    /// <summary>
    /// Sets the animation even if it is already playing, where Play would queue it. For a name the
    /// figure lacks it returns null and the callbacks are not attached.
    /// </summary>
    public static TrackEntry? PlayFromStart(
        this SkeletonAnimation skeleton,
        string animation,
        bool isLoop,
        Action<TrackEntry>? onComplete = null,
        Action<TrackEntry, AnimationEvent>? onEvent = null
    ) =>
        skeleton.Data.ContainAnim(animation)
            ? Listen(skeleton.State.Set(animation, isLoop), onComplete, onEvent)
            : null;

    /// <summary><see cref="Play"/> as a routine that lasts one frame.</summary>
    public static IEnumerator IEPlay(
        this SkeletonAnimation skeleton,
        string animation,
        bool isLoop,
        Action<TrackEntry>? onComplete = null,
        Action<TrackEntry, AnimationEvent>? onEvent = null
    )
    {
        // Being an iterator, this runs when the routine first advances, not when IEPlay is called.
        // The track entry is dropped, so callers follow the animation through the callbacks.
        skeleton.Play(animation, isLoop, onComplete, onEvent);
        yield return null;
    }

    public static float GetDuration(this SkeletonAnimation skeleton, string animation) =>
        skeleton.Data.Duration(animation);

    public static bool ContainSkin(this SkeletonData data, string skin) => data.HasSkin(skin);

    public static bool ContainAnim(this SkeletonData data, string animation) => data.FindAnimation(animation) != null;

    private static TrackEntry Listen(
        TrackEntry entry,
        Action<TrackEntry>? onComplete,
        Action<TrackEntry, AnimationEvent>? onEvent
    )
    {
        // Adding a null handler changes nothing, so omitted callbacks need no check. The handlers
        // belong to this entry, and another call to Play has to pass its own.
        entry.Completed += onComplete;
        entry.EventRaised += onEvent;
        return entry;
    }
}
