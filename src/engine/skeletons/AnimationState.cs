namespace Vellmarch.Engine;

/// <summary>
/// What a skeleton plays now and next. Every blow in a battle lands on one of its events, so it is exact
/// whatever the frame rate, and it needs no pose. Handlers may set and queue animations.
/// </summary>
public sealed class AnimationState
{
    /// <summary>Seconds over which the pose glides from a replaced animation into the new one.</summary>
    private const float BlendSeconds = 0.08f;

    private readonly Queue<TrackEntry> queue = new();
    private float blendLeft;

    /// <summary>These four tell of every entry, after the entry's own listeners.</summary>
    public event Action<TrackEntry>? Started,
        Ended,
        Completed;

    public event Action<TrackEntry, AnimationEvent>? EventRaised;

    public TrackEntry? Current { get; private set; }

    internal SkeletonData? Data { get; set; }

    /// <summary>The replaced entry, while some of its pose still shows.</summary>
    internal TrackEntry? Fading { get; private set; }
    internal float FadingWeight => Fading == null ? 0 : blendLeft / BlendSeconds;

    /// <summary>Plays an animation at once and drops the queue.</summary>
    public TrackEntry Set(string animation, bool loop)
    {
        queue.Clear();
        var entry = new TrackEntry(Find(animation), loop);
        Begin(entry);
        return entry;
    }

    /// <summary>Plays an animation when those before it have completed, or at once if there are none.</summary>
    public TrackEntry Queue(string animation, bool loop)
    {
        var entry = new TrackEntry(Find(animation), loop);
        if (Current == null)
            Begin(entry);
        else
            queue.Enqueue(entry);
        return entry;
    }

    /// <summary>Ends whatever plays and drops the queue, which leaves the rest pose.</summary>
    public void Clear()
    {
        queue.Clear();
        Begin(null);
    }

    internal void Advance(float seconds)
    {
        if (Fading != null && (blendLeft -= seconds) <= 0)
            Fading = null;

        while (Current is { } entry)
        {
            if (!entry.IsFinished && !PlayPass(entry, ref seconds))
                return;
            if (queue.TryDequeue(out TrackEntry? next))
                Begin(next);
            else if (entry.IsFinished)
                return;
        }
    }

    /// <summary>Spends time on an entry. True when it reached its end and is still current, with the rest left in <paramref name="seconds"/>.</summary>
    private bool PlayPass(TrackEntry entry, ref float seconds)
    {
        float speed = entry.TimeScale;
        if (speed <= 0 || seconds <= 0)
            return false;

        AnimationClip clip = entry.Animation;
        float reached = entry.Time + seconds * speed;
        entry.Time = MathF.Min(reached, clip.Duration);
        while (entry.NextEvent < clip.Events.Count && clip.Events[entry.NextEvent].Time <= entry.Time)
        {
            AnimationEvent raised = clip.Events[entry.NextEvent++].Event;
            entry.Raise(raised);
            EventRaised?.Invoke(entry, raised);
            if (Current != entry)
                return false;
        }
        if (entry.IsFinished || entry.Time < clip.Duration)
            return false;

        seconds = (reached - clip.Duration) / speed;
        if (entry.Loop && clip.Duration > 0)
            (entry.Time, entry.NextEvent) = (0, 0);
        else
            entry.IsFinished = true;
        entry.RaiseCompleted();
        Completed?.Invoke(entry);
        return Current == entry;
    }

    private void Begin(TrackEntry? entry)
    {
        TrackEntry? replaced = Current;
        Current = entry;
        Fading = entry == null ? null : replaced;
        blendLeft = BlendSeconds;
        if (replaced != null)
        {
            replaced.RaiseEnded();
            Ended?.Invoke(replaced);
        }
        if (entry != null && Current == entry)
        {
            entry.RaiseStarted();
            Started?.Invoke(entry);
        }
    }

    /// <summary>A missing animation is logged and completes at once, so that nothing waits for it for ever.</summary>
    private AnimationClip Find(string name)
    {
        if (Data?.FindAnimation(name) is { } clip)
            return clip;
        Log.Error($"Figure {Data?.Name} has no animation '{name}'");
        return new AnimationClip(name, 0, [], []);
    }
}
