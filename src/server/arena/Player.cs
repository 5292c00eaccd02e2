using System.Text.Json.Serialization;

namespace Vellmarch.Server;

/// <summary>
/// A profile as the game reads it. Its <c>_id</c> is the public one, which anybody may see, except in the replies to
/// the player himself, where it is his log-in key (see <see cref="Own"/>); only a sign-up's or a log-in's has the tokens.
/// </summary>
internal sealed record Player(
    [property: JsonIgnore] long Number,
    string _id,
    string UserName,
    string IDSocial,
    int IDAvatar,
    int ScorePvPRank,
    string Formation,
    int CP,
    string UpdateTime
)
{
    public string? Token { get; init; }
    public string? refreshToken { get; init; }

    /// <summary>A match has begun that has not yet changed the score.</summary>
    [JsonIgnore]
    public bool IsInMatch { get; init; }

    /// <summary>The profile as its owner reads it: the game keeps the <c>_id</c> it is given, and logs in with it.</summary>
    public Player Own(string key) => this with { _id = key };
}
