namespace Vellmarch.Engine;

/// <summary>A request under way. Poll <see cref="IsDone"/> each frame; the rest is empty until then.</summary>
public sealed class HttpCall(Task<HttpReply> reply)
{
    private static readonly HttpReply pending = new(0, "");

    public bool IsDone => reply.IsCompleted;

    public int Status => Reply.Status;

    public string Text => Reply.Text;

    /// <summary>Why no reply came; empty when one did.</summary>
    public string Error => Reply.Error;

    public bool IsNetworkError => IsDone && Status == 0;

    public bool IsOk => Status == 200;

    private HttpReply Reply => IsDone ? reply.Result : pending;
}
