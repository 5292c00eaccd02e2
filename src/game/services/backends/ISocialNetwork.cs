namespace Vellmarch.Services;

/// <summary>A social network. Callbacks come on the main thread, in a later frame.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <summary>The id of whoever is logged in.</summary>
    string? UserId { get; }

    /// <param name="onGameShown">Told when the network's own screens hide the game and show it again.</param>
    void Init(Action? onComplete = null, Action<bool>? onGameShown = null);
    void ActivateApp();

    /// <param name="onDone">Gets an error text, or null; a cancelled log-in is no error.</param>
    void LogIn(string[] permissions, Action<string?> onDone);
    void LogOut();
    void Graph(string path, Action<GraphReply> onReply);
    void Share(string link, string name, string caption, string description);
    void Invite(string title, string message);
    void LogAppEvent(string name, float? valueToSum, params EventParameter[] parameters);
    void LogPurchase(float amount, string currency, params EventParameter[] parameters);
}

/// <summary>The answer to a graph request: members, an image or an error.</summary>
public sealed record GraphReply(
    IReadOnlyDictionary<string, string>? Members = null,
    Bitmap? Image = null,
    string? Error = null
);
