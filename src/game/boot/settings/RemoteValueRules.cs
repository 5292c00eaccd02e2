using Vellmarch.Services;

namespace Vellmarch;

/// <summary>Reads the remote numbers and switches, refusing a value that the game could not use with a line in the log.</summary>
public static class RemoteValueRules
{
    // Each refused text is named once, as its readers ask at every use.
    private static readonly HashSet<(string Key, string Text)> named = [];

    static RemoteValueRules() => Statics.OnRunEnd(named.Clear);

    /// <summary>
    /// A number's whole part, or the fallback when the value is absent, is no number, lies beyond the whole numbers or
    /// fails the check.
    /// </summary>
    public static int Integer(string key, int fallback, Func<int, string?>? check = null)
    {
        // The read never gives a NaN of its own: it gives only finite numbers.
        double number = CloudRemote.Instance.GetNumberValue(key, double.NaN);
        if (double.IsNaN(number))
            return Unreadable(key, "is not a number", fallback);
        if (Math.Truncate(number) is < int.MinValue or > int.MaxValue)
            return Unreadable(key, "is not a number that the game can count to", fallback);
        int value = (int)number;
        return check?.Invoke(value) is { } fault ? Refused(key, Text(key), fault, fallback) : value;
    }

    /// <summary>A switch, or the fallback when the value is absent or neither true nor false.</summary>
    public static bool Switch(string key, bool fallback)
    {
        CloudRemote remote = CloudRemote.Instance;
        bool value = remote.GetBoolValue(key, fallback);
        // The two fallbacks differ only where the service gave nothing that reads as a switch.
        return value == remote.GetBoolValue(key, !fallback)
            ? value
            : Unreadable(key, "is neither true nor false", fallback);
    }

    /// <summary>The fault of a campaign mission id that does not exist.</summary>
    public static string? Mission(string field, int id) =>
        MissionExists(id) ? null : $"{field} names the mission {id}, which does not exist.";

    public static bool MissionExists(int id) => GameData.Instance.MissionsGroup.GetMissionData(id) != null;

    public static void Refuse(string key, string fault) => Log.Error($"The remote value {key} is refused: {fault}");

    private static string Text(string key) => CloudRemote.Instance.GetStringValue(key, "");

    // A blank value, or none while the service is not set up, is simply absent.
    private static T Unreadable<T>(string key, string fault, T fallback) =>
        Text(key) is var text && string.IsNullOrWhiteSpace(text)
            ? fallback
            : Refused(key, text, $"{text} {fault}.", fallback);

    private static T Refused<T>(string key, string text, string fault, T fallback)
    {
        bool first;
        lock (named)
            first = named.Add((key, text));
        if (first)
            Refuse(key, fault);
        return fallback;
    }
}
