namespace Vellmarch.Engine;

/// <summary>Carries a run's HTTP requests.</summary>
public interface IHttpTransport
{
    /// <summary>The task never faults: a failure is a <see cref="HttpReply.Failed"/> reply.</summary>
    Task<HttpReply> Send(HttpRequest request);
}
