namespace Utilities;

/// <summary>The network time service, or with no host set a stand-in that answers with the system's own time.</summary>
public static class TimeService
{
    public const string PathAndQuery = "/UnixTime/tounix?date=now";

    private static readonly long latestSeconds = DateTime.MaxValue.AddYears(-1).ConvertToTimestamp();

    static TimeService() => Statics.OnRunEnd(() => Host = "");

    /// <summary>The service's scheme and host, such as "http://localhost:8080"; empty for the stand-in.</summary>
    public static string Host { get; set; } = "";

    /// <summary>Asks once. The answer, UTC or none, comes in a late frame.</summary>
    public static void Ask(Action<DateTime?> onAnswer)
    {
        // A desktop is switched off daily, and the boot clock alone would lose nearly all of the time away.
        var call =
            Host == ""
                ? new HttpCall(Task.FromResult(HttpReply.Ok($"{Clock.UtcNow.ConvertToTimestamp()}")))
                : Http.Get(Host.TrimEnd('/') + PathAndQuery);
        WaitUtil.Start(() => call.IsDone, () => onAnswer(Read(call)));
    }

    private static DateTime? Read(HttpCall call) =>
        call.IsOk && long.TryParse(call.Text, out long seconds) && seconds >= 0 && seconds <= latestSeconds
            ? TimeExtension.Epoch.AddSeconds(seconds)
            : null;
}
