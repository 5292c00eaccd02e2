namespace Vellmarch.Battle;

/// <summary>What buffs and debuffs have in common.</summary>
/// <param name="baseId">A unit holds one status per key: the id of the hero kind or enemy kind that gave it.</param>
/// <param name="effect">The template of what shows on the holder meanwhile.</param>
public abstract record TimedStatus(int baseId, ParticleMan? effect, float timePlay)
{
    /// <summary>Seconds left. One given with 0 or less lasts until something removes it.</summary>
    public float timePlay = timePlay;
}
