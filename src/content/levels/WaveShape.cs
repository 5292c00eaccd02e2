namespace Vellmarch.Dev;

/// <summary>A wave's formation, drawn front row first: <c>a</c> and <c>b</c> are places for two kinds, <c>L</c> for a leader.</summary>
public sealed class WaveShape(IReadOnlyList<string> picture)
{
    private const int Middle = WaveInfo.Columns / 2;

    // The battle spawns row 0 together with the row before it, which would break the shape.
    private const int UsableRows = WaveInfo.Rows - 1;

    public static WaveShape Read(SourceFile missions, SourceRow plan, string name)
    {
        SourceRow[] rows = [.. missions["Shapes"].Where(row => row.Has(name) && row[name] != "")];
        if (rows.Length == 0)
            throw plan.Fault($"no shape is named \"{name}\"");
        if (
            rows.FirstOrDefault(row => row[name].Length != WaveInfo.Columns || row[name].Except(".abL").Any()) is
            { } bad
        )
            throw bad.Fault($"a row of {name} must be {WaveInfo.Columns} of . a b L");
        return new WaveShape([.. rows.Select(row => row[name])]);
    }

    public bool HasLeader => picture.Any(row => row.Contains('L'));

    /// <summary>The wave's grid. The leader is free; the others come as near to the threat as the shape allows.</summary>
    public EnemyInfo[] Fill(WaveCast cast, double threat, int rows)
    {
        EnemyInfo[] cells = [.. Enumerable.Range(0, WaveInfo.Cells).Select(_ => new EnemyInfo())];
        double spent = 0;

        // Mirrored places are taken together or not at all, so that a shape cut short stays symmetrical.
        IEnumerable<IGrouping<Place, int>> pairs = Places(Math.Min(Math.Max(rows, picture.Count), UsableRows))
            .GroupBy(spot => spot.Place, spot => spot.Cell)
            .OrderBy(pair => (pair.Key.Spread, pair.Key.Depth, pair.Key.FromMiddle));
        foreach (IGrouping<Place, int> pair in pairs)
        {
            WaveCast.Kind kind = pair.Key.Mark switch
            {
                'a' => cast.Front,
                'b' => cast.Back,
                _ => new WaveCast.Kind(cast.LeaderId, Threat: 0),
            };
            double cost = kind.Threat * pair.Count();
            if (cost > 0 && spent > 0 && spent + cost / 2 > threat)
                continue;
            spent += cost;
            foreach (int cell in pair)
                cells[cell] = new EnemyInfo(kind.Id, cast.Level);
        }
        return cells;
    }

    // Every cell of a row that has marks is a place for its nearest mark's kind; a leader has its one cell, once.
    private IEnumerable<(Place Place, int Cell)> Places(int rows) =>
        from depth in Enumerable.Range(0, rows)
        let marks = picture[depth % picture.Count].Index().Where(mark => mark.Item != '.').ToArray()
        where marks.Length > 0
        from column in Enumerable.Range(0, WaveInfo.Columns)
        let nearest = marks.MinBy(mark => (Math.Abs(mark.Index - column), mark.Item))
        let spread = Math.Abs(nearest.Index - column)
        where nearest.Item != 'L' || (spread == 0 && depth < picture.Count)
        select (
            new Place(spread, depth, Math.Abs(column - Middle), nearest.Item),
            (WaveInfo.Rows - 1 - depth) * WaveInfo.Columns + column
        );

    private readonly record struct Place(int Spread, int Depth, int FromMiddle, char Mark);
}
