using System.Security.Cryptography;
using System.Text;

namespace Vellmarch.Server;

/// <summary>What a token is good for. The numbers are stored.</summary>
internal enum TokenKind
{
    Access = 0,
    Refresh = 1,
}

/// <summary>
/// Random tokens, of which only hashes are kept. A new one leaves the earlier ones valid, because several requests of
/// one game may refresh at once.
/// </summary>
internal sealed class Tokens(Database database, Func<DateTime> utcNow)
{
    private const int Length = 64;

    private static readonly TimeSpan accessLife = TimeSpan.FromHours(1);
    private static readonly TimeSpan refreshLife = TimeSpan.FromDays(90);

    public string Issue(TokenKind kind, string playerId)
    {
        string token = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        DateTime now = utcNow();
        DateTime expires = now + (kind == TokenKind.Access ? accessLife : refreshLife);
        database.Execute($"DELETE FROM tokens WHERE expires <= {now.Ticks}");
        database.Execute($"INSERT INTO tokens VALUES ({Hash(token)}, {(int)kind}, {playerId}, {expires.Ticks})");
        return token;
    }

    /// <summary>The id of the player to whom a token was issued, while it is valid.</summary>
    public string? OwnerOf(TokenKind kind, string? token) =>
        database
            .Query(
                $"""
                SELECT player FROM tokens
                WHERE hash = {Hash(token ?? "")} AND kind = {(int)kind} AND expires > {utcNow().Ticks}
                """,
                row => row.GetString(0)
            )
            .FirstOrDefault();

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
