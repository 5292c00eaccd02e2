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
        // The load's clients play whole matches within the run, on a server whose clock runs faster than theirs.
        var serverClock = new ServerClock(isLoad ? Load.ClockRate : 1);
        var options = new ServerOptions(database)
        {
            Listen = new IPEndPoint(IPAddress.Loopback, 0),
            UtcNow = () => serverClock.Now,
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
                // The attacks that are not about limits come from many addresses, so that no limit hides a fault.
                HttpClient[] many = [.. Enumerable.Range(0, 64).Select(ArenaClient.From)];
                try
                {
                    var arena = new ArenaClient(server.Address, many);
                    return isLoad
                        ? await new Load(server.Address, database, serverClock, faults).Play(clients, seconds)
                        : await new Attacks(arena, many[0], server.Address, database, serverClock, faults).PlayAll();
                }
                finally
                {
                    foreach (HttpClient http in many)
                        http.Dispose();
                }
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
