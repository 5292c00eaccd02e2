namespace Vellmarch.Dev;

/// <summary>Who fills the places of a wave's shape, and at what level.</summary>
public sealed record WaveCast(WaveCast.Kind Front, WaveCast.Kind Back, int LeaderId, int Level)
{
    /// <summary>An enemy kind, and what one of it costs out of the wave's threat.</summary>
    public sealed record Kind(int Id, double Threat);
}
