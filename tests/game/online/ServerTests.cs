using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;
using Vellmarch.Online;
using Vellmarch.Server;

namespace Vellmarch.Tests;

/// <summary>The server as any HTTP client meets it.</summary>
public sealed class ServerTests : IAsyncLifetime
{
    private readonly ScratchFolder scratch = new();
    private readonly HttpClient http = new();
    private readonly List<Exception> faults = [];
    private DateTime now = new(2026, 3, 4, 9, 0, 0, DateTimeKind.Utc);
    private GameServer server = null!;

    private string DatabaseFile => scratch["arena.db"];

    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(new(DatabaseFile) { UtcNow = () => now, OnFault = faults.Add });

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
        const string hostile = "Ann'); DROP TABLE players;--";
        HttpResultData ann = await SignUp(hostile, social: "s1", score: 40);
        await Ask("actionUserUpdate", ann, """{"Formation":"3,-1,","CP":"830"}""");
        now += TimeSpan.FromDays(14);
        await server.DisposeAsync();
        string stored = Encoding.Latin1.GetString(await File.ReadAllBytesAsync(DatabaseFile));
        Assert.DoesNotContain(ann.Token!, stored);
        Assert.DoesNotContain(ann.refreshToken!, stored);
        await InitializeAsync();

        HttpResultData back = (await Ask("login", null, $$"""{"ID":"{{ann._id}}"}""")).Profile;
        Assert.Equal((hostile, 40, "3,-1,", 830), (back.UserName, back.ScorePvPRank, back.Formation, back.CP));
        Assert.NotEqual(ann.Token, back.Token);
        Assert.Equal(ann._id, (await Ask("login", null, """{"IDSocial":"s1"}""")).Profile._id);
        Assert.Equal(ann._id, (await SignUp("Another", social: "s1"))._id);
        Assert.Equal(2, (await Ask("PvP/infor", back)).Profile.SeasonTime);
        Assert.Equal("2026-04-01 00:00:00", (await Ask("time", null)).Profile.TimeDeadline);
    }

    [Fact]
    public async Task Bad_requests_get_an_error_and_change_nothing()
    {
        HttpResultData ann = await SignUp("Ann", score: 100);
        var forged = new HttpResultData { Token = ann.refreshToken };
        string huge = $$"""{"ScorePvPRank":5,"UserName":"{{new string('x', GameServer.MostBodyBytes)}}"}""";
        (string Path, HttpResultData? Sender, string? Body, int Code)[] requests =
        [
            ("signup", null, "{", 0),
            ("signup", null, "null", 0),
            ("signup", null, """{"UserName":null}""", 0),
            ("signup", null, """{"UserName":" "}""", 0),
            ("login", null, """{"ID":"nobody","IDSocial":""}""", 0),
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
        byte[] before = await File.ReadAllBytesAsync(DatabaseFile);

        foreach (var (path, sender, body, code) in requests)
        {
            HttpREsultObject reply = await Ask(path, sender, body);
            Assert.Equal((path, code, 0), (path, reply.Code, reply.Data!.Length));
            Assert.NotEmpty(reply.Message!);
        }
        Assert.Equal(before, await File.ReadAllBytesAsync(DatabaseFile));
    }

    [Fact]
    public async Task Score_changes_go_to_the_tokens_owner_all_count_and_stop_at_zero()
    {
        (HttpResultData ann, HttpResultData bob) = (await SignUp("Ann"), await SignUp("Bob", score: 7));
        string change = $$"""{"ID":"{{bob._id}}","ScorePvPRank":25}""";
        await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => Ask("PvP/addPvPScore", ann, change)));

        Assert.Equal(1000, (await Ask("actionGetUserInfor", ann)).Profile.ScorePvPRank);
        Assert.Equal(7, (await Ask("actionGetUserInfor", bob)).Profile.ScorePvPRank);
        Assert.Equal(0, (await Ask("PvP/addPvPScore", bob, """{"ScorePvPRank":-25}""")).Profile.ScorePvPRank);
    }

    [Fact]
    public async Task Every_rank_finds_opponents_and_the_pages_agree_with_the_place()
    {
        HttpResultData ann = await SignUp("Ann", score: 60);
        var table = Json.Read<PvPRankData>(
            await File.ReadAllTextAsync(Path.Combine(Repository.Resources, "Data/PvPRank.json"))
        )!;
        foreach (int[] range in table.Datas.Select(rank => rank.RankPointRange))
        {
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

            body["IDNot"] = new JsonArray(rivals[0]._id);
            Assert.DoesNotContain(
                (await Ask("PvP/getEnemies", ann, $"{body}")).Data!,
                rival => rival._id == rivals[0]._id
            );
        }

        List<HttpResultData> board = [];
        while ((await Ask($"PvP/getLeaderboard?limit=10&skip={board.Count}", ann)).Data is [_, ..] page)
            board.AddRange(page);
        HttpResultData place = (await Ask("PvP/getRank", ann)).Profile;
        Assert.Equal(place.TotalPlayer, board.DistinctBy(row => row.UserName).Count());
        Assert.Equal(ann._id, board[place.RankCurrentPlay - 1]._id);
        Assert.Equal(board.OrderByDescending(row => row.ScorePvPRank), board);
    }

    [Fact]
    public async Task The_record_to_beat_is_a_finish_before_a_defeat_and_anothers_before_ones_own()
    {
        (HttpResultData ann, HttpResultData bob) = (await SignUp("Ann"), await SignUp("Bob"));
        Task Upload(HttpResultData player, int group, string play) =>
            Ask(
                "PvP/addPvPRecord",
                player,
                $$"""{"RankGroupID":{{group}},"datas":[{"level":1005,"datas":[{{play}}]}]}"""
            );
        async Task<string> Met(HttpResultData player)
        {
            const string levels = """{"RankGroupID":5,"LevelNames":["1005","1006"]}""";
            HttpResultData row = Assert.Single((await Ask("PvP/getPvPRecord", player, levels)).Data!);
            Assert.Equal("1005", row.LevelName);
            return string.Join(',', row.data!);
        }

        await Upload(ann, 5, "1,0,0");
        await Upload(ann, 5, "2,0,0");
        await Upload(bob, 5, "3,0,1");
        await Upload(bob, 4, "4,0,0");
        Assert.Equal("2,0,0", await Met(ann));
        await Upload(bob, 5, "5,0,0");
        Assert.Equal(("5,0,0", "2,0,0"), (await Met(ann), await Met(bob)));
    }

    [Fact]
    public async Task The_index_server_refuses_fields_that_it_cannot_decipher()
    {
        using var form = new FormUrlEncodedContent([new("gameServiceId", "in the clear!")]);
        using HttpResponseMessage reply = await http.PostAsync($"{server.Address}player/Login/1/0", form);
        Assert.Equal("error", (await reply.Content.ReadFromJsonAsync<JsonArray>())![0].GetString("result"));
    }

    private async Task<HttpResultData> SignUp(string name, string social = "", int score = 0) =>
        (
            await Ask("signup", null, $"{new UserModel { UserName = name, IDSocial = social, ScorePvPRank = score }}")
        ).Profile;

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
