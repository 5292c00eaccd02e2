/*
 * Decodes a whole Vorbis file into 16-bit samples when constructed, which Mixer does on a
 * background task, then gives any frame as a stereo pair.
 */
using NVorbis;

namespace Vellmarch.Desktop;

/// <summary>A clip's samples in memory.</summary>
public sealed class DecodedClip
{
    private const int ChunkSamples = 8192;

    /// <summary>
    /// Interleaved, so frame 10 of a stereo clip is at 20 and 21; with one channel both sides read
    /// index 10.
    /// </summary>
    private readonly short[] samples;
    private readonly int channels;

    public DecodedClip(AudioClip clip)
    {
        // Clipping keeps samples within full scale, so the cast to short below cannot overflow.
        using var reader = new VorbisReader(clip.File) { ClipSamples = true };
        (channels, Rate, Frames) = (reader.Channels, reader.SampleRate, (int)reader.TotalSamples);
        samples = new short[Frames * channels];
        float[] chunk = new float[ChunkSamples];
        for (int filled = 0; filled < samples.Length; )
        {
            int count = reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - filled));
            // A stream that ends early leaves the rest silent.
            if (count == 0)
                break;
            foreach (float sample in chunk.AsSpan(0, count))
                samples[filled++] = (short)(sample * short.MaxValue);
        }
    }

    public int Rate { get; }
    public int Frames { get; }

    /// <summary>Left and right, full scale being 1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]) / short.MaxValue;
}
