using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Vellmarch.Dev;

/// <summary>One reply of the arena: its code, its rows, its size and how long it took.</summary>
public sealed record ArenaReply(int Code, string Message, JsonArray Rows, long Bytes, TimeSpan Took)
{
    public const int Success = 1;
    public const int BadToken = 2;

    /// <summary>Refused by a limit before the server looked at it.</summary>
    public const int TooMany = -429;

    public bool IsSuccess => Code == Success;

    public JsonObject? First => Rows.FirstOrDefault() as JsonObject;

    /// <summary>Every text and number anywhere in the rows.</summary>
    public IEnumerable<string> Values => Rows.SelectMany(ValuesIn);

    private static IEnumerable<string> ValuesIn(JsonNode? node) =>
        node switch
        {
            JsonObject item => item.SelectMany(member => ValuesIn(member.Value)),
            JsonArray items => items.SelectMany(ValuesIn),
            JsonValue value => [$"{value}"],
            _ => [],
        };
}

/// <summary>
/// Speaks the arena's wire as any program may, with none of the game's courtesies: what it sends is what it is told
/// to send. Over plain HTTP to the server's own address, from one address of the loopback network or, as a client
/// that many machines share, from each of several in turn.
/// </summary>
public sealed class ArenaClient(string address, params HttpClient[] https)
{
    private const string TokenHeader = "x_authorization";

    private int turn;

    /// <summary>A connection from a loopback address of its own, the n-th after 127.0.0.1.</summary>
    public static HttpClient From(int source) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                MaxConnectionsPerServer = 1024,
                ConnectCallback = async (context, stop) =>
                {
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                    try
                    {
                        socket.Bind(
                            new IPEndPoint(
                                new IPAddress([127, (byte)(source >> 16), (byte)(source >> 8), (byte)(source + 1)]),
                                0
                            )
                        );
                        await socket.ConnectAsync(context.DnsEndPoint, stop);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        socket.Dispose();
                        throw;
                    }
                },
            }
        )
        {
            Timeout = TimeSpan.FromSeconds(30),
        };

    /// <param name="isRead">False to count the reply's bytes only, as a client that wants the server busy would.</param>
    public async Task<ArenaReply> Ask(string path, string? token = null, string? body = null, bool isRead = true)
    {
        using var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, address + path);
        if (body != null)
            request.Content = new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
        if (token != null)
            request.Headers.TryAddWithoutValidation(TokenHeader, token);
        HttpClient http = https[(int)((uint)Interlocked.Increment(ref turn) % https.Length)];
        var clock = Stopwatch.StartNew();
        try
        {
            using HttpResponseMessage reply = await http.SendAsync(request);
            byte[] bytes = await reply.Content.ReadAsByteArrayAsync();
            if (!isRead)
                return new(ArenaReply.Success, "", [], bytes.Length, clock.Elapsed);
            if ((int)reply.StatusCode != 200 || JsonNode.Parse(bytes) is not JsonObject envelope)
                return new(-(int)reply.StatusCode, "not an envelope", [], bytes.Length, clock.Elapsed);
            return new(
                (int?)envelope["Code"] ?? -1,
                (string?)envelope["Message"] ?? "",
                envelope["Data"] as JsonArray ?? [],
                bytes.Length,
                clock.Elapsed
            );
        }
        catch (HttpRequestException error)
        {
            return new(-1, error.Message, [], 0, clock.Elapsed);
        }
    }

    /// <summary>A profile as its owner holds it: the id that it logs in with, and its tokens.</summary>
    public async Task<Profile?> SignUp(string name, string social = "", int score = 0, string? token = null)
    {
        var body = new JsonObject
        {
            ["ID"] = "",
            ["UserName"] = name,
            ["IDSocial"] = social,
            ["IDAvatar"] = 1,
            ["ScorePvPRank"] = score,
        };
        return Profile.Of(await Ask("signup", token, body.ToJsonString()));
    }

    public async Task<Profile?> LogIn(string id, string social = "") =>
        Profile.Of(await Ask("login", null, new JsonObject { ["ID"] = id, ["IDSocial"] = social }.ToJsonString()));

    /// <summary>Sends the formation, as the game does when a match begins.</summary>
    public Task<ArenaReply> BeginMatch(Profile player) =>
        Ask("actionUserUpdate", player.Token, """{"Formation":"3,4,-1,","CP":"830"}""");

    public Task<ArenaReply> ChangeScore(Profile player, int change, string? namedId = null) =>
        Ask(
            "PvP/addPvPScore",
            player.Token,
            new JsonObject { ["ID"] = namedId ?? player.Id, ["ScorePvPRank"] = change }.ToJsonString()
        );

    public Task<ArenaReply> AddRecord(Profile player, int rankGroup, params (int Level, int[] Play)[] notes) =>
        Ask(
            "PvP/addPvPRecord",
            player.Token,
            new JsonObject
            {
                ["RankID"] = 20,
                ["RankGroupID"] = rankGroup,
                ["CP"] = 830,
                ["datas"] = new JsonArray([
                    .. notes.Select(note => new JsonObject
                    {
                        ["level"] = note.Level,
                        ["datas"] = new JsonArray([.. note.Play.Select(value => (JsonNode)value)]),
                    }),
                ]),
            }.ToJsonString()
        );

    public Task<ArenaReply> GetRecords(Profile player, int rankGroup, IEnumerable<int> levels, bool isRead = true) =>
        Ask(
            "PvP/getPvPRecord",
            player.Token,
            new JsonObject
            {
                ["RankGroupID"] = rankGroup,
                ["LevelNames"] = new JsonArray([.. levels.Select(level => (JsonNode)$"{level}")]),
            }.ToJsonString(),
            isRead
        );

    public Task<ArenaReply> Opponents(Profile player, int least, int most) =>
        Ask("PvP/getEnemies", player.Token, $$"""{"ScoreMax":{{most}},"ScoreMin":{{least}}}""");

    public Task<ArenaReply> Leaderboard(Profile player, int limit, int skip) =>
        Ask($"PvP/getLeaderboard?limit={limit}&skip={skip}", player.Token);

    public async Task<int?> ScoreOf(Profile player) =>
        (int?)(await Ask("actionGetUserInfor", player.Token)).First?["ScorePvPRank"];
}

/// <summary>What a sign-up or a log-in handed over.</summary>
public sealed record Profile(string Id, string Social, int Score, string Token, string RefreshToken)
{
    public static Profile? Of(ArenaReply reply) =>
        reply is { IsSuccess: true, First: { } row }
            ? new(
                (string?)row["_id"] ?? "",
                (string?)row["IDSocial"] ?? "",
                (int?)row["ScorePvPRank"] ?? 0,
                (string?)row["Token"] ?? "",
                (string?)row["refreshToken"] ?? ""
            )
            : null;
}
