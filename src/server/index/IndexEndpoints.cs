using System.Globalization;
using Vellmarch.Cipher;

namespace Vellmarch.Server;

/// <summary>
/// The index server, which takes form posts, and the time service. A path ends in two flags: whether the fields are
/// enciphered, and whether the reply is.
/// </summary>
internal sealed class IndexEndpoints(Database database, ServerOptions options)
{
    private const int LongestField = 256;

    private readonly FieldCipher cipher = new(options.CipherKey);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("UnixTime/tounix", context => context.Response.WriteAsync($"{UnixSeconds()}"));
        routes.MapPost("index/GetDate/0/0", context => context.Response.WriteAsync(Write(options.UtcNow())));
        routes.MapPost("index/0/0", context => Send(context, new object()));
        routes.MapPost("index/GetConfigs/0/0", context => Send(context, Configs()));
        routes.MapPost("player/Login/1/0", context => Answer(context, LogIn));
        routes.MapPost("player/ClaimGiftCode/1/0", context => Answer(context, ClaimGift));
    }

    private static string Write(DateTime time) => time.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    private static Task Send(HttpContext context, object reply) =>
        context.Response.WriteAsJsonAsync(reply, Envelope.Json);

    private long UnixSeconds() => (long)(options.UtcNow() - DateTime.UnixEpoch).TotalSeconds;

    private object[] Configs()
    {
        var week = new DateTime(options.UtcNow().Year, 12, 20);
        return
        [
            new
            {
                key = "event_christmas",
                value1 = Write(week),
                value2 = Write(week.AddDays(8).AddSeconds(-1)),
                valueType = "event_datetime",
            },
        ];
    }

    private object LogIn(Dictionary<string, string> fields)
    {
        string id = fields["gameServiceId"];
        Refusal.Unless(id.Length is > 0 and <= LongestField, "There is no usable id.");
        database.Execute($"INSERT OR IGNORE INTO devices (service_id) VALUES ({id})");
        return new
        {
            idPlayer = database.Number($"SELECT number FROM devices WHERE service_id = {id}"),
            email = fields["email"],
            displayName = fields["displayName"],
            platform = fields["platform"],
            serviceUserId = id,
        };
    }

    // The player number is no proof of who asks, since anybody may name anybody's: the device's own id, which logged
    // it in, is. A claim pays to that device alone, and the number that it names must be its own.
    private object ClaimGift(Dictionary<string, string> fields)
    {
        string id = fields["gameServiceId"];
        long? device = id == "" ? null : database.Number($"SELECT number FROM devices WHERE service_id = {id}");
        Refusal.Unless(device is { } asker && $"{asker}" == fields["playerId"], "The claim is not the asker's.");
        return Gifts.Claim(database, fields["giftCode"], (int)device, options.UtcNow());
    }

    // A refusal goes inside the array, where the game does not take it for a reason to try again.
    private async Task Answer(HttpContext context, Func<Dictionary<string, string>, object> answer)
    {
        object row;
        try
        {
            Refusal.Unless(context.Request.HasFormContentType, "This is not a form.");
            IFormCollection form = await context.Request.ReadFormAsync();
            var fields = form.ToDictionary(
                field => cipher.Decrypt(field.Key),
                field => cipher.Decrypt($"{field.Value}")
            );
            row = await database.TransactAsync(() => answer(fields));
        }
        catch (Exception error)
        {
            if (error is Microsoft.Data.Sqlite.SqliteException)
                options.OnFault?.Invoke(error);
            row = new { result = "error" };
        }
        await Send(context, new[] { row });
    }
}
