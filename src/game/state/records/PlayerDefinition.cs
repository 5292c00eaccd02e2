namespace Vellmarch;

/// <summary>The player row of the index server's log-in reply.</summary>
public sealed class PlayerDefinition
{
    public int idPlayer;
    public string email = "";
    public string displayName = "";
    public string platform = "";
    public string serviceUserId = "";
}
