namespace Utilities;

/// <summary>Plays one of several named effects at random, as when the button that it sits on is pressed.</summary>
public abstract class RandomSFX(string[] names) : Component
{
    public bool IsLoop { get; init; }

    /// <summary>The pitch is drawn between this and its inverse.</summary>
    public float PitchRandomMultiplier { get; init; } = 1;

    /// <summary>The effects' places in their collection, looked up once. An unknown name has -1, which is silent.</summary>
    protected int[] Indexes => field ??= Array.ConvertAll(names, IndexOf);

    public void PlaySFX()
    {
        if (Indexes.Length > 0)
            Play(Rand.Pick(Indexes));
    }

    public void StopSFX() => Array.ForEach(Indexes, Stop);

    protected abstract int IndexOf(string name);

    protected abstract void Play(int index);

    protected abstract void Stop(int index);
}
