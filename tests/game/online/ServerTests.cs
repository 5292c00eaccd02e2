/*
 * Starts a real server on a database in a scratch folder for each test and speaks HTTP to it,
 * mostly through Ask, which expects status 200 and returns the reply, whose Code is 1 for success,
 * 0 for a refusal and 2 for a missing or unfit token. The server reads its time from the field
 * now, so tests move the clock by adding to it. The fields limits and mostRecordBytes are read
 * when a server starts, so a test that changes them must dispose the server first and call
 * InitializeAsync again, which reopens the same file. Many tests go from SignUp to Begin, since
 * scores and records need a begun match.
 */
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vellmarch.Online;
using Vellmarch.Server;

namespace Vellmarch.Tests;

/// <summary>The server as any HTTP client meets it.</summary>
public sealed class ServerTests : IAsyncLifetime
{
    private readonly ScratchFolder scratch = new();
    private readonly HttpClient http = new();
    /// <summary>
    /// Filled by the server through OnFault and checked when the test ends, so a fault fails the
    /// test even if the replies looked right.
    /// </summary>
    private readonly List<Exception> faults = [];
    private DateTime now = new(2026, 3, 4, 9, 0, 0, DateTimeKind.Utc);
    private GameServer server = null!;

    /// <summary>
    /// Part of the expected totals, so it has to agree with the number of computer players that the
    /// server puts in its file.
    /// </summary>
    private const int ComputerPlayersCount = 72;

    // The longest play of a level that the server keeps.
    private const int MostPlayValues = 20_003;

    private string DatabaseFile => scratch["arena.db"];

    // Limits of their own are tested alone; here one client asks many things at once, and fills the file.
    private RequestLimits limits = new() { AddressAtOnce = 64 };
    /// <summary>
    /// 256 MB, more than the tests fill; the test of the bounds lowers it to 500,000 before a
    /// restart.
    /// </summary>
    private long mostRecordBytes = 256L << 20;

    /// <summary>
    /// xUnit calls this before each test, and tests call it again after disposing the server.
    /// UtcNow is a closure over the field, so later changes to now reach a running server, while
    /// the limits are passed as they stand at this moment.
    /// </summary>
    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(
            new(DatabaseFile)
            {
                UtcNow = () => now,
                OnFault = faults.Add,
                Limits = limits,
                MostRecordBytes = mostRecordBytes,
            }
        );

    /// <summary>
    /// The server stops before its folder is deleted, as it holds the database open, and before the
    /// faults are checked, so that those of its shutdown count too.
    /// </summary>
    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        http.Dispose();
        scratch.Dispose();
        Assert.Empty(faults);
    }

    [Fact]
    public async Task A_player_and_the_season_survive_a_restart_and_no_token_is_stored()
    {
        // Holds a quote and an SQL statement; it must come back letter for letter, with the table
        // still there.
        const string hostile = "Ann'); DROP TABLE players;--";
        HttpResultData ann = await SignUp(hostile, social: "s1", score: 40);
        await Ask("actionUserUpdate", ann, """{"Formation":"3,-1,","CP":"830"}""");
        // One season's length: the server comes back in season 2, which ends 28 days after
        // midnight of the starting day.
        now += TimeSpan.FromDays(14);
        await server.DisposeAsync();
        // Latin1 turns each byte into one character, so a token stored as plain text would be
        // found anywhere in the binary file.
        string stored = Encoding.Latin1.GetString(await File.ReadAllBytesAsync(DatabaseFile));
        Assert.DoesNotContain(ann.Token!, stored);
        Assert.DoesNotContain(ann.refreshToken!, stored);
        await InitializeAsync();

        HttpResultData back = (await Ask("login", null, $$"""{"ID":"{{ann._id}}"}""")).Profile;
        Assert.Equal((hostile, 0, "3,-1,", 830), (back.UserName, back.ScorePvPRank, back.Formation, back.CP));
        Assert.Equal(ann._id, back._id);
        Assert.NotEqual(ann.Token, back.Token);
        // The social ID is no key: it neither logs in nor keeps a second profile from signing up
        // with the same one.
        Assert.Equal(0, (await Ask("login", null, """{"IDSocial":"s1"}""")).Code);
        HttpResultData another = await SignUp("Another", social: "s1");
        Assert.Equal("s1", another.IDSocial);
        Assert.NotEqual(ann._id, another._id);
        Assert.Equal(2, (await Ask("PvP/infor", back)).Profile.SeasonTime);
        Assert.Equal("2026-04-01 00:00:00", (await Ask("time", null)).Profile.TimeDeadline);
    }

    [Fact]
    public async Task Bad_requests_get_an_error_and_change_nothing()
    {
        HttpResultData ann = await SignUp("Ann");
        // A refresh token sent as an access token is refused with 2; the list also tries the
        // reverse, an access token offered for a refresh, which gets 0.
        var forged = new HttpResultData { Token = ann.refreshToken };
        // The name alone has as many characters as a body may have bytes, so the JSON around it
        // takes the body over the limit.
        string huge = $$"""{"ScorePvPRank":5,"UserName":"{{new string('x', GameServer.MostBodyBytes)}}"}""";
        (string Path, HttpResultData? Sender, string? Body, int Code)[] requests =
        [
            ("signup", null, "{", 0),
            ("signup", null, "null", 0),
            ("signup", null, """{"UserName":null}""", 0),
            ("signup", null, """{"UserName":" "}""", 0),
            ("login", null, """{"ID":"nobody","IDSocial":""}""", 0),
            ("login", null, """{"ID":"","IDSocial":"s1"}""", 0),
            ("refresh", null, $$"""{"refreshToken":"{{ann.Token}}"}""", 0),
            ("PvP/addPvPScore", ann, huge, 0),
            ("PvP/addPvPScore", ann, """{"ScorePvPRank":"many"}""", 0),
            ("PvP/addPvPScore", null, """{"ScorePvPRank":5}""", 2),
            ("PvP/addPvPScore", forged, """{"ScorePvPRank":5}""", 2),
            ("actionUserUpdate", ann, """{"Formation":"1,"}""", 0),
            (
                "PvP/addPvPRecord",
                ann,
                """{"RankGroupID":5,"datas":[{"level":1,"datas":[9,0,0]},{"level":2,"datas":[9]}]}""",
                0
            ),
            ("PvP/addPvPRecord", ann, """{"RankGroupID":5,"datas":[null]}""", 0),
            ("PvP/getLeaderboard?limit=-1&skip=0", ann, null, 0),
            ("PvP/getLeaderboard?limit=1&skip=0", null, null, 2),
            ("PvP/infor", null, null, 2),
        ];
        // Taken after Ann's sign-up, which does write. From here on not a byte of the file may
        // change.
        byte[] before = await File.ReadAllBytesAsync(DatabaseFile);

        foreach (var (path, sender, body, code) in requests)
        {
            HttpREsultObject reply = await Ask(path, sender, body);
            // The path is in both tuples so that a failure names the request that caused it.
            Assert.Equal((path, code, 0), (path, reply.Code, reply.Data!.Length));
            Assert.NotEmpty(reply.Message!);
        }
        Assert.Equal(before, await File.ReadAllBytesAsync(DatabaseFile));
    }

    [Fact]
    public async Task A_score_changes_once_for_each_match_begun_by_what_a_match_can_give_and_for_the_tokens_owner()
    {
        (HttpResultData ann, HttpResultData bob) = (await SignUp("Ann"), await SignUp("Bob"));
        // The body names Bob whoever sends it; the sums at the end show that the token's owner is
        // changed instead.
        async Task<int> Change(HttpResultData player, int change) =>
            (await Ask("PvP/addPvPScore", player, $$"""{"ID":"{{bob._id}}","ScorePvPRank":{{change}}}""")).Code;

        Assert.Equal(0, await Change(ann, 25));
        await Begin(ann);
        // No time has passed since the match began, so these are refused. A refusal does not use
        // the match up: the change at 150 seconds still counts.
        Assert.Equal((0, 0, 0), (await Change(ann, 26), await Change(ann, -26), await Change(ann, 25)));
        // With the second added below, this brackets the limit: a gain is refused at 149 seconds
        // and accepted at 150.
        now += TimeSpan.FromSeconds(149);
        Assert.Equal(0, await Change(ann, 25));
        now += TimeSpan.FromSeconds(1);
        // Forty equal claims race for one match and a single one may win, so the server must check
        // the match and spend it in one step.
        int[] codes = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => Change(ann, 25)));
        Assert.Equal(1, codes.Count(code => code == 1));
        Assert.Equal(0, await Change(ann, 25));
        await Begin(bob);
        now += TimeSpan.FromSeconds(150);
        // Beginning again restarts the time, so the gain is refused although 150 seconds have
        // passed since the first beginning. A defeat needs no time, but it spends the match, and
        // the second one is refused.
        await Begin(bob);
        Assert.Equal((0, 1, 0), (await Change(bob, 25), await Change(bob, -25), await Change(bob, -25)));

        Assert.Equal(25, (await Ask("actionGetUserInfor", ann)).Profile.ScorePvPRank);
        // Bob's accepted -25 started from 0, and a score does not fall below 0.
        Assert.Equal(0, (await Ask("actionGetUserInfor", bob)).Profile.ScorePvPRank);
    }

    [Fact]
    public async Task A_sign_up_starts_at_the_foot_unless_it_carries_over_a_score_that_its_token_holds()
    {
        HttpResultData ann = await SignUp("Ann", score: 900);
        await Ask("actionUserUpdate", ann, """{"Formation":"3,","CP":"1"}""");
        now += TimeSpan.FromMinutes(3);
        await Ask("PvP/addPvPScore", ann, """{"ScorePvPRank":25}""");
        string body(int score) => $"{new UserModel { UserName = "Ann", IDSocial = $"s{score}", ScorePvPRank = score }}";
        async Task<int> Score(HttpResultData player) => (await Ask("actionGetUserInfor", player)).Profile.ScorePvPRank;

        // A carried score moves: the profile that held it keeps only what was not carried.
        Assert.Equal(0, ann.ScorePvPRank);
        // What is carried is the smaller of the score asked for and the score held: of 900 asked,
        // Ann's 25 move and leave her 0. With nothing left, her next request for 10 gives 0.
        HttpResultData carried = (await Ask("signup", ann, body(900))).Profile;
        Assert.Equal((25, 0), (carried.ScorePvPRank, await Score(ann)));
        Assert.Equal(0, (await Ask("signup", ann, body(10))).Profile.ScorePvPRank);
        // Now the holder has 25 and 10 are asked for, so 10 move and 15 stay.
        Assert.Equal(10, (await Ask("signup", carried, body(10))).Profile.ScorePvPRank);
        Assert.Equal(15, await Score(carried));
        Assert.Equal(0, (await Ask("signup", null, body(20))).Profile.ScorePvPRank);
    }

    [Fact]
    public async Task Every_rank_finds_opponents_and_the_pages_agree_with_the_place()
    {
        HttpResultData ann = await SignUp("Ann", score: 60);
        // The ranges come from the game's own table, so a rank added there is tested without a
        // change here.
        var table = Json.Read<PvPRankData>(
            await File.ReadAllTextAsync(Path.Combine(Repository.Resources, "Data/PvPRank.json"))
        )!;
        foreach (int[] range in table.Datas.Select(rank => rank.RankPointRange))
        {
            // A range of one number has no upper end; ScoreMax is then left out of the request,
            // and the check below uses int.MaxValue.
            var body = new JsonObject { ["ScoreMin"] = range[0] };
            if (range.Length > 1)
                body["ScoreMax"] = range[1];
            HttpResultData[] rivals = (await Ask("PvP/getEnemies", ann, $"{body}")).Data!;
            Assert.True(rivals.Length >= 6);
            Assert.DoesNotContain(rivals, rival => rival._id == ann._id || !string.IsNullOrEmpty(rival.Token));
            Assert.All(
                rivals,
                rival => Assert.InRange(rival.ScorePvPRank, range[0], range.Length > 1 ? range[1] : int.MaxValue)
            );

            // Rows carry public IDs, and those are what IDNot has to understand.
            body["IDNot"] = new JsonArray(rivals[0]._id);
            Assert.DoesNotContain(
                (await Ask("PvP/getEnemies", ann, $"{body}")).Data!,
                rival => rival._id == rivals[0]._id
            );
        }

        List<HttpResultData> board = [];
        // The rows read so far are the next skip, and the first empty page ends the loop.
        while ((await Ask($"PvP/getLeaderboard?limit=10&skip={board.Count}", ann)).Data is [_, ..] page)
            board.AddRange(page);
        HttpResultData place = (await Ask("PvP/getRank", ann)).Profile;
        // The names of Ann and of the computer players differ, so counting distinct names counts
        // players.
        Assert.Equal(place.TotalPlayer, board.DistinctBy(row => row.UserName).Count());
        // Places count from 1 and the list from 0. A log-in ID begins with the public ID and a
        // dash, which is how Ann's row is recognised.
        Assert.StartsWith($"{board[place.RankCurrentPlay - 1]._id}-", ann._id);
        // The sort is stable, so players of equal score keep the server's order and only a score
        // out of place fails.
        Assert.Equal(board.OrderByDescending(row => row.ScorePvPRank), board);
        Assert.DoesNotContain(board, row => row._id == ann._id);
        // An ID that others can see must not work as a log-in key.
        foreach (string shown in board.Select(row => row._id!).Take(20))
            Assert.Equal(0, (await Ask("login", null, $$"""{"ID":"{{shown}}"}""")).Code);
    }

    [Fact]
    public async Task A_place_among_thousands_of_one_score_counts_those_above_and_those_of_the_score_who_came_first()
    {
        // The file is filled behind the server's back, so the server has to be down; without
        // pooling, the connection lets go of the file once disposed.
        await server.DisposeAsync();
        using (var file = new SqliteConnection($"Data Source={DatabaseFile};Pooling=false"))
        {
            file.Open();
            using SqliteCommand fill = file.CreateCommand();
            // Odd numbers get 25 and even ones 0, so 4,500 players have each score. The rows
            // bypass the server's counting, so the tally is emptied and the restarted server has
            // to count afresh.
            fill.CommandText = """
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 9000)
                INSERT INTO players (id, name, avatar, score, start, updated)
                SELECT printf('p%d', i), 'P', 0, i % 2 * 25, 0, '' FROM n;
                DELETE FROM tally;
                """;
            fill.ExecuteNonQuery();
        }
        await InitializeAsync();
        HttpResultData ann = await SignUp("Ann");
        async Task<(int, int)> Place()
        {
            HttpResultData place = (await Ask("PvP/getRank", ann)).Profile;
            return (place.RankCurrentPlay, place.TotalPlayer);
        }
        const int total = ComputerPlayersCount + 9000 + 1;
        // Ann has 0 and came last, so she stands behind the 4,500 others with 0 as well: 72 + 9000
        // + 1 = 9073rd of 9073.
        Assert.Equal((total, total), await Place());

        // Above 25: all the computer players but the first; at 25: the 4,500 who came before.
        await Begin(ann);
        now += TimeSpan.FromMinutes(3);
        await Ask("PvP/addPvPScore", ann, """{"ScorePvPRank":25}""");
        // 71 above her and 4,500 before her at 25 make her 4572nd.
        Assert.Equal((ComputerPlayersCount - 1 + 4500 + 1, total), await Place());
    }

    [Fact]
    public async Task The_record_to_beat_is_a_finish_before_a_defeat_and_anothers_before_ones_own()
    {
        (HttpResultData ann, HttpResultData bob) = (await SignUp("Ann"), await SignUp("Bob"));
        // The third value of a play marks a defeat with 1 and a finish with 0.
        Task<HttpREsultObject> Upload(HttpResultData player, int group, string play) =>
            Ask(
                "PvP/addPvPRecord",
                player,
                $$"""{"RankGroupID":{{group}},"datas":[{"level":1013,"datas":[{{play}}]}]}"""
            );
        // Asks for two levels but expects one row, because a level without a record adds none to
        // the reply.
        async Task<string> Met(HttpResultData player)
        {
            const string levels = """{"RankGroupID":5,"LevelNames":["1013","1014"]}""";
            HttpResultData row = Assert.Single((await Ask("PvP/getPvPRecord", player, levels)).Data!);
            Assert.Equal("1013", row.LevelName);
            return string.Join(',', row.data!);
        }
        await Begin(ann);
        await Begin(bob);

        await Upload(ann, 5, "31,0,0");
        await Upload(ann, 5, "32,0,0");
        await Upload(bob, 5, "33,0,1");
        // A new profile plays group 5, so an upload for group 4 is refused.
        Assert.Equal(0, (await Upload(bob, 4, "34,0,0")).Code);
        // Ann's 32 has replaced her 31, and her own finish goes before Bob's 33, which is a
        // defeat.
        Assert.Equal("32,0,0", await Met(ann));
        await Upload(bob, 5, "35,0,0");
        // Once Bob has finished too, each of them meets the other's play.
        Assert.Equal(("35,0,0", "32,0,0"), (await Met(ann), await Met(bob)));
    }

    // A new profile plays the lowest rank group, 5, whose levels include 1013; its shortest play is 26 seconds.
    [Theory]
    [InlineData(5, 1013, "[41,450,0,3,120,5,-12,9,330]", true)]
    [InlineData(5, 1013, "[37,0,1]", true)]
    [InlineData(5, 1013, "[5,0,1]", true)]
    [InlineData(5, 1013, "[60,5000,0,40,2500,50,2500]", true)]
    [InlineData(5, 1013, "[5,0,0]", false)]
    [InlineData(5, 1013, "[30,200000,0,0,100000,0,100000]", false)]
    [InlineData(5, 1013, "[60,60000,0,40,30000,50,30000]", false)]
    [InlineData(4, 2003, "[41,450,0,3,120,5,-12,9,330]", false)]
    [InlineData(5, 1005, "[41,450,0,3,120,5,-12,9,330]", false)]
    [InlineData(5, 1013, "[1,999999999,0,1,999999999]", false)]
    [InlineData(5, 1013, "[41,450,0,3,120,5,-12,9,331]", false)]
    [InlineData(5, 1013, "[41,999999999,0]", false)]
    [InlineData(5, 1013, "[41,450,0,3,450,2,0]", false)]
    [InlineData(5, 1013, "[41,450,0,42,450]", false)]
    [InlineData(5, 1013, "[-1,0,0]", false)]
    [InlineData(5, 1013, "[999999,0,0]", false)]
    [InlineData(5, 1013, "[41,0,2]", false)]
    [InlineData(5, 1013, "[41,0,0,3]", false)]
    public async Task A_record_is_kept_only_if_a_play_of_a_match_could_have_made_it(
        int group,
        int level,
        string play,
        bool isKept
    )
    {
        HttpResultData ann = await SignUp("Ann");
        // A play is its seconds, its total, the defeat flag, then pairs of a second and an amount.
        // In [41,450,0,3,120,5,-12,9,330] the positive amounts make 120 + 330 = 450, the total;
        // with 331 they do not, and it is refused. Seconds may not run backwards (3, then 2) or
        // pass the end (42 in a play of 41), and a last value without its pair is refused. The
        // shortest time binds finishes alone: [5,0,1] is kept, [5,0,0] is not.
        string record = $$"""{"RankGroupID":{{group}},"datas":[{"level":{{level}},"datas":{{play}}}]}""";
        // Even a sound record is refused until a match has begun.
        Assert.Equal(0, (await Ask("PvP/addPvPRecord", ann, record)).Code);
        await Begin(ann);
        Assert.Equal(isKept ? 1 : 0, (await Ask("PvP/addPvPRecord", ann, record)).Code);
        string asked = $$"""{"RankGroupID":{{group}},"LevelNames":["{{level}}"]}""";
        // Read back by another player, so a refused record is also shown not to have been stored.
        Assert.Equal(isKept ? 1 : 0, (await Ask("PvP/getPvPRecord", await SignUp("Bob"), asked)).Data!.Length);
    }

    [Fact]
    public async Task The_plays_of_one_player_and_of_all_and_a_reply_are_bounded_and_the_oldest_go_first()
    {
        int[] levels = [1013, 1014, 1016, 1018, 1019];
        async Task<int> Upload(HttpResultData player, int level, int defeat, int length = MostPlayValues)
        {
            // Barrier hits fill a play as much as it can hold: 140 KB of it.
            string hits = string.Join(',', Enumerable.Repeat("99,-999999999", (length - 3) / 2));
            // 20,003 values are the three at the head and 10,000 hits of 14 characters with their
            // commas. The hits come at second 99 of 100, and as negative amounts they leave the
            // total at 0, so nothing but the length can make the play fail.
            string play = $$"""{"level":{{level}},"datas":[100,0,{{defeat}},{{hits}}]}""";
            return (await Ask("PvP/addPvPRecord", player, $$"""{"RankGroupID":5,"datas":[{{play}}]}""")).Code;
        }
        async Task<int> Met(HttpResultData player, IEnumerable<int> asked) =>
            (
                await Ask(
                    "PvP/getPvPRecord",
                    player,
                    $$"""{"RankGroupID":5,"LevelNames":[{{string.Join(',', asked)}}]}"""
                )
            )
                .Data!
                .Length;
        long Kept()
        {
            using var file = new SqliteConnection($"Data Source={DatabaseFile};Pooling=false");
            file.Open();
            using SqliteCommand sum = file.CreateCommand();
            // Measures the stored text through a connection of its own beside the running server;
            // coalesce gives 0 for an empty table, where the sum would be null and the cast would
            // fail.
            sum.CommandText = "SELECT coalesce(sum(length(play)), 0) FROM notes";
            return (long)sum.ExecuteScalar()!;
        }
        (HttpResultData ann, HttpResultData bob) = (await SignUp("Ann"), await SignUp("Bob"));
        await Begin(ann);

        // Two values more make one hit more, which is over the limit.
        Assert.Equal(0, await Upload(ann, 1013, 0, MostPlayValues + 2));
        foreach (int level in levels)
            Assert.Equal((1, 1), (await Upload(ann, level, 0), await Upload(ann, level, 1)));
        // Ten plays of 140 KB were accepted, but one player's may take no more than 1 MB together,
        // which leaves the latest six or seven.
        Assert.InRange(Kept(), 6 * 140_000, 1 << 20);
        // Five levels are asked for, but the size of a reply is bounded too, and two or three such
        // plays fill it.
        Assert.InRange(await Met(bob, levels), 2, 3);
        Assert.Equal(
            0,
            (
                await Ask(
                    "PvP/getPvPRecord",
                    bob,
                    $$"""{"RankGroupID":5,"LevelNames":[{{string.Join(',', Enumerable.Range(1, 31))}}]}"""
                )
            ).Code
        );

        await server.DisposeAsync();
        // Room for three plays of 140 KB. The file already holds more, so Bob's upload has to push
        // old ones out.
        mostRecordBytes = 500_000;
        await InitializeAsync();
        await Begin(bob);
        Assert.Equal(1, await Upload(bob, 1013, 1));
        Assert.InRange(Kept(), 140_000, mostRecordBytes);
        // Ann's plays of this level were her oldest and are gone, so the one she meets is Bob's:
        // the newest play survives the clearing.
        Assert.Equal(1, await Met(ann, [1013]));
    }

    [Fact]
    public async Task One_address_is_answered_429_beyond_its_sign_ups_and_beyond_its_requests_at_once()
    {
        await server.DisposeAsync();
        // The usual limits in place of the wide ones that the other tests run with; they take
        // effect with the new server.
        limits = new();
        await InitializeAsync();
        // Ask insists on status 200, so this test sends its own requests and returns the bare
        // status.
        async Task<int> Status(string path, string? token, string? body = null)
        {
            using var request = new HttpRequestMessage(
                body == null ? HttpMethod.Get : HttpMethod.Post,
                server.Address + path
            );
            request.Content = body == null ? null : new StringContent(body);
            if (token != null)
                request.Headers.Add("x_authorization", token);
            using HttpResponseMessage reply = await http.SendAsync(request);
            return (int)reply.StatusCode;
        }

        HttpResultData ann = await SignUp("Ann");
        List<int> signUps = [];
        // Ann's sign-up has used one of the burst. With a burst of 5, for example, these are six
        // attempts: four pass and two get 429.
        for (int i = 1; i < limits.SignUpBurst + 2; i++)
            signUps.Add(await Status("signup", null, $"{new UserModel { UserName = $"P{i}" }}"));
        Assert.Equal([.. Enumerable.Repeat(200, limits.SignUpBurst - 1), 429, 429], signUps);

        int[] atOnce = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => Status("PvP/getRank", ann.Token)));
        Assert.Contains(429, atOnce);
        // The refusal lasts no longer than the crowd: a request on its own is answered again with
        // the same token.
        Assert.Equal(200, await Status("PvP/getRank", ann.Token));
    }

    [Theory]
    [InlineData("  Ann   Lee ", "Ann Lee")]
    [InlineData("Tr\\u00e0n", "Tr\\u00e0n")]
    [InlineData("Ann\\ud800", null)]
    [InlineData("\u200b", null)]
    [InlineData("\ufeff", null)]
    [InlineData("\u3164\u3164", null)]
    [InlineData("Ann\u202eLee", null)]
    [InlineData("Ann\u2028Lee", null)]
    [InlineData("Ann\u200dLee", null)]
    [InlineData("Ann\nLee", null)]
    [InlineData("\u0301", null)]
    [InlineData("ashwalker", null)]
    public async Task A_name_must_show_something_and_hide_nothing_and_is_kept_normalised(string name, string? kept)
    {
        // Unescaping here lets a case hold half a surrogate pair, which would not survive in an
        // attribute, whose strings are stored as UTF-8.
        HttpREsultObject reply = await Ask(
            "signup",
            null,
            $"{new UserModel { UserName = System.Text.RegularExpressions.Regex.Unescape(name) }}"
        );
        // A refused sign-up has no rows, so the name is null, just what kept holds for such a
        // case.
        Assert.Equal(
            kept == null ? null : System.Text.RegularExpressions.Regex.Unescape(kept),
            reply.Data!.FirstOrDefault()?.UserName
        );
    }

    [Fact]
    public async Task A_log_in_retires_the_earlier_tokens_and_a_refresh_keeps_only_a_few()
    {
        HttpResultData ann = await SignUp("Ann");
        List<HttpResultData> logIns = [ann];
        for (int i = 0; i < 5; i++)
            logIns.Add((await Ask("login", null, $$"""{"ID":"{{ann._id}}"}""")).Profile);
        async Task<int> Refresh(HttpResultData login) =>
            (await Ask("refresh", null, $$"""{"refreshToken":"{{login.refreshToken}}"}""")).Code;

        int[] codes = await Task.WhenAll(logIns.Select(async login => (await Ask("PvP/infor", login)).Code));
        // The sign-up and five log-ins gave six tokens, and the last alone still works. The
        // refresh tokens follow the same rule, as the next check shows.
        Assert.Equal([2, 2, 2, 2, 2, 1], codes);
        Assert.Equal((0, 1), (await Refresh(logIns[0]), await Refresh(logIns[^1])));
        for (int i = 0; i < 20; i++)
            await Refresh(logIns[^1]);
        // Each refresh adds tokens and a player keeps only a few, so the log-in's own access token
        // has been pushed out by now.
        Assert.Equal(2, (await Ask("PvP/infor", logIns[^1])).Code);
    }

    [Fact]
    public async Task A_file_of_before_the_public_ids_keeps_its_players_who_log_in_with_their_old_ids_alone()
    {
        await server.DisposeAsync();
        // InitializeAsync has already made a file of the present form, which has to go before an
        // earlier one can be built in its place.
        File.Delete(DatabaseFile);
        using (var earlier = new SqliteConnection($"Data Source={DatabaseFile};Pooling=false"))
        {
            earlier.Open();
            using SqliteCommand create = earlier.CreateCommand();
            // These tables have no tally and no start column, both of which the present file has,
            // so the server must bring the file up to date as it opens it.
            create.CommandText = """
                CREATE TABLE server (founded INTEGER NOT NULL);
                INSERT INTO server VALUES (638000000000000000);
                CREATE TABLE players (number INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, name TEXT NOT NULL,
                    social TEXT UNIQUE, avatar INTEGER NOT NULL, score INTEGER NOT NULL,
                    formation TEXT NOT NULL DEFAULT '', power INTEGER NOT NULL DEFAULT 0, updated TEXT NOT NULL);
                CREATE INDEX ranking ON players (score DESC, number);
                CREATE TABLE tokens (hash BLOB PRIMARY KEY, kind INTEGER NOT NULL, player TEXT NOT NULL,
                    expires INTEGER NOT NULL);
                CREATE TABLE notes (number INTEGER PRIMARY KEY AUTOINCREMENT, rank_group INTEGER NOT NULL,
                    level INTEGER NOT NULL, player TEXT NOT NULL, defeat INTEGER NOT NULL, play TEXT NOT NULL,
                    UNIQUE (rank_group, level, player, defeat));
                INSERT INTO players VALUES (1, 'bot', 'Ashwalker', NULL, 0, 0, '', 0, '2026-01-01 00:00:00');
                INSERT INTO players VALUES (100, 'old', 'Cam', 's9', 3, 640, '1,', 90, '2026-01-01 00:00:00');
                INSERT INTO notes VALUES (1, 2, 1005, 'old', 0, '[9,0,0]');
                """;
            create.ExecuteNonQuery();
        }
        await InitializeAsync();

        // The row with number 1 is a computer player's and its ID opens nothing, while the player
        // with number 100 logs in with the old ID.
        Assert.Equal(0, (await Ask("login", null, """{"ID":"bot"}""")).Code);
        HttpResultData cam = (await Ask("login", null, """{"ID":"old"}""")).Profile;
        Assert.Equal(("old", "Cam", "s9", 640), (cam._id, cam.UserName, cam.IDSocial, cam.ScorePvPRank));
        HttpResultData[] board = (await Ask("PvP/getLeaderboard?limit=10&skip=0", cam)).Data!;
        Assert.Equal("Cam", board[0].UserName);
        // The old IDs still work as keys, so the board must show others in their place.
        Assert.DoesNotContain(board, row => row._id is "old" or "bot");
        const string asked = """{"RankGroupID":2,"LevelNames":["1005"]}""";
        HttpResultData[] met = (await Ask("PvP/getPvPRecord", await SignUp("Di"), asked)).Data!;
        Assert.Equal("9,0,0", string.Join(',', Assert.Single(met).data!));
    }

    [Fact]
    public async Task A_gift_pays_once_and_only_to_the_device_that_asks()
    {
        var cipher = new Utilities.Encryption(Convert.FromBase64String(Utilities.Encryption.DefaultKey));
        // Names and values of the fields are both enciphered, and the answer is an array whose
        // first element is the result.
        async Task<JsonNode> Post(string path, params (string Name, string Value)[] fields)
        {
            using var form = new FormUrlEncodedContent(
                fields.Select(field => KeyValuePair.Create(cipher.Encrypt(field.Name), cipher.Encrypt(field.Value)))
            );
            using HttpResponseMessage reply = await http.PostAsync($"{server.Address}{path}", form);
            return (await reply.Content.ReadFromJsonAsync<JsonArray>())![0]!;
        }
        async Task<string> LogIn(string device) =>
            $"{(await Post("player/Login/1/0", ("gameServiceId", device), ("email", ""), ("displayName", ""), ("platform", "")))["idPlayer"]}";
        // A paid claim has no "result" in its reply, so "paid" is this test's own word for that,
        // while "error" and "used" come from the server.
        async Task<string> Claim(string device, string number) =>
            (
                await Post(
                    "player/ClaimGiftCode/1/0",
                    ("giftCode", "WELCOME"),
                    ("playerId", number),
                    ("gameServiceId", device)
                )
            ).GetString("result", "paid");
        (string ann, string bob) = (await LogIn("ann-device"), await LogIn("bob-device"));

        // Bob's number with Ann's device, with none or with an unknown one pays nothing, and it
        // does not use up Bob's gift, which he still gets below.
        Assert.Equal("error", await Claim("ann-device", bob));
        Assert.Equal("error", await Claim("", bob));
        Assert.Equal("error", await Claim("nobody", bob));
        Assert.Equal(
            ["paid", "used", "paid"],
            [await Claim("ann-device", ann), await Claim("ann-device", ann), await Claim("bob-device", bob)]
        );
    }

    [Fact]
    public async Task The_index_server_refuses_fields_that_it_cannot_decipher()
    {
        using var form = new FormUrlEncodedContent([new("gameServiceId", "in the clear!")]);
        using HttpResponseMessage reply = await http.PostAsync($"{server.Address}player/Login/1/0", form);
        // Text that is not cipher must lead to an ordinary error reply; a fault reported by the
        // server would fail the test when it is disposed.
        Assert.Equal("error", (await reply.Content.ReadFromJsonAsync<JsonArray>())![0].GetString("result"));
    }

    /// <summary>
    /// Sending a formation is what begins a match for the server, and its time runs from here;
    /// sending it again starts the time anew.
    /// </summary>
    private Task Begin(HttpResultData player) =>
        Ask("actionUserUpdate", player, """{"Formation":"3,-1,","CP":"830"}""");

    /// <summary>
    /// The model's ToString supplies the JSON body. No token is sent, so the score asked for is not
    /// granted and the profile starts at 0.
    /// </summary>
    private async Task<HttpResultData> SignUp(string name, string social = "", int score = 0) =>
        (
            await Ask("signup", null, $"{new UserModel { UserName = name, IDSocial = social, ScorePvPRank = score }}")
        ).Profile;

    /// <summary>
    /// A request without a body is a GET, any other a POST, and without a sender the token header
    /// is left out. Refusals come with status 200 and are told by Code, so another status fails the
    /// test here.
    /// </summary>
    private async Task<HttpREsultObject> Ask(string path, HttpResultData? sender, string? body = null)
    {
        using var request = new HttpRequestMessage(
            body == null ? HttpMethod.Get : HttpMethod.Post,
            server.Address + path
        );
        request.Content = body == null ? null : new StringContent(body);
        if (sender != null)
            request.Headers.Add("x_authorization", sender.Token);

        // An oversized body is refused before it is sent, rather than by closing the connection under it.
        request.Headers.ExpectContinue = body?.Length > GameServer.MostBodyBytes;
        using HttpResponseMessage reply = await http.SendAsync(request);
        Assert.Equal(200, (int)reply.StatusCode);
        return Json.Read<HttpREsultObject>(await reply.Content.ReadAsStringAsync())!;
    }
}
