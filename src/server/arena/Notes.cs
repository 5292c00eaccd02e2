using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellmarch.Server;

/// <summary>
/// The recorded plays: each player's latest finish, and latest defeat, of each level in each rank group, and of those
/// only the newest, within <see cref="MatchRules.MostNotesPerPlayer"/> and <see cref="MatchRules.MostBytesPerPlayer"/>.
/// </summary>
internal sealed class Notes(Database database)
{
    /// <summary>A play begins with its seconds, its score and whether it was a defeat.</summary>
    public const int HeadLength = 3;

    public void Add(Player player, int rankGroup, int level, int[] play)
    {
        database.Execute(
            $"""
            REPLACE INTO notes (rank_group, level, player, defeat, play)
            VALUES ({rankGroup}, {level}, {player._id}, {play[HeadLength - 1] != 0}, {JsonSerializer.Serialize(play)})
            """
        );
        database.Execute(
            $"""
            DELETE FROM notes WHERE number IN (SELECT number FROM (
                SELECT number, row_number() OVER newest AS place, sum(length(play)) OVER newest AS kept
                FROM notes WHERE player = {player._id} WINDOW newest AS (ORDER BY number DESC))
            WHERE place > {MatchRules.MostNotesPerPlayer} OR kept > {MatchRules.MostBytesPerPlayer})
            """
        );
    }

    /// <summary>
    /// The newest play of a level, as the JSON that it was stored as; but a finish goes before a defeat, and another's
    /// before one's own.
    /// </summary>
    public StoredJson? Against(Player player, int rankGroup, int level) =>
        database
            .Query(
                $"""
                SELECT play FROM notes WHERE rank_group = {rankGroup} AND level = {level}
                ORDER BY defeat, player = {player._id}, number DESC LIMIT 1
                """,
                row => new StoredJson(row.GetString(0))
            )
            .FirstOrDefault();
}

/// <summary>JSON that the server wrote itself, which goes into a reply as it is, without being read again.</summary>
[JsonConverter(typeof(Converter))]
internal sealed record StoredJson(string Text)
{
    private sealed class Converter : JsonConverter<StoredJson>
    {
        public override StoredJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, StoredJson value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Text, skipInputValidation: true);
    }
}
