namespace Vellmarch.Engine;

/// <summary>How a request ended: with a reply of any status, or with status 0 and the reason why none came.</summary>
public sealed record HttpReply(int Status, string Text, string Error = "")
{
    public static HttpReply Ok(string text) => new(200, text);

    public static HttpReply Failed(string error) => new(0, "", error);
}
