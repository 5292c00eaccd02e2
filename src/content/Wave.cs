using System.Runtime.InteropServices;

namespace Vellmarch.Dev;

/// <summary>Sound as interleaved samples, full scale being 1.</summary>
public sealed record Wave(float[] Samples, int Channels)
{
    public const int Rate = 44100;

    /// <summary>Low enough that the overshoot of lossy coding stays under -1 dBFS.</summary>
    private const float CeilingDecibels = -2.5f;

    public float Seconds => Samples.Length / (float)(Rate * Channels);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Brings the loudest stretch of some seconds to a level, as far as the peaks allow.</summary>
    public void Normalise(float decibels, float stretch)
    {
        int window = (int)(stretch * Rate * Channels);
        float loudest = Samples.Chunk(window).Max(part => Rms(part) * MathF.Sqrt(part.Length / (float)window));
        float gain = MathF.Min(Gain(decibels) / loudest, Gain(CeilingDecibels) / Samples.Max(MathF.Abs));
        foreach (ref float sample in Samples.AsSpan())
            sample *= gain;
    }

    /// <param name="quality">On the encoder's scale, from 0 to 10.</param>
    public void SaveOgg(string path, int quality)
    {
        short[] pcm = Array.ConvertAll(Samples, sample => (short)MathF.Round(sample * short.MaxValue));
        using var scratch = new ScratchFolder();
        File.WriteAllBytes(scratch["pcm"], MemoryMarshal.AsBytes(pcm.AsSpan()));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A fixed serial number makes the same sound the same file.
        Tool.Run(
            "oggenc",
            "-Q",
            "--raw",
            $"-C{Channels}",
            $"-R{Rate}",
            $"-q{quality}",
            "-s1",
            "-o",
            path,
            scratch["pcm"]
        );
    }
}
