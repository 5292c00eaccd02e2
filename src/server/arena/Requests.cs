namespace Vellmarch.Server;

// The bodies that the game posts. A member without a default must be there; others that it sends are ignored.

internal sealed record SignUpRequest(string UserName, string IDSocial = "", int IDAvatar = 0, int ScorePvPRank = 0);

internal sealed record LogInRequest(string ID = "", string IDSocial = "");

internal sealed record RefreshRequest(string refreshToken);

internal sealed record FormationRequest(string Formation, int CP);

/// <param name="ScorePvPRank">The change, not the total.</param>
internal sealed record ScoreRequest(int ScorePvPRank);

internal sealed record EnemiesRequest(int ScoreMin, int ScoreMax = int.MaxValue, string[]? IDNot = null);

internal sealed record AddRecordRequest(int RankGroupID, AddRecordRequest.Note?[] datas)
{
    internal sealed record Note(int level, int[] datas);
}

/// <param name="LevelNames">Sent as texts.</param>
internal sealed record GetRecordRequest(int RankGroupID, int[] LevelNames);
