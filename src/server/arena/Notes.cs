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

    /// <param name="mostBytes">What the plays of everybody may take; past it the oldest go first.</param>
    public void Add(Player player, int rankGroup, int level, int[] play, long mostBytes)
    {
        bool defeat = play[HeadLength - 1] != 0;
        database.Execute(
            $"""
            DELETE FROM notes
            WHERE rank_group = {rankGroup} AND level = {level} AND player = {player._id} AND defeat = {defeat}
            """
        );
        database.Execute(
            $"""
            INSERT INTO notes (rank_group, level, player, defeat, play)
            VALUES ({rankGroup}, {level}, {player._id}, {defeat}, {JsonSerializer.Serialize(play)})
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
        while (database.Number($"SELECT bytes FROM kept") > mostBytes)
            database.Execute($"DELETE FROM notes WHERE number = (SELECT min(number) FROM notes)");
    }

    /// <summary>
    /// The newest play of a level, as the JSON that it was stored as; but a finish goes before a defeat, and another's
    /// before one's own.
    /// </summary>
    public StoredJson? Against(Player player, int rankGroup, int level)
    {
        foreach (bool defeat in new[] { false, true })
        {
            foreach (bool isOwn in new[] { false, true })
            {
                var play = database
                    .Query(
                        $"""
                        SELECT play FROM notes WHERE rank_group = {rankGroup} AND level = {level} AND defeat = {defeat}
                        AND (player = {player._id}) = {isOwn} ORDER BY number DESC LIMIT 1
                        """,
                        row => new StoredJson(row.GetString(0))
                    )
                    .FirstOrDefault();
                if (play != null)
                    return play;
            }
        }
        return null;
    }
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
