namespace Vellmarch.Services;

/// <summary>The platform's player account. The desktop has none, so nobody ever signs in.</summary>
public static class GameServices
{
    static GameServices()
    {
        Statics.OnRunEnd(onUserLoginSucceeded.Clear);
        Statics.OnRunEnd(onUserLoginFailed.Clear);
    }

    public static Signal onUserLoginSucceeded { get; } = new();
    public static Signal onUserLoginFailed { get; } = new();
    public static PlatformUser? LocalUser => null;

    public static void Init(Action<bool>? pOnUsedLoggin = null) => Log.Error("The game-services SDK is missing.");
}

/// <summary>A signed-in account of the platform.</summary>
public sealed record PlatformUser(string id, string userName);
