using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vellmarch.Server;

/// <summary>The arena, the index server and the time service on one port and one database file.</summary>
public sealed class GameServer : IAsyncDisposable
{
    /// <summary>The record of a whole match takes a few thousand bytes.</summary>
    public const int MostBodyBytes = 256 * 1024;

    private readonly WebApplication web;
    private readonly Database database;

    private GameServer(ServerOptions options)
    {
        // The empty builder reads no configuration and logs nothing, so no header can end up in a log.
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(options.Listen);
                kestrel.Limits.MaxRequestBodySize = MostBodyBytes;
            });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        var owners = new TokenOwners();
        options.Limits.AddTo(builder.Services, owners);

        database = new Database(options.DatabaseFile, options.UtcNow());
        web = builder.Build();
        web.UseRouting();
        web.UseRateLimiter();
        new ArenaEndpoints(database, options, owners).Map(web);
        new IndexEndpoints(database, options).Map(web);
    }

    /// <summary>The base URL, ending in a slash.</summary>
    public string Address => web.Urls.First() + "/";

    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var server = new GameServer(options);
        try
        {
            await server.web.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    /// <summary>Lets the requests under way finish, and closes the file.</summary>
    public async ValueTask DisposeAsync()
    {
        await web.StopAsync();
        await web.DisposeAsync();
        database.Dispose();
    }

    /// <summary>Leaves the process's signals to whoever started the server.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
