/*
 * Gives the game static LogEvent calls that work before analytics is ready. Each overload builds a
 * storable AnalyticEvent and a matching send action, and SendOrQueue runs the one or keeps the
 * other. The waiting list is read from Prefs on first use and written back on every pause, resume
 * and quit. LoadFailedEvents empties it once analytics is initialized.
 */
using static System.FormattableString;

namespace Vellmarch.Services;

// Events that wait, across launches if need be, until analytics is ready. Each LogEvent tells whether it was sent now;
// one that needs a log-in is dropped while nobody is logged in.
public sealed partial class CloudManager
{
    private const string FailedEventsEntry = "FailedEvents";

    /// <summary>
    /// Null means not read from Prefs yet, which differs from an empty list.
    /// </summary>
    private static List<AnalyticEvent>? failedEvents;

    // Read before its first use and never again, so that neither the stored nor the newly queued events are lost.
    private static List<AnalyticEvent> FailedEvents =>
        failedEvents ??= JsonHelper.GetJsonList<AnalyticEvent>(Prefs.GetString(FailedEventsEntry, "")) ?? [];

    public static bool LogEvent(string name, bool needLogin) =>
        SendOrQueue(new() { name = name }, needLogin, () => analytics.LogEvent(name));

    public static bool LogEvent(string name, string paramName, string value, bool needLogin) =>
        LogEvent(name, [paramName], [value], needLogin);

    /// <summary>
    /// An immediate send passes the long itself, while the stored form holds a float, so a queued
    /// event later goes out through the float array overload.
    /// </summary>
    public static bool LogEvent(string name, string paramName, long value, bool needLogin) =>
        SendOrQueue(Numeric(name, [paramName], [value]), needLogin, () => analytics.LogEvent(name, paramName, value));

    public static bool LogEvent(string name, string paramName, float value, bool needLogin) =>
        LogEvent(name, [paramName], [value], needLogin);

    public static bool LogEvent(string name, string[] paramNames, int[] values, bool needLogin) =>
        SendOrQueue(
            Numeric(name, paramNames, [.. values]),
            needLogin,
            () => analytics.LogEvent(name, paramNames, values)
        );

    public static bool LogEvent(string name, string[] paramNames, float[] values, bool needLogin) =>
        SendOrQueue(Numeric(name, paramNames, values), needLogin, () => analytics.LogEvent(name, paramNames, values));

    public static bool LogEvent(string name, string[] paramNames, string[] values, bool needLogin) =>
        SendOrQueue(
            new()
            {
                name = name,
                paramNames = paramNames,
                paramValuesStr = values,
            },
            needLogin,
            () => analytics.LogEvent(name, paramNames, values)
        );

    /// <summary>Sends the waiting events, newest first.</summary>
    public static void LoadFailedEvents()
    {
        // Returns before the queue is touched, so the events go on waiting.
        if (!analytics.initialized)
            return;
        // Enumerable.Reverse is a view that leaves the list's own order alone, and OfType skips
        // null entries that the stored text may have held.
        foreach (AnalyticEvent waiting in Enumerable.Reverse(FailedEvents).OfType<AnalyticEvent>())
        {
            // A null or empty array counts as unused, so an event with neither kind of value goes
            // out by name alone. Missing names become an empty array, which pairs with nothing but
            // still lets the event be sent.
            if (waiting.paramValuesStr is { Length: > 0 } texts)
                analytics.LogEvent(waiting.name, waiting.paramNames ?? [], texts);
            else if (waiting.paramValuesNum is { Length: > 0 } numbers)
                analytics.LogEvent(waiting.name, waiting.paramNames ?? [], numbers);
            else
                analytics.LogEvent(waiting.name);
        }
        // Emptied before it is stored, or the next launch would read the same events and send them
        // again.
        FailedEvents.Clear();
        StoreFailedEvents();
        Prefs.Flush();
    }

    public static void LogAllUserProperty()
    {
        if (!initialized)
            return;
        GameData data = GameData.Instance;
        analytics.SetUserProperty(TrackingConstants.USER_PROPERTY_MAX_LEVEL, Invariant($"{data.UserGroup.Level}"));
        analytics.SetUserProperty(
            TrackingConstants.USER_PROPERTY_MAX_MISSION,
            Invariant($"{data.MissionsGroup.CurrentMissionId}")
        );
        analytics.SetUserProperty(TrackingConstants.USER_PROPERTY_MAX_GAME_STEP, data.UserGroup.GameStepString);
    }

    protected override void OnPause(bool paused)
    {
        // Runs on resume as well as on pause, while the user properties are sent only when pausing
        // or quitting.
        StoreFailedEvents();
        if (paused)
            LogAllUserProperty();
    }

    protected override void OnQuit() => OnPause(true);

    /// <summary>
    /// Going through the property loads the stored events first if nobody has yet, so a pause
    /// before any LogEvent writes them back instead of replacing them with an empty list.
    /// </summary>
    private static void StoreFailedEvents() => Prefs.SetString(FailedEventsEntry, JsonHelper.ListToJson(FailedEvents));

    private static AnalyticEvent Numeric(string name, string[] paramNames, float[] values) =>
        new()
        {
            name = name,
            paramNames = paramNames,
            paramValuesNum = values,
        };

    /// <summary>
    /// The log-in check comes first, so an event it refuses is neither sent nor stored. A false
    /// result can thus mean dropped or queued: with analytics not ready, needLogin false gives a
    /// queued event and false.
    /// </summary>
    private static bool SendOrQueue(AnalyticEvent stored, bool needLogin, Action send)
    {
        if (needLogin && !isLogged)
            return false;
        if (analytics.initialized)
            send();
        else
            FailedEvents.Add(stored);
        return analytics.initialized;
    }

    /// <summary>The stored form of a waiting event. It uses at most one of the two value arrays.</summary>
    public sealed class AnalyticEvent
    {
        public string name = "";
        public string[]? paramNames;
        public string[]? paramValuesStr;
        public float[]? paramValuesNum;
    }
}
