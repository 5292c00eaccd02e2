namespace Utilities;

/// <summary>A <see cref="RandomSFX"/> that plays through the <see cref="AudioManager"/>, if there is one.</summary>
public sealed class AudioSFX(params string[] clipNames) : RandomSFX(clipNames)
{
    protected override int IndexOf(string name) => AudioCollection.Instance.IndexOfSFX(name);

    protected override void Play(int index) =>
        AudioManager.Instance?.PlaySFX(index, limit: 0, IsLoop, PitchRandomMultiplier);

    protected override void Stop(int index) => AudioManager.Instance?.StopSFX(index);
}
