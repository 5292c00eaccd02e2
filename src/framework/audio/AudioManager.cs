/*
 * Turns names and indexes into clips through the shared AudioCollection and hands them to the
 * inherited play and stop methods.
 */
namespace Utilities;

/// <summary>Plays the clips of the <see cref="AudioCollection"/>, by name or by index.</summary>
public sealed class AudioManager : SoleAudioManager<AudioManager>
{
    private static AudioCollection Clips => AudioCollection.Instance;

    /// <summary>
    /// An unknown name becomes index -1, for which the collection gives a null clip.
    /// </summary>
    public void PlaySFX(string name, int limit = 0, bool loop = false, float pitchRandomMultiplier = 1) =>
        PlaySFX(Clips.IndexOfSFX(name), limit, loop, pitchRandomMultiplier);

    public void PlaySFX(int index, int limit = 0, bool loop = false, float pitchRandomMultiplier = 1)
    {
        // Tested before the look-up, so no clip is loaded here while sound effects are off.
        if (EnabledSFX)
            PlaySFX(Clips.GetSFXClip(index), limit, loop, pitchRandomMultiplier);
    }

    public void StopSFX(int index) => StopSFX(Clips.GetSFXClip(index));

    public void PlayMusic(string name, bool loop = false, float fadeSeconds = 0) =>
        PlayMusic(Clips.GetMusicClip(name), loop, fadeSeconds);

    public void PlayMusicById(int id, bool loop = false, float fadeSeconds = 0, float volume = 1) =>
        PlayMusic(Clips.GetMusicClip(id), loop, fadeSeconds, volume);
}
