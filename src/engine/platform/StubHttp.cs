namespace Vellmarch.Engine;

/// <summary>Answers requests at once from a function; with none, it is a machine with no network.</summary>
public sealed class StubHttp(Func<HttpRequest, HttpReply>? answer = null) : IHttpTransport
{
    public Func<HttpRequest, HttpReply>? Answer { get; set; } = answer;

    public Task<HttpReply> Send(HttpRequest request) =>
        Task.FromResult(Answer?.Invoke(request) ?? HttpReply.Failed("No network"));
}
