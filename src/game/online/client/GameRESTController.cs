/*
 * Turns each call into a GET, or a POST with a JSON body, and hands it to HttpRESTController along
 * with this component, which runs it as a routine. The answer comes later through one of two
 * callbacks. Replies that must carry the player's profile pass through WithProfile first. The
 * tokens are static in HttpRESTController, so a log-in outlasts the scene's controller. When a
 * reply says that the token has expired, HttpRESTController comes back here through Instance for a
 * new one, then repeats the request.
 */
using Vellmarch.UI;
using OnError = System.Action<string>;
using OnReply = System.Action<Vellmarch.Online.HttpREsultObject>;

namespace Vellmarch.Online;

/// <summary>The game server's endpoints. Each scene that talks to it has one of these, and its requests end with it.</summary>
public sealed class GameRESTController : Component
{
    private static GameRESTController? newest;

    /// <summary>The server's refusal of a log-in for a profile that it does not hold.</summary>
    public const string UnknownProfile = "This server does not know your profile.";

    private readonly HttpRESTController client = new();

    /// <summary>
    /// Static fields can outlive a run, so the reference is dropped at its end.
    /// </summary>
    static GameRESTController() => Statics.OnRunEnd(() => newest = null);

    /// <summary>
    /// Throws until a controller has run OnCreate. The refresh of an expired token also comes
    /// through here, whichever component sent the request.
    /// </summary>
    public static GameRESTController Instance =>
        newest.OrNull() ?? throw new InvalidOperationException("This scene has no game-server client.");

    public string TOKEN
    {
        get => HttpRESTController.TOKEN;
        set => HttpRESTController.TOKEN = value;
    }

    public string REFESH_TOKEN
    {
        get => HttpRESTController.REFESH_TOKEN;
        set => HttpRESTController.REFESH_TOKEN = value;
    }

    /// <summary>Takes both tokens from the reply to a sign-up or a log-in.</summary>
    public void TakeTokens(HttpResultData row) => (TOKEN, REFESH_TOKEN) = (row.Token ?? "", row.refreshToken ?? "");

    /// <summary>
    /// The reply's tokens are not stored here: until TakeTokens is given its row, later requests go
    /// out with the old ones.
    /// </summary>
    public void APIUser_signup(UserModel user, OnReply? onSuccess, OnError? onError) =>
        client.POST(this, "signup", $"{user}", WithProfile(onSuccess, onError), onError);

    public void APIUser_login(UserModel user, OnReply? onSuccess, OnError? onError) =>
        client.POST(this, "login", $"{user}", WithProfile(onSuccess, onError), onError);

    /// <summary>
    /// Replaces only the access token; REFESH_TOKEN stays as it was. A POST to RefreshPath may not
    /// itself be refreshed, so an expired refresh token ends in onError and not in a loop.
    /// </summary>
    public void APIUser_RefreshTOKEN(OnReply? onSuccess, OnError? onError)
    {
        client.POST(this, HttpRESTController.RefreshPath, Body("refreshToken", REFESH_TOKEN), Refreshed, Failed);

        void Refreshed(HttpREsultObject reply)
        {
            // Without a first row that has a non-empty token, the old TOKEN is kept.
            if (reply.Data is not [{ Token: { Length: > 0 } token }, ..])
            {
                Log.Error($"Update TOKEN error {HttpRESTController.NoResponse}");
                onError?.Invoke(HttpRESTController.NoResponse);
                return;
            }
            // Must come before onSuccess, which may repeat the expired request, and that reads
            // TOKEN for its header.
            TOKEN = token;
            Log.Error("Update TOKEN done");
            onSuccess?.Invoke(reply);
        }

        void Failed(string message)
        {
            Log.Error(message);
            onError?.Invoke(message);
        }
    }

    public void APIUser_getCurrentUserInfor(OnReply? onSuccess, OnError? onError) =>
        client.GET(this, "actionGetUserInfor", null, WithProfile(onSuccess, onError), onError);

    /// <param name="AddScore">The change, which is what the server expects in place of the profile's total.</param>
    public void APIUser_AddScore(int AddScore, OnReply? onSuccess, OnError? onError)
    {
        // Works on a clone, so that the change does not overwrite the total in the profile that
        // the game holds.
        UserModel change = UserGroup.UserData?.Clone() ?? new UserModel();
        change.ScorePvPRank = AddScore;
        client.POST(this, "PvP/addPvPScore", $"{change}", WithProfile(onSuccess, onError), onError);
    }

    /// <summary>
    /// The reply skips WithProfile, so onSuccess must be ready for one without rows.
    /// </summary>
    public void APIUser_UpdateInfor(string Formation, int CP, OnReply? onSuccess, OnError? onError) =>
        client.POST(this, "actionUserUpdate", Body("Formation", Formation, "CP", $"{CP}"), onSuccess, onError);

    /// <param name="ScoreMax">Negative for no maximum.</param>
    public void APIUser_GetEnemies(int ScoreMax, int ScoreMin, string[]? IDNot, OnReply? onSuccess, OnError? onError)
    {
        // An optional key is left out whole, not sent as null: a ScoreMax of -1 with no IDNot
        // sends ScoreMin alone. A ScoreMax of 0 is still sent as a limit.
        object[] most = ScoreMax < 0 ? [] : ["ScoreMax", ScoreMax];
        object[] except = IDNot == null ? [] : ["IDNot", IDNot];
        client.POST(this, "PvP/getEnemies", Body([.. most, "ScoreMin", ScoreMin, .. except]), onSuccess, onError);
    }

    public void APIUser_GetRank(OnReply? onSuccess, OnError? onError) =>
        client.GET(this, "PvP/getRank", null, onSuccess, onError);

    /// <summary>
    /// A limit of 20 and a skip of 40 end the path with ?limit=20&amp;skip=40.
    /// </summary>
    public void APIUser_GetLeaderboard(int limit, int skip, OnReply? onSuccess, OnError? onError) =>
        client.GET(this, "PvP/getLeaderboard", [("limit", $"{limit}"), ("skip", $"{skip}")], onSuccess, onError);

    public void APIRecord_AddRecord(PvPPlayRecordModel recordModel, OnReply? onSuccess, OnError? onError) =>
        client.POST(this, "PvP/addPvPRecord", $"{recordModel}", onSuccess, onError);

    public void APIRecord_GetRecord(int rankGroupID, string[] LevelNames, OnReply? onSuccess, OnError? onError) =>
        client.POST(
            this,
            "PvP/getPvPRecord",
            Body("RankGroupID", rankGroupID, "LevelNames", LevelNames),
            onSuccess,
            onError
        );

    public void APIPVPInfor_GetInfor(OnReply? onSuccess, OnError? onError) =>
        client.GET(this, "PvP/infor", null, onSuccess, onError);

    public void API_GetTime(OnReply? onSuccess, OnError? onError) => client.GET(this, "time", null, onSuccess, onError);

    /// <summary>
    /// With two controllers alive, the one created last answers for Instance.
    /// </summary>
    protected override void OnCreate() => newest = this;

    protected override void OnDestroy() => SceneObjects.Forget(ref newest, this);

    private static string? Body(params object[] keysAndValues) => keysAndValues.toJSON();

    // Callers store what they get. A profile without its id could never log in again.
    private static OnReply WithProfile(OnReply? onSuccess, OnError? onError) =>
        reply =>
        {
            // Only the first row is checked. No rows, or an empty _id, goes to onError even though
            // the server reported no error.
            if (reply.Data is [{ _id.Length: > 0 }, ..])
                onSuccess?.Invoke(reply);
            else
                onError?.Invoke(HttpRESTController.NoResponse);
        };
}
