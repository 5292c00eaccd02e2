namespace Vellmarch.Tests;

/// <summary>Short ways to watch and to spoil what a run says to its server.</summary>
internal static class Wire
{
    public const string NoRows = """{"Code":1,"Message":"","Data":[]}""";

    public static bool IsTo(this HttpRequest request, string path) => request.Url.Contains($"/{path}");

    public static List<HttpRequest> SentTo(this Driver driver, string path) =>
        driver.Network.Sent.FindAll(request => request.IsTo(path));

    public static void Hold(this Driver driver, string path) => driver.Network.Holds = request => request.IsTo(path);

    /// <param name="reply">None for a server that is down.</param>
    public static void Forge(this Driver driver, string path, string? reply) =>
        driver.Network.Forges = request =>
            !request.IsTo(path) ? null
            : reply == null ? HttpReply.Failed("Connection refused")
            : HttpReply.Ok(reply);
}
