namespace Vellmarch.Online;

/// <summary>One item of a game-server reply. Each endpoint fills the fields it needs; the rest stay absent or 0.</summary>
public sealed class HttpResultData
{
    public string? _id;
    public string? UserName;
    public string? IDSocial;
    public string? IDApple;
    public int IDAvatar;
    public string? Formation;
    public int CP;
    public int ScorePvPRank;
    public string? refreshToken;
    public string? Token;
    public string? UpdateTime;
    public int TotalPlayer;
    public int RankCurrentPlay;
    public string? TimeNow;
    public string? TimeDeadline;
    public int[]? data;
    public string? LevelName;
    public int SeasonTime;

    public override string ToString() => Json.Write(this);
}
