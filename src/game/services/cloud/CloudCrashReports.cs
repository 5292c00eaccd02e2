/*
 * Passes each call straight to Backends.Crashes, read anew each time, with no queue, filter or
 * readiness check of its own.
 */
namespace Vellmarch.Services;

/// <summary>The game's door to the crash-report service.</summary>
public static class CloudCrashReports
{
    public static void Log(string message) => Backends.Crashes.Log(message);

    public static void LogException(Exception exception) => Backends.Crashes.LogException(exception);

    public static void SetCustomKey(string key, string value) => Backends.Crashes.SetCustomKey(key, value);

    public static void SetUserId(string identifier) => Backends.Crashes.SetUserId(identifier);
}
