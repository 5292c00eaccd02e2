/*
 * Combines a mission's row, its Pace and the enemies' tables into a MissionInfo. Build runs Waves,
 * which follows the plan to its shapes, looks up the enemy kinds through Kinds, and has each shape
 * fill its grid within a share of the pace's threat. A name that finds no row stops the build with
 * a fault.
 */
namespace Vellmarch.Dev;

/// <summary>Turns a mission's row into its battle: the waves, the palette and the enemies' multipliers.</summary>
public sealed class BattleBuilder(SourceFile missions, SourceFile enemies)
{
    public MissionInfo Build(SourceRow mission, Pace pace)
    {
        // Waves is lazy and its result is read several times below, so it is run into a list once;
        // its checks throw here.
        List<WaveInfo> waves = [.. Waves(mission, pace)];
        // Cells of one mission share one level, so a single cell per id can stand for its kind.
        IEnumerable<EnemyInfo> cells = waves.SelectMany(wave => wave.enemyInfos);
        return new MissionInfo
        {
            id = mission.Id,
            waveNumber = waves.Count,
            hpx = Round.Stat(pace["hp"] * (mission["edge"] == "" ? 1 : mission.Number("edge"))),
            damx = Round.Stat(pace["damage"]),
            waveInfos = waves,
            enemyInfos = [.. cells.Where(cell => cell.id != 0).DistinctBy(cell => cell.id).OrderBy(cell => cell.id)],
        };
    }

    private IEnumerable<WaveInfo> Waves(SourceRow mission, Pace pace)
    {
        SourceRow plan = mission.Follow("plan", missions["Plans"]);
        WaveShape[] shapes = [.. plan.Words("waves").Select(name => WaveShape.Read(missions, plan, name))];
        WaveCast.Kind[] front = Kinds(mission, "front");
        WaveCast.Kind[] back = Kinds(mission, "back");
        int leader = mission["leader"] == "" ? 0 : mission.Follow("leader", enemies["Roster"]).Id;
        if (shapes.Any(shape => shape.HasLeader) != (leader != 0))
            throw mission.Fault("a leader and a plan with a place for one go together");

        foreach ((int index, WaveShape shape) in shapes.Index())
        {
            // Three waves give 0, 0.5 and 1. The Max keeps a lone wave at 0, where 0 / 0 would
            // give NaN.
            double progress = (double)index / Math.Max(1, shapes.Length - 1);
            // A leader's wave takes the escort share wherever it comes; Fill charges nothing for
            // the leader itself.
            double share = shape.HasLeader
                ? missions.Knob("escort")
                : double.Lerp(missions.Knob("first wave"), missions.Knob("last wave"), progress);
            // Kinds take turns by wave: with two in front, waves 1 and 3 get the first.
            WaveCast cast = new(front[index % front.Length], back[index % back.Length], leader, pace.Whole("level"));
            yield return new WaveInfo
            {
                id = index + 1,
                time = Round.Whole(missions.Knob("wave seconds")),
                enemyInfos = shape.Fill(cast, pace["threat"] * share, Round.Whole(missions.Knob("wave rows"))),
                powActive = (index + 1) % Round.Whole(missions.Knob("booster every")) == 0,
                powValue = Round.Whole(missions.Knob("booster kills")),
            };
        }
    }

    private WaveCast.Kind[] Kinds(SourceRow mission, string column)
    {
        WaveCast.Kind[] kinds =
        [
            .. from name in mission.Items(column)
            let id = mission.Find(enemies["Roster"], name).Id
            select new WaveCast.Kind(id, enemies.Row("Stats", id).Number("threat")),
        ];
        // An empty list would make the modulo in Waves divide by zero.
        return kinds.Length > 0 ? kinds : throw mission.Fault($"{column} names no enemy");
    }
}
