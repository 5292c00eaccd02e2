namespace Vellmarch;

/// <summary>The constants record of the built-in data asset.</summary>
public sealed class ConstantsConfig
{
    public float SpeedX1;
    public float SpeedX2;
    public float SpeedPvP;
    public ServerHostType SeverHost;
    public bool RESTDebug;
}

/// <summary>Which game server the client talks to.</summary>
public enum ServerHostType
{
    Local,
    GG_Clound,
}
