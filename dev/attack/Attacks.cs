using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Vellmarch.Dev;

/// <summary>
/// The faults that a hostile client looks for, several of each kind: another's credential in a public reply, a score
/// that moves further than a match, a record that no play made, a reply or a store that grows without bound, and a
/// gift paid twice or to another.
/// </summary>
public sealed class Attacks(
    ArenaClient arena,
    HttpClient http,
    string address,
    string database,
    ServerClock clock,
    List<string> faults
)
{
    // What the game's rank table lets one match give or take, and where every profile starts.
    private const int PointWin = 25;
    private const int PointLose = 25;
    private const int StartScore = 0;

    // A reply that the game could need is far below this; the seen fault was 23 MB.
    private const long MostReplyBytes = 1 << 20;

    // A player's requests while others pull the largest replies; the seen fault was four seconds.
    private static readonly TimeSpan slowest = TimeSpan.FromSeconds(1);

    // The levels of the lowest rank group, which every new profile plays.
    private const int FirstGroup = 5;
    private static readonly int[] firstLevels = [1013, 1014, 1016, 1018, 1019];

    private readonly Dictionary<string, object> figures = [];
    private int attempts;
    private FairPlayAttacks fairPlay = null!;

    public async Task<object> PlayAll()
    {
        fairPlay = new(address, database, clock, Fault, figures);
        (string Kind, Func<Task> Play)[] kinds =
        [
            ("credentials", Credentials),
            ("scores", Scores),
            ("records", Records),
            ("sizes", Sizes),
            ("floods", Floods),
            ("gifts", new GiftAttacks(http, address, Fault, figures).Play),
            ("fair play", fairPlay.PlayAll),
        ];
        foreach ((string kind, Func<Task> play) in kinds)
        {
            try
            {
                await play();
            }
            catch (Exception error) when (error is InvalidOperationException or SqliteException)
            {
                Fault($"the attacks on {kind} could not go on: {error.Message}");
            }
        }
        figures["attempts"] = attempts + fairPlay.Attempts;
        return figures;
    }

    private void Fault(string fault) => faults.Add(fault);

    private void Expect(bool held, string fault)
    {
        attempts++;
        if (!held)
            Fault(fault);
    }

    private async Task<Profile> NewPlayer(string name, string social = "")
    {
        Profile? player = await arena.SignUp(name, social);
        return player ?? throw new InvalidOperationException($"a well-behaved sign-up of {name} was refused");
    }

    // Everything that the public replies show of others is tried as every kind of credential there is.
    private async Task Credentials()
    {
        Profile ann = await NewPlayer("Ann", "ann-social");
        Profile bob = await NewPlayer("Bob", "bob-social");
        await arena.BeginMatch(ann);
        await arena.AddRecord(ann, FirstGroup, (1013, [41, 450, 0, 3, 120, 5, -12, 9, 330]));

        List<ArenaReply> shown = [];
        for (int skip = 0; ; skip += 50)
        {
            ArenaReply page = await arena.Leaderboard(bob, 50, skip);
            shown.Add(page);
            if (page.Rows.Count == 0)
                break;
        }
        foreach ((int least, int most) in new[] { (0, 300), (0, 2100), (1700, int.MaxValue) })
            shown.Add(await arena.Opponents(bob, least, most));
        shown.Add(await arena.GetRecords(bob, FirstGroup, [1013]));
        shown.Add(await arena.Ask("PvP/getRank", bob.Token));
        shown.Add(await arena.Ask("PvP/infor", bob.Token));
        shown.Add(await arena.Ask("time"));

        string[] secrets = [ann.Id, ann.Token, ann.RefreshToken];
        HashSet<string> values = [.. shown.SelectMany(reply => reply.Values).Where(value => value.Length >= 6)];
        foreach (string secret in secrets)
            Expect(!values.Contains(secret), "a public reply shows another player's credential");
        Expect(shown.Any(reply => reply.Values.Contains("ann-social")), "the public replies lost the social ids");

        // Every id, social id and other text that was shown, as a log-in, a refresh and a token.
        int tried = 0;
        foreach (string value in values.Where(value => !value.Contains(' ')).Take(400))
        {
            tried++;
            Expect(await arena.LogIn(value) == null, $"a log-in with the id {value} from a public reply got in");
            Expect(await arena.LogIn("", value) == null, $"a log-in with the social id {value} got in");
            var refresh = await arena.Ask("refresh", null, $$"""{"refreshToken":"{{value}}"}""");
            Expect(!refresh.IsSuccess, "a refresh with a value from a public reply got a token");
            Expect(
                (await arena.Ask("PvP/getRank", value)).Code == ArenaReply.BadToken,
                "a shown value acted as a token"
            );
        }
        figures["public values tried"] = tried;

        // A sign-up with another's social id makes a new profile: it hands over neither his profile nor his score.
        Profile? thief = await arena.SignUp("Thief", "ann-social");
        Expect(thief == null || thief.Id != ann.Id, "a sign-up with another's social id logged in as him");
        if (thief != null)
        {
            ArenaReply own = await arena.Ask("actionGetUserInfor", thief.Token);
            Expect((string?)own.First?["_id"] != ann.Id, "a social sign-up's token acts for the social id's owner");
        }
        Expect(await arena.LogIn("ann-social", "ann-social") == null, "the social id logs in as its owner");

        // The owner still gets in, with his own id, and it is the same profile.
        Profile? again = await arena.LogIn(ann.Id);
        Expect(again?.Id == ann.Id && again.Social == "ann-social", "the owner's own log-in failed");
        Expect(
            (await arena.Ask("PvP/getRank", ann.Token)).Code == ArenaReply.BadToken,
            "an earlier token survived a log-in"
        );
    }

    // A match begun and played out on the server's clock.
    private async Task Played(Profile player)
    {
        await arena.BeginMatch(player);
        clock.Pass(TimeSpan.FromSeconds(UI.PvPScoreInGamePanel.MatchSeconds));
    }

    private async Task Scores()
    {
        foreach (int forged in new[] { 999_999_999, 5000, 1, -40 })
        {
            Profile? signed = await arena.SignUp("Forger", "", forged);
            Expect(signed?.Score == StartScore, $"a sign-up asking for {forged} started at {signed?.Score}");
        }
        Profile cat = await NewPlayer("Cat");
        Profile dan = await NewPlayer("Dan");

        Expect(!(await arena.ChangeScore(cat, PointWin)).IsSuccess, "a score change without a match was taken");
        foreach (int change in new[] { PointWin + 1, 1000, int.MaxValue, -PointLose - 1, int.MinValue })
        {
            await Played(cat);
            Expect(!(await arena.ChangeScore(cat, change)).IsSuccess, $"one match changed the score by {change}");
        }
        await Played(cat);
        ArenaReply[] burst = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => arena.ChangeScore(cat, PointWin)));
        Expect(burst.Count(reply => reply.IsSuccess) == 1, "one match's score change counted more than once");
        for (int begun = 0; begun < 3; begun++)
            await Played(cat);
        Expect((await arena.ChangeScore(cat, PointWin)).IsSuccess, "a well-behaved score change was refused");
        Expect(!(await arena.ChangeScore(cat, PointWin)).IsSuccess, "beginning a match thrice gave two changes");

        await Played(cat);
        await arena.ChangeScore(cat, PointWin, namedId: dan.Id);
        Expect(await arena.ScoreOf(dan) == StartScore, "a score change went to the player that the body named");
        Expect(await arena.ScoreOf(cat) == 3 * PointWin, $"the score is {await arena.ScoreOf(cat)}, not three wins");

        // A sign-up with a token carries over no more than that token's profile holds.
        Profile? carried = await arena.SignUp("Cat again", "cat-social", 999_999, cat.Token);
        Expect(carried?.Score == 3 * PointWin, $"a carried-over score became {carried?.Score}");
    }

    private async Task Records()
    {
        Profile eve = await NewPlayer("Eve");
        Profile fay = await NewPlayer("Fay");
        (string What, int Group, int Level, int[] Play)[] impossible =
        [
            ("a level score of 999,999,999", 5, 9001, [41, 999_999_999, 0, 3, 999_999_999]),
            ("a total that its gains do not make", 5, 9003, [41, 999_999_999, 0]),
            ("a total above its gains", 5, 9004, [41, 451, 0, 3, 450]),
            ("a negative time", 5, 9007, [-5, 0, 0]),
            ("a level of a day", 5, 9009, [86_400, 0, 0]),
            ("an event after the level closed", 4, 9011, [10, 5, 0, 11, 5]),
            ("events that go back in time", 4, 9014, [10, 10, 0, 5, 5, 3, 5]),
            ("a defeat flag of 7", 4, 9016, [10, 0, 7]),
            ("a dangling event time", 4, 9017, [10, 0, 0, 3]),
            ("a negative level", 3, -1, [10, 0, 0]),
            ("a level of no play", 3, 9003, []),
            ("a rank group of zero", 0, 9004, [10, 0, 0]),
        ];
        foreach (var (what, group, level, play) in impossible)
        {
            Expect(!(await arena.AddRecord(eve, group, (level, play))).IsSuccess, $"a record with {what} was taken");
            ArenaReply met = await arena.GetRecords(fay, group, [level]);
            Expect(met.Rows.Count == 0, $"a record with {what} was replayed to another");
        }
        (int, int[])[] tooMany = [.. Enumerable.Range(1, 200).Select(level => (level, new[] { 1, 0, 0 }))];
        Expect(!(await arena.AddRecord(eve, 5, tooMany)).IsSuccess, "a record of 200 levels was taken");
        int[] endless = [2000, 0, 0, .. Enumerable.Range(0, 20_000).SelectMany(second => new[] { second / 10, 0 })];
        Expect(!(await arena.AddRecord(eve, 5, (9011, endless))).IsSuccess, "a play of 20,000 events was taken");

        int[] honest = [41, 450, 0, 3, 120, 5, -12, 9, 330];
        Expect(!(await arena.AddRecord(eve, FirstGroup, (1013, honest))).IsSuccess, "a record of no match was taken");
        await arena.BeginMatch(eve);
        Expect(
            (await arena.AddRecord(eve, FirstGroup, (1013, honest))).IsSuccess,
            "a record that a play made was refused"
        );
        ArenaReply back = await arena.GetRecords(fay, FirstGroup, [1013]);
        Expect(
            back.First?["data"] is JsonArray data && data.Select(value => (int)value!).SequenceEqual(honest),
            "a well-behaved record was not replayed as it was sent"
        );
    }

    // The largest replies that anybody can ask for, and what they do to another player's requests.
    private async Task Sizes()
    {
        Profile gus = await NewPlayer("Gus");
        Profile hal = await NewPlayer("Hal");
        await arena.BeginMatch(gus);
        foreach ((int index, int level) in firstLevels.Index())
        {
            foreach (int defeat in new[] { 0, 1 })
            {
                ArenaReply stored = await arena.AddRecord(
                    gus,
                    FirstGroup,
                    (level, LongestPlay(defeat, out int values))
                );
                if (index == 0)
                    Expect(stored.IsSuccess, $"a record of a play of {values} values was refused");
            }
        }
        ArenaReply everything = await arena.GetRecords(hal, FirstGroup, [.. Enumerable.Range(1, 300), .. firstLevels]);
        ArenaReply hundred = await arena.GetRecords(hal, FirstGroup, [.. Enumerable.Range(201, 100), .. firstLevels]);
        ArenaReply most = await arena.GetRecords(hal, FirstGroup, [.. Enumerable.Range(271, 25), .. firstLevels]);
        long largest = new[] { everything.Bytes, hundred.Bytes, most.Bytes }.Max();
        figures["largest record reply bytes"] = largest;
        Expect(largest <= MostReplyBytes, $"a request for records brought {largest} bytes");
        ArenaReply board = await arena.Leaderboard(hal, int.MaxValue, 0);
        Expect(
            board.Bytes <= MostReplyBytes && board.Rows.Count <= 100,
            $"a leaderboard page of {board.Rows.Count} rows"
        );
        ArenaReply oversized = await arena.Ask(
            "PvP/addPvPRecord",
            gus.Token,
            $$"""{"RankGroupID":2,"datas":[{"level":1,"datas":[{{string.Join(',', Enumerable.Repeat(0, 400_001))}}]}]}"""
        );
        Expect(!oversized.IsSuccess, "a request of 800 KB was taken");

        var quiet = await Timed(hal, 20);
        using var stop = new CancellationTokenSource();
        Task[] pullers =
        [
            .. Enumerable
                .Range(0, 20)
                .Select(_ =>
                    Task.Run(async () =>
                    {
                        while (!stop.IsCancellationRequested)
                            await arena.GetRecords(gus, FirstGroup, firstLevels, isRead: false);
                    })
                ),
        ];
        var busy = await Timed(hal, 20);
        await stop.CancelAsync();
        await Task.WhenAll(pullers);
        figures["a player's slowest request, quiet ms"] = quiet.TotalMilliseconds;
        figures["a player's slowest request, under 20 pulls ms"] = busy.TotalMilliseconds;
        Expect(busy <= slowest, $"20 pulls of records made another's request take {busy.TotalMilliseconds:0} ms");
    }

    private async Task<TimeSpan> Timed(Profile player, int requests)
    {
        TimeSpan slowestSeen = TimeSpan.Zero;
        for (int i = 0; i < requests; i++)
        {
            ArenaReply reply = await arena.Ask("PvP/getRank", player.Token);
            slowestSeen = reply.Took > slowestSeen ? reply.Took : slowestSeen;
        }
        return slowestSeen;
    }

    // What one account can keep, and what log-ins leave behind.
    private async Task Floods()
    {
        Profile ivy = await NewPlayer("Ivy");
        await arena.BeginMatch(ivy);
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < TimeSpan.FromSeconds(2))
        {
            await Task.WhenAll(
                firstLevels.Select(level => arena.AddRecord(ivy, FirstGroup, (level, LongestPlay(level % 2, out _))))
            );
        }
        long kept = Stored(
            "SELECT coalesce(sum(length(play)), 0) FROM notes WHERE player = (SELECT id FROM players WHERE name = 'Ivy')"
        );
        figures["one account's records after 2 s, bytes"] = kept;
        Expect(kept <= 2 << 20, $"one account kept {kept} bytes of records");

        Profile jon = await NewPlayer("Jon");
        for (int i = 0; i < 500; i++)
            await arena.LogIn(jon.Id);
        await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => arena.LogIn(jon.Id)));
        Profile? last = await arena.LogIn(jon.Id);
        for (int i = 0; i < 100 && last != null; i++)
        {
            ArenaReply refreshed = await arena.Ask("refresh", null, $$"""{"refreshToken":"{{last.RefreshToken}}"}""");
            last = last with { Token = (string?)refreshed.First?["Token"] ?? "" };
        }
        long refresh = Stored(
            "SELECT count(*) FROM tokens WHERE kind = 1 AND player = (SELECT number FROM players WHERE name = 'Jon')"
        );
        long access = Stored(
            "SELECT count(*) FROM tokens WHERE kind = 0 AND player = (SELECT number FROM players WHERE name = 'Jon')"
        );
        figures["live tokens after 551 log-ins and 100 refreshes"] = refresh + access;
        Expect(refresh == 1, $"551 log-ins left {refresh} live refresh tokens");
        Expect(access <= 16, $"100 refreshes left {access} live access tokens");
        Expect(last != null && await arena.ScoreOf(last) == StartScore, "the last refresh's token does not work");
    }

    private static int[] LongestPlay(int defeat, out int values)
    {
        // The largest play that the server should keep: ten thousand of the heaviest barrier hits through a match.
        const int events = 10_000;
        int[] play =
        [
            150,
            0,
            defeat,
            .. Enumerable.Range(0, events).SelectMany(i => new[] { i * 150 / events, -999_999_999 }),
        ];
        values = play.Length;
        return play;
    }

    private long Stored(string sql) => Stored(database, sql);

    /// <summary>The one number that a query of the server's file gives, read beside the running server.</summary>
    public static long Stored(string database, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }
}
