/*
 * Turns the command line into ServerOptions, starts a GameServer and keeps it up until the command
 * is cancelled, returning 0 then, or 1 when one of the expected start-up errors is caught.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace Vellmarch.Server;

/// <summary>Runs the server on its own, for games whose host setting points at it.</summary>
internal static class ServerProgram
{
    private const int UsualPort = 5000;

    private static Task<int> Main(string[] args)
    {
        var listen = new Option<string>("--listen")
        {
            Description = "The address and port to answer on.",
            HelpName = "IP:PORT",
            DefaultValueFactory = _ => $"{IPAddress.Loopback}:{UsualPort}",
        };
        var database = new Option<string>("--database")
        {
            Description = "The file that holds the players and their records.",
            HelpName = "FILE",
            DefaultValueFactory = _ => ServerOptions.UsualFileName,
        };
        // Without a default factory this gives null when left out, and the action then falls back
        // to the default key.
        var key = new Option<string>("--cipher-key")
        {
            Description = "The games' fieldCipherKey setting, if they have one.",
            HelpName = "BASE64",
        };
        var command = new RootCommand("Vellmarch's game server, index server and time service.")
        {
            listen,
            database,
            key,
        };
        command.SetAction(
            async (given, stop) =>
            {
                try
                {
                    var options = new ServerOptions(given.GetRequiredValue(database))
                    {
                        Listen = IPEndPoint.Parse(given.GetRequiredValue(listen)),
                        CipherKey = given.GetValue(key) ?? Cipher.FieldCipher.DefaultKey,
                        OnFault = Console.Error.WriteLine,
                    };
                    // Started directly rather than through EmbeddedServer, so an unreadable
                    // database is not set aside but ends the run.
                    await using GameServer server = await GameServer.StartAsync(options);
                    Console.WriteLine($"Listening on {server.Address}");
                    // Cancelling ends this wait without an exception, so the action returns 0
                    // after the server is disposed.
                    await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                    return 0;
                }
                catch (Exception error)
                    when (error is FormatException or IOException or SocketException or SqliteException)
                {
                    Console.Error.WriteLine($"vellmarch-server: {error.Message}");
                    return 1;
                }
            }
        );
        return command.Parse(args).InvokeAsync();
    }
}
