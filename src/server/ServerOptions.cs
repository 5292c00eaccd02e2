using System.Net;

namespace Vellmarch.Server;

/// <summary>How a <see cref="GameServer"/> is set up.</summary>
public sealed record ServerOptions(string DatabaseFile)
{
    public const string UsualFileName = "arena.db";

    /// <summary>Port 0 takes any free one.</summary>
    public IPEndPoint Listen { get; init; } = new(IPAddress.Loopback, 0);

    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    /// <summary>Shuffles opponents. Ids and tokens never come from it.</summary>
    public Random Random { get; init; } = new();

    /// <summary>The index server's field cipher key, in Base64.</summary>
    public string CipherKey { get; init; } = Cipher.FieldCipher.DefaultKey;

    /// <summary>Hears of a request that failed through no fault of its sender. It is called on any thread.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>Hears of what the server mended by itself, such as a database that it set aside.</summary>
    public Action<string>? OnWarning { get; init; }
}
