using System.CommandLine;
using System.Diagnostics;
using System.Net;
using Vellmarch.Server;

namespace Vellmarch.Dev;

/// <summary>
/// Starts the real server on a loopback port with a database of its own, and plays against it as a hostile client
/// would; or, with <c>--load</c>, as many well-behaved ones, and then checks that the database adds up.
/// </summary>
public sealed class AttackVerb : Verb
{
    public override Command Build()
    {
        var load = new Option<bool>("--load") { Description = "Play well-behaved clients in place of the attacks." };
        var clients = new Option<int>("--clients") { DefaultValueFactory = _ => 200 };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 60 };
        var command = new Command(
            "attack",
            "Plays a hostile client against the arena's server and fails on every bound that it does not hold."
        )
        {
            load,
            clients,
            seconds,
        };
        command.SetAction(given =>
            Run(given.GetValue(load), Math.Max(given.GetValue(clients), 1), Math.Max(given.GetValue(seconds), 1))
        );
        return command;
    }

    private static int Run(bool isLoad, int clients, int seconds)
    {
        using var scratch = new ScratchFolder();
        string database = scratch[ServerOptions.UsualFileName];
        List<string> faults = [];
        var options = new ServerOptions(database)
        {
            Listen = new IPEndPoint(IPAddress.Loopback, 0),
            OnFault = error =>
            {
                lock (faults)
                    faults.Add($"the server failed: {error.Message}");
            },
        };
        var clock = Stopwatch.StartNew();
        object figures = Task.Run(async () =>
            {
                await using GameServer server = await GameServer.StartAsync(options);
                using var http = new HttpClient(
                    new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 1024 }
                )
                {
                    Timeout = TimeSpan.FromSeconds(30),
                };
                var arena = new ArenaClient(http, server.Address);
                return isLoad
                    ? await new Load(arena, database, faults).Play(clients, seconds)
                    : await new Attacks(arena, http, server.Address, database, faults).PlayAll();
            })
            .GetAwaiter()
            .GetResult();
        if (isLoad)
            Load.CheckConsistency(database, faults);
        Console.Error.WriteLine(
            $"{(isLoad ? "load" : "attacks")}: {faults.Count} faults in {clock.Elapsed.TotalSeconds:0.0} s"
        );
        return Finish(
            new
            {
                faults = faults.Count,
                seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
                figures,
            },
            faults
        );
    }
}
