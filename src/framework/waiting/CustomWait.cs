using System.Collections;

namespace Utilities;

/// <summary>A reusable wait in game time, with callbacks and a progress value.</summary>
public sealed class CustomWait : IDisposable
{
    public Action? onStart;
    public Action? onComplete;

    /// <summary>Ends the wait without <see cref="onComplete"/>.</summary>
    public ConditionalDelegate? breakCondition;
    public float waitTime;

    /// <summary>How much of the wait counts as gone when it starts.</summary>
    public float offsetTime;

    private Routine? routine;

    public bool isRunning { get; private set; }

    public float remainTime { get; private set; }

    public void Run()
    {
        Kill();
        routine = CoroutineUtil.StartCoroutine(Count());
    }

    public void Kill()
    {
        CoroutineUtil.StopCoroutine(routine);
        isRunning = false;
    }

    public void Dispose() => Kill();

    public float GetProgress() => waitTime > 0 ? 1 - remainTime / waitTime : 1;

    private IEnumerator Count()
    {
        isRunning = true;
        onStart?.Invoke();
        remainTime = waitTime - offsetTime;
        while ((remainTime -= Time.Delta) > 0)
        {
            if (breakCondition?.Invoke() == true)
            {
                isRunning = false;
                yield break;
            }
            yield return null;
        }
        isRunning = false;
        onComplete?.Invoke();
    }
}
