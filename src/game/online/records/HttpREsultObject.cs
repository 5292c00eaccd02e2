namespace Vellmarch.Online;

/// <summary>The envelope of every game-server reply.</summary>
public sealed class HttpREsultObject
{
    public int Code;
    public string? Message;
    public HttpResultData[]? Data;

    /// <summary>The row of a reply that carries a profile. The client passes no such reply on without one.</summary>
    public HttpResultData Profile => Data![0];

    public override string ToString() =>
        $"Code:{Code},Message:{Message},Data:"
        + (
            Data is { Length: > 0 }
                ? $"Data length {Data.Length}" + string.Concat(Data.Select(item => $"\n{item}"))
                : "null"
        );
}
