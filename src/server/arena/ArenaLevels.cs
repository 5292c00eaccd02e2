using System.Reflection;
using System.Text.Json;

namespace Vellmarch.Server;

/// <summary>
/// What the arena's play can reach, from the tables and level files that ship inside the server: the rank table, the
/// table of the levels that each rank plays, the level files, and each enemy's score at each level. The shortest play
/// of a level is its waves spawned as fast as the battle spawns them, every enemy falling as it appears; the most that
/// a play can have gained by a second is what those enemies, their waves' bonuses and the boosters give by then.
/// </summary>
internal sealed class ArenaLevels
{
    /// <summary>The battle's own rhythm: a second between rows, and the pauses after a wave and after the last.</summary>
    private const double RowSeconds = 1;

    private const double PauseBetweenWaves = 0.5;
    private const double PauseAfterLastWave = 0.25;
    private const int Columns = 11;

    /// <summary>The best bonus of a wave cleared quickly, and what one booster gives.</summary>
    private const int WaveBonus = 2000;

    private const int BoosterScore = 500;

    /// <summary>
    /// Room over the enemies that the level file places, for the minions that some of them summon and the boosters
    /// that a player brings: a play may gain up to this many times what the placed enemies give.
    /// </summary>
    private const int Room = 2;

    private readonly List<Rank> ranks;
    private readonly Dictionary<int, Level> levels = [];

    private ArenaLevels()
    {
        var rankTable = Read<RankTable>("PvPRank.json");
        var levelTable = Read<LevelTable>("PvPLevel.json");
        var scores = Read<Dictionary<string, int>>("EnemyScores.json");
        PointWin = rankTable.PointWin;
        PointLose = rankTable.PointLose;
        ranks =
        [
            .. rankTable.Datas.Select(rank => new Rank(
                rank.RankGroupID,
                rank.RankPointRequest,
                levelTable.Datas.Find(row => rank.RankName.Contains(row.RankName, StringComparison.Ordinal))?.levels
                    ?? []
            )),
        ];
        foreach (int id in ranks.SelectMany(rank => rank.Levels).Distinct())
            levels[id] = Level.Of(Read<LevelFile>($"Map{id / 1000}/mission_{id % 1000}.json"), scores);
    }

    public static ArenaLevels Shipped { get; } = new();

    /// <summary>What a win gives and a loss takes.</summary>
    public int PointWin { get; }

    public int PointLose { get; }

    /// <summary>The rank group of a score: that of the best rank whose least score it reaches.</summary>
    public int GroupOf(int score) =>
        ranks.Where(rank => rank.PointRequest <= score).MaxBy(rank => rank.PointRequest)?.Group ?? ranks[0].Group;

    /// <summary>A level that a rank of the group plays, or nothing.</summary>
    public Level? Of(int group, int level) =>
        ranks.Any(rank => rank.Group == group && rank.Levels.Contains(level)) ? levels[level] : null;

    private static T Read<T>(string name)
    {
        using Stream stream =
            Assembly.GetExecutingAssembly().GetManifestResourceStream($"arena/{name}")
            ?? throw new InvalidDataException($"The server was built without {name}.");
        return JsonSerializer.Deserialize<T>(stream, new JsonSerializerOptions { IncludeFields = true })
            ?? throw new InvalidDataException($"{name} is empty.");
    }

    /// <param name="Reach">The most that a play can have gained by each whole second; the last holds after.</param>
    internal sealed record Level(int ShortestSeconds, long[] Reach)
    {
        public long ReachBy(int second) => Reach[Math.Clamp(second, 0, Reach.Length - 1)];

        public static Level Of(LevelFile file, Dictionary<string, int> scores)
        {
            List<(double Time, long Gain)> gains = [];
            double now = 0;
            bool hasEnemyAppeared = false;
            foreach ((int number, LevelFile.Wave wave) in file.waveInfos.Index())
            {
                LevelFile.Cell[][] rows = [.. wave.enemyInfos.Chunk(Columns)];
                int pause = 0;
                long waveGain = 0;
                for (int index = rows.Length - 1; index >= 0; index--)
                {
                    pause++;
                    if (rows[index].All(cell => cell.id == 0))
                        continue;
                    if (index != 0 && hasEnemyAppeared)
                        now += pause * RowSeconds;
                    long rowGain = rows[index].Where(cell => cell.id != 0).Sum(cell => (long)ScoreOf(cell, scores));
                    gains.Add((now, rowGain * Room));
                    waveGain += rowGain;
                    (hasEnemyAppeared, pause) = (true, 0);
                }
                gains.Add((now, (WaveBonus + BoosterScore) * Room));
                now += number == file.waveInfos.Length - 1 ? PauseAfterLastWave : PauseBetweenWaves;
            }
            int shortest = (int)now;
            long[] reach = new long[shortest + 2];
            for (int second = 0; second < reach.Length; second++)
                reach[second] = gains.Where(gain => gain.Time < second + 1).Sum(gain => gain.Gain);
            return new(shortest, reach);
        }

        private static int ScoreOf(LevelFile.Cell cell, Dictionary<string, int> scores) =>
            scores.TryGetValue($"{cell.id}:{cell.level}", out int score)
                ? score
                : throw new InvalidDataException($"No score is known of the enemy {cell.id} at level {cell.level}.");
    }

    private sealed record Rank(int Group, int PointRequest, int[] Levels);

#pragma warning disable CS0649, IDE1006 // Filled by the reader, under the names of the files.
    private sealed class RankTable
    {
        public int PointWin;
        public int PointLose;
        public List<RankRow> Datas = [];
    }

    private sealed class RankRow
    {
        public string RankName = "";
        public int RankGroupID;
        public int RankPointRequest;
    }

    private sealed class LevelTable
    {
        public List<LevelRow> Datas = [];
    }

    private sealed class LevelRow
    {
        public string RankName = "";
        public int[] levels = [];
    }

    internal sealed class LevelFile
    {
        public Wave[] waveInfos = [];

        internal sealed class Wave
        {
            public Cell[] enemyInfos = [];
        }

        internal sealed class Cell
        {
            public int id;
            public int level;
        }
    }
#pragma warning restore CS0649, IDE1006
}
