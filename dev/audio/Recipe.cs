/*
 * Parse gathers each layer line under the sound line before it, and Render builds the whole effect
 * in one buffer. The order there matters: layers are summed, drive distorts the sum, a high-pass
 * filter takes out the rumble, and the room echoes the result. Only then is the quiet tail cut and
 * the loudness set, so that the level applies to what is finally heard.
 */
namespace Vellmarch.Dev;

/// <summary>A sound effect as layers that are summed, driven, put in a room and brought to a level.</summary>
public sealed class Recipe
{
    private const float LoudnessSeconds = 0.1f;
    private const float RoomSeconds = 0.8f;
    private const float RumbleHertz = 28;
    private const float SilenceDecibels = -60;
    private const int FadeSamples = 256;

    // Delays in samples with no common factor, so that their echoes do not pile up into a pitch.
    private static readonly int[] echoes = [1051, 1229, 1399, 1571, 1753, 1979];

    private readonly List<Layer> layers = [];
    private readonly float level;
    private readonly float drive;
    private readonly float room;

    private Recipe(SourceLine line)
    {
        Name = line.Words is [var name] ? name : throw line.Fault("a sound has one name");
        (level, drive, room) = (line.Take("level", -16), line.Take("drive", 0), line.Take("room", 0));
        line.RefuseOtherSettings();
    }

    public string Name { get; }

    public static List<Recipe> Parse(string fileName, string text)
    {
        List<Recipe> recipes = [];
        foreach (SourceLine line in SourceLine.Read(fileName, text))
        {
            if (line.Keyword == "sound")
                recipes.Add(new Recipe(line));
            else
                (recipes.LastOrDefault() ?? throw line.Fault("a layer belongs to a sound")).layers.Add(new Layer(line));
        }
        return recipes;
    }

    public Wave Render()
    {
        float[] mix = new float[(int)((layers.Max(layer => layer.End) + RoomSeconds) * Wave.Rate)];
        // Seeding from the name's letters gives the same noise at every render, unlike string hash
        // codes, which differ between runs.
        var noise = new Random(Name.Sum(letter => letter));
        foreach (Layer layer in layers)
            layer.AddTo(mix, noise);

        var rumble = new Filter();
        // Drive 0 skips the tanh, which would otherwise turn the sound to silence.
        foreach (ref float sample in mix.AsSpan())
            sample = rumble.Next(drive > 0 ? MathF.Tanh(sample * drive) : sample, RumbleHertz, 0.7f).High;
        if (room > 0)
            Reverberate(mix);

        var wave = new Wave(Trimmed(mix), Channels: 1);
        wave.Normalise(level, LoudnessSeconds);
        return wave;
    }

    private static float[] Trimmed(float[] mix)
    {
        // Silence is judged against the peak, as the level is not set yet.
        float silence = mix.Max(MathF.Abs) * Wave.Gain(SilenceDecibels);
        float[] heard = mix[..(Array.FindLastIndex(mix, sample => MathF.Abs(sample) > silence) + 1)];
        for (int i = 0; i < FadeSamples; i++)
            heard[^(i + 1)] *= i / (float)FadeSamples;
        return heard;
    }

    private void Reverberate(float[] mix)
    {
        const float brightness = 0.55f;
        float[] dry = [.. mix];
        foreach (int delay in echoes)
        {
            // A longer delay loses more per pass, so that all the echoes fall by 60 decibels in
            // RoomSeconds, which is also the tail that Render leaves for them.
            float feedback = Wave.Gain(SilenceDecibels * delay / (RoomSeconds * Wave.Rate));
            float[] wet = new float[mix.Length];
            for (int i = delay; i < mix.Length; i++)
            {
                // Blending with the previous sample dulls an echo further on each pass. Reading
                // from dry keeps one delay's echoes out of the next.
                wet[i] = Maths.Lerp(wet[i - 1], dry[i - delay] + wet[i - delay] * feedback, brightness);
                mix[i] += wet[i] * room / MathF.Sqrt(echoes.Length) / 2;
            }
        }
    }
}
