using System.Collections;
using System.Text.Json;
using System.Text.RegularExpressions;
using Vellmarch.UI;

namespace Vellmarch.Online;

/// <summary>
/// Sends requests to the game server and unpacks the replies. A request is a routine of the component that sent it, and
/// ends with exactly one callback unless that component goes first. An expired token is refreshed unseen.
/// </summary>
public sealed partial class HttpRESTController
{
    public const string NoConnection = "Can't connect server.Check your connection";
    public const string NoResponse = "Not get Response";
    public const string RefreshPath = "refresh";
    public const float TimeoutSeconds = 15;

    private const string TokenHeader = "x_authorization";
    private const int ErrorCode = 0;
    private const int ExpiredCode = 2;
    private const int FirstErrorStatus = 400;

    static HttpRESTController() => Statics.OnRunEnd(() => (TOKEN, REFESH_TOKEN) = ("", ""));

    /// <summary>The access token. Neither token is ever stored, so each run logs in afresh.</summary>
    public static string TOKEN { get; set; } = "";
    public static string REFESH_TOKEN { get; set; } = "";

    private static bool isDebug => GameOrvelData.instance.ConstantsConfig.RESTDebug;

    /// <summary>A text for the log, with the values of its tokens and of the player's own id, which logs in, hidden.</summary>
    public static string Masked(object text) => TokenValue().Replace($"{text}", "$1\"***\"");

    /// <summary>The base URL, ending in a slash and chosen anew at each read. Empty while a server that this machine carries is starting.</summary>
    public static string API_URL => ServerAddress.Find() is { IsCompletedSuccessfully: true } found ? found.Result : "";

    /// <param name="urlAdd">The query; a blank value is left out, and none is percent-encoded.</param>
    public void GET(
        Component runner,
        string API_AddLink,
        (string Key, string? Value)[]? urlAdd,
        Action<HttpREsultObject>? onSuccess,
        Action<string>? onError
    )
    {
        Config.LogEvent($"API_GET_{UIExtension.RemoveSpecialCharacters(API_AddLink)}");
        runner.StartRoutine(DoGET(runner, API_AddLink, urlAdd, onSuccess, onError));
    }

    /// <summary>Sends a ready JSON text, as every endpoint of the game server takes.</summary>
    public void POST(
        Component runner,
        string API_AddLink,
        string? JSONRAW,
        Action<HttpREsultObject>? onSuccess,
        Action<string>? onError
    ) => POST(runner, API_AddLink, true, JSONRAW, null, null, onSuccess, onError);

    /// <param name="userJSONRAW">Whether the body is <paramref name="JSONRAW"/>; if not, it is the flat object of <paramref name="DataJSON"/>.</param>
    /// <param name="DataJSON">Keys and values in turn.</param>
    /// <param name="urlAdd">As for <see cref="GET"/>.</param>
    public void POST(
        Component runner,
        string API_AddLink,
        bool userJSONRAW,
        string? JSONRAW,
        object?[]? DataJSON,
        (string Key, string? Value)[]? urlAdd,
        Action<HttpREsultObject>? onSuccess,
        Action<string>? onError
    )
    {
        Config.LogEvent($"API_POST_{UIExtension.RemoveSpecialCharacters(API_AddLink)}");
        runner.StartRoutine(DoPOST(runner, API_AddLink, userJSONRAW, JSONRAW, DataJSON, urlAdd, onSuccess, onError));
    }

    /// <summary>The routine of a GET, which logs no event of its own.</summary>
    public IEnumerator DoGET(
        Component runner,
        string API_AddLink,
        (string Key, string? Value)[]? urlAdd,
        Action<HttpREsultObject>? onSuccess,
        Action<string>? onError
    ) => Exchange(new(runner, "GET", API_AddLink + Query(urlAdd), null, onSuccess, onError));

    /// <summary>The routine of a POST, which logs no event of its own.</summary>
    public IEnumerator DoPOST(
        Component runner,
        string API_AddLink,
        bool userJSONRAW,
        string? JSONRAW,
        object?[]? DataJSON,
        (string Key, string? Value)[]? urlAdd,
        Action<HttpREsultObject>? onSuccess,
        Action<string>? onError
    )
    {
        string? body = userJSONRAW ? JSONRAW : DataJSON?.toJSON();
        var request = new Request(runner, "POST", API_AddLink + Query(urlAdd), body, onSuccess, onError)
        {
            MayRefresh = API_AddLink != RefreshPath,
        };
        return Exchange(request);
    }

    private static string Query((string Key, string? Value)[]? pairs) =>
        pairs is not { Length: > 0 }
            ? ""
            : "?"
                + string.Join(
                    '&',
                    pairs
                        .Where(pair => !string.IsNullOrWhiteSpace(pair.Value))
                        .Select(pair => $"{pair.Key}={pair.Value}")
                );

    private static IEnumerator Exchange(Request request)
    {
        float deadline = Time.RealNow + TimeoutSeconds;
        Task<string> host = ServerAddress.Find();
        yield return Wait.Until(() => host.IsCompleted || Time.RealNow >= deadline);
        if (!host.IsCompletedSuccessfully)
        {
            Log.Error($"The local server has not started: {host.Exception?.GetBaseException().Message}");
            yield return null;
            request.Fail(NoConnection);
            yield break;
        }
        if (Build(request, API_URL + request.Path) is not { } message)
            yield break;

        HttpCall call = Http.Send(message);
        do yield return null;
        while (!call.IsDone && Time.RealNow < deadline);
        Handle(request, call);
    }

    private static HttpRequest? Build(Request request, string url)
    {
        if (!request.IsGet)
            Log.Info(url);
        if (isDebug && (request.IsGet || request.Body != null))
            Log.Info(request.IsGet ? $"get Data from :{url}" : Masked($"POST DATA:{request.Body}"));
        try
        {
            _ = new Uri(url, UriKind.Absolute);
        }
        catch (UriFormatException error)
        {
            request.Fail(error.Message);
            return null;
        }

        var message = new HttpRequest(request.Method, url) { Body = request.Body };
        if (request.IsGet || !string.IsNullOrWhiteSpace(TOKEN))
            message.Headers[TokenHeader] = TOKEN;
        message.Headers["Accept"] = "application/json";
        return message;
    }

    private static void Handle(Request request, HttpCall call)
    {
        if (!call.IsDone || call.IsNetworkError || call.Status >= FirstErrorStatus)
        {
            if (!request.IsGet)
                Log.Info(call.IsNetworkError ? call.Error : $"No usable reply to {request.Path} ({call.Status})");
            request.Fail(NoConnection);
            return;
        }
        if (isDebug && request.IsGet)
            Log.Error(Masked($"get data {call.Text}"));
        else if (isDebug)
            Log.Info(Masked($"dataJSON from POST: {request.Path}_data:{call.Text}"));

        HttpREsultObject? reply = Parse(call.Text);
        if (isDebug && request.IsGet && reply != null)
            Log.Info(Masked(call.Text));
        if (reply == null)
            request.Fail(NoResponse);
        else if (reply.Code == ErrorCode)
            request.Fail(reply.Message ?? "");
        else if (reply.Code != ExpiredCode)
            request.OnSuccess?.Invoke(reply);
        else if (request.MayRefresh)
            RefreshAndRepeat(request with { MayRefresh = false });
        else
            request.Fail(string.IsNullOrEmpty(reply.Message) ? NoResponse : reply.Message);
    }

    private static HttpREsultObject? Parse(string text)
    {
        try
        {
            HttpREsultObject? reply = Json.Read<HttpREsultObject>(text);
            return reply?.Data?.Any(item => item is null) == true ? null : reply;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void RefreshAndRepeat(Request request)
    {
        if (isDebug)
            Log.Error("Token het han");
        GameRESTController.Instance.APIUser_RefreshTOKEN(
            _ => request.Runner.StartRoutine(Exchange(request)),
            request.Fail
        );
    }

    [GeneratedRegex("""("(?:Token|refreshToken|ID|_id)"\s*:\s*)"(?:[^"\\]|\\.)+"?""")]
    private static partial Regex TokenValue();

    private sealed record Request(
        Component Runner,
        string Method,
        string Path,
        string? Body,
        Action<HttpREsultObject>? OnSuccess,
        Action<string>? OnError
    )
    {
        /// <summary>Not for a repeat, nor for the refresh itself, so that a server cannot keep a request going round.</summary>
        public bool MayRefresh { get; init; } = true;

        public bool IsGet => Method == "GET";

        public void Fail(string message) => OnError?.Invoke(message);
    }
}
