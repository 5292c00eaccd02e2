namespace Vellmarch.Dev;

/// <summary>A triad such as "F#m", whose notes a score's accompaniments name by degree.</summary>
public readonly record struct Chord(int Root, int Third)
{
    private const int Fifth = 7;

    public static Chord Parse(string name, SourceLine line) =>
        line.PitchClass(name) switch
        {
            (var root, "") => new(root, 4),
            (var root, "m") => new(root, 3),
            (var root, "sus") => new(root, 5),
            _ => throw line.Fault($"'{name}' is not a chord"),
        };

    /// <summary>The key of degree 1, 3, 5, 8, 10 or 12 over the first root from <paramref name="lowest"/> up.</summary>
    public int? Degree(int degree, int lowest) =>
        Above(lowest, Root)
        + 12 * ((degree - 1) / 7)
        + ((degree - 1) % 7) switch
        {
            0 => 0,
            2 => Third,
            4 => Fifth,
            _ => (int?)null,
        };

    /// <summary>All three notes within the octave from <paramref name="lowest"/>, so that changes move little.</summary>
    public int[] Voicing(int lowest) => [Above(lowest, Root), Above(lowest, Root + Third), Above(lowest, Root + Fifth)];

    private static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
