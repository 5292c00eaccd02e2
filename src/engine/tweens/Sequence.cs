namespace Vellmarch.Engine;

/// <summary>Tweens, waits and calls in a row or side by side, played as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float shown;

    internal Sequence(Node? target)
        : base(target, 0) { }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Plays a tween beside the one added last.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    /// <summary>Plays a tween from a time since the sequence's start.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A step of a sequence must end.", nameof(tween));
        tween.IsNested = true;
        int index = steps.FindLastIndex(step => step.Start <= seconds) + 1;
        steps.Insert(index, (seconds, tween));
        Duration = MathF.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence Call(Action action) => Then(After(null, 0, action));

    private protected override void Apply(float time)
    {
        bool forwards = time >= shown;
        shown = time;
        for (int i = 0; i < steps.Count && IsActive; i++)
        {
            (float start, Tween tween) = steps[forwards ? i : steps.Count - 1 - i];
            bool over = time >= start + tween.TotalDuration;
            bool due = forwards ? time >= start : tween.HasStarted;
            if (due && tween.IsActive && !(over && tween.HasCompleted))
                tween.Seek(over ? tween.TotalDuration : time - start);
        }
    }
}
