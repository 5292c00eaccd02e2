using System.Collections.Concurrent;

namespace Vellmarch.Desktop;

/// <summary>
/// Sums voices into stereo frames under a limiter, so that no crowd of sounds can clip. <see cref="Play"/> belongs to
/// the game's thread and <see cref="Mix"/> to the device's.
/// </summary>
public sealed class Mixer : IAudioDevice
{
    public const int Rate = 44100;

    /// <summary>Just under -1 dBFS.</summary>
    public const float Ceiling = 0.88f;

    /// <summary>Of the clips longer than this, which are music, only the latest stays decoded.</summary>
    private const float LongSeconds = 10;

    /// <summary>The most that a gain moves in a frame; a jump would click.</summary>
    private const float GainStep = 1 / (0.005f * Rate);

    private const float LimiterRelease = 1 / (0.15f * Rate);

    private readonly Dictionary<AudioClip, Task<DecodedClip?>> decoded = [];
    private readonly ConcurrentQueue<Channel> starting = new();
    private readonly List<Channel> channels = [];
    private AudioClip? latestLong;
    private float limit = 1;

    public void Play(Voice voice) => starting.Enqueue(new Channel(voice, Decode(voice.Clip)));

    /// <summary>Decodes a clip in the background. Its voices wait for that.</summary>
    public Task<DecodedClip?> Decode(AudioClip clip)
    {
        if (decoded.TryGetValue(clip, out Task<DecodedClip?>? task))
            return task;
        if (clip.Length > LongSeconds)
        {
            if (latestLong != null)
                decoded.Remove(latestLong);
            latestLong = clip;
        }
        return decoded[clip] = Task.Run(() => TryDecode(clip));
    }

    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        while (starting.TryDequeue(out Channel? channel))
            channels.Add(channel);
        for (int i = channels.Count - 1; i >= 0; i--)
        {
            if (!channels[i].AddTo(frames))
                channels.RemoveAt(i);
        }
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limit = MathF.Min(limit + (1 - limit) * LimiterRelease, Ceiling / peak);
            frame *= limit;
        }
    }

    private static DecodedClip? TryDecode(AudioClip clip)
    {
        try
        {
            return new DecodedClip(clip);
        }
        catch (Exception error)
        {
            Log.Error($"Sound {clip.Name} cannot be decoded: {error.Message}");
            return null;
        }
    }

    private sealed class Channel(Voice voice, Task<DecodedClip?> decoding)
    {
        private double position;
        private float gain = voice.Gain;

        /// <summary>Gives whether there is more to come.</summary>
        public bool AddTo(Span<Vector2> frames)
        {
            if (!decoding.IsCompleted)
                return true;
            if (decoding.Result is not { } clip || voice.IsStopped && (gain == 0 || position == 0))
                return false;

            float wanted = voice.IsStopped ? 0 : voice.Gain;
            double speed = voice.Pitch * (double)clip.Rate / Rate;
            foreach (ref Vector2 frame in frames)
            {
                if (position >= clip.Frames)
                {
                    if (!voice.Loops)
                        return false;
                    position %= clip.Frames;
                }
                int index = (int)position;
                gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
                frame += Vector2.Lerp(clip[index], clip[(index + 1) % clip.Frames], (float)(position - index)) * gain;
                position += speed;
            }
            return true;
        }
    }
}
