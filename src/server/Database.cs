using Microsoft.Data.Sqlite;

namespace Vellmarch.Server;

/// <summary>The server's one SQLite file. Queries run only inside <see cref="Transact{T}"/>, one request at a time.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS server (founded INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS players (
            number INTEGER PRIMARY KEY, id TEXT NOT NULL UNIQUE, name TEXT NOT NULL, social TEXT UNIQUE,
            avatar INTEGER NOT NULL, score INTEGER NOT NULL, formation TEXT NOT NULL DEFAULT '',
            power INTEGER NOT NULL DEFAULT 0, updated TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS ranking ON players (score DESC, number);
        CREATE TABLE IF NOT EXISTS tokens (
            hash BLOB PRIMARY KEY, kind INTEGER NOT NULL, player TEXT NOT NULL, expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS notes (
            number INTEGER PRIMARY KEY AUTOINCREMENT, rank_group INTEGER NOT NULL, level INTEGER NOT NULL,
            player TEXT NOT NULL, defeat INTEGER NOT NULL, play TEXT NOT NULL,
            UNIQUE (rank_group, level, player, defeat));
        CREATE TABLE IF NOT EXISTS devices (number INTEGER PRIMARY KEY, service_id TEXT NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS gifts (
            code TEXT PRIMARY KEY, type INTEGER NOT NULL, id INTEGER NOT NULL, amount INTEGER NOT NULL,
            expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS claims (code TEXT NOT NULL, device INTEGER NOT NULL, PRIMARY KEY (code, device));
        """;

    private readonly SqliteConnection connection;
    private readonly Lock gate = new();

    public Database(string file, DateTime now)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Founded = Transact(() => Open(now));
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>The start of the day on which the file was made.</summary>
    public DateTime Founded { get; }

    /// <summary>Does some work whole or, if it throws, not at all.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            T result = work();
            transaction.Commit();
            return result;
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

    public void Dispose() => connection.Dispose();

    private DateTime Open(DateTime now)
    {
        using (SqliteCommand schema = connection.CreateCommand())
        {
            schema.CommandText = Schema;
            schema.ExecuteNonQuery();
        }
        if (Number($"SELECT founded FROM server") is { } founded)
            return new DateTime(founded, DateTimeKind.Utc);
        Execute($"INSERT INTO server VALUES ({now.Date.Ticks})");
        ComputerPlayers.Seed(new Players(this, () => now));
        Gifts.Seed(this, now);
        return now.Date;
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
