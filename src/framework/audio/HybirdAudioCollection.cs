namespace Utilities;

/// <summary>Lists of clips that each have a name, an id and a limit.</summary>
public sealed class HybirdAudioCollection
{
    private static HybirdAudioCollection? instance;

    public List<Clip> SFXClips = [];
    public List<Clip> musicClips = [];

    static HybirdAudioCollection() => Statics.OnRunEnd(() => instance = null);

    public static HybirdAudioCollection Instance =>
        instance ??= Json.Read<HybirdAudioCollection>(Resources.ReadText(nameof(HybirdAudioCollection))) ?? new();

    public Clip? GetClipByIndex(int index, bool music = false) => ListOf(music).ElementAtOrDefault(index);

    /// <param name="index">-1 for a miss.</param>
    public Clip? GetClipById(int id, bool music, out int index) =>
        GetClipByIndex(index = ListOf(music).FindIndex(entry => entry.id == id), music);

    /// <summary>Finds a file name in any letter case.</summary>
    /// <param name="index">-1 for a miss.</param>
    public Clip? GetClip(string name, bool music, out int index)
    {
        index = ListOf(music).FindIndex(entry => entry.fileName.Equals(name, StringComparison.OrdinalIgnoreCase));
        return GetClipByIndex(index, music);
    }

    private List<Clip> ListOf(bool music) => music ? musicClips : SFXClips;

    /// <summary>One entry of a list.</summary>
    public sealed class Clip
    {
        public string fileName = "";
        public int id;

        /// <summary>The most copies that may sound at once; 0 for any number.</summary>
        public int limitNumber;

        /// <summary>The clip's resource path.</summary>
        public string clip = "";

        public AudioClip? Audio => clip == "" ? null : field ??= AudioClip.Load(clip);
    }
}
