using System.Collections;

namespace Utilities;

/// <summary>Routines that run on the persistent driver, whatever becomes of their caller or its scene.</summary>
public static class CoroutineUtil
{
    public static Routine StartCoroutine(IEnumerator routine) => CoroutineMediator.Instance.StartRoutine(routine);

    public static void StopCoroutine(Routine? routine) => routine?.Stop();

    /// <summary>Lasts a real time; no time at all when that is 0 or less.</summary>
    public static IEnumerator WaitForRealSeconds(float seconds)
    {
        float end = Time.RealNow + seconds;
        while (Time.RealNow < end)
            yield return null;
    }
}
