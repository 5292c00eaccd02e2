namespace Vellmarch.Engine;

/// <summary>One keyed animation of a figure, with its events in order of time.</summary>
public sealed class AnimationClip
{
    internal AnimationClip(string name, float duration, Timeline[] timelines, TimedEvent[] events)
    {
        Name = name;
        Duration = duration;
        Timelines = timelines;
        Events = events;
    }

    public string Name { get; }
    public float Duration { get; }
    public IReadOnlyList<TimedEvent> Events { get; }
    internal Timeline[] Timelines { get; }

    /// <summary>An event and its time in seconds from the animation's start.</summary>
    public readonly record struct TimedEvent(float Time, AnimationEvent Event);
}
