/*
 * Carries a call's settings to an IHttpTransport; Form escapes names and values before joining
 * them, so "a&b" travels as "a%26b".
 */
namespace Vellmarch.Engine;

/// <summary>One HTTP request with a text body.</summary>
public sealed record HttpRequest(string Method, string Url)
{
    /// <summary>
    /// When null, NetworkHttp sends no content and ContentType goes unused.
    /// </summary>
    public string? Body { get; init; }

    public string ContentType { get; init; } = "application/json";

    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>
    /// In NetworkHttp this also covers reading the reply's text; running out gives status 0.
    /// </summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>A post of URL-encoded form fields.</summary>
    public static HttpRequest Form(string url, IEnumerable<(string Name, string Value)> fields) =>
        new("POST", url)
        {
            ContentType = "application/x-www-form-urlencoded",
            Body = string.Join(
                '&',
                fields.Select(f => $"{Uri.EscapeDataString(f.Name)}={Uri.EscapeDataString(f.Value)}")
            ),
        };
}
