using System.Globalization;

namespace Vellmarch.Dev;

/// <summary>One line of a score or a recipe: a keyword, plain words and <c>name=value</c> settings.</summary>
public sealed class SourceLine
{
    private readonly Dictionary<string, string> settings = [];
    private readonly List<string> words = [];
    private readonly string place;

    private SourceLine(string place, string[] tokens)
    {
        (this.place, Keyword) = (place, tokens[0]);
        foreach (string token in tokens.Skip(1))
        {
            if (token.Split('=') is [{ Length: > 0 } name, var value])
                settings[name] = value;
            else
                words.Add(token);
        }
    }

    public string Keyword { get; }
    public IReadOnlyList<string> Words => words;

    /// <summary>The lines of a text that are neither blank nor comments.</summary>
    public static IEnumerable<SourceLine> Read(string name, string text) =>
        text.Split('\n')
            .Select(line => line.Split("//")[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries))
            .Index()
            .Where(line => line.Item.Length > 0)
            .Select(line => new SourceLine($"{name}:{line.Index + 1}", line.Item));

    /// <summary>A setting's text, or null. Each can be taken once; see <see cref="RefuseOtherSettings"/>.</summary>
    public string? Take(string name) => settings.Remove(name, out string? value) ? value : null;

    public float Take(string name, float absent) => Take(name) is { } text ? Number(text) : absent;

    public void RefuseOtherSettings()
    {
        if (settings.Count > 0)
            throw Fault($"there is no setting '{settings.Keys.First()}'");
    }

    public float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw Fault($"'{text}' is not a number");

    /// <summary>The MIDI key of a note such as "F#4".</summary>
    public int Key(string note)
    {
        (int pitch, string octave) = PitchClass(note);
        return 12 * ((int)Number(octave) + 1) + pitch;
    }

    /// <summary>The semitones above C of the note that a text starts with, and the rest of the text.</summary>
    public (int Pitch, string Suffix) PitchClass(string text) =>
        ("C D EF G A B".IndexOf(text[0]), text[1..]) switch
        {
            (< 0, _) => throw Fault($"'{text}' is not a note"),
            (var pitch, ['#', .. var rest]) => (pitch + 1, rest),
            (var pitch, ['b', .. var rest]) => (pitch - 1, rest),
            var natural => natural,
        };

    public FormatException Fault(string message) => new($"{place}: {message}");
}
