using System.Text.Json;

namespace Vellmarch.Online;

/// <summary>The table of PvP ranks, and what a match is worth.</summary>
public sealed class PvPRankData : ICheckedRecord
{
    public int PointWin;

    /// <summary>Stored positive.</summary>
    public int PointLose;

    /// <summary>From the worst rank to the best.</summary>
    public List<PvPOneRankData> Datas = [];

    public IReadOnlyDictionary<int, List<PvPOneRankData>> AllRanksByGroupID =>
        field ??= Datas.GroupBy(rank => rank.RankGroupID).ToDictionary(group => group.Key, group => group.ToList());

    public string? Fault() =>
        RecordRules.First(
            RecordRules.InRange(nameof(PointWin), PointWin, 0),
            RecordRules.InRange(nameof(PointLose), PointLose, 0),
            RecordRules.Rows("rank", Datas, rank => rank.Fault())
        );

    /// <summary>Why this table cannot stand in for one whose stakes are the server's, if it cannot.</summary>
    public string? StakesFault(PvPRankData server) =>
        (PointWin, PointLose) == (server.PointWin, server.PointLose)
            ? null
            : $"{nameof(PointWin)} {PointWin} and {nameof(PointLose)} {PointLose} are not the server's {server.PointWin} and {server.PointLose}.";

    /// <summary>Takes the ranks of another table given as JSON; a blank or unreadable text changes nothing.</summary>
    public void LoadData(string? data)
    {
        if (string.IsNullOrWhiteSpace(data))
            return;
        try
        {
            Datas = Json.Read<PvPRankData>(data)?.Datas ?? Datas;
        }
        catch (JsonException error)
        {
            Log.Error(error.Message);
        }
    }
}
