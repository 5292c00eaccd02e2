using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Vellmarch.Server;

/// <summary>
/// The profiles and their ranking: by score, and among equals the older first. A profile's public id names it to
/// others; its log-in key, of which only a hash is kept, is told to whoever signed it up and to nobody else.
/// </summary>
internal sealed class Players(Database database, Func<DateTime> utcNow)
{
    private const int IdLength = 16;
    private const int KeyLength = 32;

    public long Count => database.Number($"SELECT coalesce(sum(players), 0) FROM tally") ?? 0;

    private string Now => Seasons.Write(utcNow());

    public static byte[] Hash(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));

    public static string NewId() => RandomNumberGenerator.GetHexString(IdLength, lowercase: true);

    /// <summary>
    /// A profile and the key that logs in as it; a computer player has no key. The key begins with the public id, which
    /// is what the game shows its player, so that the secret part is never on a screen.
    /// </summary>
    public (Player Player, string? Key) Add(string name, string? social, int avatar, int score, bool canLogIn = true)
    {
        string id = NewId();
        string? key = canLogIn ? $"{id}-{RandomNumberGenerator.GetHexString(KeyLength, lowercase: true)}" : null;
        Player player = Read(
            $"""
            INSERT INTO players (id, key, name, social, avatar, score, start, updated)
            VALUES ({id}, {(key == null ? null : Hash(key))}, {name}, {social}, {avatar}, {score}, {score}, {Now})
            RETURNING *
            """
        )[0];
        return (player, key);
    }

    public Player? ByNumber(long number) => Read($"SELECT * FROM players WHERE number = {number}").FirstOrDefault();

    public Player? ByKey(string key) =>
        key == "" ? null : Read($"SELECT * FROM players WHERE key = {Hash(key)}").FirstOrDefault();

    /// <summary>Begins a match for the rank group of the player's score; any earlier match of his is over.</summary>
    public Player SetFormation(Player player, string formation, int power, int rankGroup)
    {
        database.Execute(
            $"""
            INSERT INTO matches VALUES ({player.Number}, {utcNow().Ticks}, {rankGroup})
            ON CONFLICT (player) DO UPDATE SET began = excluded.began, rank_group = excluded.rank_group
            """
        );
        return Read(
            $"""
            UPDATE players SET formation = {formation}, power = {power}, match = 1, updated = {Now}
            WHERE number = {player.Number} RETURNING *
            """
        )[0];
    }

    /// <summary>When the player's latest match began, and for which rank group.</summary>
    public (DateTime Began, int RankGroup)? MatchOf(Player player) =>
        database
            .Query(
                $"SELECT began, rank_group FROM matches WHERE player = {player.Number}",
                row => ((DateTime, int)?)(new DateTime(row.GetInt64(0), DateTimeKind.Utc), row.GetInt32(1))
            )
            .FirstOrDefault();

    /// <summary>
    /// Takes some of a player's score away to carry it to another profile: where the player started moves down with
    /// it, so that his score is still his start and his matches' changes.
    /// </summary>
    public void Give(Player player, int score) =>
        database.Execute(
            $"""
            UPDATE players SET score = score - {score}, start = start - {score}, updated = {Now}
            WHERE number = {player.Number}
            """
        );

    /// <summary>Settles the match under way: the score moves, but never below zero, and what it moved by is kept.</summary>
    public Player Settle(Player player, int change)
    {
        int applied = (int)Math.Clamp((long)player.ScorePvPRank + change, 0, int.MaxValue) - player.ScorePvPRank;
        database.Execute($"INSERT INTO changes (player, change) VALUES ({player.Number}, {applied})");
        return Read(
            $"""
            UPDATE players SET score = score + {applied}, match = 0, updated = {Now}
            WHERE number = {player.Number} RETURNING *
            """
        )[0];
    }

    /// <summary>
    /// Other players within a range of scores, those nearest to this one's first: the nearest above and the nearest
    /// below are each read along the ranking, so that a crowded range costs no more than a sparse one.
    /// </summary>
    public List<Player> Rivals(Player player, int least, int most, int limit)
    {
        int own = player.ScorePvPRank;
        List<Player> above = Read(
            $"""
            SELECT * FROM players WHERE score BETWEEN {Math.Max(least, own)} AND {most} AND number <> {player.Number}
            ORDER BY score, number DESC LIMIT {limit}
            """
        );
        List<Player> below =
            own <= least
                ? []
                : Read(
                    $"""
                    SELECT * FROM players WHERE score BETWEEN {least} AND {Math.Min(most, own - 1)}
                    ORDER BY score DESC, number LIMIT {limit}
                    """
                );
        return
        [
            .. above
                .Concat(below)
                .OrderBy(rival => Math.Abs((long)rival.ScorePvPRank - own))
                .ThenBy(rival => rival.Number)
                .Take(limit),
        ];
    }

    public List<Player> Page(int limit, int skip) =>
        Read($"SELECT * FROM players ORDER BY score DESC, number LIMIT {limit} OFFSET {skip}");

    /// <summary>
    /// Counted from 1: those of higher scores, by the tally; then those of the same score who came before, by the
    /// tally of the earlier blocks of numbers and one block's count.
    /// </summary>
    public long PlaceOf(Player player)
    {
        (int score, long number) = (player.ScorePvPRank, player.Number);
        return (database.Number($"SELECT coalesce(sum(players), 0) FROM tally WHERE score > {score}") ?? 0)
            + (
                database.Number(
                    $"SELECT coalesce(sum(players), 0) FROM tally_blocks WHERE score = {score} AND block < {number >> 12}"
                ) ?? 0
            )
            + (
                database.Number(
                    $"""
                    SELECT count(*) FROM players
                    WHERE score = {score} AND number BETWEEN {number >> 12 << 12} AND {number}
                    """
                ) ?? 0
            );
    }

    private List<Player> Read(FormattableString sql) => database.Query(sql, ToPlayer);

    private static Player ToPlayer(SqliteDataReader row) =>
        new(
            (long)row["number"],
            (string)row["id"],
            (string)row["name"],
            row["social"] as string ?? "",
            (int)(long)row["avatar"],
            (int)(long)row["score"],
            (string)row["formation"],
            (int)(long)row["power"],
            (string)row["updated"]
        )
        {
            IsInMatch = (long)row["match"] != 0,
        };
}
