/*
 * Turns one recipe line into settings, and adds the sound they describe to a mix that the caller
 * owns. End tells the caller how long the mix must be before AddTo runs. AddTo places the strikes,
 * and Strike computes each one sample by sample: wave, then filters, then envelope. Strikes and
 * layers that overlap are summed. Noise is drawn from the caller's Random, so the order of calls
 * shapes the result.
 */
namespace Vellmarch.Dev;

/// <summary>One line of a recipe: an oscillator or noise, filtered and shaped, struck once or several times.</summary>
public sealed class Layer
{
    /// <summary>Even the bluntest note ends over this long, or it would click.</summary>
    private const float ReleaseSeconds = 0.004f;

    private readonly Func<float, float, float>? shape;
    private readonly Glide[] pitches;
    private readonly float length;
    private readonly float start;
    private readonly float gain;
    private readonly float attack;
    private readonly float fall;
    private readonly float every;
    private readonly float slow;
    private readonly float step;
    private readonly int times;
    private readonly Glide? low;
    private readonly Glide? band;
    private readonly Glide? high;
    private readonly float q;
    private readonly (float Rate, float Semitones) vibrato;
    private readonly (float Rate, float Depth) tremolo;
    private readonly (float Ratio, float Index) fm;

    public Layer(SourceLine line)
    {
        if (line.Words is not [var notes, var seconds])
            throw line.Fault("a layer is WAVE PITCHES SECONDS");
        // A wave maps a phase from 0 to 1, and the phase gained per sample, to a level; null
        // leaves Strike to draw noise. The square is one saw minus another half a cycle away: -0.5
        // - 0.5 = -1 at phase 0.25, and 0.5 + 0.5 = 1 at 0.75.
        shape = line.Keyword switch
        {
            "sine" => (phase, _) => MathF.Sin(MathF.Tau * phase),
            "triangle" => (phase, _) => 4 * MathF.Abs(phase - 0.5f) - 1,
            "saw" => Saw,
            "square" => (phase, speed) => Saw(phase, speed) - Saw((phase + 0.5f) % 1, speed),
            "noise" => null,
            _ => throw line.Fault($"there is no wave '{line.Keyword}'"),
        };
        pitches = Array.ConvertAll(notes.Split(','), note => Glide.Parse(note, line));
        (length, start, gain) = (line.Number(seconds), line.Take("at", 0), line.Take("gain", 1));
        (attack, fall) = (line.Take("attack", 0.002f), line.Take("fall", 2));
        (every, slow, step) = (line.Take("every", 0), line.Take("slow", 1), line.Take("step", 0));
        // By default each pitch is struck once, and as "every" is 0 they sound together:
        // "C5,E5,G5" is a chord until "every" spreads it out.
        times = (int)line.Take("times", pitches.Length);
        (low, band, high, q) = (CutOff("low"), CutOff("band"), CutOff("high"), line.Take("q", 0.8f));
        (vibrato, tremolo, fm) = (Pair("vibrato"), Pair("tremolo"), Pair("fm"));
        line.RefuseOtherSettings();

        Glide? CutOff(string name) => line.Take(name) is { } text ? Glide.Parse(text, line) : null;

        (float, float) Pair(string name) =>
            (line.Take(name) ?? "0,0").Split(',') is [var one, var other]
                ? (line.Number(one), line.Number(other))
                : throw line.Fault($"'{name}' takes two numbers");
    }

    public float End => StartOf(times - 1) + length;

    public void AddTo(Span<float> mix, Random noise)
    {
        for (int strike = 0; strike < times; strike++)
        {
            Span<float> note = mix.Slice((int)(StartOf(strike) * Wave.Rate), (int)(length * Wave.Rate));
            Strike(note, pitches[strike % pitches.Length], Glide.Ratio(step * strike), noise);
        }
    }

    // The jump is rounded over one sample each side, which keeps most aliasing out.
    private static float Saw(float phase, float speed)
    {
        // At phase 0 the correction lifts -1 to 0, and just before phase 1 it takes 1 down to 0,
        // so both sides of the jump meet in the middle.
        float after = MathF.Max(0, 1 - phase / speed);
        float before = MathF.Max(0, 1 - (1 - phase) / speed);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>
    /// With every 0.1 and slow 1.5, the third strike comes 0.1 + 0.15 = 0.25 s after start.
    /// </summary>
    private float StartOf(int strike) => start + Enumerable.Range(0, strike).Sum(gap => every * MathF.Pow(slow, gap));

    private void Strike(Span<float> note, Glide pitch, float transposition, Random noise)
    {
        (Filter lowPass, Filter bandPass, Filter highPass) = (new(), new(), new());
        double turns = 0;
        for (int i = 0; i < note.Length; i++)
        {
            (float time, float progress) = (i / (float)Wave.Rate, i / (float)note.Length);
            float wobble = Glide.Ratio(vibrato.Semitones * MathF.Sin(MathF.Tau * vibrato.Rate * time));
            float speed = pitch.At(progress) * transposition * wobble / Wave.Rate;
            // Phase is summed, not computed as frequency times time, since the pitch changes along
            // the note and the wave would jump.
            turns += speed;
            // The modulation fades to nothing by the note's end. It can push the phase below 0,
            // and subtracting the floor brings that back into one cycle.
            double phase = turns + fm.Index * (1 - progress) * Math.Sin(Math.Tau * fm.Ratio * turns) / Math.Tau;
            float sample = shape?.Invoke((float)(phase - Math.Floor(phase)), speed) ?? 2 * noise.NextSingle() - 1;

            if (low is { } lowCut)
                sample = lowPass.Next(sample, lowCut.At(progress), q).Low;
            if (band is { } centre)
                sample = bandPass.Next(sample, centre.At(progress), q).Band;
            if (high is { } highCut)
                sample = highPass.Next(sample, highCut.At(progress), q).High;
            note[i] += sample * gain * Envelope(time);
        }
    }

    private float Envelope(float time)
    {
        // With fall 2 the level is a quarter halfway down; with fall 0 it holds, and only the
        // release below closes the note.
        float body =
            time < attack ? time / attack : MathF.Pow(Maths.Clamp01((length - time) / (length - attack)), fall);
        float flutter = 1 - tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tremolo.Rate * time));
        return body * flutter * Maths.Clamp01((length - time) / ReleaseSeconds);
    }
}
