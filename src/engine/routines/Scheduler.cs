using System.Collections;

namespace Vellmarch.Engine;

/// <summary>
/// Resumes a run's routines and timed calls in the order they were started. Each phase keeps the ones that wait for it,
/// so a pass reads no routine that waits for another.
/// </summary>
internal sealed class Scheduler
{
    private readonly List<Routine>[] waiting =
    [
        [],
        [],
        [],
    ];
    private readonly List<Routine> moving = [];
    private long started;

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new SteppedRoutine(owner, steps) { Order = started++ };
        if (!owner.Node.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        try
        {
            routine.Advance();
        }
        catch (Exception exception)
        {
            Fail(routine, exception);
        }
        if (routine.IsRunning)
            Enlist(routine);
        return routine;
    }

    public Routine Call(ISceneObject owner, Action action, float delay, float period = 0)
    {
        var call = new TimedCall(owner, action, delay, period) { Order = started++ };
        Enlist(call);
        return call;
    }

    public void Resume(Phase phase)
    {
        List<Routine> list = waiting[(int)phase];
        // Those started during the pass wait for the next one. The rest stay, in order, while they wait for this phase.
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Routine routine = list[i];
            try
            {
                routine.Resume(phase);
            }
            catch (Exception exception)
            {
                Fail(routine, exception);
            }
            if (!routine.IsRunning)
                continue;
            if (routine.Phase == phase)
                list[kept++] = routine;
            else
                moving.Add(routine);
        }
        for (int i = count; i < list.Count; i++)
            list[kept++] = list[i];
        list.RemoveRange(kept, list.Count - kept);
        foreach (Routine routine in moving)
            Enlist(routine);
        moving.Clear();
    }

    /// <summary>Puts a routine among those of its phase, in the order of starting.</summary>
    private void Enlist(Routine routine)
    {
        List<Routine> list = waiting[(int)routine.Phase];
        int at = list.Count;
        while (at > 0 && list[at - 1].Order > routine.Order)
            at--;
        list.Insert(at, routine);
    }

    private static void Fail(Routine routine, Exception exception)
    {
        routine.Stop();
        Log.Exception(exception);
    }
}
