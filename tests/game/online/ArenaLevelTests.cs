/*
 * Works out the score of each enemy in the arena levels with the game's own formulas and compares
 * the result, as JSON text, with the table that the server reads.
 */
using System.Text.Json;
using Vellmarch.Online;
using Vellmarch.Tests.State;
using Vellmarch.Units;

namespace Vellmarch.Tests;

/// <summary>The server bounds arena plays by the scores of the enemies of its levels, which it keeps as a table.</summary>
public sealed class ArenaLevelTests : StateFixture
{
    [Fact]
    public void The_server_knows_the_score_of_every_enemy_of_every_arena_level_as_the_battle_gives_it()
    {
        SortedDictionary<string, int> scores = [];
        foreach (int level in GameOrvelData.instance.PvPLevelData.Datas.SelectMany(row => row.levels).Distinct())
        {
            foreach (
                EnemyInfo cell in Missions.GetMissionData(level)!.baseData.waveInfos.SelectMany(wave => wave.enemyInfos)
            )
            {
                // An id of 0 marks an empty cell. Enemies that recur share one key, such as "12:3"
                // for id 12 at level 3, so they are stored once.
                if (cell.id != 0)
                    scores[$"{cell.id}:{cell.level}"] = EnemyControl.ScoreOf(
                        EnemyExControl.PowerOf(Game.EnemiesGroup.GetEnemyData(cell.id)!, cell.level)
                    );
            }
        }
        string expected = JsonSerializer.Serialize(scores, new JsonSerializerOptions { WriteIndented = true }) + "\n";
        string shipped = Path.Combine(Repository.Root, "src", "server", "arena", "EnemyScores.json");
        // A missing file fails with the same message instead of an exception, and the message
        // holds the complete text that the table should have.
        Assert.True(
            File.Exists(shipped) && File.ReadAllText(shipped) == expected,
            $"The server's table of enemy scores is out of date; it should read:\n{expected}"
        );
    }
}
