namespace Vellmarch.Online;

/// <summary>Where the game server is. The setting is read anew for each request.</summary>
public static class ServerAddress
{
    /// <summary>Where a server that was started by hand on this machine answers.</summary>
    private const string UsualLocal = "http://localhost:5000/";

    static ServerAddress() => Statics.OnRunEnd(() => Embedded = null);

    /// <summary>Set by a host that carries a server of its own: starts it if need be, and gives its base URL.</summary>
    public static Func<Task<string>>? Embedded { get; set; }

    /// <summary>Whether the requests go to the server that this game carries.</summary>
    public static bool IsEmbedded =>
        Embedded != null && GameOrvelData.instance.ConstantsConfig.SeverHost != ServerHostType.GG_Clound;

    /// <summary>The base URL, ending in a slash. A server that cannot start gives a failed task.</summary>
    public static Task<string> Find()
    {
        if (!IsEmbedded)
            return Task.FromResult(
                GameOrvelData.instance.ConstantsConfig.SeverHost == ServerHostType.GG_Clound
                    ? AppSettings.Instance.gameServerUrl
                    : UsualLocal
            );
        try
        {
            return Embedded!();
        }
        catch (Exception error)
        {
            return Task.FromException<string>(error);
        }
    }
}
