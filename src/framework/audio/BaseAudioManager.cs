using System.Collections;

namespace Utilities;

/// <summary>
/// Owns a music player and a growing set of effect players, and decides which of them may play an effect. Its fades
/// run on real time, and a player has one at most.
/// </summary>
public class BaseAudioManager : Component
{
    /// <summary>A manager built with no more effect players than this is topped up to <see cref="UsualPlayers"/>.</summary>
    private const int TooFewPlayers = 4;
    private const int UsualPlayers = 16;

    private readonly List<SoundPlayer> effects = [];
    private SoundPlayer? unlimited;
    private SoundPlayer? music;

    /// <summary>From a stop of the music until its next start, changes of volume are ignored.</summary>
    private bool isMusicStopped;

    public bool EnabledSFX { get; private set; } = true;
    public bool EnabledMusic { get; private set; } = true;
    public float MusicVolume => Music.Volume;

    private SoundPlayer Music => music ??= AddPlayer("Music");
    private SoundPlayer Unlimited => unlimited ??= AddPlayer("SFX_Unlimited");

    /// <summary>Calls <paramref name="step"/> with the progress every frame for some scaled seconds.</summary>
    public static IEnumerator IELerp(float seconds, Action<float> step, Action? finish = null)
    {
        for (float elapsed = Time.Delta; elapsed < seconds; elapsed += Time.Delta)
        {
            step(elapsed / seconds);
            yield return Wait.Frame;
        }
        finish?.Invoke();
    }

    /// <summary>Adopts the players in the subtree, the first for the music, and adds more if they are few.</summary>
    public void CreateAudioSources()
    {
        SoundPlayer[] found = [.. Node.FindAllInChildren<SoundPlayer>().Where(player => player != unlimited)];
        music = found.FirstOrDefault()?.Named("Music") ?? AddPlayer("Music");
        effects.Clear();
        effects.AddRange(found.Skip(1).Select((player, index) => player.Named($"SFX_{index + 1}")));
        if (effects.Count > TooFewPlayers)
            return;
        while (effects.Count < UsualPlayers)
            AddEffectPlayer();
    }

    public void EnableSFX(bool enabled)
    {
        EnabledSFX = enabled;
        foreach (SoundPlayer player in effects)
            player.Mute = !enabled;
    }

    public void EnableMusic(bool enabled)
    {
        (EnabledMusic, Music.Mute) = (enabled, !enabled);
        if (!Music.IsPlaying)
            Music.Play();
    }

    /// <param name="limit">The most copies that may sound at once; 0 for any number.</param>
    /// <param name="pitchRandomMultiplier">The pitch is drawn between this and its inverse.</param>
    public void PlaySFX(AudioClip? clip, int limit = 0, bool loop = false, float pitchRandomMultiplier = 1)
    {
        if (clip == null || ChoosePlayer(clip, limit, loop) is not { } player)
            return;
        (player.Volume, player.Loop, player.Clip) = (1, loop, clip);
        player.Pitch =
            pitchRandomMultiplier == 1 ? 1
            : Rand.Value < 0.5f ? Rand.Range(1 / pitchRandomMultiplier, 1)
            : Rand.Range(1, pitchRandomMultiplier);
        if (loop)
            player.Play();
        else
            player.PlayOnce(clip);
    }

    public void StopSFX(AudioClip? clip)
    {
        foreach (SoundPlayer player in effects.Where(player => player.Clip == clip))
            Empty(player);
    }

    public void StopSFXs() => effects.ForEach(Empty);

    /// <summary>While music is switched off the clip is only made the current one.</summary>
    public void PlayMusic(AudioClip? clip, bool loop = false, float fadeSeconds = 0, float volume = 1)
    {
        isMusicStopped = false;
        if (clip == null)
            return;
        (Music.Clip, Music.Loop) = (clip, loop);
        if (EnabledMusic)
            PlayMusic(fadeSeconds, volume);
    }

    /// <summary>Plays the current clip from its beginning.</summary>
    public void PlayMusic(float fadeSeconds, float volume = 1)
    {
        (isMusicStopped, Music.Volume) = (false, 0);
        Fade(Music, volume, fadeSeconds);
        Music.Play();
    }

    /// <summary>Does nothing, and calls nothing, unless music is playing.</summary>
    public void StopMusic(float fadeSeconds = 0, Action? stopped = null)
    {
        if (!Music.IsPlaying)
            return;
        isMusicStopped = true;
        float volumeAfter = fadeSeconds > 0 ? 1 : Music.Volume;
        Fade(Music, 0, fadeSeconds, Stop);

        void Stop()
        {
            Music.Stop();
            Music.Volume = volumeAfter;
            stopped?.Invoke();
        }
    }

    public void SetMusicVolume(float volume, float fadeSeconds = 0, Action? reached = null)
    {
        if (!isMusicStopped)
            Fade(Music, volume, fadeSeconds, reached);
    }

    /// <param name="changed">Called for each playing effect, at every step of its fade.</param>
    public void SetSFXVolume(float volume, float fadeSeconds = 0, Action? changed = null)
    {
        if (isMusicStopped)
            return;
        foreach (SoundPlayer player in effects.FindAll(player => player.IsPlaying))
            Fade(player, volume, fadeSeconds, fadeSeconds > 0 ? null : changed)?.OnUpdate(changed);
    }

    private static void Empty(SoundPlayer player)
    {
        player.Stop();
        player.Clip = null;
    }

    private static Tween? Fade(SoundPlayer player, float volume, float seconds, Action? reached = null)
    {
        Tweens.Kill(player);
        if (seconds > 0)
        {
            return Tween
                .Float(player.Node, player.Volume, volume, seconds, value => player.Volume = value)
                .Id(player)
                .Unscaled()
                .OnComplete(reached);
        }
        player.Volume = volume;
        reached?.Invoke();
        return null;
    }

    private SoundPlayer? ChoosePlayer(AudioClip clip, int limit, bool loop)
    {
        if (loop)
            return effects.FindLast(player => player.Clip == null || player.Clip == clip || !player.IsPlaying);
        if (limit <= 0)
            return Unlimited;

        foreach (SoundPlayer finished in effects.Where(player => !player.IsPlaying))
            finished.Clip = null;
        if (effects.Count(player => player.Clip == clip) >= limit)
            return null;
        return effects.FindLast(player => player.Clip == null) ?? AddEffectPlayer();
    }

    private SoundPlayer AddEffectPlayer()
    {
        effects.Add(AddPlayer($"SFX_{effects.Count}"));
        effects[^1].Mute = !EnabledSFX;
        return effects[^1];
    }

    private SoundPlayer AddPlayer(string name) => Node.AddChild(new SoundPlayer().OnNode(name));
}
