using Vellmarch.Battle;

namespace Vellmarch.Units;

/// <summary>A unit's guns, which fire in turn or all together.</summary>
/// <param name="muzzles">One flash per shot, or none at all.</param>
public sealed class Guns(BaseShot[] shots, ParticleMan[] muzzles)
{
    public static readonly Guns None = new([], []);

    public IReadOnlyList<BaseShot> Shots => shots;

    public bool Any => shots.Length > 0;

    /// <summary>The index of the gun whose turn it is.</summary>
    public int countGun { get; private set; }

    /// <summary>Gives each gun its own speed if there is one for each, else all the first; none changes nothing.</summary>
    public void SetSpeeds(float[] speeds)
    {
        for (int i = 0; i < shots.Length && speeds.Length > 0; i++)
            shots[i].m_bulletSpeed = speeds[speeds.Length == shots.Length ? i : 0];
    }

    public void FireNext(InfoAttacker infoAttacker)
    {
        if (!Any)
            return;
        shots[countGun].Shot(infoAttacker);
        FlashNext();
    }

    /// <summary>Spends a gun's turn on a direct hit: the flash, but no bullet.</summary>
    public void FlashNext()
    {
        if (muzzles.Length > 0)
            muzzles[countGun].Play();
        if (Any)
            countGun = (countGun + 1) % shots.Length;
    }

    public void FireAll(InfoAttacker infoAttacker)
    {
        FlashAll();
        foreach (BaseShot shot in shots)
            shot.Shot(infoAttacker);
    }

    public void FlashAll()
    {
        foreach (ParticleMan muzzle in muzzles)
            muzzle.Play();
    }
}
