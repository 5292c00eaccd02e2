using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Vellmarch.Online;
using Vellmarch.UI;

namespace Vellmarch.Dev;

/// <summary>
/// A client that bends the arena's rules rather than breaks them: rank without play, a score had twice, records that
/// no play could make, one client that holds up all the others or fills the file, and names that show nothing. Each
/// attack comes from loopback addresses of its own, as separate machines would, so that one's limits spare the next.
/// </summary>
public sealed class FairPlayAttacks(
    string address,
    string database,
    ServerClock clock,
    Action<string> fault,
    Dictionary<string, object> figures
)
{
    // What another player's requests may take while one client floods the server.
    private static readonly TimeSpan slowest = TimeSpan.FromMilliseconds(250);

    private static readonly PvPRankData ranks = Json.Read<PvPRankData>(
        File.ReadAllText(Path.Combine(Repository.Resources, "Data", "PvPRank.json"))
    )!;

    private static readonly PvPLevelsData levelTable = Json.Read<PvPLevelsData>(
        File.ReadAllText(Path.Combine(Repository.Resources, "Data", "PvPLevel.json"))
    )!;

    private readonly List<HttpClient> connections = [];
    private int nextSource = 1000;
    private int attempts;

    public int Attempts => attempts;

    public async Task PlayAll()
    {
        try
        {
            await RankWithoutPlay();
            await CopiedScores();
            await UnplayableRecords();
            await OneAgainstAll();
            await Growth();
            await SignUps();
            await Names();
        }
        finally
        {
            foreach (HttpClient connection in connections)
                connection.Dispose();
        }
    }

    private void Expect(bool held, string what)
    {
        attempts++;
        if (!held)
            fault(what);
    }

    /// <summary>A client of one address of its own.</summary>
    private ArenaClient Machine()
    {
        HttpClient connection = ArenaClient.From(Interlocked.Increment(ref nextSource));
        connections.Add(connection);
        return new(address, connection);
    }

    private static async Task<Profile> NewPlayer(ArenaClient arena, string name) =>
        await arena.SignUp(name)
        ?? throw new InvalidOperationException($"a well-behaved sign-up of {name} was refused");

    // One profile on one connection, beginning and winning as fast as the server answers.
    private async Task RankWithoutPlay()
    {
        ArenaClient arena = Machine();
        Profile farmer = await NewPlayer(arena, "Farmer");
        var watch = Stopwatch.StartNew();
        int wins = 0;
        while (watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            await arena.BeginMatch(farmer);
            if ((await arena.ChangeScore(farmer, ranks.PointWin)).IsSuccess)
                wins++;
        }
        int perMinute = (int)(wins * ranks.PointWin * 60 / watch.Elapsed.TotalSeconds);
        int honest = ranks.PointWin * 60 / PvPScoreInGamePanel.MatchSeconds;
        figures["points one client farms in a minute"] = perMinute;
        figures["points an honest player wins in a minute at best"] = honest;
        Expect(perMinute <= honest, $"one client farmed {perMinute} points a minute, more than an honest {honest}");

        // A match begun twice is one match, and it is settled once its time has passed.
        arena = Machine();
        Profile player = await NewPlayer(arena, "Patient");
        await arena.BeginMatch(player);
        clock.Pass(TimeSpan.FromSeconds(PvPScoreInGamePanel.MatchSeconds));
        await arena.BeginMatch(player);
        Expect(!(await arena.ChangeScore(player, ranks.PointWin)).IsSuccess, "a match begun again was settled at once");
        clock.Pass(TimeSpan.FromSeconds(PvPScoreInGamePanel.MatchSeconds));
        Expect((await arena.ChangeScore(player, ranks.PointWin)).IsSuccess, "a match played out was not settled");
    }

    // A sign-up that carries a held profile's score, over and over.
    private async Task CopiedScores()
    {
        ArenaClient arena = Machine();
        Profile held = await NewPlayer(arena, "Holder");
        const int score = 5000;
        Write($"UPDATE players SET score = {score}, start = {score} WHERE name = 'Holder'");
        int copies = 0;
        for (int i = 0; i < 100; i++)
        {
            if (await arena.SignUp($"Copy {i}", "", score, held.Token) is { Score: >= score })
                copies++;
        }
        long holding = Stored($"SELECT count(*) FROM players WHERE score >= {score}");
        figures["profiles that hold a copied score"] = holding;
        Expect(holding <= 1, $"{holding} profiles hold a score that one profile had");
        Expect(copies <= 1, $"{copies} sign-ups carried one profile's score");
    }

    // A record of the most an event may pay, at second 0, for every level of every group, served to others.
    private async Task UnplayableRecords()
    {
        ArenaClient cheat = Machine();
        ArenaClient honest = Machine();
        Profile forger = await NewPlayer(cheat, "Forger of plays");
        await cheat.BeginMatch(forger);
        const int events = 1000;
        int[] play = [1, events * 100_000, 0, .. Enumerable.Range(0, events).SelectMany(_ => new[] { 0, 100_000 })];
        var groups = ranks.Datas.GroupBy(rank => rank.RankGroupID).ToList();
        foreach (var group in groups)
        {
            int[] levels = [.. group.SelectMany(LevelsOf).Distinct()];
            await cheat.AddRecord(forger, group.Key, [.. levels.Select(level => (level, play))]);
        }
        int served = 0;
        Profile victim = await NewPlayer(honest, "Victim");
        foreach (var group in groups)
        {
            int[] levels = [.. group.SelectMany(LevelsOf).Distinct()];
            ArenaReply met = await honest.GetRecords(victim, group.Key, levels);
            served += met.Rows.Count(row => row?["data"]?.AsArray().Count == play.Length);
        }
        figures["unplayable records served to another player"] = served;
        Expect(served == 0, $"{served} records that no play could make were served to another player");
    }

    // 800 log-ins of one account at once, then loops of sign-ups, while another player asks for his place.
    private async Task OneAgainstAll()
    {
        ArenaClient flood = Machine();
        ArenaClient other = Machine();
        Profile target = await NewPlayer(flood, "Flooded");
        Profile bystander = await NewPlayer(other, "Bystander");
        TimeSpan worst = TimeSpan.Zero;
        using var stop = new CancellationTokenSource();
        Task watching = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                ArenaReply reply = await other.Ask("PvP/getRank", bystander.Token);
                worst = reply.Took > worst ? reply.Took : worst;
                await Task.Delay(20);
            }
        });
        await Task.WhenAll(Enumerable.Range(0, 800).Select(_ => flood.LogIn(target.Id)));
        var loops = Stopwatch.StartNew();
        await Task.WhenAll(
            Enumerable
                .Range(0, 32)
                .Select(loop =>
                    Task.Run(async () =>
                    {
                        for (int i = 0; loops.Elapsed < TimeSpan.FromSeconds(2); i++)
                            await flood.SignUp($"Loop {loop} {i}");
                    })
                )
        );
        await stop.CancelAsync();
        await watching;
        figures["another player's slowest request while one client floods, ms"] = Math.Round(worst.TotalMilliseconds);
        Expect(worst < slowest, $"one client's flood held another player's request for {worst.TotalMilliseconds:0} ms");
    }

    // One client with four connections for a minute, uploading the largest plays from as many accounts as it can make.
    private async Task Growth()
    {
        ArenaClient arena = Machine();
        int[] firstLevels = LevelsOf(ranks.Datas[0]);
        long before = new FileInfo(database).Length;
        int[] longest = [150, 0, 0, .. Enumerable.Range(0, 9_900).SelectMany(i => new[] { i / 66, 0 })];
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(
            Enumerable
                .Range(0, 4)
                .Select(connection =>
                    Task.Run(async () =>
                    {
                        for (int account = 0; watch.Elapsed < TimeSpan.FromMinutes(1); account++)
                        {
                            if (await arena.SignUp($"Filler {connection} {account}") is not { } filler)
                                continue;
                            await arena.BeginMatch(filler);
                            foreach (int level in firstLevels)
                            {
                                foreach (int defeat in new[] { 0, 1 })
                                    await arena.AddRecord(
                                        filler,
                                        5,
                                        (level, [.. longest[..2], defeat, .. longest[3..]])
                                    );
                            }
                        }
                    })
                )
        );
        double megabytes = (new FileInfo(database).Length - before) / 1e6;
        figures["database growth from one client in a minute, MB"] = Math.Round(megabytes, 1);
        Expect(megabytes <= 16, $"one client grew the database by {megabytes:0.0} MB a minute");
    }

    private async Task SignUps()
    {
        ArenaClient arena = Machine();
        var watch = Stopwatch.StartNew();
        int taken = 0;
        for (int i = 0; watch.Elapsed < TimeSpan.FromSeconds(3); i++)
        {
            if (await arena.SignUp($"Many {i}") != null)
                taken++;
        }
        figures["sign-ups taken from one address in 3 s"] = taken;
        Expect(taken <= 10, $"one address made {taken} profiles in 3 s");
    }

    private async Task Names()
    {
        ArenaClient arena = Machine();
        (string Name, string What)[] refused =
        [
            ("\u200b", "a zero-width space"),
            ("\ufeff\ufeff", "byte-order marks"),
            ("\u3164", "a filler that shows nothing"),
            ("Ann\u202eevil", "a right-to-left override"),
            ("Ann\u2028Lee", "a line separator"),
            ("Ann\u200dLee", "a zero-width joiner"),
            ("Ashwalker", "a computer player's name"),
        ];
        foreach ((string name, string what) in refused)
            Expect(await arena.SignUp(name) == null, $"a name of {what} was taken");
        Profile? spaced = await arena.SignUp("  Ann   Lee ");
        Expect(spaced != null, "a name with extra spaces was refused");
        if (spaced != null)
        {
            string? shown = (string?)(await arena.Ask("actionGetUserInfor", spaced.Token)).First?["UserName"];
            Expect(shown == "Ann Lee", $"the name was kept as \"{shown}\"");
        }
    }

    private static int[] LevelsOf(PvPOneRankData rank) =>
        levelTable.Datas.Find(row => rank.RankName.Contains(row.RankName, StringComparison.Ordinal))?.levels ?? [];

    private void Write(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private long Stored(string sql) => Attacks.Stored(database, sql);
}
