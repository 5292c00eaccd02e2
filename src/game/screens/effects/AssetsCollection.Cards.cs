using Vellmarch.UI;

namespace Vellmarch;

public sealed partial class AssetsCollection
{
    /// <summary>A new effect for a hero's card that is about to be turned over.</summary>
    public ParticleSystem GetHeroCardEffectOpenByRank(int rank) => UIParticles.CardOpening(rank);

    /// <summary>A new effect for a hero's card that has been turned over.</summary>
    public ParticleSystem GetHeroCardEffectLoopByRank(int rank) => UIParticles.CardShine(rank);
}
