using System.Text.Json;

namespace Vellmarch.Server;

/// <summary>The game server's endpoints. The player who acts is always the token's, whoever the body names.</summary>
internal sealed class ArenaEndpoints(Database database, ServerOptions options, TokenOwners owners)
{
    public const string TokenHeader = "x_authorization";
    private const int LongestText = 128;
    private const int MostRows = 100;
    private const int MostOpponents = 10;

    private readonly Players players = new(database, options.UtcNow);
    private readonly Tokens tokens = new(database, options.UtcNow, owners);
    private readonly Notes notes = new(database);
    private readonly Seasons seasons = new(database.Founded);

    public void Map(IEndpointRouteBuilder routes)
    {
        Post<SignUpRequest>("signup", (request, body) => [SignUp(request, body)])
            .RequireRateLimiting(RequestLimits.SignUps);
        Post<LogInRequest>("login", (_, body) => [LogIn(body)]);
        Post<RefreshRequest>("refresh", (_, body) => [Refresh(body)]);
        Get("time", _ => [Time()]);

        Get("actionGetUserInfor", request => [Sender(request).Own()]);
        Post<FormationRequest>("actionUserUpdate", (request, body) => [SetFormation(Sender(request), body)]);
        Post<ScoreRequest>("PvP/addPvPScore", (request, body) => [AddScore(Sender(request), body)]);
        Post<EnemiesRequest>("PvP/getEnemies", (request, body) => Opponents(Sender(request).Player, body));
        Get("PvP/getRank", request => [Place(Sender(request).Player)]);
        Get("PvP/getLeaderboard", Leaderboard);
        Post<AddRecordRequest>("PvP/addPvPRecord", (request, body) => AddRecord(Sender(request).Player, body));
        Post<GetRecordRequest>("PvP/getPvPRecord", (request, body) => GetRecord(Sender(request).Player, body));
        Get("PvP/infor", Season);

        IEndpointConventionBuilder Get(string path, Func<HttpRequest, object[]> answer) =>
            routes.MapGet(
                path,
                Envelope.Around(request => database.TransactAsync(() => answer(request)), options.OnFault)
            );

        // The body is read before the database is taken, so that a slow sender holds nobody up.
        IEndpointConventionBuilder Post<TBody>(string path, Func<HttpRequest, TBody, object[]> answer) =>
            routes.MapPost(
                path,
                Envelope.Around(
                    async request =>
                        await JsonSerializer.DeserializeAsync<TBody>(request.Body, Envelope.Json) is { } body
                            ? await database.TransactAsync(() => answer(request, body))
                            : throw new JsonException(),
                    options.OnFault
                )
            );
    }

    private Caller Sender(HttpRequest request) =>
        tokens.OwnerOf(TokenKind.Access, request.Headers[TokenHeader]) is var (number, key)
        && players.ByNumber(number) is { } player
            ? new(player, key)
            : throw new Refusal("The token is not valid.", ReplyCode.BadToken);

    // A social id is public, and so it logs in as nobody. A new profile starts at the foot of the ladder, unless the
    // sign-up comes with the token of a profile that the player holds already, whose score it may carry over: the
    // score then moves, and the profile that held it keeps only what was not carried.
    private Player SignUp(HttpRequest request, SignUpRequest body)
    {
        string social = body.IDSocial.Trim();
        string name = Names.Normalised(body.UserName) ?? throw new Refusal("That name cannot be used.");
        Refusal.Unless(social.Length <= LongestText && body.IDAvatar >= 0, "That profile cannot be used.");
        Player? holder = tokens.OwnerOf(TokenKind.Access, request.Headers[TokenHeader]) is var (number, _)
            ? players.ByNumber(number)
            : null;
        int held = Math.Max(holder?.ScorePvPRank ?? MatchRules.StartScore, MatchRules.StartScore);
        int score = Math.Clamp(body.ScorePvPRank, MatchRules.StartScore, held);
        if (holder != null && score > MatchRules.StartScore)
            players.Give(holder, score - MatchRules.StartScore);
        (Player player, string? key) = players.Add(name, social == "" ? null : social, body.IDAvatar, score);
        return Admit(new(player, key!));
    }

    private Player LogIn(LogInRequest body) =>
        Admit(
            players.ByKey(body.ID.Trim()) is { } player
                ? new(player, body.ID.Trim())
                : throw new Refusal("This server does not know your profile.")
        );

    private Player Admit(Caller caller)
    {
        (string access, string refresh) = tokens.LogIn(caller.Player.Number, caller.Key);
        return caller.Own() with { Token = access, refreshToken = refresh };
    }

    private object Refresh(RefreshRequest body) =>
        tokens.Refresh(body.refreshToken) is { } token
            ? new { Token = token }
            : throw new Refusal("Your log-in has expired. Start the game again.");

    private object Time()
    {
        DateTime now = options.UtcNow();
        return new { TimeNow = Seasons.Write(now), TimeDeadline = Seasons.Write(seasons.DeadlineAt(now)) };
    }

    private object[] Season(HttpRequest request)
    {
        Sender(request);
        return [new { SeasonTime = seasons.NumberAt(options.UtcNow()) }];
    }

    /// <summary>
    /// The game sends its formation as a match begins, and so the server counts the match as begun, for the rank
    /// group of the player's score. A profile plays one match at a time: a new one ends any earlier.
    /// </summary>
    private Player SetFormation(Caller caller, FormationRequest body)
    {
        Refusal.Unless(body.Formation.Length <= LongestText && body.CP >= 0, "That formation cannot be used.");
        int group = ArenaLevels.Shipped.GroupOf(caller.Player.ScorePvPRank);
        return (caller with { Player = players.SetFormation(caller.Player, body.Formation, body.CP, group) }).Own();
    }

    /// <summary>
    /// One change for each match begun, no more than a win gives or a loss takes. A player falls at any time, but
    /// wins only by standing when the match clock runs out, so a win is settled no sooner.
    /// </summary>
    private Player AddScore(Caller caller, ScoreRequest body)
    {
        Refusal.Unless(caller.Player.IsInMatch, "There is no match under way to score.");
        Refusal.Unless(
            body.ScorePvPRank is var change && change >= -MatchRules.PointLose && change <= MatchRules.PointWin,
            "One match cannot change the score so much."
        );
        Refusal.Unless(
            change <= 0
                || players.MatchOf(caller.Player) is { } match
                    && options.UtcNow() - match.Began >= MatchRules.MatchClock,
            "The match is not over yet."
        );
        return (caller with { Player = players.Settle(caller.Player, change) }).Own();
    }

    // The game takes the first, so a fixed order would always bring the same two.
    private object[] Opponents(Player player, EnemiesRequest body)
    {
        Player[] rivals =
        [
            .. players
                .Rivals(player, body.ScoreMin, body.ScoreMax, MostRows)
                .Where(rival => body.IDNot?.Contains(rival._id) != true)
                .Take(MostOpponents),
        ];
        options.Random.Shuffle(rivals);
        return [.. rivals];
    }

    private object Place(Player player) =>
        new { RankCurrentPlay = players.PlaceOf(player), TotalPlayer = players.Count };

    private object[] Leaderboard(HttpRequest request)
    {
        Sender(request);
        return [.. players.Page(Math.Min(Count("limit", MostRows), MostRows), Count("skip", 0))];

        int Count(string name, int fallback) =>
            !request.Query.TryGetValue(name, out var text) ? fallback
            : int.TryParse(text, out int count) && count >= 0 ? count
            : throw new Refusal($"The {name} is not a count.");
    }

    /// <summary>A record is kept only from a player whose latest match was of its rank group.</summary>
    private object[] AddRecord(Player player, AddRecordRequest body)
    {
        Refusal.Unless(body.RankGroupID > 0, "The record names no rank group.");
        Refusal.Unless(body.datas.Length <= MatchRules.MostLevels, "The record has too many levels.");
        Refusal.Unless(
            players.MatchOf(player)?.RankGroup == body.RankGroupID,
            "The record is not of a match that you played."
        );
        foreach (AddRecordRequest.Note? note in body.datas)
        {
            Refusal.Unless(note != null, "The record has a level without a play.");
            if (MatchRules.FaultOf(body.RankGroupID, note.level, note.datas) is { } fault)
                throw new Refusal($"The record has {fault}.");
            notes.Add(player, body.RankGroupID, note.level, note.datas, options.MostRecordBytes);
        }
        return [];
    }

    private object[] GetRecord(Player player, GetRecordRequest body)
    {
        Refusal.Unless(body.LevelNames.Length <= MatchRules.MostLevels, "Too many levels were asked for.");
        List<object> rows = [];
        int bytes = 0;
        foreach (int level in body.LevelNames.Distinct())
        {
            if (notes.Against(player, body.RankGroupID, level) is not { } play)
                continue;
            if ((bytes += play.Text.Length) > MatchRules.MostReplyBytes)
                break;
            rows.Add(new { LevelName = $"{level}", data = play });
        }
        return [.. rows];
    }

    /// <summary>Whoever a token names, and the key that it sealed.</summary>
    private sealed record Caller(Player Player, string Key)
    {
        public Player Own() => Player.Own(Key);
    }
}
