using System.Globalization;

namespace Vellmarch.Engine;

/// <summary>One line of a figure file: plain words, and options written <c>name=value</c>.</summary>
internal sealed class FigureLine
{
    private readonly string origin;

    public FigureLine(string text, string file, int number)
    {
        origin = $"{file}, line {number}";
        string[] tokens =
        [
            .. text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token[0] != '#'),
        ];
        Words = [.. tokens.Where(token => !token.Contains('='))];
        Options =
        [
            .. tokens
                .Select(token => token.Split('=', 2))
                .Where(pair => pair.Length == 2)
                .Select(pair => (pair[0], pair[1])),
        ];
    }

    public string[] Words { get; }
    public (string Name, string Value)[] Options { get; }

    public string this[int index] => index < Words.Length ? Words[index] : throw Fault("the line is too short");

    public bool Has(string flag) => Words.AsSpan(2).Contains(flag);

    public string? Option(string name) => Array.Find(Options, option => option.Name == name).Value;

    public float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw Fault($"'{text}' is not a number");

    /// <summary>Reads <c>x,y</c>; a single number stands for both.</summary>
    public Vector2 Pair(string text) =>
        text.Split(',', 2) is [string x, string y] ? new Vector2(Number(x), Number(y)) : new Vector2(Number(text));

    /// <summary>Reads a point as it is drawn, with y down, into the engine's space.</summary>
    public Vector2 Point(string text) => Pair(text) * new Vector2(1, -1);

    public FormatException Fault(string message) => new($"{origin}: {message}.");
}
