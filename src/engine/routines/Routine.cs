using System.Collections;

namespace Vellmarch.Engine;

/// <summary>Work that goes on over frames: a started routine or a timed call.</summary>
public abstract class Routine
{
    /// <summary>Forgives the rounding in a sum of frame times, so that sixty frames make a second.</summary>
    private protected const double Tolerance = 1e-5;

    private bool hasEnded;

    public bool IsRunning => !hasEnded && OwnerAllows;

    /// <summary>Rises with each start, so that routines run in the order they were started.</summary>
    internal long Order { get; init; }

    /// <summary>The phase that it waits for.</summary>
    internal abstract Phase Phase { get; }

    private protected abstract bool OwnerAllows { get; }

    /// <summary>Ends it for good, with what is nested in it. Harmless when it has ended.</summary>
    public virtual void Stop() => hasEnded = true;

    /// <summary>Goes on if it waits for this phase and is still running.</summary>
    internal abstract void Resume(Phase phase);
}

internal sealed class SteppedRoutine(Component owner, IEnumerator body) : Routine
{
    private readonly int epoch = owner.RoutineEpoch;
    private IEnumerator steps = body;
    private Stack<IEnumerator>? callers;
    private Wait wait = Wait.Frame;
    private Routine? awaited;
    private double due;
    private int firstFrame;

    private protected override bool OwnerAllows => owner.RoutineEpoch == epoch;

    internal override Phase Phase => wait.Phase;

    public override void Stop()
    {
        base.Stop();
        awaited?.Stop();
    }

    internal override void Resume(Phase phase)
    {
        // The phase comes first: it is the routine's own, and most routines wait for another.
        if (phase != wait.Phase || !IsRunning || Time.Frame < firstFrame || awaited is { IsRunning: true })
            return;
        if (wait.Duration > 0 && (wait.IsReal ? Time.PreciseRealNow : Time.PreciseNow) < due - Tolerance)
            return;
        if (wait.Condition?.Invoke() != false)
            Advance();
    }

    /// <summary>Runs up to the next wait.</summary>
    internal void Advance()
    {
        awaited = null;
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is not { Count: > 0 })
                    break;
                steps = callers.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                (callers ??= new()).Push(steps);
                steps = nested;
            }
            else if (BeginWait(steps.Current))
            {
                return;
            }
        }
        Stop();
    }

    private bool BeginWait(object? yielded)
    {
        awaited = yielded as Routine;
        wait = yielded as Wait ?? Wait.Frame;
        due = (wait.IsReal ? Time.PreciseRealNow : Time.PreciseNow) + wait.Duration;
        firstFrame = wait.Phase == Phase.Frame ? Time.Frame + 1 : Time.Frame;
        return awaited?.IsRunning ?? wait.Condition?.Invoke() != true;
    }
}

internal sealed class TimedCall(ISceneObject owner, Action action, float delay, float period) : Routine
{
    private readonly int epoch = (owner as Component)?.CallEpoch ?? 0;
    private double due = Time.PreciseNow + delay;

    private protected override bool OwnerAllows =>
        !owner.IsDestroyed && ((owner as Component)?.CallEpoch ?? 0) == epoch;

    internal override Phase Phase => Phase.Frame;

    internal override void Resume(Phase phase)
    {
        while (phase == Phase.Frame && IsRunning && Time.PreciseNow >= due - Tolerance)
        {
            due += period;
            if (period <= 0)
                Stop();
            Log.Guard(action);
        }
    }
}
