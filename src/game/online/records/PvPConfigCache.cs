namespace Vellmarch.Online;

/// <summary>The stored season, so that the home menu can count down before the server has been asked.</summary>
public sealed class PvPConfigCache
{
    public string? TimeLocalDeadline;
    public int SeasonTime;
}
