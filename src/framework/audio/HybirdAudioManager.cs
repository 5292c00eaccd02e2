/*
 * Looks up an entry by file name, id or list position and hands its clip to the inherited player
 * methods. Effects start through one private method, which applies the on/off switch and the
 * entry's limit. A lookup that misses gives null, which starts nothing.
 */
namespace Utilities;

/// <summary>Plays the entries of the <see cref="HybirdAudioCollection"/>, each effect within its own limit.</summary>
public sealed class HybirdAudioManager : SoleAudioManager<HybirdAudioManager>
{
    private static HybirdAudioCollection Clips => HybirdAudioCollection.Instance;

    public void PlaySFX(string fileName, bool loop = false, float pitchRandomMultiplier = 1) =>
        Play(Clips.GetClip(fileName, music: false, out _), loop, pitchRandomMultiplier);

    public void PlaySFXById(int id, bool loop = false, float pitchRandomMultiplier = 1) =>
        Play(Clips.GetClipById(id, music: false, out _), loop, pitchRandomMultiplier);

    public void PlaySFXByIndex(int index, bool loop = false, float pitchRandomMultiplier = 1) =>
        Play(Clips.GetClipByIndex(index), loop, pitchRandomMultiplier);

    public void StopSFXById(int id) => StopSFX(Clips.GetClipById(id, music: false, out _)?.Audio);

    public void StopSFXByIndex(int index) => StopSFX(Clips.GetClipByIndex(index)?.Audio);

    /// <summary>
    /// An unknown name leaves the current music as it is, yet ends the state in which volume
    /// changes are ignored.
    /// </summary>
    public void PlayMusic(string fileName, bool loop = false, float fadeSeconds = 0) =>
        PlayMusic(Clips.GetClip(fileName, music: true, out _)?.Audio, loop, fadeSeconds);

    public void PlayMusicById(int id, bool loop = false, float fadeSeconds = 0, float volume = 1) =>
        PlayMusic(Clips.GetClipById(id, music: true, out _)?.Audio, loop, fadeSeconds, volume);

    public void PlayMusicByIndex(int index, bool loop = false, float fadeSeconds = 0, float volume = 1) =>
        PlayMusic(Clips.GetClipByIndex(index, music: true)?.Audio, loop, fadeSeconds, volume);

    private void Play(HybirdAudioCollection.Clip? entry, bool loop, float pitchRandomMultiplier)
    {
        // Switching effects off mutes only the pooled players, so without this test unlooped
        // entries of limit 0, which use the separate unlimited player, would still sound. With a
        // limit of 2, a third unlooped copy is dropped while two play.
        if (EnabledSFX && entry != null)
            PlaySFX(entry.Audio, entry.limitNumber, loop, pitchRandomMultiplier);
    }
}
