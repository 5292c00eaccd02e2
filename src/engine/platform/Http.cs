namespace Vellmarch.Engine;

/// <summary>Sends requests through the current run's transport.</summary>
public static class Http
{
    public static HttpCall Get(string url) => Send(new HttpRequest("GET", url));

    public static HttpCall Send(HttpRequest request) => new(Platform.Current.Http.Send(request));
}
