/*
 * Provides local versions of the dependency check, analytics, crash reports, attribution and
 * notifications. The reporters turn each call into a ServiceLog line under their own service name.
 * Only LocalNotifications holds state: its channels and the notifications scheduled so far.
 */
using static System.FormattableString;

namespace Vellmarch.Services;

/// <summary>The stand-ins need nothing of the platform.</summary>
public sealed class LocalDependencyCheck : IDependencyCheck
{
    /// <summary>
    /// The task is already complete and true, so code such as CloudManager.Init takes its success
    /// path when this check is in use.
    /// </summary>
    public Task<bool> AreAvailableAsync() => Task.FromResult(true);
}

/// <summary>Analytics that go no further than the <see cref="ServiceLog"/>.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    private const string Service = "analytics";

    public void SetCollectionEnabled(bool enabled) =>
        ServiceLog.Write(Service, enabled ? "collection on" : "collection off");

    public void LogEvent(string name, params EventParameter[] parameters) =>
        ServiceLog.Write(Service, $"event {name}", parameters);

    public void SetUserProperty(string name, string value) =>
        ServiceLog.Write(Service, "property", new EventParameter(name, value));

    public void SetUserId(string id) => ServiceLog.Write(Service, $"user {id}");
}

/// <summary>Crash reports that go no further than the <see cref="ServiceLog"/>.</summary>
public sealed class LocalCrashReports : ICrashReports
{
    private const string Service = "crash";

    /// <summary>
    /// Inside this class the simple name Log means this method, so the static logger of that name
    /// needs a qualified name here.
    /// </summary>
    public void Log(string message) => ServiceLog.Write(Service, message);

    /// <summary>
    /// ToString puts the type, the message, any stack trace and inner exceptions into the entry.
    /// </summary>
    public void LogException(Exception exception) => ServiceLog.Write(Service, exception.ToString());

    public void SetCustomKey(string key, string value) =>
        ServiceLog.Write(Service, "key", new EventParameter(key, value));

    public void SetUserId(string id) => ServiceLog.Write(Service, $"user {id}");
}

/// <summary>Attribution that goes no further than the <see cref="ServiceLog"/>.</summary>
public sealed class LocalAttribution : IAttribution
{
    private const string Service = "attribution";

    public void Track(string token, params EventParameter[] partnerParameters) =>
        ServiceLog.Write(Service, token, partnerParameters);

    public void TrackFirstOpenWithSecondService() => ServiceLog.Write(Service, "first open");
}

/// <summary>Keeps and logs notifications. It delivers none: nothing of the game runs while it is closed.</summary>
public sealed class LocalNotifications : INotifications
{
    private const string Service = "notifications";

    private readonly List<LocalNotification> pending = [];

    public bool IsInitialized { get; private set; }
    public IReadOnlyList<NotificationChannelInfo> Channels { get; private set; } = [];
    /// <summary>
    /// A live view of the list: a reference taken earlier also shows notifications scheduled
    /// afterwards.
    /// </summary>
    public IReadOnlyList<LocalNotification> Pending => pending;

    /// <summary>
    /// A second call replaces the channels but keeps the pending notifications. The given list is
    /// held, not copied.
    /// </summary>
    public void Initialize(IReadOnlyList<NotificationChannelInfo> channels)
    {
        (IsInitialized, Channels) = (true, channels);
        foreach (NotificationChannelInfo channel in channels)
            ServiceLog.Write(Service, $"channel {channel.Id}");
    }

    /// <summary>
    /// Entries stay in the order of the calls, not of delivery, and repeated ones are all kept.
    /// IsInitialized is not tested.
    /// </summary>
    public void Schedule(LocalNotification notification)
    {
        pending.Add(notification);
        // Invariant keeps the entry's format independent of the machine's culture.
        ServiceLog.Write(
            Service,
            Invariant($"{notification.Group} at {notification.DeliveryTime:s}: {notification.Title}")
        );
    }
}
