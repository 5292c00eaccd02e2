/*
 * Connects the game to Backends.Social: log-in, the player's own profile, other players' pictures,
 * sharing and app events. OnStart loads the stored picture and starts the network if needed; a
 * session that is already open then refreshes the profile, and SocialLogin takes the same path
 * through FetchProfile but reports the outcome. Other players' pictures go from
 * GetOtherPlayerAvatar through GetPictureURL to GetOtherAvatar, which fills the cache. Replies
 * come through callbacks, so fields such as SocialAvatar can change after the call that asked for
 * them has returned.
 */
using static System.FormattableString;

namespace Vellmarch.Services;

/// <summary>The player's social log-in, name and picture, and a small cache of other players' pictures.</summary>
public sealed class SocialManager : LastingComponent<SocialManager>
{
    public const string UserIdEntry = "IF_userIDSocial";
    public const int CachedAvatars = 50;

    private const string AvatarEntry = "SocialAvatar";

    /// <summary>
    /// Keyed by user id. An id can be in avatarHistory without a picture here, while its request is
    /// under way or after it has failed.
    /// </summary>
    private readonly Dictionary<string, Picture> avatarCache = [];

    // Ids in the order of their last request, oldest first.
    private readonly List<string> avatarHistory = [];
    /// <summary>
    /// Waits here from SocialLogin until ReportLogin takes it out and calls it.
    /// </summary>
    private Action<bool>? onLoginDone;

    /// <summary>
    /// Null until a profile has been fetched in this run; FetchProfile takes it from the network.
    /// </summary>
    public string? SocialID { get; private set; }
    public Picture? SocialAvatar { get; private set; }
    public bool IsLoggedIn => Network.IsLoggedIn;

    public string SocialName
    {
        get => GameSave.Socialname;
        set => GameSave.Socialname = value;
    }

    private static ISocialNetwork Network => Backends.Social;
    private static Picture? DefaultAvatar => AssetsCollection.instance.heroIcon.GetAsset(0);

    /// <param name="OnDone">Called once: with true when both name and picture have arrived.</param>
    public void SocialLogin(Action<bool>? OnDone)
    {
        onLoginDone = OnDone;
        Network.LogIn(
            ["public_profile", "email"],
            error =>
            {
                // Both tests are needed: a log-in can end without an error and still leave no
                // session. That case logs "Social is not logged in" and reports false.
                bool loggedIn = error == null && IsLoggedIn;
                Log.Info(error ?? (loggedIn ? "Social is logged in" : "Social is not logged in"));
                if (loggedIn)
                    FetchProfile(ReportLogin);
                else
                    ReportLogin(false);
            }
        );
    }

    /// <summary>The stored name and picture stay.</summary>
    public void SocialLogout() => Network.LogOut();

    /// <summary>Gives the cached picture, or a default one while the real one is on its way to <paramref name="OnDone"/>.</summary>
    public Picture? GetOtherPlayerAvatar(string user_id, Action<Picture?>? OnDone)
    {
        // Removing before adding moves a known id to the end, so the list holds no id twice and
        // its first entry is the one asked for longest ago.
        avatarHistory.Remove(user_id);
        avatarHistory.Add(user_id);
        // With 50 ids known, a new one makes 51 and the first loses its place and picture. The id
        // just requested stands last, so it is not the one dropped.
        if (avatarHistory.Count > CachedAvatars)
        {
            avatarCache.Remove(avatarHistory[0]);
            avatarHistory.RemoveAt(0);
        }

        // On a hit the callback runs before the method returns, so the caller receives the same
        // picture twice, by callback and by result.
        if (avatarCache.TryGetValue(user_id, out Picture? cached))
        {
            OnDone?.Invoke(cached);
            return cached;
        }
        GetPictureURL(user_id, OnDone);
        return DefaultAvatar;
    }

    /// <summary>
    /// Delivers a picture, not an address. A reply without an image gives the default one, which is
    /// not cached, so the next request asks the network again.
    /// </summary>
    public void GetPictureURL(string _IdSocial, Action<Picture?>? OnDone) =>
        Network.Graph(
            GetURL(_IdSocial),
            reply =>
            {
                if (OnDone == null)
                    return;
                if (reply.Image == null)
                    OnDone(DefaultAvatar);
                else
                    GetOtherAvatar(reply, _IdSocial, OnDone);
            }
        );

    /// <summary>
    /// Does not call OnDone when there is no image; GetPictureURL has dealt with that case before
    /// coming here. If two requests for one id overlap, the cache keeps the first picture, while
    /// each callback gets its own.
    /// </summary>
    public void GetOtherAvatar(GraphReply result, string id, Action<Picture?>? OnDone)
    {
        if (result.Image == null)
            return;
        avatarCache.TryAdd(id, result.Image);
        OnDone?.Invoke(result.Image);
    }

    /// <summary>The graph path of a picture. The id comes from the game server, so it is kept to one path segment.</summary>
    public static string GetURL(string socialID, int? width = null, int? height = null, string? type = null)
    {
        // Null pieces vanish, and the others start with an ampersand, hence the "?g" in front. Id
        // 42 with width 128 and type square gives "/42/picture?g&width=128&type=square", and
        // without options "/42/picture".
        string query = Piece("width", width) + Piece("height", height) + Piece("type", type);
        // EscapeDataString turns a slash into %2F but leaves dots as they are, so these are
        // replaced by hand: "../me" becomes "%2E%2E%2Fme".
        string segment = Uri.EscapeDataString(socialID).Replace(".", "%2E");
        return $"/{segment}/picture" + (query.Length > 0 ? "?g" + query : "");

        static string Piece(string name, object? value) => value == null ? "" : Invariant($"&{name}={value}");
    }

    public void ShareWithFriends() =>
        Network.Share(AppSettings.Instance.storePageUrl, "Name", "Molvane War", "Let's play together");

    public void InviteFriends() =>
        Network.Invite("Invite your friends to join you", "This game is awesome, join me. now.");

    /// <summary>
    /// The LogEvent overloads and LogPurchase go through SocialServices, which discards them until
    /// the network is initialized.
    /// </summary>
    public void LogEvent(string pEventName) => SocialServices.LogEvent(pEventName);

    public void LogEvent(string pEventName, float pValue) => SocialServices.LogEvent(pEventName, pValue);

    public void LogEvent(string pEventName, string pParamName, string pParamValue) =>
        SocialServices.LogEvent(pEventName, pParamName, pParamValue);

    public void LogEvent(string pEventName, string pParamName, long pParamValue) =>
        SocialServices.LogEvent(pEventName, pParamName, pParamValue);

    public void LogEvent(string pEventName, string pParamName, double pParamValue) =>
        SocialServices.LogEvent(pEventName, pParamName, pParamValue);

    public void LogEvent(string pEventName, string[] pParamNames, int[] pParamValues) =>
        SocialServices.LogEvent(pEventName, pParamNames, pParamValues);

    public void LogEvent(string pEventName, string[] pParamNames, string[] pParamValues) =>
        SocialServices.LogEvent(pEventName, pParamNames, pParamValues);

    public void LogPurchase(float pLogPurchase, string pCurrency) =>
        SocialServices.LogPurchase(pLogPurchase, pCurrency);

    // These send whether or not the network has started.
    public void LogPurchasedEvent(int numItems, string contentType, string contentId, string currency, float price)
    {
        Network.LogPurchase(
            price,
            currency,
            SocialServices.Items(numItems),
            SocialServices.ContentType(contentType),
            SocialServices.ContentId(contentId),
            SocialServices.Currency(currency)
        );
        Log.Info("LogPurchasedEvent");
    }

    /// <summary>
    /// Here contentId comes before contentType, the other way round from LogPurchasedEvent. Both
    /// are strings, so the compiler does not notice a swap.
    /// </summary>
    public void LogAddedToCartEvent(int numItems, string contentId, string contentType, string currency, double price)
    {
        Network.LogAppEvent(
            "social_mobile_add_to_cart",
            (float)price,
            SocialServices.Items(numItems),
            SocialServices.ContentId(contentId),
            SocialServices.ContentType(contentType),
            SocialServices.Currency(currency)
        );
        Log.Info("LogAddedToCartEvent");
    }

    public void LogCancerPurchaseEvent(string contentType, float valToSum) =>
        Network.LogAppEvent("Cancer Buy Purchase", valToSum, SocialServices.ContentType(contentType));

    public void LogAds_VideoRewarded(string contentType, float valToSum) =>
        Network.LogAppEvent("Ads_Video_Rewarded", valToSum, SocialServices.ContentType(contentType));

    public void LogAds_VideoFullAds(string contentType, float valToSum) =>
        Network.LogAppEvent("Ads_Full_Video", valToSum, SocialServices.ContentType(contentType));

    public void LogFinishBuyPurchased(string name, float valToSum) => LogEventWithName(name, valToSum);

    public void LogEventWithName(string nameEvent, float valTosum) => Network.LogAppEvent(nameEvent, valTosum);

    protected override void OnStart()
    {
        // Loaded before the network is asked, so the last known picture is there while a new one
        // is fetched or if none arrives.
        SocialAvatar = GameSave.ReadTextureFromPreferences(AvatarEntry);
        // The second callback given to Init stops game time while the network hides the game, and
        // sets the scale to 1 when it is shown again.
        if (Network.IsInitialized)
            OnNetworkStarted();
        else
            Network.Init(OnNetworkStarted, gameShown => Time.Scale = gameShown ? 1 : 0);
    }

    private void OnNetworkStarted()
    {
        // Init also calls back after a failed start, so success has to be read from the network
        // itself.
        if (!Network.IsInitialized)
        {
            Log.Info("Failed to Initialize the Social SDK");
            return;
        }
        Network.ActivateApp();
        // Nobody waits for this refresh of an existing session, so it has no report.
        if (IsLoggedIn)
            FetchProfile(report: null);
    }

    // Each fetch counts its own replies, so that an earlier one can neither complete nor fail a later log-in.
    private void FetchProfile(Action<bool>? report)
    {
        // Name taken leaves 1 and returns; picture taken leaves 0 and reports true. A failure
        // skips the count and reports false at once; a success after it finds the count still
        // above zero or the report gone.
        int awaited = 2;
        SocialID = Network.UserId;
        Prefs.SetString(UserIdEntry, SocialID ?? "");
        Network.Graph("/me?fields=first_name", reply => Arrived(TakeName(reply)));
        Network.Graph("/me/picture?type=square&height=128&width=128", reply => Arrived(TakePicture(reply)));

        void Arrived(bool taken)
        {
            if (taken && --awaited > 0)
                return;
            // Emptied before the call, so a second failure has nothing left to report. IsLoggedIn
            // is asked again because the session may have ended while the replies were on their
            // way.
            Action<bool>? once = report;
            report = null;
            once?.Invoke(taken && IsLoggedIn);
        }
    }

    private bool TakeName(GraphReply reply)
    {
        if (reply.Error != null || reply.Members?.GetValueOrDefault("first_name") is not { } name)
        {
            Log.Info(reply.Error ?? "The social profile has no name");
            return false;
        }
        SocialName = name;
        Log.Info($"Social User Name: {name}");
        return true;
    }

    private bool TakePicture(GraphReply reply)
    {
        if (reply.Image == null)
            return false;
        // The field and the stored copy are set before the event is raised, so a listener that
        // reads SocialAvatar finds the new picture.
        SocialAvatar = reply.Image;
        GameSave.WriteTextureToPreferences(AvatarEntry, reply.Image);
        EventDispatcher.Raise(new SocialChangeEvent());
        return true;
    }

    private void ReportLogin(bool succeeded)
    {
        // Cleared before the call: a callback that starts another log-in sets the field anew, and
        // clearing afterwards would wipe that.
        Action<bool>? report = onLoginDone;
        onLoginDone = null;
        report?.Invoke(succeeded);
    }
}
