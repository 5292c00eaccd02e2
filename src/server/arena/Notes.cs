using System.Text.Json;

namespace Vellmarch.Server;

/// <summary>
/// The recorded plays: each player's latest finish, and latest defeat, of each level in each rank group, and of those
/// no more than the newest <see cref="MatchRules.MostNotesPerPlayer"/>.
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
            DELETE FROM notes WHERE player = {player._id} AND number NOT IN
            (SELECT number FROM notes WHERE player = {player._id} ORDER BY number DESC
            LIMIT {MatchRules.MostNotesPerPlayer})
            """
        );
    }

    /// <summary>The newest play of a level; but a finish goes before a defeat, and another's before one's own.</summary>
    public int[]? Against(Player player, int rankGroup, int level) =>
        database
            .Query(
                $"""
                SELECT play FROM notes WHERE rank_group = {rankGroup} AND level = {level}
                ORDER BY defeat, player = {player._id}, number DESC LIMIT 1
                """,
                row => JsonSerializer.Deserialize<int[]>(row.GetString(0))
            )
            .FirstOrDefault();
}
