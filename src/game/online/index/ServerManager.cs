/*
 * Talks to the index server and keeps what it learns in static state shared by the whole class.
 * Init asks for the date and the configuration; whichever is completed second raises
 * onInitialized. Requests go through Post, which lets only one per path run at a time. The date is
 * turned into a running clock, which the event calendar reads. Login has to succeed before
 * ClaimGiftCode sends anything.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using KeyValue = Utilities.Common.KeyValue;

namespace Vellmarch;

/// <summary>
/// The index server's client: its date, its configuration list, the device log-in and gift codes. It is off while
/// <see cref="DevSetting.serverUrl"/> is empty, and its failures never reach the player.
/// </summary>
public static partial class ServerManager
{
    private const float RetrySeconds = 7;
    private const float ConfigRetrySeconds = 15;

    /// <summary>
    /// The paths whose reply is still awaited. Post adds a path, and its reply handler removes it.
    /// </summary>
    private static readonly HashSet<string> mWaitingRequests = [];
    /// <summary>
    /// Together with mStartUnscaledTime this anchors the clock, so both must be set at once. A date
    /// of 12:00:00 received at 40 s reads as 12:01:00 at 100 s.
    /// </summary>
    private static DateTime? mStartServerTime;
    private static float mStartUnscaledTime;

    /// <summary>The pause after a date request that brought no date. Nothing asks on its own accord meanwhile.</summary>
    private static WaitUtil.CountdownEvent? datePause;

    /// <summary>
    /// Static state outlives a run, so a new static field that holds run data must be cleared here
    /// too, including those of the event calendar.
    /// </summary>
    static ServerManager() =>
        Statics.OnRunEnd(() =>
        {
            mWaitingRequests.Clear();
            (mStartServerTime, datePause, onInitialized, player, configs) = (null, null, null, null, null);
            (SyncedTime, SyncedConfiguration, mHighlightEvent, mEventDates) = (false, false, null, []);
        });

    /// <summary>Raised when both the date and the configuration are known.</summary>
    public static event Action? onInitialized;

    public static PlayerDefinition? player { get; private set; }
    public static ConfigDefinition[]? configs { get; private set; }
    public static bool SyncedTime { get; private set; }
    public static bool SyncedConfiguration { get; private set; }
    public static bool Synced => SyncedTime && SyncedConfiguration;
    public static bool Authorized => player != null;
    public static bool HasServerUrl => DevSetting.Instance.serverUrl.Length > 0;

    /// <summary>
    /// Asks only for what is still unknown, so it can be called again. It does not wait for
    /// datePause to end.
    /// </summary>
    public static void Init()
    {
        if (!SyncedTime)
            GetDate();
        if (!SyncedConfiguration)
            GetConfigurations();
    }

    /// <summary>The server's time, or none until it has told it; without a server, the device's.</summary>
    public static DateTime? GetCurrentTime()
    {
        if (!HasServerUrl)
            return Clock.SteadyNow;
        // Callers may poll this: the pause holds back new requests after a failure, and Post drops
        // a second one while the first is under way.
        if (mStartServerTime == null && datePause == null)
            GetDate();
        return mStartServerTime?.AddSeconds(Time.RealNow - mStartUnscaledTime);
    }

    /// <summary>
    /// The callback is not called when there is no server URL or when a date request is already
    /// under way.
    /// </summary>
    public static void GetDate(Action<bool>? pOnFinished = null)
    {
        if (HasServerUrl)
            Post("index/GetDate", null, reply => OnDate(reply, pOnFinished));
    }

    /// <summary>
    /// A failed request reports false at once and is repeated after the pause with the same
    /// callback, which may therefore run several times. True means that the list was read;
    /// SyncedConfiguration can follow later, since InitConfigs waits for the date.
    /// </summary>
    public static void GetConfigurations(Action<bool>? pOnFinished = null)
    {
        if (!HasServerUrl)
            return;
        Post(
            "index/GetConfigs",
            null,
            reply =>
            {
                // Only a failed request is repeated. A reply that yields no list leaves configs
                // null and reports false.
                if (reply.error)
                    WaitUtil.Start(ConfigRetrySeconds, _ => GetConfigurations(pOnFinished));
                else if ((configs = JsonHelper.GetJsonArray<ConfigDefinition>(reply.text)) != null)
                    InitConfigs(configs);
                pOnFinished?.Invoke(!reply.error && configs != null);
            }
        );
    }

    public static void Login(
        string pGameServiceId,
        string pEmail,
        string pDisplayName,
        Action<bool>? pOnFinished = null
    )
    {
        if (!HasServerUrl)
            return;
        Post(
            "player/Login",
            [
                new("gameServiceId", pGameServiceId),
                new("platform", Device.SystemName),
                new("email", pEmail),
                new("displayName", pDisplayName),
            ],
            reply =>
            {
                // A failed request is retried with the same arguments and leaves the player as it
                // was. A refusal by the server clears the player and is not retried.
                if (reply.error)
                    WaitUtil.Start(RetrySeconds, _ => Login(pGameServiceId, pEmail, pDisplayName, pOnFinished));
                else if (FirstRow(reply).GetString("result") == "error")
                    player = null;
                else
                    player = JsonHelper.GetJsonArray<PlayerDefinition>(reply.text)?.FirstOrDefault();
                pOnFinished?.Invoke(!reply.error && Authorized);
            }
        );
    }

    /// <param name="pOnFinished">Gets the reward, or the reason for a refusal, or after a failure neither.</param>
    public static void ClaimGiftCode(string pCode, Action<RewardInfo?, string?>? pOnFinished)
    {
        // Without a logged-in player there is no id to send, so the callback gets neither reward
        // nor reason, as after a failure.
        if (player == null)
        {
            pOnFinished?.Invoke(null, null);
            return;
        }
        Post(
            "player/ClaimGiftCode",
            [new("giftCode", pCode), new("playerId", $"{player.idPlayer}"), new("gameServiceId", player.serviceUserId)],
            reply =>
            {
                JsonNode? row = FirstRow(reply);
                string result = row.GetString("result");
                // The fallback of -1 marks an absent field. A failed or unreadable reply has no
                // row, so its rewardType is -1 and the callback gets two nulls.
                int Field(string name) => row.GetInt(name, -1);
                if (result is "used" or "not_found" or "expired")
                    pOnFinished?.Invoke(null, result);
                else if (Field("rewardType") == -1)
                    pOnFinished?.Invoke(null, null);
                else
                    pOnFinished?.Invoke(
                        new RewardInfo(Field("rewardType"), Field("rewardId"), Field("rewardAmount")).PrePickReward(),
                        null
                    );
            }
        );
    }

    /// <summary>
    /// Judges by the request's error flag alone; the reply's text is not read.
    /// </summary>
    public static void CheckConnection(Action<bool>? pOnFinished) =>
        Post("index", null, reply => pOnFinished?.Invoke(!reply.error));

    private static void OnDate(WebRequest.RequestResult reply, Action<bool>? onFinished)
    {
        // Init can ask during a pause, so a pending countdown is removed before its retry could
        // double the one started below.
        WaitUtil.RemoveCountdownEvent(datePause);
        datePause = null;
        if (!reply.error && TimeHelper.TryParse(reply.text, out DateTime date))
        {
            (mStartServerTime, mStartUnscaledTime, SyncedTime) = (date, Time.RealNow, true);
            if (SyncedConfiguration)
                onInitialized?.Invoke();
            Log.Info($"Server time {date:s} at {mStartUnscaledTime} s");
            onFinished?.Invoke(true);
            return;
        }

        // A failed request leaves the flag as it was, so a date learned earlier still counts. A
        // reply that arrives but holds no date clears it.
        SyncedTime &= reply.error;
        datePause = WaitUtil.Start(
            RetrySeconds,
            _ =>
            {
                datePause = null;
                // After a failed request the date is asked for again here. After an unreadable
                // reply only the pause ends, and the next GetCurrentTime asks if no date is known.
                if (reply.error)
                    GetDate(onFinished);
            }
        );
        onFinished?.Invoke(false);
    }

    /// <summary>Posts with the fields enciphered, unless a request for that path is under way.</summary>
    private static void Post(string path, List<KeyValue>? fields, Action<WebRequest.RequestResult> onReply)
    {
        // A dropped request never calls its onReply, so callers must not count on a callback.
        if (!mWaitingRequests.Add(path))
            return;
        new WebRequest(new Encryption()).Post(
            $"{DevSetting.Instance.serverUrl}/{path}",
            fields,
            reply =>
            {
                // The path is freed before the callback runs, so that the callback can post to the
                // same path again.
                mWaitingRequests.Remove(path);
                onReply(reply);
            },
            encryptIn: fields != null,
            encryptOut: false
        );
    }

    /// <summary>
    /// Null stands for a failed request, text that is not JSON, a value that is not an array, or an
    /// empty array, so callers need no separate checks.
    /// </summary>
    private static JsonNode? FirstRow(WebRequest.RequestResult reply)
    {
        try
        {
            return !reply.error && JsonNode.Parse(reply.text) is JsonArray { Count: > 0 } rows ? rows[0] : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
