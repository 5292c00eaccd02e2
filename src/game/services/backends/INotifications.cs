namespace Vellmarch.Services;

/// <summary>A local-notification service.</summary>
public interface INotifications
{
    bool IsInitialized { get; }

    void Initialize(IReadOnlyList<NotificationChannelInfo> channels);
    void Schedule(LocalNotification notification);
}

/// <summary>A kind of notification, as the system's settings list it.</summary>
public sealed record NotificationChannelInfo(string Id, string Name, string Description);

/// <summary>A reminder. <see cref="Reschedule"/> asks for it to survive a restart of the device.</summary>
public sealed record LocalNotification(int Id, string Group, string Title, string Body, DateTime DeliveryTime)
{
    public TimeSpan RepeatInterval { get; init; }
    public int? BadgeNumber { get; init; }
    public bool Reschedule { get; init; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
}
