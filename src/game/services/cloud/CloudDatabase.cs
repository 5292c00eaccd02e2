/*
 * Answers database requests without doing any work, so that callers still get their callbacks.
 * GetData, SetData and RemoveData call back before they return, and the two routines wrap the
 * first two for callers that run coroutines.
 */
using System.Collections;

namespace Vellmarch.Services;

/// <summary>The realtime database. None is connected: it is never online, and reads and writes report failure.</summary>
public sealed class CloudDatabase
{
    public static CloudDatabase Instance { get; } = new();

    public bool Initialized => false;

    public void Initialize() { }

    /// <summary>
    /// The callback is never invoked, so nothing may wait on it.
    /// </summary>
    public void CheckOnline(Action pOnConnected) { }

    public void GetData(RDatabaseReference reference, Action<string, bool>? pOnFinished) =>
        pOnFinished?.Invoke("", false);

    public void SetData(RDatabaseReference reference, string pUploadData, Action<bool>? pOnFinished) =>
        pOnFinished?.Invoke(false);

    public void RemoveData(RDatabaseReference reference, Action<bool>? pOnFinished) => pOnFinished?.Invoke(false);

    /// <summary>
    /// As an iterator, it does nothing until it is first advanced; a caller that only creates it
    /// gets no callback.
    /// </summary>
    public IEnumerator GetDataRoutine(RDatabaseReference reference, Action<string, bool>? pOnFinished)
    {
        GetData(reference, pOnFinished);
        yield break;
    }

    public IEnumerator SetDataRoutine(RDatabaseReference reference, string pUploadData, Action<bool>? pOnFinished)
    {
        SetData(reference, pUploadData, pOnFinished);
        yield break;
    }
}

/// <summary>A place in the realtime database.</summary>
public sealed class RDatabaseReference;
