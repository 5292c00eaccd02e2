/*
 * Finds the two Pace rows around a mission once, when constructed; the indexer and Whole then
 * blend any numeric column between them, while GearRank does not blend.
 */
using static Vellmarch.Dev.Vocabulary;

namespace Vellmarch.Dev;

/// <summary>The Pace table at one mission: its rows before and after, blended by the number of missions between.</summary>
public sealed class Pace
{
    private readonly SourceRow before;
    private readonly SourceRow after;
    private readonly double blend;

    public Pace(SourceFile missions, int missionId)
    {
        List<int> order = [.. missions["Campaign"].Select(mission => mission.Id)];
        // Distance is counted in Campaign positions, so gaps between ids carry no weight.
        int Position(int id) =>
            order.Contains(id) ? order.IndexOf(id) : throw new InvalidDataException($"missions.md has no mission {id}");

        IReadOnlyList<SourceRow> rows = missions["Pace"];
        // Both searches rely on rows in ascending mission order. Outside the table's range both
        // give the same end row, so values stay flat.
        before = rows.LastOrDefault(row => row.Int("mission") <= missionId) ?? rows[0];
        after = rows.FirstOrDefault(row => row.Int("mission") >= missionId) ?? rows[^1];
        int start = Position(before.Int("mission"));
        int span = Position(after.Int("mission")) - start;
        // Positions 4 and 9 around 6 give 0.4, so 10 and 20 blend to 14.
        blend = span == 0 ? 0 : (double)(Position(missionId) - start) / span;
    }

    public int GearRank => before.IdOf<Rank>("gear");

    public double this[string column] => double.Lerp(before.Number(column), after.Number(column), blend);

    public int Whole(string column) => Round.Whole(this[column]);
}
