/*
 * Reads a score from top to bottom and writes MIDI events as it goes. Lines under a section are
 * only stored; a play statement turns them into notes at once, so voices and sections must be
 * defined above it. Play walks a section chord by chord, one bar each, and has PlayNotes or
 * PlayDrum write each player's bar. The bars field is the shared position from which Sound places
 * notes, and it moves on only when all players have finished the bar.
 */
namespace Vellmarch.Dev;

/// <summary>A piece of music, read from the notation of docs/SOUND.md into a MIDI file.</summary>
public sealed class Score
{
    private const int StepsPerBar = 16;
    private const int DrumChannel = 9;

    private static readonly Dictionary<string, int> drumKeys = new()
    {
        ["kick"] = 36,
        ["rim"] = 37,
        ["snare"] = 38,
        ["clap"] = 39,
        ["lowtom"] = 41,
        ["hat"] = 42,
        ["openhat"] = 46,
        ["crash"] = 49,
        ["ride"] = 51,
        ["tambourine"] = 54,
        ["conga"] = 63,
        ["lowconga"] = 64,
        ["shaker"] = 70,
    };

    private readonly Dictionary<string, Voice> voices = [];
    private readonly Dictionary<string, ScoreSection> sections = [];
    /// <summary>
    /// The fixed seed makes every rendering of a score alike, but a note added early shifts the
    /// variation of those after it.
    /// </summary>
    private readonly Random touch = new(1);
    private ScoreSection? open;
    private int bars;

    public Score(string fileName, string text)
    {
        foreach (SourceLine line in SourceLine.Read(fileName, text))
        {
            Read(line);
            line.RefuseOtherSettings();
        }
    }

    public MidiFile Midi { get; } = new();
    public double Seconds => Midi.SecondsOf(bars * StepsPerBar);

    private void Read(SourceLine line)
    {
        switch (line.Keyword, line.Words)
        {
            case ("tempo", [var beats]):
                Midi.BeatsPerMinute = line.Number(beats);
                break;
            case ("voice", [var name]):
                // The count is read before the voice is stored, so the first voice gets channel 0.
                voices[name] = new Voice(voices.Count, (int)line.Take("shift", 0), line.Key(line.Take("from") ?? "C3"));
                SetUp(voices[name].Channel, line);
                break;
            case ("drums", []):
                SetUp(DrumChannel, line);
                break;
            case ("section", [var name]):
                sections[name] = open = new ScoreSection(null);
                break;
            case ("section", [var name, "like", var model]):
                // The model is looked up before the name is assigned, so a section may be like an
                // earlier one of its own name.
                sections[name] = open = new ScoreSection(Section(model, line));
                break;
            case ("play", var names):
                foreach (string name in names)
                    Play(Section(name, line));
                break;
            case (var player, _) when player == "chords" || voices.ContainsKey(player) || drumKeys.ContainsKey(player):
                (open ?? throw line.Fault("notes belong to a section")).Add(line);
                break;
            default:
                throw line.Fault($"'{line.Keyword}' is neither a statement, a voice nor a drum");
        }
    }

    private ScoreSection Section(string name, SourceLine line) =>
        sections.GetValueOrDefault(name) ?? throw line.Fault($"there is no section '{name}'");

    private void SetUp(int channel, SourceLine line) =>
        Midi.SetUp(
            channel,
            (int)line.Take("program", 0),
            (int)line.Take("volume", 100),
            (int)line.Take("pan", 64),
            (int)line.Take("reverb", 40)
        );

    private void Play(ScoreSection section)
    {
        foreach ((int index, Chord chord) in section.Chords.Index())
        {
            foreach (string player in section.Players)
            {
                // Two written bars under four chords are played 1, 2, 1, 2.
                var written = section.BarsOf(player);
                (SourceLine line, string[] words) = written[index % written.Length];
                // A drum's words are joined, so spaces within its grid only aid reading.
                int steps = voices.TryGetValue(player, out Voice? voice)
                    ? PlayNotes(voice, chord, words, line)
                    : PlayDrum(drumKeys[player], string.Concat(words));
                if (steps != StepsPerBar)
                    throw line.Fault($"'{string.Join(' ', words)}' lasts {steps} steps, not {StepsPerBar}");
            }
            bars++;
        }
    }

    private int PlayNotes(Voice voice, Chord chord, string[] words, SourceLine line)
    {
        (int step, int length) = (0, StepsPerBar);
        foreach (string[] note in words.Select(word => word.Split(':')))
        {
            // A length holds until the next is given: "1:4 3 5 8" is four notes of 4 steps, while
            // a lone "*" fills the bar's 16.
            if (note is [_, var steps])
                length = (int)line.Number(steps);
            // Notes joined by '+' start together, and "r" yields no key, so that only the step
            // moves on. Notes that start on a beat are struck harder.
            foreach (int key in note[0].Split('+').SelectMany(name => voice.Keys(name, chord, line)))
                Sound(voice.Channel, key + voice.Shift, step, length, step % 4 == 0 ? 100 : 88);
            step += length;
        }
        return step;
    }

    private int PlayDrum(int key, string grid)
    {
        foreach ((int step, char stroke) in grid.Index().Where(cell => cell.Item != '.'))
            Sound(DrumChannel, key, step, 1, stroke == 'o' ? 64 : 104);
        // Dots alone, however few, are a full bar of rest; any other grid must spell out all 16
        // steps to pass the check in Play.
        return grid.Trim('.') == "" ? StepsPerBar : grid.Length;
    }

    // No player strikes twice alike.
    private void Sound(int channel, int key, int step, int length, int velocity) =>
        Midi.Note(channel, key, bars * StepsPerBar + step, length, velocity + touch.Next(-5, 6));

    /// <param name="Lowest">The key from which the voice's chord notes are counted.</param>
    private sealed record Voice(int Channel, int Shift, int Lowest)
    {
        /// <summary>
        /// Numbers are degrees of the chord, and other words fixed keys. With Lowest 48 and a minor
        /// chord of root 9, "1" is 57, "3" is 60 and "8" is 69, before PlayNotes adds the shift.
        /// </summary>
        public int[] Keys(string name, Chord chord, SourceLine line) =>
            name switch
            {
                "r" => [],
                "*" => chord.Voicing(Lowest),
                _ when int.TryParse(name, out int degree) =>
                [
                    chord.Degree(degree, Lowest) ?? throw line.Fault($"a triad has no degree {degree}"),
                ],
                _ => [line.Key(name)],
            };
    }
}
