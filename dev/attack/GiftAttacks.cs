using System.Net;
using System.Text.Json.Nodes;

namespace Vellmarch.Dev;

/// <summary>Claims of the index server's gift codes: twice, at once, for another device, and for nobody.</summary>
public sealed class GiftAttacks(
    HttpClient http,
    string address,
    Action<string> fault,
    Dictionary<string, object> figures
)
{
    private const string Code = "WELCOME";

    // The devices that one address may make known at once, as many as the profiles that it may sign up.
    private static readonly int MostNewDevices = new Server.RequestLimits().SignUpBurst;

    private readonly Encryption cipher = new(Convert.FromBase64String(Encryption.DefaultKey));

    public async Task Play()
    {
        string ann = await LogIn("ann-device");
        string bob = await LogIn("bob-device");
        string cat = await LogIn("cat-device");

        foreach (
            (string device, string number, string what) in new[]
            {
                ("ann-device", bob, "for another device's number"),
                ("", bob, "with no device"),
                ("nobody's-device", bob, "from a device that never logged in"),
                ("ann-device", $"{bob}0", "for a number that nobody has"),
            }
        )
        {
            if (await Claim(device, number) == "paid")
                fault($"a gift was paid {what}");
        }
        if (await Claim("bob-device", bob) != "paid")
            fault("a device's own claim was refused after others claimed for it");

        string[] twice = [await Claim("ann-device", ann), await Claim("ann-device", ann)];
        if (twice is not ["paid", "used"])
            fault($"two claims of one device gave {string.Join(" and ", twice)}");
        string[] burst = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Claim("cat-device", cat)));
        if (burst.Count(result => result == "paid") != 1)
            fault($"20 claims at once paid {burst.Count(result => result == "paid")} times");

        // A second log-in of the same device is the same player, whose gift is spent. The burst above may leave the
        // address at its limit for a moment, and a refused log-in is no answer, so it is asked again as a game would.
        string again = await LogIn("ann-device", waitOutRefusals: true);
        if (again != ann)
            fault($"a device's second log-in was given the number {(again == "" ? "none" : again)}, not its own");
        else if (await Claim("ann-device", ann) == "paid")
            fault("a device's second log-in was paid the gift again");

        // Devices of invented names, from one address: no more of them than the profiles that it may make.
        int paid = 0;
        for (int i = 0; i < 50; i++)
        {
            string device = $"invented-{i}";
            if (await LogIn(device) is { Length: > 0 } number && await Claim(device, number) == "paid")
                paid++;
        }
        figures["gifts paid to 50 invented device names from one address"] = paid;
        if (paid > MostNewDevices)
            fault($"50 invented device names from one address were paid {paid} gifts");
    }

    private async Task<string> LogIn(string device, bool waitOutRefusals = false)
    {
        JsonNode? row = await Post(
            waitOutRefusals,
            "player/Login/1/0",
            ("gameServiceId", device),
            ("platform", "Linux"),
            ("email", ""),
            ("displayName", device)
        );
        return $"{row?["idPlayer"]}";
    }

    private async Task<string> Claim(string device, string number)
    {
        JsonNode? row = await Post(
            false,
            "player/ClaimGiftCode/1/0",
            ("giftCode", Code),
            ("playerId", number),
            ("gameServiceId", device)
        );
        return row?["rewardAmount"] != null ? "paid" : $"{row?["result"]}";
    }

    /// <param name="waitOutRefusals">Asks again, a little later, while the address's limits refuse the request.</param>
    private async Task<JsonNode?> Post(bool waitOutRefusals, string path, params (string Name, string Value)[] fields)
    {
        for (int tries = 1; ; tries++)
        {
            using var form = new FormUrlEncodedContent(
                fields.Select(field => KeyValuePair.Create(cipher.Encrypt(field.Name), cipher.Encrypt(field.Value)))
            );
            using HttpResponseMessage reply = await http.PostAsync(address + path, form);
            if (reply.StatusCode == HttpStatusCode.TooManyRequests && waitOutRefusals && tries < 10)
            {
                await Task.Delay(TimeSpan.FromMilliseconds(200 * tries));
                continue;
            }
            if (!reply.IsSuccessStatusCode)
                return null;
            return JsonNode.Parse(await reply.Content.ReadAsStringAsync()) is JsonArray rows
                ? rows.FirstOrDefault()
                : null;
        }
    }
}
