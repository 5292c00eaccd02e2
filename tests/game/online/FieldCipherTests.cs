using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Vellmarch.Online;
using Vellmarch.Server;

namespace Vellmarch.Tests;

/// <summary>The game and the index server speak the same enciphered fields, byte for byte, with the default key.</summary>
public sealed class FieldCipherTests : IAsyncLifetime
{
    // A device's log-in as the game writes it: each field's name and value, enciphered.
    private static readonly (string Plain, string Sent)[] LogIn =
    [
        ("gameServiceId", "/nLnuHg5xAQXX0BFqQ=="),
        ("device-7", "/Xb8tEg5m0U="),
        ("email", "/H7rtEc="),
        ("", ""),
        ("displayName", "/Xr5rUc9zzwfUUA="),
        ("platform", "6X/rqU0zxB8="),
        ("Linux", "1XrkqFM="),
    ];

    private readonly ScratchFolder scratch = new();
    private readonly HttpClient http = new();
    private GameServer server = null!;

    public async Task InitializeAsync() => server = await GameServer.StartAsync(new(scratch["arena.db"]));

    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        http.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public async Task A_log_in_enciphered_by_the_game_is_read_by_the_index_server()
    {
        var game = new Utilities.Encryption(Convert.FromBase64String(Utilities.Encryption.DefaultKey));
        Assert.All(LogIn, field => Assert.Equal(field.Sent, game.Encrypt(field.Plain)));

        // A name longer than the key goes round it a second time.
        string name = string.Concat(Enumerable.Repeat("Vellmarch ", 30));
        Assert.Equal([214, 254, 235, 114, 250], Convert.FromBase64String(game.Encrypt(name))[253..258]);

        string[] sent = [.. LogIn.Select(field => field.Sent)];
        using var form = new FormUrlEncodedContent([
            new(sent[0], sent[1]),
            new(sent[2], sent[3]),
            new(sent[4], game.Encrypt(name)),
            new(sent[5], sent[6]),
        ]);
        using HttpResponseMessage reply = await http.PostAsync($"{server.Address}player/Login/1/0", form);
        JsonNode device = (await reply.Content.ReadFromJsonAsync<JsonArray>())![0]!;
        Assert.Equal(
            ("device-7", name, "Linux"),
            (device.GetString("serviceUserId"), device.GetString("displayName"), device.GetString("platform"))
        );
    }
}
