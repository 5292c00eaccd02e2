using System.Text.Json;
using System.Text.Json.Nodes;

namespace Utilities;

/// <summary>A client for services that take a form post and answer with JSON, either of them optionally enciphered.</summary>
public sealed class WebRequest(IEncryption cipher)
{
    private const string CharsetTag = "<meta charset=\"utf-8\">";

    /// <summary>The stage at which handling a reply stopped.</summary>
    public enum BreakPoint
    {
        None,
        NetworkError,
        FaltalError,
        DecriptionError,
        JsonParseError,
    }

    public void Post(string url, Action<RequestResult>? onResponsed, bool encryptOut) =>
        Post(url, null, onResponsed, false, encryptOut);

    /// <summary>Posts the fields. With <paramref name="encryptIn"/> they are enciphered in the caller's list.</summary>
    public void Post(
        string url,
        List<Common.KeyValue>? fields,
        Action<RequestResult>? onResponsed,
        bool encryptIn,
        bool encryptOut
    )
    {
        fields ??= [];
        if (encryptIn)
            foreach (var field in fields)
                (field.key, field.value) = (cipher.Encrypt(field.key), cipher.Encrypt(field.value));

        string address = $"{url}/{(encryptIn ? 1 : 0)}/{(encryptOut ? 1 : 0)}";
        var call = Http.Send(HttpRequest.Form(address, fields.Select(field => (field.key, field.value))));
        WaitUtil.Start(() => call.IsDone, () => onResponsed?.Invoke(Read(call, encryptOut)));
    }

    private RequestResult Read(HttpCall call, bool encrypted)
    {
        string text = call.Text.Replace(CharsetTag, "").Trim();
        if (!call.IsOk)
            return new(text, $"ERROR: {call.Status}\n{call.Error}", true, BreakPoint.NetworkError);
        if (text.Contains("Fatal error"))
            return new(text, text, true, BreakPoint.FaltalError);

        try
        {
            if (encrypted)
                text = cipher.Decrypt(text);

            // A bare date is the one reply that is not JSON.
            if (TimeHelper.TryParse(text, out _))
                return new(text, "", false, BreakPoint.None);
            var reply = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
            var first = reply switch
            {
                JsonObject { Count: > 0 } members => members.GetAt(0).Value,
                JsonArray { Count: > 0 } items => items[0],
                _ => null,
            };
            string messages = reply.GetString("message") + first.GetString("message");
            return new(text, messages, reply.GetString("result") == "error", BreakPoint.None);
        }
        catch (FormatException error)
        {
            return new(text, error.Message, true, BreakPoint.DecriptionError);
        }
        catch (JsonException error)
        {
            return new(text, error.Message, true, BreakPoint.JsonParseError);
        }
    }

    /// <summary>How a post ended. An error that the service itself reported has no break point.</summary>
    public sealed record RequestResult(string text, string errorMessage, bool error, BreakPoint breakPoint);
}
