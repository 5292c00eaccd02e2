/*
 * Simulates a social network with one local profile. LogIn opens a LoginCard and stores the answer
 * in Prefs, and IsLoggedIn and UserId read that entry afresh. Graph answers only about this
 * profile, while shares, invites and events just go to the ServiceLog. Replies to Init, LogIn and
 * Graph pass through Later.
 */
using static System.FormattableString;

namespace Vellmarch.Services;

/// <summary>A social network of one: a profile kept on this machine, with a fixed name and a picture made from its id.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public const string PlayerName = "Player";

    private const string Service = "social";
    private const string IdEntry = "localSocialId";
    private const string LoggedInEntry = "localSocialLoggedIn";

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => Prefs.GetInt(LoggedInEntry, 0) == 1;
    public string? UserId => IsLoggedIn ? DeviceIdentity.RandomId(IdEntry) : null;

    // The card suspends the game by itself, so onGameShown is never needed.
    public void Init(Action? onComplete = null, Action<bool>? onGameShown = null) =>
        Later(() =>
        {
            // Set before onComplete, so the callback already sees the network as initialized.
            IsInitialized = true;
            onComplete?.Invoke();
        });

    public void ActivateApp() => ServiceLog.Write(Service, "app activated");

    public void LogIn(string[] permissions, Action<string?> onDone)
    {
        Later(() => new LoginCard(OnAnswered).Open());

        void OnAnswered(bool accepted)
        {
            // Stored before onDone, which receives null for either answer; the caller learns the
            // choice from IsLoggedIn. Declining stores a logged-out state.
            SetLoggedIn(accepted);
            onDone(null);
        }
    }

    public void LogOut() => SetLoggedIn(false);

    /// <summary>
    /// Answer runs inside the queued action, so the login state at that moment counts, not the one
    /// at the call.
    /// </summary>
    public void Graph(string path, Action<GraphReply> onReply) => Later(() => onReply(Answer(path)));

    public void Share(string link, string name, string caption, string description) =>
        ServiceLog.Write(Service, $"share {caption}: {description} {link}");

    public void Invite(string title, string message) => ServiceLog.Write(Service, $"invite {title}: {message}");

    /// <summary>
    /// A null valueToSum formats as nothing, and TrimEnd removes the space left behind it.
    /// </summary>
    public void LogAppEvent(string name, float? valueToSum, params EventParameter[] parameters) =>
        ServiceLog.Write(Service, Invariant($"event {name} {valueToSum}").TrimEnd(), parameters);

    public void LogPurchase(float amount, string currency, params EventParameter[] parameters) =>
        ServiceLog.Write(Service, Invariant($"purchase {amount} {currency}"), parameters);

    private GraphReply Answer(string path)
    {
        if (UserId is not { } id || !path.StartsWith("/me", StringComparison.Ordinal))
            return new GraphReply(Error: "The local profile knows no one else.");
        // While logged in, "/me/picture?type=large" gives the image, and "/me?fields=first_name"
        // gives the name. A path such as "/123" has already been refused above.
        return path.StartsWith("/me/picture?", StringComparison.Ordinal)
            ? new GraphReply(Image: LocalAvatar.For(id))
            : new GraphReply(new Dictionary<string, string> { ["first_name"] = PlayerName });
    }

    private static void SetLoggedIn(bool loggedIn)
    {
        Prefs.SetInt(LoggedInEntry, loggedIn ? 1 : 0);
        Prefs.Flush();
    }

    private static void Later(Action reply)
    {
        // Init comes first, so the helper has been set up before a reply is queued on it.
        RuntimeHelper.Init();
        RuntimeHelper.RunOnMainThread(reply);
    }
}
