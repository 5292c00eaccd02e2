namespace Vellmarch;

/// <summary>The keys and addresses that differ from one deployment to another: the resource "AppSettings".</summary>
public sealed class AppSettings
{
    /// <summary>Ciphers the encrypted preferences. Entries written under another key read as missing.</summary>
    public string preferenceKey = "";

    /// <summary>The game's page in a store; empty when it has none.</summary>
    public string storePageUrl = "";

    /// <summary>The terms of use; empty when there are none.</summary>
    public string termsUrl = "";

    /// <summary>The privacy policy; empty when there is none.</summary>
    public string privacyUrl = "";

    /// <summary>The game server's base URL when the host is not the local one, ending in a slash.</summary>
    public string gameServerUrl = "";

    public string adAppKey = "";

    /// <summary>The index server's field cipher key in Base64; empty for the default.</summary>
    public string fieldCipherKey = "";

    /// <summary>The time service's scheme and host; empty for the local stand-in.</summary>
    public string timeServiceHost = "";

    private static AppSettings? instance;

    static AppSettings() => Statics.OnRunEnd(() => instance = null);

    public static AppSettings Instance => instance ??= RecordResource.Load<AppSettings>("AppSettings");

    /// <summary>Hands the framework its settings. The first saved timer asks the time service, so this precedes the save's load.</summary>
    public void Apply()
    {
        TimeService.Host = timeServiceHost;
        if (fieldCipherKey.Length > 0)
            Encryption.KeySetting = fieldCipherKey;
    }

    /// <summary>Whether the build names this page. A button that would open a page it does not name is not shown.</summary>
    public static bool Names(string url) => url.Length > 0;

    /// <summary>Opens one of the pages named here. A build that names none opens nothing.</summary>
    public static void OpenPage(string url)
    {
        if (Names(url))
            Device.OpenUrl(url);
    }
}
