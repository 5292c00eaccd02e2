/*
 * Brings up the cloud services and passes the game's sign-in, user and file requests on to them.
 * Init waits for the dependency check, starts analytics, auth and messaging, then requests the
 * remote values and sets initialized. SetUser, CheckConnection and DownloadFile test that flag
 * first. The database and storage start later, after a successful sign-in. The static state is
 * reset when a run ends.
 */
namespace Vellmarch.Services;

/// <summary>Starts the cloud services in order, and holds the flag that the game tests before it sends anything.</summary>
public sealed partial class CloudManager : LastingComponent<CloudManager>
{
    static CloudManager() =>
        Statics.OnRunEnd(() => (initialized, userId, userName, failedEvents) = (false, null, null, null));

    public static bool initialized { get; private set; }
    public static string? userId { get; private set; }
    public static string? userName { get; private set; }
    /// <summary>
    /// Follows the id stored by SetUser. A successful sign-in alone does not change it, since
    /// AwaitSignIn stores no id.
    /// </summary>
    public static bool isLogged => !string.IsNullOrEmpty(userId);

    public static CloudAuth auth => CloudAuth.Instance;
    public static CloudAnalytics analytics => CloudAnalytics.Instance;
    public static CloudStorage storage => CloudStorage.Instance;
    public static CloudDatabase database => CloudDatabase.Instance;
    public static CloudMessaging messaging => CloudMessaging.Instance;
    public static CloudRemote remote => CloudRemote.Instance;

    /// <param name="onFinished">Told whether the services are available, just before <see cref="initialized"/> is set.</param>
    public static void Init(Action<bool> onFinished)
    {
        // Once initialized is set, a repeated call returns here without invoking onFinished.
        if (initialized)
            return;
        Task<bool> check = Backends.Dependencies.AreAvailableAsync();
        WaitUtil.WaitTask(
            check,
            () =>
            {
                // The state is tested before Result, because reading Result of a faulted or
                // canceled task throws.
                if (!check.IsCompletedSuccessfully || !check.Result)
                {
                    onFinished(false);
                    return;
                }
                analytics.Initialize();
                auth.Initialize();
                messaging.Initialize();
                // The flag is still false while this callback runs, so a SetUser call made
                // directly inside it stores nothing.
                onFinished(true);
                InitRemote(RemoteKeys.Defaults, checkDependency: true);
                LoadFailedEvents();
                // Set after LoadFailedEvents has returned. It does not show that the remote values
                // have arrived, as InitRemote gives nothing to wait on.
                initialized = true;
            }
        );
    }

    public static void InitRemote(IReadOnlyDictionary<string, object> defaults, bool checkDependency) =>
        remote.Initialize(defaults, checkDependency);

    public static void SetUser(string id, string name)
    {
        // An early call is dropped rather than kept for later: userId and userName stay as they
        // were.
        if (!initialized)
            return;
        (userId, userName) = (id, name);
        analytics.SetUserId(id);
        analytics.SetUserProperty("username", name);
        CloudCrashReports.SetUserId(id);
    }

    public static void SigninAnonymously(Action<bool> pOnSuccess) =>
        AwaitSignIn(auth.SigninAnonymouslyAsync(), pOnSuccess);

    public static void SignInWithCustomToken(string pToken, Action<bool> pOnSuccess) =>
        AwaitSignIn(auth.SignInWithCustomTokenAsync(pToken), pOnSuccess);

    /// <summary>Answers false before the services are up. After that only a connected database answers.</summary>
    public static void CheckConnection(Action<bool> pOnConnected)
    {
        if (initialized)
            database.CheckOnline(() => pOnConnected(true));
        else
            pOnConnected(false);
    }

    public static void DownloadFile(
        SavedFileDefinition pStoDef,
        Action<string> pFoundFile,
        Action pNotFoundFile,
        Action pFailed
    )
    {
        if (initialized)
            storage.DownloadBytes(OnDownloaded, pStoDef);
        else
            pFailed();

        void OnDownloaded(Task? task, string text)
        {
            // Lowercased so that the tests below ignore case: a fault saying "Object Not Found"
            // leads to pNotFoundFile. A null or canceled task has no exception, which leaves ""
            // and leads to pFailed.
            string error = task?.Exception?.ToString().ToLowerInvariant() ?? "";
            if (task is { IsFaulted: false, IsCanceled: false })
                pFoundFile(text);
            else if (error.Contains("not found") || error.Contains("not exist"))
                pNotFoundFile();
            else
                pFailed();
        }
    }

    /// <summary>
    /// Starts the database and storage before reporting success, so the callback can already use
    /// them. A faulted or canceled sign-in reports false, without the exception.
    /// </summary>
    private static void AwaitSignIn(Task signIn, Action<bool> report) =>
        WaitUtil.WaitTask(
            signIn,
            () =>
            {
                if (signIn.IsCompletedSuccessfully)
                {
                    database.Initialize();
                    storage.Initialize();
                }
                report(signIn.IsCompletedSuccessfully);
            }
        );
}
