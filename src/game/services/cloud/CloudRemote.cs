using System.Globalization;

namespace Vellmarch.Services;

/// <summary>Fetches the remote values once, and reads them with a fallback for whatever is absent or of another type.</summary>
public sealed class CloudRemote
{
    private CloudRemote() { }

    public static CloudRemote Instance { get; } = new();

    private static IRemoteValues Service => Backends.RemoteValues;

    public void Initialize(IReadOnlyDictionary<string, object> defaults, bool checkDependency)
    {
        if (!checkDependency)
        {
            Service.SetDefaults(defaults);
            FetchDataAsync();
            return;
        }
        Task check = Backends.Dependencies.AreAvailableAsync();
        WaitUtil.WaitTask(
            check,
            () =>
            {
                if (check.IsCompletedSuccessfully)
                    Initialize(defaults, checkDependency: false);
            }
        );
    }

    public void FetchDataAsync()
    {
        Task fetch = Service.FetchAsync();
        WaitUtil.WaitTask(fetch, () => OnFetched(fetch));
    }

    /// <summary>The value as a finite number, or the fallback when the service is not set up or the value is none.</summary>
    public double GetNumberValue(string key, double fallback) =>
        double.TryParse(Service.Read(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && double.IsFinite(value)
            ? value
            : fallback;

    public string GetStringValue(string key, string fallback) => Service.Read(key) ?? fallback;

    /// <summary>The value as true or false, or the fallback when the service is not set up or the value is neither.</summary>
    public bool GetBoolValue(string key, bool fallback) =>
        bool.TryParse(Service.Read(key), out bool value) ? value : fallback;

    public void LogFetchedData() =>
        Log.Info(string.Concat(Service.Keys.Select(key => $"Key:{key} Value:{Service.Read(key)}\n")));

    private static void OnFetched(Task fetch)
    {
        Log.Info(
            fetch.IsCanceled ? "Fetch canceled."
            : fetch.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!"
        );
        switch (Service.LastFetch)
        {
            case FetchStatus.Success:
                Service.Activate();
                break;
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
        }
    }
}
