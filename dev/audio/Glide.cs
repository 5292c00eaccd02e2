/*
 * Parses one or two frequencies, as notes or hertz, and moves between them by ratio, for pitches
 * and filter cut-offs alike.
 */
namespace Vellmarch.Dev;

/// <summary>A frequency that slides evenly in pitch: "900>420", "C5>G5", or a steady "440".</summary>
public readonly record struct Glide(float From, float To)
{
    public static Glide Parse(string text, SourceLine line)
    {
        float[] ends = Array.ConvertAll(
            text.Split('>'),
            end => char.IsLetter(end[0]) ? 440 * Ratio(line.Key(end) - line.Key("A4")) : line.Number(end)
        );
        return new Glide(ends[0], ends[^1]);
    }

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>
    /// Halfway through "900&gt;420" this gives 900 * (420 / 900)^0.5, about 615, not the mean of
    /// 660.
    /// </summary>
    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}
