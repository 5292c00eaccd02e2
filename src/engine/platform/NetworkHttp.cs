using System.Text;

namespace Vellmarch.Engine;

/// <summary>HTTP over the real network, without cookies.</summary>
public sealed class NetworkHttp : IHttpTransport
{
    private static readonly Lazy<HttpClient> remote = new(() => Client(useProxy: true));

    // The system's proxy cannot reach a server on this machine, and has no business seeing its tokens.
    private static readonly Lazy<HttpClient> local = new(() => Client(useProxy: false));

    /// <summary>Waits for each reply before returning, for runs whose frames pass faster than real time.</summary>
    public bool Blocking { get; init; }

    public Task<HttpReply> Send(HttpRequest request)
    {
        var reply = Task.Run(() => Exchange(request));
        if (Blocking)
            reply.Wait();
        return reply;
    }

    private static HttpClient Client(bool useProxy) =>
        new(new SocketsHttpHandler { UseCookies = false, UseProxy = useProxy }) { Timeout = Timeout.InfiniteTimeSpan };

    private static async Task<HttpReply> Exchange(HttpRequest request)
    {
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
            if (request.Body != null)
                message.Content = new StringContent(request.Body, Encoding.UTF8, request.ContentType);
            foreach (var (name, value) in request.Headers)
                message.Headers.TryAddWithoutValidation(name, value);

            using var deadline = new CancellationTokenSource(request.Timeout);
            HttpClient client = (
                message.RequestUri is { IsAbsoluteUri: true, IsLoopback: true } ? local : remote
            ).Value;
            using var response = await client.SendAsync(message, deadline.Token);
            return new HttpReply((int)response.StatusCode, await response.Content.ReadAsStringAsync(deadline.Token));
        }
        catch (Exception error)
        {
            // A malformed address is as much a failed request as a dead host is.
            return HttpReply.Failed(error is OperationCanceledException ? "Request timeout" : error.Message);
        }
    }
}
