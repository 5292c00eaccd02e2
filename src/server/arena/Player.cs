namespace Vellmarch.Server;

/// <summary>A profile as the game reads it; only a sign-up's or a log-in's has the tokens.</summary>
internal sealed record Player(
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
}
