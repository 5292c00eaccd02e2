using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Vellmarch.Server;

/// <summary>The profiles and their ranking: by score, and among equals the older first.</summary>
internal sealed class Players(Database database, Func<DateTime> utcNow)
{
    private const int IdLength = 16;

    public long Count => database.Number($"SELECT count(*) FROM players") ?? 0;

    private string Now => Seasons.Write(utcNow());

    public Player Add(string name, string? social, int avatar, int score)
    {
        string id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        return Read(
            $"""
            INSERT INTO players (id, name, social, avatar, score, updated)
            VALUES ({id}, {name}, {social}, {avatar}, {score}, {Now}) RETURNING *
            """
        )[0];
    }

    public Player? ById(string? id) => Read($"SELECT * FROM players WHERE id = {id}").FirstOrDefault();

    public Player? BySocialId(string? social) =>
        Read($"SELECT * FROM players WHERE social = {social}").FirstOrDefault();

    public Player SetFormation(Player player, string formation, int power) =>
        Read(
            $"""
            UPDATE players SET formation = {formation}, power = {power}, updated = {Now}
            WHERE id = {player._id} RETURNING *
            """
        )[0];

    public Player AddScore(Player player, int change) =>
        Read(
            $"""
            UPDATE players SET score = max(0, min(score + {change}, {int.MaxValue})), updated = {Now}
            WHERE id = {player._id} RETURNING *
            """
        )[0];

    /// <summary>Other players within a range of scores, those nearest to this one's first.</summary>
    public List<Player> Rivals(Player player, int least, int most, int limit) =>
        Read(
            $"""
            SELECT * FROM players WHERE score BETWEEN {least} AND {most} AND id <> {player._id}
            ORDER BY abs(score - {player.ScorePvPRank}), number LIMIT {limit}
            """
        );

    public List<Player> Page(int limit, int skip) =>
        Read($"SELECT * FROM players ORDER BY score DESC, number LIMIT {limit} OFFSET {skip}");

    /// <summary>Counted from 1.</summary>
    public long PlaceOf(Player player) =>
        database.Number(
            $"""
            SELECT count(*) FROM players AS other, players AS own WHERE own.id = {player._id}
            AND (other.score > own.score OR other.score = own.score AND other.number <= own.number)
            """
        ) ?? 0;

    private List<Player> Read(FormattableString sql) => database.Query(sql, ToPlayer);

    private static Player ToPlayer(SqliteDataReader row) =>
        new(
            (string)row["id"],
            (string)row["name"],
            row["social"] as string ?? "",
            (int)(long)row["avatar"],
            (int)(long)row["score"],
            (string)row["formation"],
            (int)(long)row["power"],
            (string)row["updated"]
        );
}
