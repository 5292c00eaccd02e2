using Vellmarch.Services;

namespace Vellmarch;

/// <summary>Runs the start-up steps, once in a run.</summary>
public sealed partial class GameInitializer : LastingComponent<GameInitializer>
{
    private bool initialized;
    private float startedAt;

    /// <summary>The services' dependency check has failed, so there is no use in waiting for them.</summary>
    public bool ServicesUnavailable { get; private set; }

    /// <summary>The real seconds from <see cref="Init"/> to the first loading screen, once that has shown.</summary>
    public float? LoadingTime { get; private set; }

    public string? LoggedUserId { get; private set; }
    public string? LoggedUserName { get; private set; }

    public void Init()
    {
        if (initialized)
            return;
        (initialized, startedAt) = (true, Time.RealNow);
        ServerManager.Init();
        Localization.Init();
        AssetsCollection.instance.Init();
        InitGameServices();
        ServerManager.Login(DeviceIdentity.Id, "", DeviceIdentity.Name);
    }

    public void SendLoadingTime() => LoadingTime ??= Time.RealNow - startedAt;

    protected override void OnDestroy() => GameServices.onUserLoginSucceeded.Remove(OnLoggedGameServices);

    private void InitGameServices()
    {
        GameServices.onUserLoginSucceeded.Add(OnLoggedGameServices);
        GameServices.Init();
        Backends.Social.Init();
        CloudManager.Init(available =>
        {
            ServicesUnavailable = !available;
            if (!available)
                return;
            CloudManager.SigninAnonymously(signedIn =>
            {
                if (signedIn)
                    AdoptPlatformAccount();
            });
        });
    }

    private void OnLoggedGameServices()
    {
        AdoptPlatformAccount();
        onSignedIn?.Invoke();
        ServerManager.Login(LoggedUserId ?? "", "", LoggedUserName ?? "");
    }

    private void AdoptPlatformAccount()
    {
        if (GameServices.LocalUser is { } user)
            (LoggedUserId, LoggedUserName) = (user.id, user.userName);
        if (!string.IsNullOrEmpty(LoggedUserId))
            DownloadCloudGameData();
    }
}
