namespace Vellmarch.Services;

/// <summary>A remote-configuration service. Fetched values count only once activated; until then the defaults hold.</summary>
public interface IRemoteValues
{
    FetchStatus LastFetch { get; }
    IEnumerable<string> Keys { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the back end, never a cache.</summary>
    Task FetchAsync();

    void Activate();

    /// <summary>The value as text: empty for an unknown key, null while the service is not set up.</summary>
    string? Read(string key);
}

public enum FetchStatus
{
    Pending,
    Success,
    Error,
    Throttled,
}
