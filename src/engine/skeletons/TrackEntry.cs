namespace Vellmarch.Engine;

/// <summary>One playing of an animation, running or queued.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(AnimationClip animation, bool loop)
    {
        Animation = animation;
        Loop = loop;
    }

    /// <summary>A queued entry begins to play. An entry that is set starts before anyone can listen to it.</summary>
    public event Action<TrackEntry>? Started;

    /// <summary>The entry was replaced; it raises nothing more.</summary>
    public event Action<TrackEntry>? Ended;

    /// <summary>The animation reached its end, at every loop.</summary>
    public event Action<TrackEntry>? Completed;

    public event Action<TrackEntry, AnimationEvent>? EventRaised;

    public AnimationClip Animation { get; }
    public bool Loop { get; }

    /// <summary>Multiplies with the skeleton's own time scale.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds into the current pass of the animation.</summary>
    public float Time { get; internal set; }

    /// <summary>An entry that does not loop has reached its end and holds its last pose.</summary>
    public bool IsFinished { get; internal set; }

    internal int NextEvent { get; set; }
    internal float Fraction => Animation.Duration > 0 ? Time / Animation.Duration : 1;

    internal void RaiseStarted() => Started?.Invoke(this);

    internal void RaiseEnded() => Ended?.Invoke(this);

    internal void RaiseCompleted() => Completed?.Invoke(this);

    internal void Raise(AnimationEvent raised) => EventRaised?.Invoke(this, raised);
}
