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
        if (rows.FirstOrDefault(row => row[name].Length != WaveInfo.Columns || row[name].Except(".abL").Any()) is { } bad)
            throw bad.Fault($"a row of {name} must be {WaveInfo.Columns} of . a b L");
        return new WaveShape([.. rows.Select(row => row[name])]);
    }

    public bool HasLeader => picture.Any(row => row.Contains('L'));

    /// <summary>The wave's grid. The leader is free; the others come as near to the threat as whole ranks allow.</summary>
    public EnemyInfo[] Fill(WaveCast cast, double threat)
    {
        EnemyInfo[] cells = [.. Enumerable.Range(0, WaveInfo.Cells).Select(_ => new EnemyInfo())];
        double spent = 0;
        for (int depth = 0; depth < UsableRows; depth++)
        {
            string row = picture[depth % picture.Count];
            int first = (WaveInfo.Rows - 1 - depth) * WaveInfo.Columns;

            // Mirrored places are taken together or not at all, so that a shape cut short stays symmetrical.
            var pairs = Enumerable.Range(0, WaveInfo.Columns)
                .Where(column => row[column] != '.')
                .GroupBy(column => (Distance: Math.Abs(column - Middle), Mark: row[column]))
                .OrderBy(pair => pair.Key.Distance);
            foreach (var pair in pairs)
            {
                WaveCast.Kind kind = pair.Key.Mark switch
                {
                    'a' => cast.Front,
                    'b' => cast.Back,
                    _ => new WaveCast.Kind(depth < picture.Count ? cast.LeaderId : 0, Threat: 0),
                };
                double cost = kind.Threat * pair.Count();
                if (kind.Id == 0 || (cost > 0 && spent > 0 && spent + cost / 2 > threat))
                    continue;
                spent += cost;
                foreach (int column in pair)
                    cells[first + column] = new EnemyInfo(kind.Id, cast.Level);
            }
            if (depth >= picture.Count - 1 && spent + Math.Min(cast.Front.Threat, cast.Back.Threat) > threat)
                break;
        }
        return cells;
    }
}
