namespace Vellmarch.Online;

/// <summary>The server has told when the season ends.</summary>
public sealed class PvPUpdateTime : BaseEvent;
