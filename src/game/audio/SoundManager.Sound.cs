namespace Vellmarch;

public sealed partial class SoundManager
{
    /// <summary>A track or an effect. Several may share a clip, and their limits then count them together.</summary>
    public sealed class Sound
    {
        public string fileName = "";
        public int id;

        /// <summary>The most players that may hold the clip at once.</summary>
        public int limitNumber = 1;

        /// <summary>The clip's resource path.</summary>
        public string clip = "";

        public AudioClip? Clip => field ??= AudioClip.Load(clip);
    }
}
