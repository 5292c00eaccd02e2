namespace Vellmarch.Engine;

/// <summary>
/// Plays its clip, and any number of one-shots over it, on real time. It falls silent when it is disabled.
/// </summary>
public sealed class SoundPlayer : Component
{
    private const float LowestPitch = 0.01f;

    private readonly List<(Voice Voice, double End)> playing = [];
    private Voice? own;

    /// <summary>What <see cref="Play"/> plays. Giving another clip stops that, but no one-shot.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                own?.IsStopped = true;
            field = value;
        }
    }

    /// <summary>Whether the next <see cref="Play"/> goes round for ever.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Retune();
        }
    } = 1;

    /// <summary>A muted player goes on playing.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            Retune();
        }
    }

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = MathF.Max(value, LowestPitch);
            Retune();
        }
    } = 1;

    public bool IsPlaying
    {
        get
        {
            ForgetEnded();
            return playing.Count > 0;
        }
    }

    /// <summary>The real time at which all it plays now will have ended: never for a loop, the past when silent.</summary>
    public double SilentFrom
    {
        get
        {
            ForgetEnded();
            double last = double.NegativeInfinity;
            foreach ((_, double end) in playing)
                last = Math.Max(last, end);
            return last;
        }
    }

    private float Gain => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        own?.IsStopped = true;
        own = Start(Clip, Loop);
    }

    public void PlayOnce(AudioClip clip) => Start(clip, loops: false);

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        foreach ((Voice voice, _) in playing)
            voice.IsStopped = true;
        playing.Clear();
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip? clip, bool loops)
    {
        if (clip == null || !IsLive)
            return null;
        ForgetEnded();
        var voice = new Voice(clip, loops) { Gain = Gain, Pitch = Pitch };
        playing.Add((voice, loops ? double.PositiveInfinity : Time.PreciseRealNow + clip.Length / Pitch));
        Run.Current.Options.Audio?.Play(voice);
        return voice;
    }

    private void ForgetEnded()
    {
        if (playing.Count > 0)
            playing.RemoveAll(static sound => sound.Voice.IsStopped || sound.End <= Time.PreciseRealNow);
    }

    private void Retune()
    {
        double now = Time.PreciseRealNow;
        for (int i = 0; i < playing.Count; i++)
        {
            (Voice voice, double end) = playing[i];
            playing[i] = (voice, now + (end - now) * voice.Pitch / Pitch);
            (voice.Gain, voice.Pitch) = (Gain, Pitch);
        }
    }
}
