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
/// Random tokens, of which only hashes are kept, each with its profile's log-in key sealed under the token itself, so
/// that the key can be told again to whoever holds the token and to nobody who reads the file. A log-in retires the
/// profile's earlier tokens; a refresh leaves a few earlier access tokens valid, because several requests of one game
/// may refresh at once.
/// </summary>
internal sealed class Tokens(Database database, Func<DateTime> utcNow, TokenOwners owners)
{
    /// <summary>Access tokens of one log-in that stay valid together.</summary>
    public const int MostAccessTokens = 16;

    private const int Length = 64;
    private const int NonceLength = 12;
    private const int TagLength = 16;

    private static readonly TimeSpan accessLife = TimeSpan.FromHours(1);
    private static readonly TimeSpan refreshLife = TimeSpan.FromDays(90);

    /// <summary>A new pair for a new log-in, which ends every earlier one of the profile.</summary>
    public (string Access, string Refresh) LogIn(long player, string key)
    {
        database.Execute($"DELETE FROM tokens WHERE player = {player}");
        return (Issue(TokenKind.Access, player, key), Issue(TokenKind.Refresh, player, key));
    }

    /// <summary>A new access token for the holder of a refresh token.</summary>
    public string? Refresh(string? refreshToken)
    {
        if (OwnerOf(TokenKind.Refresh, refreshToken) is not var (player, key))
            return null;
        string token = Issue(TokenKind.Access, player, key);
        database.Execute(
            $"""
            DELETE FROM tokens WHERE player = {player} AND kind = {(int)TokenKind.Access} AND hash NOT IN
            (SELECT hash FROM tokens WHERE player = {player} AND kind = {(int)TokenKind.Access}
            ORDER BY expires DESC, rowid DESC LIMIT {MostAccessTokens})
            """
        );
        return token;
    }

    /// <summary>The profile to which a token was issued, and its log-in key, while the token is valid.</summary>
    public (long Player, string Key)? OwnerOf(TokenKind kind, string? token)
    {
        token ??= "";
        return database
            .Query(
                $"""
                SELECT player, seal FROM tokens
                WHERE hash = {Hash(token)} AND kind = {(int)kind} AND expires > {utcNow().Ticks}
                """,
                row =>
                    ((long Player, string Key)?)
                        (owners.Remember(token, row.GetInt64(0)), Unseal(token, (byte[])row["seal"]))
            )
            .FirstOrDefault();
    }

    private string Issue(TokenKind kind, long player, string key)
    {
        string token = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        DateTime now = utcNow();
        DateTime expires = now + (kind == TokenKind.Access ? accessLife : refreshLife);
        database.Execute($"DELETE FROM tokens WHERE expires <= {now.Ticks}");
        database.Execute(
            $"INSERT INTO tokens VALUES ({Hash(token)}, {(int)kind}, {player}, {expires.Ticks}, {Seal(token, key)})"
        );
        owners.Remember(token, player);
        return token;
    }

    public static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    private static byte[] SealingKey(string token) => SHA256.HashData(Encoding.UTF8.GetBytes($"seal:{token}"));

    private static byte[] Seal(string token, string key)
    {
        byte[] plain = Encoding.UTF8.GetBytes(key);
        byte[] sealedKey = new byte[NonceLength + TagLength + plain.Length];
        Span<byte> nonce = sealedKey.AsSpan(0, NonceLength);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(SealingKey(token), TagLength);
        aes.Encrypt(nonce, plain, sealedKey.AsSpan(NonceLength + TagLength), sealedKey.AsSpan(NonceLength, TagLength));
        return sealedKey;
    }

    private static string Unseal(string token, byte[] sealedKey)
    {
        byte[] plain = new byte[sealedKey.Length - NonceLength - TagLength];
        using var aes = new AesGcm(SealingKey(token), TagLength);
        aes.Decrypt(
            sealedKey.AsSpan(0, NonceLength),
            sealedKey.AsSpan(NonceLength + TagLength),
            sealedKey.AsSpan(NonceLength, TagLength),
            plain
        );
        return Encoding.UTF8.GetString(plain);
    }
}

/// <summary>
/// The profiles of the tokens seen lately, kept in memory so that a request can be counted against its profile's limit
/// before it waits for the database. A token that is not here is counted against its address alone.
/// </summary>
internal sealed class TokenOwners
{
    private const int MostKept = 1 << 18;

    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, long> owners = new();

    public long Remember(string token, long player)
    {
        if (owners.Count >= MostKept)
            owners.Clear();
        owners[Convert.ToHexString(Tokens.Hash(token))] = player;
        return player;
    }

    public long? OwnerOf(string token) =>
        token != "" && owners.TryGetValue(Convert.ToHexString(Tokens.Hash(token)), out long player) ? player : null;
}
