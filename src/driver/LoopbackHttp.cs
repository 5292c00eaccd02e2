namespace Vellmarch.Dev;

/// <summary>
/// Real HTTP to this machine, answered within the frame; the rest of the network is not there. Chosen requests can be
/// slowed down or given a false reply.
/// </summary>
public sealed class LoopbackHttp : IHttpTransport
{
    private readonly NetworkHttp network = new() { Blocking = true };
    private readonly Queue<(HttpRequest Request, TaskCompletionSource<HttpReply> Reply)> held = new();

    public List<HttpRequest> Sent { get; } = [];

    /// <summary>Picks the requests that wait for <see cref="Release"/>.</summary>
    public Predicate<HttpRequest>? Holds { get; set; }

    /// <summary>Answers in the server's place, or gives none to let the request through.</summary>
    public Func<HttpRequest, HttpReply?>? Forges { get; set; }

    public Task<HttpReply> Send(HttpRequest request)
    {
        Sent.Add(request);
        if (Holds?.Invoke(request) != true)
            return Task.FromResult(Answer(request));
        var reply = new TaskCompletionSource<HttpReply>();
        held.Enqueue((request, reply));
        return reply.Task;
    }

    /// <summary>Answers the requests that were held, and holds no more.</summary>
    public void Release()
    {
        Holds = null;
        while (held.TryDequeue(out var waiting))
            waiting.Reply.SetResult(Answer(waiting.Request));
    }

    private HttpReply Answer(HttpRequest request) =>
        Forges?.Invoke(request)
        ?? (
            Uri.TryCreate(request.Url, UriKind.Absolute, out Uri? address) && address.IsLoopback
                ? network.Send(request).Result
                : HttpReply.Failed("No network")
        );
}
