/*
 * Turns typed event calls into EventParameter arrays and passes them to Backends.Analytics. The
 * single-value forms go through SendIfReady, which drops an event until Initialize has run, while
 * the array forms go straight to Send. Nothing is queued here; CloudManager keeps events that come
 * too early and checks the initialized flag before it sends.
 */
namespace Vellmarch.Services;

/// <summary>Forwards to the analytics service and echoes to the debug log. Only the array forms send before it is set up.</summary>
public sealed class CloudAnalytics
{
    /// <summary>
    /// Lets the next run go through Initialize again, which repeats the collection switch and the
    /// login event.
    /// </summary>
    static CloudAnalytics() => Statics.OnRunEnd(() => Instance.initialized = false);

    private CloudAnalytics() { }

    public static CloudAnalytics Instance { get; } = new();

    public bool initialized { get; private set; }

    public void Initialize()
    {
        if (initialized)
            return;
        Backends.Analytics.SetCollectionEnabled(true);
        // Must be set before the login event, which SendIfReady would otherwise drop.
        initialized = true;
        LogEvent(IAnalytics.LoginEvent);
    }

    public void LogEvent(string name) => SendIfReady(name);

    public void LogEvent(string name, string paramName, string value) =>
        SendIfReady(name, new EventParameter(paramName, value));

    public void LogEvent(string name, string paramName, double value) =>
        SendIfReady(name, new EventParameter(paramName, value));

    public void LogEvent(string name, string paramName, long value) =>
        SendIfReady(name, new EventParameter(paramName, value));

    /// <summary>
    /// Names and values pair up by position and stop at the shorter array: three names with two
    /// values send two parameters.
    /// </summary>
    public void LogEvent(string name, string[] paramNames, string[] values) =>
        Send(name, EventParameter.Pair(paramNames, values));

    public void LogEvent(string name, string[] paramNames, double[] values) =>
        Send(name, EventParameter.Pair(paramNames, values));

    /// <summary>
    /// Widened because a parameter holds a string, a long or a double; 0.1f becomes about
    /// 0.1000000015, which EventParameter still prints as 0.1.
    /// </summary>
    public void LogEvent(string name, string[] paramNames, float[] values) =>
        Send(name, EventParameter.Pair(paramNames, values.Select(value => (double)value)));

    public void LogEvent(string name, string[] paramNames, int[] values) =>
        Send(name, EventParameter.Pair(paramNames, values.Select(value => (long)value)));

    public void SetUserProperty(string name, string value)
    {
        if (!initialized)
            return;
        Log.Info($"SetUserProperty_{name}_{value}");
        Backends.Analytics.SetUserProperty(name, value);
    }

    public void SetUserId(string id)
    {
        if (initialized)
            Backends.Analytics.SetUserId(id);
    }

    private void SendIfReady(string name, params EventParameter[] parameters)
    {
        if (initialized)
            Send(name, parameters);
    }

    private static void Send(string name, EventParameter[] parameters)
    {
        Log.Info($"LogEvent_{name}");
        Backends.Analytics.LogEvent(name, parameters);
    }
}
