namespace Vellmarch.Online;

/// <summary>The envelope of every game-server reply.</summary>
public sealed class HttpREsultObject
{
    public int Code;
    public string? Message;
    public HttpResultData[]? Data;

    public override string ToString() =>
        $"Code:{Code},Message:{Message},Data:"
        + (
            Data is { Length: > 0 }
                ? $"Data length {Data.Length}" + string.Concat(Data.Select(item => $"\n{item}"))
                : "null"
        );
}
