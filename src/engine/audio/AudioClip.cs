using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Vellmarch.Engine;

/// <summary>An Ogg Vorbis resource. Only its length is read here; decoding is the device's work.</summary>
public sealed class AudioClip
{
    private const int LongestPage = 65307;
    private const int SampleCountOffset = 6;
    private const int RateOffset = 40;

    // Clips never change, so they outlive runs.
    private static readonly ConcurrentDictionary<string, AudioClip?> loaded = new();

    private AudioClip(string file, float length) => (File, Length) = (file, length);

    public string File { get; }

    /// <summary>The file's name without folder or extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(File);

    /// <summary>Seconds, at a pitch of 1.</summary>
    public float Length { get; }

    /// <summary>The clip of a path such as "Audio/Effects/coin", the same object each time. A miss is logged.</summary>
    public static AudioClip? Load(string path)
    {
        AudioClip? clip = Resources.FileOf(path) is { } file ? loaded.GetOrAdd(file, Read) : null;
        if (clip == null)
            Log.Error($"Sound {path} is missing or damaged");
        return clip;
    }

    // The first page gives the sample rate and the last the number of samples.
    private static AudioClip? Read(string file)
    {
        using FileStream stream = System.IO.File.OpenRead(file);
        Span<byte> bytes = new byte[Math.Min(stream.Length, LongestPage)];
        stream.ReadExactly(bytes);
        if (bytes.Length < RateOffset + sizeof(int) || !bytes.StartsWith("OggS"u8))
            return null;
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[RateOffset..]);

        stream.Seek(-bytes.Length, SeekOrigin.End);
        stream.ReadExactly(bytes);
        int lastPage = bytes[..^(SampleCountOffset + sizeof(long))].LastIndexOf("OggS"u8);
        long samples =
            lastPage < 0 ? 0 : BinaryPrimitives.ReadInt64LittleEndian(bytes[(lastPage + SampleCountOffset)..]);
        return rate > 0 && samples > 0 ? new AudioClip(file, samples / (float)rate) : null;
    }
}
