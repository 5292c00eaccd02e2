namespace Vellmarch.Dev;

/// <summary>Some bars of a score: a chord for each, and what every voice and drum plays over them.</summary>
/// <param name="model">The section that this one is like, except in the lines that it gives.</param>
public sealed class ScoreSection(ScoreSection? model)
{
    private readonly Dictionary<string, List<SourceLine>> lines = [];

    public IEnumerable<string> Players => lines.Keys.Union(model?.Players ?? []).Except(["chords"]);

    public Chord[] Chords => [.. LinesOf("chords").SelectMany(line => line.Words.Select(w => Chord.Parse(w, line)))];

    public void Add(SourceLine line) => lines[line.Keyword] = [.. lines.GetValueOrDefault(line.Keyword, []), line];

    /// <summary>A player's bars, which repeat if they are fewer than the chords.</summary>
    public (SourceLine Line, string[] Words)[] BarsOf(string player) =>
        LinesOf(player) is [{ Words: [['=', .. var doubled]] }]
            ? BarsOf(doubled)
            :
            [
                .. from line in LinesOf(player)
                from bar in string.Join(' ', line.Words).Split('|', StringSplitOptions.TrimEntries)
                select (line, bar.Split(' ')),
            ];

    private List<SourceLine> LinesOf(string player) =>
        lines.GetValueOrDefault(player)
        ?? model?.LinesOf(player)
        ?? throw new FormatException($"A section has no line for '{player}'");
}
