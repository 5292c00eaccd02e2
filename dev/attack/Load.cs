using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>
/// Many well-behaved clients, each playing the game's own round of requests for a while: log in, look at the season,
/// find opponents and their records, play a match, upload its record and its score; now and then the leaderboard, a
/// token refresh or a relaunch's log-in. Every refusal is a fault, and so is a score that is not what the matches made.
/// </summary>
public sealed class Load(string address, string database, ServerClock clock, List<string> faults)
{
    /// <summary>How much faster than real time the server's clock runs, so that a match is over in seconds.</summary>
    public const double ClockRate = 10;

    private static readonly int[] levels = [1013, 1014, 1016, 1018, 1019];

    private readonly ConcurrentBag<double> milliseconds = [];
    private readonly ConcurrentQueue<string> refusals = [];
    private readonly ConcurrentDictionary<string, int> expected = [];
    private int matches;

    public async Task<object> Play(int clients, int seconds)
    {
        var clock = Stopwatch.StartNew();
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(seconds);
        await Task.WhenAll(Enumerable.Range(0, clients).Select(client => Task.Run(() => Client(client, until))));
        TimeSpan took = clock.Elapsed;
        faults.AddRange(refusals.Take(20));
        if (refusals.Count > 20)
            faults.Add($"and {refusals.Count - 20} more refusals of well-behaved requests");
        CheckScores();

        double[] sorted = [.. milliseconds.Order()];
        double Percentile(double share) => sorted.Length == 0 ? 0 : sorted[(int)((sorted.Length - 1) * share)];
        return new Dictionary<string, object>
        {
            ["clients"] = clients,
            ["requests"] = sorted.Length,
            ["matches"] = matches,
            ["requests per second"] = Math.Round(sorted.Length / took.TotalSeconds),
            ["median ms"] = Math.Round(Percentile(0.5), 1),
            ["99th percentile ms"] = Math.Round(Percentile(0.99), 1),
            ["slowest ms"] = Math.Round(Percentile(1), 1),
        };
    }

    // Each client is a machine of its own, with an address of its own.
    private async Task Client(int number, DateTime until)
    {
        using HttpClient connection = ArenaClient.From(number);
        var arena = new ArenaClient(address, connection);
        var random = new Random(number);
        string name = $"load{number}";
        if (await Expect(arena.SignUp(name, random.Next(3) == 0 ? $"social-{number}" : ""), "a sign-up") is not { } me)
            return;
        int score = me.Score;
        for (int round = 0; DateTime.UtcNow < until; round++)
        {
            if (round % 10 == 9 && await Expect(arena.LogIn(me.Id), "a relaunch's log-in") is { } again)
                me = again;
            if (round % 7 == 3)
            {
                ArenaReply refreshed = await Timed(
                    arena.Ask("refresh", null, $$"""{"refreshToken":"{{me.RefreshToken}}"}""")
                );
                if (Check(refreshed, "a refresh") && (string?)refreshed.First?["Token"] is { } token)
                    me = me with { Token = token };
            }
            Check(await Timed(arena.Ask("PvP/infor", me.Token)), "the season");
            Check(await Timed(arena.Ask("time", me.Token)), "the time");
            Check(await Timed(arena.Ask("actionGetUserInfor", me.Token)), "the profile");
            (int least, int most) = (Math.Max(score - 200, 0), score + 300);
            Check(await Timed(arena.Opponents(me, least, most)), "the opponents");
            int group = 5 - Math.Min(score / 300, 4);
            Check(await Timed(arena.GetRecords(me, group, levels)), "the records");
            Check(await Timed(arena.BeginMatch(me)), "a match's formation");
            await Task.Delay(TimeSpan.FromSeconds(PvPScoreInGamePanel.MatchSeconds / clock.Rate));

            int level = levels[random.Next(levels.Length)];
            int gain = random.Next(1, 2000);
            int[] play = [60, gain + 100, random.Next(2), 5, 100, 12, -8, 40, gain];
            Check(await Timed(arena.AddRecord(me, group, (level, play))), "a match's record");
            int change = random.Next(2) == 0 ? 25 : -25;
            ArenaReply settled = await Timed(arena.ChangeScore(me, change));
            if (Check(settled, "a match's score"))
            {
                Interlocked.Increment(ref matches);
                score = Math.Max(score + change, 0);
                if ((int?)settled.First?["ScorePvPRank"] != score)
                    refusals.Enqueue($"{name}'s score came back as {settled.First?["ScorePvPRank"]}, not {score}");
            }
            if (round % 5 == 0)
            {
                Check(await Timed(arena.Leaderboard(me, 15, 0)), "the leaderboard");
                Check(await Timed(arena.Ask("PvP/getRank", me.Token)), "the place");
            }
        }
        expected[name] = score;
    }

    private async Task<Profile?> Expect(Task<Profile?> asking, string what)
    {
        var clock = Stopwatch.StartNew();
        Profile? profile = await asking;
        milliseconds.Add(clock.Elapsed.TotalMilliseconds);
        if (profile == null)
            refusals.Enqueue($"{what} of a well-behaved client was refused");
        return profile;
    }

    private async Task<ArenaReply> Timed(Task<ArenaReply> asking)
    {
        ArenaReply reply = await asking;
        milliseconds.Add(reply.Took.TotalMilliseconds);
        return reply;
    }

    private bool Check(ArenaReply reply, string what)
    {
        if (!reply.IsSuccess)
            refusals.Enqueue($"{what} of a well-behaved client was refused: {reply.Code} {reply.Message}");
        return reply.IsSuccess;
    }

    private void CheckScores()
    {
        using SqliteConnection connection = Open(database);
        foreach ((string name, int score) in expected)
        {
            long? stored = Scalar(connection, $"SELECT score FROM players WHERE name = '{name}'");
            if (stored != score)
                faults.Add($"{name} ended at {score} by its matches, but the file holds {stored}");
        }
    }

    /// <summary>Whether the file adds up: scores, rows that belong to somebody, tokens and plays within bounds.</summary>
    public static void CheckConsistency(string database, List<string> faults)
    {
        using SqliteConnection connection = Open(database);
        (string What, string Sql)[] checks =
        [
            ("the file is damaged", "SELECT count(*) FROM pragma_integrity_check WHERE integrity_check <> 'ok'"),
            (
                "scores that are not their start and their matches' changes",
                """
                SELECT count(*) FROM players WHERE score <>
                start + (SELECT coalesce(sum(change), 0) FROM changes WHERE changes.player = players.number)
                """
            ),
            ("negative scores", "SELECT count(*) FROM players WHERE score < 0"),
            ("changes of nobody", "SELECT count(*) FROM changes WHERE player NOT IN (SELECT number FROM players)"),
            ("changes beyond one match", "SELECT count(*) FROM changes WHERE change NOT BETWEEN -25 AND 25"),
            ("tokens of nobody", "SELECT count(*) FROM tokens WHERE player NOT IN (SELECT number FROM players)"),
            ("plays of nobody", "SELECT count(*) FROM notes WHERE player NOT IN (SELECT id FROM players)"),
            (
                "players with more than one live refresh token",
                "SELECT count(*) FROM (SELECT player FROM tokens WHERE kind = 1 GROUP BY player HAVING count(*) > 1)"
            ),
            (
                "players with more than 16 live access tokens",
                "SELECT count(*) FROM (SELECT player FROM tokens WHERE kind = 0 GROUP BY player HAVING count(*) > 16)"
            ),
            (
                "players with more than 100 plays",
                "SELECT count(*) FROM (SELECT player FROM notes GROUP BY player HAVING count(*) > 100)"
            ),
            (
                "players who share a log-in key",
                "SELECT count(*) - count(DISTINCT key) FROM players WHERE key IS NOT NULL"
            ),
        ];
        foreach ((string what, string sql) in checks)
        {
            if (Scalar(connection, sql) is > 0 and var count)
                faults.Add($"the database holds {count} {what}");
        }
    }

    private static SqliteConnection Open(string database)
    {
        var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=false");
        connection.Open();
        return connection;
    }

    private static long? Scalar(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() is long value ? value : null;
    }
}
