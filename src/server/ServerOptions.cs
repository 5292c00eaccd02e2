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

    /// <summary>What the recorded plays of everybody may take, in characters of their JSON; the oldest go first.</summary>
    public long MostRecordBytes { get; init; } = 256L << 20;

    /// <summary>How much one address and one profile may ask of the server.</summary>
    public RequestLimits Limits { get; init; } = new();

    /// <summary>Hears of a request that failed through no fault of its sender. It is called on any thread.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>
    /// Tells whether a path that exists is a regular file, itself or at the end of its links, which the runtime cannot
    /// tell, and of no more than the game reads of any file; a database that is not is set aside by the game's own
    /// server. By default every path is taken as one.
    /// </summary>
    public Func<string, bool>? IsReadable { get; init; }

    /// <summary>Hears of what the server mended by itself, such as a database that it set aside.</summary>
    public Action<string>? OnWarning { get; init; }
}
