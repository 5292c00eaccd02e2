using System.Collections;

namespace Vellmarch.Services;

/// <summary>A routine yields this to wait for a task. A task that ends in a fault is logged.</summary>
public class WaitForTask(Task task) : IEnumerator
{
    public virtual bool keepWaiting
    {
        get
        {
            if (!task.IsCompleted)
                return true;
            if (task.Exception is { } fault)
                LogException(fault);
            return false;
        }
    }

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => keepWaiting;

    void IEnumerator.Reset() { }

    protected virtual void LogException(Exception exception) => Log.Error(exception.ToString());
}
