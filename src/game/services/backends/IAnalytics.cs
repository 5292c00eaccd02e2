using static System.FormattableString;

namespace Vellmarch.Services;

/// <summary>An analytics service.</summary>
public interface IAnalytics
{
    const string LoginEvent = "login";
    const string ScreenViewEvent = "screen_view";
    const string ScreenNameParameter = "screen_name";

    void SetCollectionEnabled(bool enabled);
    void LogEvent(string name, params EventParameter[] parameters);
    void SetUserProperty(string name, string value);
    void SetUserId(string id);
}

/// <summary>A parameter of a reported event. Its value is a string, a long or a double.</summary>
public readonly record struct EventParameter(string Name, object Value)
{
    /// <summary>Pairs each name with the value at its position.</summary>
    public static EventParameter[] Pair<T>(string[] names, IEnumerable<T> values)
        where T : notnull => [.. names.Zip(values, (name, value) => new EventParameter(name, value))];

    public override string ToString() =>
        Value switch
        {
            string text => $"{Name}=\"{text}\"",
            double number => Invariant($"{Name}={number:0.0######}"),
            _ => Invariant($"{Name}={Value}"),
        };
}
