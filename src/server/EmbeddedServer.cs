namespace Vellmarch.Server;

/// <summary>A server inside the game's process. It costs nothing until its address is first asked for.</summary>
public sealed class EmbeddedServer(ServerOptions options) : IDisposable
{
    private Task<GameServer>? starting;

    /// <summary>Starts it on another thread unless it runs already. A start that failed is tried again.</summary>
    public Task<string> AddressAsync()
    {
        if (starting is null or { IsFaulted: true })
            starting = Task.Run(() => GameServer.StartAsync(options));
        return AddressOf(starting);
    }

    public void Dispose()
    {
        if (starting is not { } started)
            return;
        starting = null;
        Task.WaitAny(started);
        if (started.IsCompletedSuccessfully)
            Task.Run(() => started.Result.DisposeAsync().AsTask()).Wait();
    }

    private static async Task<string> AddressOf(Task<GameServer> server) =>
        (await server.ConfigureAwait(false)).Address;
}
