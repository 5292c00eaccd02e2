namespace Utilities;

/// <summary>A <see cref="RandomSFX"/> that plays through the <see cref="HybirdAudioManager"/>, if there is one.</summary>
public sealed class HybirdAudioSFX(params string[] fileNames) : RandomSFX(fileNames)
{
    // A wrong name is reported at once, not when it first fails to sound.
    protected override void OnStart() => _ = Indexes;

    protected override int IndexOf(string name)
    {
        if (HybirdAudioCollection.Instance.GetClip(name, music: false, out int index) == null)
            Log.Error("Not found SFX id " + name);
        return index;
    }

    protected override void Play(int index) =>
        HybirdAudioManager.Instance?.PlaySFXByIndex(index, IsLoop, PitchRandomMultiplier);

    protected override void Stop(int index) => HybirdAudioManager.Instance?.StopSFXByIndex(index);
}
