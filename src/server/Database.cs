using Microsoft.Data.Sqlite;

namespace Vellmarch.Server;

/// <summary>
/// The server's one SQLite file. Queries run only inside <see cref="TransactAsync{T}"/>, one request at a time; a request
/// that waits for its turn holds no thread, so that many waiting do not starve the server of threads.
/// </summary>
internal sealed class Database : IDisposable
{
    // A player's score is where he started plus every change that a match made. Only hashes of the log-in keys and
    // tokens are kept; a token's row seals its profile's key under the token.
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS server (founded INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS players (
            number INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, key BLOB UNIQUE, name TEXT NOT NULL, social TEXT,
            avatar INTEGER NOT NULL, score INTEGER NOT NULL, start INTEGER NOT NULL, match INTEGER NOT NULL DEFAULT 0,
            formation TEXT NOT NULL DEFAULT '', power INTEGER NOT NULL DEFAULT 0, updated TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS ranking ON players (score DESC, number);
        CREATE TABLE IF NOT EXISTS changes (
            number INTEGER PRIMARY KEY AUTOINCREMENT, player INTEGER NOT NULL, change INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS tokens (
            hash BLOB PRIMARY KEY, kind INTEGER NOT NULL, player INTEGER NOT NULL, expires INTEGER NOT NULL,
            seal BLOB NOT NULL);
        CREATE INDEX IF NOT EXISTS tokens_of ON tokens (player);
        CREATE TABLE IF NOT EXISTS notes (
            number INTEGER PRIMARY KEY AUTOINCREMENT, rank_group INTEGER NOT NULL, level INTEGER NOT NULL,
            player TEXT NOT NULL, defeat INTEGER NOT NULL, play TEXT NOT NULL,
            UNIQUE (rank_group, level, player, defeat));
        CREATE INDEX IF NOT EXISTS notes_of ON notes (player);
        CREATE TABLE IF NOT EXISTS devices (number INTEGER PRIMARY KEY, service_id TEXT NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS gifts (
            code TEXT PRIMARY KEY, type INTEGER NOT NULL, id INTEGER NOT NULL, amount INTEGER NOT NULL,
            expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS claims (code TEXT NOT NULL, device INTEGER NOT NULL, PRIMARY KEY (code, device));
        """;

    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static readonly string[] Journals = ["-journal", "-wal", "-shm"];

    private readonly SqliteConnection connection;
    private readonly SemaphoreSlim gate = new(1, 1);

    public Database(string file, DateTime now)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Founded = TransactAsync(() => Open(now)).GetAwaiter().GetResult();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Whether an error says that the file is damaged or is no database, rather than that it is busy or out of reach.</summary>
    public static bool IsUnreadable(SqliteException error) => error.SqliteErrorCode is Corrupt or NotADatabase;

    /// <summary>Moves a file, and the journal that goes with it, to the first free name of its kind, and gives that name.</summary>
    public static string SetAside(string file)
    {
        string aside = file;
        for (int number = 1; Path.Exists(aside); number++)
            aside = $"{file}.damaged-{number}";
        File.Move(file, aside);
        foreach (string journal in Journals)
            if (File.Exists(file + journal))
                File.Move(file + journal, aside + journal);
        return aside;
    }

    /// <summary>The start of the day on which the file was made.</summary>
    public DateTime Founded { get; }

    /// <summary>Does some work whole or, if it throws, not at all.</summary>
    public async Task<T> TransactAsync<T>(Func<T> work)
    {
        await gate.WaitAsync().ConfigureAwait(false);
        try
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            T result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            gate.Release();
        }
    }

    /// <summary>Runs a statement and counts the rows it changed. What is interpolated is bound, never spliced in.</summary>
    public int Execute(FormattableString sql)
    {
        using SqliteCommand command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>Reads the rows of a query. What is interpolated is bound, never spliced in.</summary>
    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using SqliteCommand command = Prepare(sql);
        using SqliteDataReader reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, if there is one.</summary>
    public long? Number(FormattableString sql) => Query<long?>(sql, row => row.GetInt64(0)).FirstOrDefault();

    public void Dispose()
    {
        connection.Dispose();
        gate.Dispose();
    }

    private DateTime Open(DateTime now)
    {
        // A file damaged in the middle opens, and fails only at the requests that reach the page, so every page is read
        // once here.
        if (Query($"PRAGMA quick_check", row => row.GetString(0)) is not ["ok"])
            throw new SqliteException("database disk image is malformed", Corrupt);
        bool isEarlier =
            Number($"SELECT count(*) FROM pragma_table_info('players') WHERE name = 'number'") > 0
            && Number($"SELECT count(*) FROM pragma_table_info('players') WHERE name = 'key'") == 0;
        if (isEarlier)
            Execute($"ALTER TABLE players RENAME TO earlier_players");
        using (SqliteCommand schema = connection.CreateCommand())
        {
            schema.CommandText = Schema;
            schema.ExecuteNonQuery();
        }
        if (isEarlier)
            TakeEarlierPlayers();
        if (Number($"SELECT founded FROM server") is { } founded)
            return new DateTime(founded, DateTimeKind.Utc);
        Execute($"INSERT INTO server VALUES ({now.Date.Ticks})");
        ComputerPlayers.Seed(new Players(this, () => now));
        Gifts.Seed(this, now);
        return now.Date;
    }

    // A file of before the public ids: every id there has been shown to others, so each profile gets a new public id,
    // and its old id only logs in, as the games that hold it still do. Their tokens are dropped: the games log in again.
    private void TakeEarlierPlayers()
    {
        Execute($"DROP INDEX IF EXISTS ranking");
        Execute($"DROP TABLE tokens");
        using (SqliteCommand schema = connection.CreateCommand())
        {
            schema.CommandText = Schema;
            schema.ExecuteNonQuery();
        }
        var earlier = Query($"SELECT number, id FROM earlier_players", row => (row.GetInt64(0), row.GetString(1)));
        Execute(
            $"""
            INSERT INTO players (number, id, name, social, avatar, score, start, formation, power, updated)
            SELECT number, id, name, social, avatar, score, score, formation, power, updated FROM earlier_players
            """
        );
        Execute($"DROP TABLE earlier_players");
        foreach ((long number, string id) in earlier)
        {
            string publicId = Players.NewId();
            byte[]? key = number <= ComputerPlayers.Count ? null : Players.Hash(id);
            Execute($"UPDATE players SET id = {publicId}, key = {key} WHERE number = {number}");
            Execute($"UPDATE notes SET player = {publicId} WHERE player = {id}");
        }
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        SqliteCommand command = connection.CreateCommand();
        string[] names = [.. Enumerable.Range(0, sql.ArgumentCount).Select(index => $"$p{index}")];
        command.CommandText = string.Format(sql.Format, names);
        for (int i = 0; i < names.Length; i++)
            command.Parameters.AddWithValue(names[i], sql.GetArgument(i) ?? DBNull.Value);
        return command;
    }
}
