/*
 * Compares the sound ids, the sound lists and the clips on disk, and measures the clips
 * themselves. Faults gathers the messages: Unlisted finds ids without an entry, a set difference
 * finds clips without a user, and Listen decodes each used clip. Only clips in the music list are
 * tested for length and for a smooth loop.
 */
using System.Reflection;
using Vellmarch.Desktop;

namespace Vellmarch.Dev;

/// <summary>Every sound id has its entry and every entry its clip; no clip is unused, too loud or badly looped.</summary>
public sealed class SoundCheck : ContentCheck
{
    private const float ShortestLoopSeconds = 40;

    public override IEnumerable<string> Faults()
    {
        SoundLists lists = SoundLists.Load();
        // Distinct has a clip that several entries share decoded and reported once.
        string[] used = [.. lists.musicClips.Concat(lists.SFXClips).Select(sound => sound.clip).Distinct()];
        return
        [
            .. Unlisted("MUSIC_", lists.musicClips),
            .. Unlisted("SOUND_", lists.SFXClips),
            .. Resources.List("Audio", ".ogg").Except(used).Select(path => $"No sound uses {path}"),
            .. used.AsParallel()
                .AsOrdered()
                .SelectMany(path => Listen(path, lists.musicClips.Exists(track => track.clip == path))),
        ];
    }

    /// <summary>
    /// A field's name without its prefix, in lower case, must be the fileName of an entry that also
    /// holds the field's value; both have to match in the same entry.
    /// </summary>
    private static IEnumerable<string> Unlisted(string prefix, List<SoundManager.Sound> sounds) =>
        from id in typeof(IDs).GetFields(BindingFlags.Public | BindingFlags.Static)
        where id.Name.StartsWith(prefix, StringComparison.Ordinal)
        let name = id.Name[prefix.Length..].ToLowerInvariant()
        where !sounds.Exists(sound => sound.fileName == name && sound.id.Equals(id.GetValue(null)))
        select $"Collection/Sounds has no entry '{name}' with the id of {id.Name}";

    private static IEnumerable<string> Listen(string path, bool loops)
    {
        if (AudioClip.Load(path) is not { } clip)
        {
            yield return $"{path} is missing or damaged";
            yield break;
        }
        var sound = new DecodedClip(clip);
        if (Enumerable.Range(0, sound.Frames).Max(frame => Size(sound[frame])) > Wave.Gain(-1))
            yield return $"{path} peaks over -1 dBFS";
        if (!loops)
            yield break;
        if (clip.Length < ShortestLoopSeconds)
            yield return $"{path} is shorter than {ShortestLoopSeconds} s";
        // Finds the largest jump between neighbouring frames in the last tenth of a second, which
        // is 4,410 pairs at 44,100 frames a second. The jump from the last frame back to the first
        // may not exceed it: 0.2 against a steepest 0.05 is reported.
        float steepest = Enumerable
            .Range(1, sound.Rate / 10)
            .Max(back => Size(sound[sound.Frames - back] - sound[sound.Frames - back - 1]));
        if (Size(sound[0] - sound[sound.Frames - 1]) > steepest)
            yield return $"{path} clicks where it loops";
    }

    /// <summary>
    /// Takes the louder channel, so (0.2, -0.95) counts as 0.95 and a quiet side cannot hide a loud
    /// one.
    /// </summary>
    private static float Size(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
