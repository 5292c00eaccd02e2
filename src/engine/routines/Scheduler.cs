using System.Collections;

namespace Vellmarch.Engine;

/// <summary>Resumes a run's routines and timed calls in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new SteppedRoutine(owner, steps);
        if (!owner.Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        try
        {
            routine.Advance();
        }
        catch (Exception exception)
        {
            Fail(routine, exception);
        }
        return routine;
    }

    public Routine Call(ISceneObject owner, Action action, float delay, float period = 0)
    {
        routines.Add(new TimedCall(owner, action, delay, period));
        return routines[^1];
    }

    public void Resume(Phase phase)
    {
        // Those started during the pass wait for the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            Routine routine = routines[i];
            try
            {
                routine.Resume(phase);
            }
            catch (Exception exception)
            {
                Fail(routine, exception);
            }
        }
        if (phase == Phase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Fail(Routine routine, Exception exception)
    {
        routine.Stop();
        Log.Exception(exception);
    }
}
