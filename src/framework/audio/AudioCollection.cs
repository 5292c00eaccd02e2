namespace Utilities;

/// <summary>Plain lists of clips, as resource paths; a clip's name is the last part of its path.</summary>
public sealed class AudioCollection
{
    private static AudioCollection? instance;

    public string[] sfxClips = [];
    public string[] musicClips = [];

    static AudioCollection() => Statics.OnRunEnd(() => instance = null);

    public static AudioCollection Instance =>
        instance ??= Json.Read<AudioCollection>(Resources.ReadText(nameof(AudioCollection))) ?? new();

    public AudioClip? GetSFXClip(int index) => ClipAt(sfxClips, index);

    public AudioClip? GetSFXClip(string name) => GetSFXClip(IndexOfSFX(name));

    /// <summary>Also gives the clip's index, which a miss leaves as it was.</summary>
    public AudioClip? GetSFXClip(string name, ref int index) => Locate(sfxClips, name, ref index);

    public AudioClip? GetMusicClip(int index) => ClipAt(musicClips, index);

    public AudioClip? GetMusicClip(string name) => GetMusicClip(IndexOf(musicClips, name));

    /// <inheritdoc cref="GetSFXClip(string, ref int)"/>
    public AudioClip? GetMusicClip(string name, ref int index) => Locate(musicClips, name, ref index);

    /// <summary>-1 for an unknown name.</summary>
    public int IndexOfSFX(string name) => IndexOf(sfxClips, name);

    private static int IndexOf(string[] paths, string name) =>
        Array.FindIndex(paths, path => path != "" && Path.GetFileName(path) == name);

    private static AudioClip? ClipAt(string[] paths, int index) =>
        paths.ElementAtOrDefault(index) is { Length: > 0 } path ? AudioClip.Load(path) : null;

    private static AudioClip? Locate(string[] paths, string name, ref int index)
    {
        int found = IndexOf(paths, name);
        if (found >= 0)
            index = found;
        return ClipAt(paths, found);
    }
}
