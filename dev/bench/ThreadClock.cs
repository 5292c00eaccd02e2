using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vellmarch.Dev;

/// <summary>
/// The time that this thread has spent running, so that what else the machine does is not counted. Only Linux is asked
/// for that; elsewhere it is the time that has passed.
/// </summary>
public static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static double Milliseconds =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadCpuTime, out Reading now) == 0
            ? now.Seconds * 1e3 + now.Nanoseconds / 1e6
            : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Reading reading);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
