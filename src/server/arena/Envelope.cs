using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellmarch.Server;

/// <summary>How a request ended, as the game reads it.</summary>
internal enum ReplyCode
{
    Error = 0,
    Success = 1,

    /// <summary>The game refreshes its token and asks again.</summary>
    BadToken = 2,
}

/// <summary>Every reply of the arena. Its HTTP status is always 200: the game takes any other for a lost connection.</summary>
internal sealed record Envelope(ReplyCode Code, string Message, object[] Data)
{
    /// <summary>Names are kept as they are spelled, and numbers may arrive as texts.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>A handler that sends the rows that <paramref name="answer"/> gives, or why there are none.</summary>
    public static RequestDelegate Around(Func<HttpRequest, Task<object[]>> answer, Action<Exception>? onFault) =>
        async context =>
        {
            Envelope reply;
            try
            {
                reply = new(ReplyCode.Success, "", await answer(context.Request));
            }
            catch (Refusal refusal)
            {
                reply = new(refusal.Code, refusal.Message, []);
            }
            catch (Exception error) when (error is JsonException or IOException or OperationCanceledException)
            {
                reply = new(ReplyCode.Error, "The request is malformed or too large.", []);
            }
            catch (Exception error)
            {
                onFault?.Invoke(error);
                reply = new(ReplyCode.Error, "The server could not do that. Try again later.", []);
            }
            await context.Response.WriteAsJsonAsync(reply, Json);
        };
}
