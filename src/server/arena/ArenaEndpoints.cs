using System.Text.Json;

namespace Vellmarch.Server;

/// <summary>The game server's endpoints. The player who acts is always the token's, whoever the body names.</summary>
internal sealed class ArenaEndpoints(Database database, ServerOptions options)
{
    private const string TokenHeader = "x_authorization";
    private const int LongestText = 128;
    private const int MostRows = 100;
    private const int MostOpponents = 10;

    private readonly Players players = new(database, options.UtcNow);
    private readonly Tokens tokens = new(database, options.UtcNow);
    private readonly Notes notes = new(database);
    private readonly Seasons seasons = new(database.Founded);

    public void Map(IEndpointRouteBuilder routes)
    {
        Post<SignUpRequest>("signup", (_, body) => [SignUp(body)]);
        Post<LogInRequest>("login", (_, body) => [LogIn(body)]);
        Post<RefreshRequest>("refresh", (_, body) => [Refresh(body)]);
        Get("time", _ => [Time()]);

        Get("actionGetUserInfor", request => [Sender(request)]);
        Post<FormationRequest>("actionUserUpdate", (request, body) => [SetFormation(Sender(request), body)]);
        Post<ScoreRequest>(
            "PvP/addPvPScore",
            (request, body) => [players.AddScore(Sender(request), body.ScorePvPRank)]
        );
        Post<EnemiesRequest>("PvP/getEnemies", (request, body) => Opponents(Sender(request), body));
        Get("PvP/getRank", request => [Place(Sender(request))]);
        Get("PvP/getLeaderboard", Leaderboard);
        Post<AddRecordRequest>("PvP/addPvPRecord", (request, body) => AddRecord(Sender(request), body));
        Post<GetRecordRequest>("PvP/getPvPRecord", (request, body) => GetRecord(Sender(request), body));
        Get("PvP/infor", Season);

        void Get(string path, Func<HttpRequest, object[]> answer) =>
            routes.MapGet(
                path,
                Envelope.Around(request => Task.FromResult(database.Transact(() => answer(request))), options.OnFault)
            );

        // The body is read before the database is taken, so that a slow sender holds nobody up.
        void Post<TBody>(string path, Func<HttpRequest, TBody, object[]> answer) =>
            routes.MapPost(
                path,
                Envelope.Around(
                    async request =>
                        await JsonSerializer.DeserializeAsync<TBody>(request.Body, Envelope.Json) is { } body
                            ? database.Transact(() => answer(request, body))
                            : throw new JsonException(),
                    options.OnFault
                )
            );
    }

    private Player Sender(HttpRequest request) =>
        players.ById(tokens.OwnerOf(TokenKind.Access, request.Headers[TokenHeader]))
        ?? throw new Refusal("The token is not valid.", ReplyCode.BadToken);

    private Player SignUp(SignUpRequest body)
    {
        (string name, string social) = (body.UserName.Trim(), body.IDSocial.Trim());
        Refusal.Unless(name.Length is > 0 and <= LongestText && !name.Any(char.IsControl), "That name cannot be used.");
        Refusal.Unless(social.Length <= LongestText && body.IDAvatar >= 0, "That profile cannot be used.");
        return Admit(
            players.BySocialId(social)
                ?? players.Add(name, social == "" ? null : social, body.IDAvatar, Math.Max(body.ScorePvPRank, 0))
        );
    }

    private Player LogIn(LogInRequest body) =>
        Admit(
            players.ById(body.ID.Trim())
                ?? players.BySocialId(body.IDSocial.Trim())
                ?? throw new Refusal("This server does not know your profile.")
        );

    private Player Admit(Player player) =>
        player with
        {
            Token = tokens.Issue(TokenKind.Access, player._id),
            refreshToken = tokens.Issue(TokenKind.Refresh, player._id),
        };

    private object Refresh(RefreshRequest body) =>
        tokens.OwnerOf(TokenKind.Refresh, body.refreshToken) is { } owner
            ? new { Token = tokens.Issue(TokenKind.Access, owner) }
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

    private Player SetFormation(Player player, FormationRequest body)
    {
        Refusal.Unless(body.Formation.Length <= LongestText && body.CP >= 0, "That formation cannot be used.");
        return players.SetFormation(player, body.Formation, body.CP);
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

    private object[] AddRecord(Player player, AddRecordRequest body)
    {
        Refusal.Unless(body.datas.Length <= MostRows, "The record has too many levels.");
        foreach (AddRecordRequest.Note? note in body.datas)
        {
            Refusal.Unless(note is { datas.Length: >= Notes.HeadLength }, "The record has a level without a play.");
            notes.Add(player, body.RankGroupID, note.level, note.datas);
        }
        return [];
    }

    private object[] GetRecord(Player player, GetRecordRequest body)
    {
        Refusal.Unless(body.LevelNames.Length <= MostRows, "Too many levels were asked for.");
        return
        [
            .. from level in body.LevelNames.Distinct()
            let play = notes.Against(player, body.RankGroupID, level)
            where play != null
            select new { LevelName = $"{level}", data = play },
        ];
    }
}
