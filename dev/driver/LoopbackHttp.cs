namespace Vellmarch.Dev;

/// <summary>Real HTTP to this machine, answered within the frame; the rest of the network is not there.</summary>
public sealed class LoopbackHttp : IHttpTransport
{
    private readonly NetworkHttp network = new() { Blocking = true };

    public Task<HttpReply> Send(HttpRequest request) =>
        Uri.TryCreate(request.Url, UriKind.Absolute, out Uri? address) && address.IsLoopback
            ? network.Send(request)
            : Task.FromResult(HttpReply.Failed("No network"));
}
