namespace Vellmarch.Services;

/// <summary>
/// The outside services behind the game's wrappers. Each is a local stand-in that opens no socket, unless the host or a
/// test sets another before its first use.
/// </summary>
public static class Backends
{
    static Backends() =>
        Statics.OnRunEnd(() =>
        {
            (Dependencies, RemoteValues, Analytics, Crashes) = (null!, null!, null!, null!);
            (Attribution, Mediation, Social, Notifications) = (null!, null!, null!, null!);
        });

    public static IDependencyCheck Dependencies
    {
        get => field ??= new LocalDependencyCheck();
        set;
    }
    public static IRemoteValues RemoteValues
    {
        get => field ??= new LocalRemoteValues();
        set;
    }
    public static IAnalytics Analytics
    {
        get => field ??= new LocalAnalytics();
        set;
    }
    public static ICrashReports Crashes
    {
        get => field ??= new LocalCrashReports();
        set;
    }
    public static IAttribution Attribution
    {
        get => field ??= new LocalAttribution();
        set;
    }
    public static IMediation Mediation
    {
        get => field ??= new LocalMediation();
        set;
    }
    public static ISocialNetwork Social
    {
        get => field ??= new LocalSocialNetwork();
        set;
    }
    public static INotifications Notifications
    {
        get => field ??= new LocalNotifications();
        set;
    }
}
