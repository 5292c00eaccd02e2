using Microsoft.Data.Sqlite;

namespace Vellmarch.Server;

/// <summary>
/// A server inside the game's process. It costs nothing until its address is first asked for. A database that it cannot
/// open is set aside beside it, named in the log, and a new one started, since the game could not play without one.
/// </summary>
public sealed class EmbeddedServer(ServerOptions options) : IDisposable
{
    private Task<GameServer>? starting;

    /// <summary>Starts it on another thread unless it runs already. A start that failed is tried again.</summary>
    public Task<string> AddressAsync()
    {
        if (starting is null or { IsFaulted: true })
            starting = Task.Run(StartAsync);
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

    private async Task<GameServer> StartAsync()
    {
        // A pipe would hold the first read for ever, a device would feed it without end, and a file far larger than the
        // game's own play could make would hold the reading of its every page.
        if (
            options.IsReadable is { } isReadable
            && File.Exists(options.DatabaseFile)
            && !isReadable(options.DatabaseFile)
        )
        {
            string aside = Database.SetAside(options.DatabaseFile);
            options.OnWarning?.Invoke(
                $"The local server's database was no regular file of a size that it reads, so it was set aside as {Path.GetFileName(aside)} and a new one begun."
            );
        }
        try
        {
            return await GameServer.StartAsync(options).ConfigureAwait(false);
        }
        catch (SqliteException error) when (Database.IsUnreadable(error))
        {
            string aside = Database.SetAside(options.DatabaseFile);
            options.OnWarning?.Invoke(
                $"The local server could not read its database ({error.Message}), so it was set aside as {Path.GetFileName(aside)} and a new one begun."
            );
            return await GameServer.StartAsync(options).ConfigureAwait(false);
        }
    }

    private static async Task<string> AddressOf(Task<GameServer> server) =>
        (await server.ConfigureAwait(false)).Address;
}
