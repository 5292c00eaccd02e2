using System.Diagnostics.CodeAnalysis;

namespace Vellmarch.Server;

/// <summary>Ends a request with an error for its sender, and undoes whatever it had changed.</summary>
internal sealed class Refusal(string message, ReplyCode code = ReplyCode.Error) : Exception(message)
{
    public ReplyCode Code { get; } = code;

    public static void Unless([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
            throw new Refusal(message);
    }
}
